using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace TolvaKestNetwork;

/// <summary>The JSON of the game server: exact names, declaration order, absent values as null.</summary>
public static class ServerJson
{
    private static readonly JsonSerializerOptions Wire = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private static readonly JsonSerializerOptions WithoutCredentials = new(Wire)
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { SkipCredentials } },
    };

    private static readonly JsonSerializerOptions Replies = new(Wire)
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { NullKeepsDefault.Apply } },
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Wire);

    /// <summary>Leaves out every member marked with <see cref="CredentialAttribute"/>.</summary>
    public static string WriteWithoutCredentials<T>(T record) => JsonSerializer.Serialize(record, WithoutCredentials);

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T? Read<T>(string json) => JsonSerializer.Deserialize<T>(json, Replies);

    private static void SkipCredentials(JsonTypeInfo type)
    {
        foreach (var property in type.Properties)
        {
            if (property.AttributeProvider?.IsDefined(typeof(CredentialAttribute), inherit: true) == true)
            {
                property.ShouldSerialize = static (_, _) => false;
            }
        }
    }
}
