using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using VoskAssetFramework.Runtime;

namespace Vardel;

/// <summary>
/// JSON for levels and overrides: one member for each public field or settable property, with values as in
/// <see cref="ConfigJson"/>. Unknown members are skipped, and missing ones keep their defaults.
/// </summary>
public static class JsonUtil
{
    public static JsonSerializerOptions Options { get; } = new(ConfigJson.Options)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Skip,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { DropComputedMembers } },
    };

    public static string toJson<T>(T obj) => JsonSerializer.Serialize(obj, Options);

    /// <returns>Null for the text "null".</returns>
    /// <exception cref="JsonException">The text is not the JSON of a <typeparamref name="T"/>.</exception>
    public static T? fromJson<T>(string json) => JsonSerializer.Deserialize<T>(json, Options);

    private static void DropComputedMembers(JsonTypeInfo type)
    {
        foreach (var computed in type.Properties.Where(member => member.Set is null).ToList())
        {
            type.Properties.Remove(computed);
        }
    }
}
