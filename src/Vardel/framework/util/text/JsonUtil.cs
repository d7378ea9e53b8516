using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Vardel;

/// <summary>
/// JSON for levels and configuration: one member for each public field or settable property. Unknown members are
/// skipped, and missing ones keep their defaults. A colour is "#RRGGBB", and a curve is the list of its keys.
/// </summary>
public static class JsonUtil
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new JsonStringEnumConverter(), new ColorConverter(), new CurveConverter() },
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

    private sealed class ColorConverter : JsonConverter<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            Color.TryParse(reader.GetString(), out var color) ? color : throw new JsonException();

        public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToString());
    }

    private sealed class CurveConverter : JsonConverter<Curve>
    {
        public override Curve Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            new(JsonSerializer.Deserialize<CurveKey[]>(ref reader, options) ?? []);

        public override void Write(Utf8JsonWriter writer, Curve value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, value.Keys, options);
    }
}
