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
    private const char ByteOrderMark = '\uFEFF';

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
        JsonSerializer.Deserialize<T>(MarksAsSpaces(json), Options)
        ?? throw new JsonException("The text holds no record.");

    // A byte-order mark is not JSON, but an editor may leave one at the start or between members. There it stands for
    // nothing, and reads as a space; in a text it is a character of the text.
    private static string MarksAsSpaces(string json)
    {
        if (!json.Contains(ByteOrderMark, StringComparison.Ordinal))
        {
            return json;
        }

        var text = json.ToCharArray();
        var (inText, escaped, replaced) = (false, false, 0);
        for (var index = 0; index < text.Length; index++)
        {
            switch (text[index])
            {
                case var _ when escaped:
                    escaped = false;
                    break;
                case '\\' when inText:
                    escaped = true;
                    break;
                case '"':
                    inText = !inText;
                    break;
                case ByteOrderMark when !inText:
                    text[index] = ' ';
                    replaced++;
                    break;
            }
        }

        if (replaced == 0)
        {
            return json;
        }

        Log.Warning($"[DataStore] The save holds {replaced} byte-order marks between its members; they read as spaces");
        return new string(text);
    }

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
