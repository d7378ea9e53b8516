using System.Text.Json;
using System.Text.Json.Serialization;

namespace VoskAssetFramework.Runtime;

/// <summary>
/// The JSON of configuration assets: public fields and properties by name, with comments and trailing commas allowed.
/// An enum is its name, a colour "#RRGGBB[AA]", a vector an array, a curve an array of [time, value] or
/// [time, value, slope], and a template its path. A member that the type lacks is an error, so that no typo hides.
/// </summary>
public static class ConfigJson
{
    internal static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters =
        {
            new JsonStringEnumConverter(),
            new ReadAs<string, Color>(text => Color.TryParse(text, out var color) ? color : throw new JsonException()),
            new ReadAs<float[], Vector2>(numbers => numbers is [var x, var y] ? new(x, y) : throw new JsonException()),
            new ReadAs<float[], Vector3>(numbers => numbers.Length == 3 ? new(numbers) : throw new JsonException()),
            new ReadAs<float[][], Curve>(keys => new Curve([.. keys.Select(ToKey)])),
            new ReadAs<string, Template>(path => new Template(path, () => Template.Require(path).Build())),
        },
    };

    /// <exception cref="JsonException">The text is not JSON, or does not fit the type.</exception>
    public static object? Read(byte[] json, Type type) =>
        JsonSerializer.Deserialize(new MemoryStream(json), type, Options);

    public static byte[] Write<T>(T value) => JsonSerializer.SerializeToUtf8Bytes(value, Options);

    /// <summary>The same JSON without its comments and spacing.</summary>
    public static byte[] Compact(byte[] json) => Write(Read(json, typeof(JsonElement)));

    private static CurveKey ToKey(float[] numbers) => numbers switch
    {
        [var time, var value] => new(time, value),
        [var time, var value, var slope] => new(time, value, slope),
        _ => throw new JsonException(),
    };

    private sealed class ReadAs<TJson, T>(Func<TJson, T> convert) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            convert(JsonSerializer.Deserialize<TJson>(ref reader, options) ?? throw new JsonException());

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException($"A {typeof(T).Name} is written by hand, never by the game.");
    }
}
