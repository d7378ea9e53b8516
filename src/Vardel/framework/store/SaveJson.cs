using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Vardel;

/// <summary>
/// The JSON inside the save file: every public property, then every public field, unless it is marked
/// <see cref="JsonIgnoreAttribute"/>. Read-only properties are written, and skipped on reading.
/// </summary>
internal static class SaveJson
{
    private static readonly JsonSerializerOptions Contract = new()
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
        IncludeFields = true,
        Converters = { new InvariantDateConverter() },
    };

    /// <summary>
    /// What is written nests no deeper than twice what a kept member may by itself: room for the records round it.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new(Contract)
    {
        Converters = { new SavedRecordConverter(Contract) },
        MaxDepth = 2 * StoredJson.MostDepth,
    };

    /// <summary>A member nested too deeply costs only itself, so the save as a whole is read to any depth.</summary>
    private static readonly JsonSerializerOptions Reading = new(Options) { MaxDepth = StoredJson.ReadDepth };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>
    /// Whether a read failed because the text is not the JSON of the record: a number out of range or of the wrong
    /// kind, a text where a number belongs, a date of another form, a text that is no Unicode each fail in their own
    /// way.
    /// </summary>
    public static bool IsUnreadable(Exception failure) =>
        failure is JsonException or InvalidOperationException or FormatException or OverflowException
            or ArgumentException or NotSupportedException;

    /// <exception cref="JsonException">
    /// The text is not the JSON of a <typeparamref name="T"/>, or it fails in another way that
    /// <see cref="IsUnreadable"/> names.
    /// </exception>
    public static T Read<T>(string json) =>
        JsonSerializer.Deserialize<T>(StoredJson.Readable(json, "[DataStore] The save"), Reading)
        ?? throw new JsonException("The text holds no record.");

    private sealed class InvariantDateConverter : JsonConverter<DateTime>
    {
        private const string Format = "MM/dd/yyyy HH:mm:ss";

        public override DateTime Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            DateTime.TryParseExact(reader.GetString(), Format, CultureInfo.InvariantCulture, default, out var date)
                ? date
                : throw new JsonException();

        public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToString(Format, CultureInfo.InvariantCulture));
    }
}
