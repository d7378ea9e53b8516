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

    private static readonly JsonSerializerOptions Options = new(Contract)
    {
        Converters = { new SavedRecordConverter(Contract) },
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <exception cref="JsonException">The text is not the JSON of a <typeparamref name="T"/>.</exception>
    public static T Read<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException("The text holds no record.");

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
