using System.Buffers;
using System.Runtime.InteropServices;
using System.Text.Json;

namespace Vardel.Engine;

/// <summary>
/// What the game's own files of JSON, the save and the preferences, may hold that its reader would refuse whole:
/// byte-order marks between members, as an editor leaves them; bare NaN and Infinity, as other writers leave them;
/// values nested deeper than the game writes; the same name twice in one object. Each costs at most its own member.
/// </summary>
public static class StoredJson
{
    /// <summary>How deep a member's value may nest objects and arrays: as deep as the writer goes unasked.</summary>
    public const int MostDepth = 64;

    /// <summary>
    /// How deeply a file is read: deeper than any file of the bound's size can nest, at two bytes a level, so that
    /// depth never costs the whole file, only the member that goes too deep.
    /// </summary>
    public const int ReadDepth = DataFile.MostOwnFileBytes / 2;

    private const char ByteOrderMark = '\uFEFF';
    private const string Null = "null";

    /// <summary>What some writers put for numbers that are not finite, and JSON has no place for.</summary>
    private static readonly string[] NotFinite = ["-Infinity", "Infinity", "NaN"];

    public static JsonReaderOptions Reading => new() { MaxDepth = ReadDepth };

    /// <summary>
    /// The text with each byte-order mark between its tokens read as a space, and each bare NaN or Infinity as null, so
    /// that the member it stands in reads as odd rather than the file as broken. A mark inside a text is part of it.
    /// </summary>
    /// <param name="json">The file's text.</param>
    /// <param name="what">What the file is, to begin the log's line.</param>
    public static string Readable(string json, string what)
    {
        if (!json.Contains(ByteOrderMark, StringComparison.Ordinal)
            && !NotFinite.Any(literal => json.Contains(literal, StringComparison.Ordinal)))
        {
            return json;
        }

        var text = new System.Text.StringBuilder(json.Length);
        var (inText, escaped, marks, literals) = (false, false, 0, 0);
        for (var index = 0; index < json.Length; index++)
        {
            var character = json[index];
            if (inText)
            {
                inText = escaped || character != '"';
                escaped = !escaped && character == '\\';
            }
            else if (character == ByteOrderMark)
            {
                (character, marks) = (' ', marks + 1);
            }
            else if (NotFiniteAt(json, index) is { } literal)
            {
                text.Append(Null);
                (index, literals) = (index + literal.Length - 1, literals + 1);
                continue;
            }
            else
            {
                inText = character == '"';
            }

            text.Append(character);
        }

        if (marks > 0)
        {
            Log.Warning($"{what}: {marks} byte-order marks between members, read as spaces");
        }

        if (literals > 0)
        {
            Log.Warning($"{what}: {literals} bare NaN or Infinity, which JSON has no place for, read as null");
        }

        return marks + literals > 0 ? text.ToString() : json;
    }

    /// <summary>How deeply the value nests objects and arrays: 0 for a number, 1 for [1], 2 for [{}].</summary>
    public static int DepthOf(JsonElement value)
    {
        var reader = new Utf8JsonReader(JsonMarshal.GetRawUtf8Value(value), Reading);
        var deepest = 0;
        while (reader.Read())
        {
            if (reader.TokenType is JsonTokenType.StartObject or JsonTokenType.StartArray)
            {
                deepest = Math.Max(deepest, reader.CurrentDepth + 1);
            }
        }

        return deepest;
    }

    /// <summary>
    /// The value with only the first member of each name in each of its objects, as the file's reader keeps only the
    /// first; the value itself when no name repeats. Only for a value within <see cref="MostDepth"/>.
    /// </summary>
    /// <param name="value">The value.</param>
    /// <param name="repeats">How many members were left out.</param>
    public static JsonElement FirstOfEach(JsonElement value, out int repeats)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer))
        {
            repeats = WriteFirstOfEach(value, writer);
        }

        if (repeats == 0)
        {
            return value;
        }

        using var document = JsonDocument.Parse(buffer.WrittenMemory);
        return document.RootElement.Clone();
    }

    private static string? NotFiniteAt(string json, int index)
    {
        foreach (var literal in NotFinite)
        {
            if (string.CompareOrdinal(json, index, literal, 0, literal.Length) == 0)
            {
                return literal;
            }
        }

        return null;
    }

    private static int WriteFirstOfEach(JsonElement value, Utf8JsonWriter writer)
    {
        var repeats = 0;
        switch (value.ValueKind)
        {
            case JsonValueKind.Object:
                var names = new HashSet<string>(StringComparer.Ordinal);
                writer.WriteStartObject();
                foreach (var member in value.EnumerateObject())
                {
                    if (!names.Add(member.Name))
                    {
                        repeats++;
                        continue;
                    }

                    writer.WritePropertyName(member.Name);
                    repeats += WriteFirstOfEach(member.Value, writer);
                }

                writer.WriteEndObject();
                break;
            case JsonValueKind.Array:
                writer.WriteStartArray();
                foreach (var item in value.EnumerateArray())
                {
                    repeats += WriteFirstOfEach(item, writer);
                }

                writer.WriteEndArray();
                break;
            default:
                value.WriteTo(writer);
                break;
        }

        return repeats;
    }
}
