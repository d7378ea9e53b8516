/*
 * Produces damaged versions of files, in two ways: Break cuts or alters raw bytes, while Twist
 * keeps the JSON well-formed and replaces values in it through the recursive Twisted. The
 * BreakOrTwist methods choose between the two, and Repack puts a changed file into a zip that
 * stays valid. The choices come from the random source passed in, and Break and Twisted record
 * what they did in Deeds.
 */
using System.Globalization;
using System.IO.Compression;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vardel.Dev.Soak;

/// <summary>Damages data: as a failing disk would, or as someone would who knows its format.</summary>
internal sealed class Vandal(Random random)
{
    /// <summary>
    /// Used as an exclusive bound: Break makes 1 to 5 wounds, and Twist 1 to 35 when it keeps types
    /// or 1 to 2 when it does not.
    /// </summary>
    private const int MostWounds = 6;

    /// <summary>A zip file keeps its index at the end, where a wound does most harm.</summary>
    private const int TailBytes = 2000;

    private static readonly string[] Numbers =
        ["0", "-1", "1", "5", "19", "121", "360", "361", "-1000", "100000", "2147483647", "-2147483648"];

    /// <summary>
    /// Kept apart from Numbers, whose values all fit a 32-bit integer and so pass as the same type.
    /// </summary>
    private static readonly string[] LongNumbers = ["4294967295", "9223372036854775807", "-9223372036854775808"];

    private static readonly string[] Dates = [Quoted("12/31/9999 23:59:59"), Quoted("01/01/0001 00:00:00")];

    /// <summary>
    /// Static fields are initialised in the order of the text, so this and Strangers must stay
    /// below the lists that they draw on. Quoted escapes nothing, so the entries may hold no quotes
    /// or backslashes.
    /// </summary>
    private static readonly string[] Texts =
        [.. Numbers.Concat(LongNumbers).Concat(["", "NaN", "../../x", "{0} <sprite=9> <color="]).Select(Quoted)];

    private static readonly string[] Strangers =
        ["null", "null", "true", "0.5", "1e30", "1e300", "[]", "[null]", "[-1]", "{}", Quoted("x"), .. LongNumbers];

    /// <summary>What has been done, for the report of a fault.</summary>
    public List<string> Deeds { get; } = [];

    public byte[] Break(byte[] bytes)
    {
        // Empty input must take this branch, as there is no byte to alter. Ten bytes are cut to 0,
        // to 0 to 9, or to 9.
        if (bytes.Length == 0 || random.OneIn(4))
        {
            var length = random.Pick(0, random.Next(bytes.Length), Math.Max(0, bytes.Length - 1));
            Deeds.Add($"cut to {length} bytes");
            return bytes[..length];
        }

        var broken = bytes.ToArray();
        // With 5000 bytes the wounds fall anywhere or only from 3000 on; up to 2000 bytes, both
        // choices mean the whole file.
        var first = random.Pick(0, Math.Max(0, bytes.Length - TailBytes));
        for (var wounds = random.Next(1, MostWounds); wounds > 0; wounds--)
        {
            var at = random.Next(first, bytes.Length);
            broken[at] = (byte)random.Pick(0, byte.MaxValue, broken[at] ^ (1 << random.Next(8)));
            Deeds.Add($"byte {at} set to {broken[at]}");
        }

        return broken;
    }

    /// <summary>
    /// Well-formed JSON with hostile values: a few of any type, or many of the right type, which get past the reader.
    /// </summary>
    public string Twist(string json, bool keepsTypes)
    {
        var root = JsonNode.Parse(json);
        for (var wounds = random.Next(1, keepsTypes ? MostWounds * MostWounds : MostWounds / 2); wounds > 0; wounds--)
        {
            // The root is assigned anew because it may itself be replaced, even by null, which is
            // written as "null" below.
            root = Twisted(root, keepsTypes);
        }

        return root?.ToJsonString() ?? "null";
    }

    public byte[] BreakOrTwist(string json) =>
        random.OneIn(6)
            ? Break(Encoding.UTF8.GetBytes(json))
            : Encoding.UTF8.GetBytes(Twist(json, keepsTypes: random.OneIn(2)));

    /// <summary>Damages the text of an enciphered file, or what it deciphers to.</summary>
    public byte[] BreakOrTwist(string text, Func<string, string> decipher, Func<string, string> encipher) =>
        random.OneIn(6)
            ? Break(Encoding.UTF8.GetBytes(text))
            : Encoding.UTF8.GetBytes(encipher(Encoding.UTF8.GetString(BreakOrTwist(decipher(text)))));

    /// <summary>A sound bundle, with one file in it replaced or added.</summary>
    public static byte[] Repack(byte[] bundle, string path, Func<string, byte[]> change)
    {
        using var bytes = new MemoryStream();
        // Written into a growing stream, because one made around the array could not expand with
        // the archive.
        bytes.Write(bundle);
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Update, leaveOpen: true))
        {
            using var entry = (zip.GetEntry(path) ?? zip.CreateEntry(path)).Open();
            using var reader = new StreamReader(entry);
            var changed = change(reader.ReadToEnd());
            // Reading left the position at the end; without this the new content would follow the
            // old. The archive is written back when zip is disposed, so the bytes are taken only
            // after that.
            entry.SetLength(0);
            entry.Write(changed);
        }

        return bytes.ToArray();
    }

    private static string Quoted(string text) => $"\"{text}\"";

    /// <summary>
    /// Follows one path down and returns the node that belongs in the place of the given one. With
    /// types kept, it replaces a container only if that is empty; otherwise each level has a one in
    /// eight chance of being replaced whole.
    /// </summary>
    private JsonNode? Twisted(JsonNode? node, bool keepsTypes)
    {
        var goesDeeper = keepsTypes || !random.OneIn(8);
        switch (node)
        {
            case JsonObject { Count: > 0 } record when goesDeeper:
                // Some branches hold most of the data, and deserve most of the wounds.
                var key = random.GetItems(record.ToArray(), random.Pick(1, 4))
                    .MaxBy(member => member.Value?.ToJsonString().Length).Key;
                // The result is often the same node, still attached to its parent, and a JsonNode
                // that has a parent cannot be assigned again; hence the clone.
                record[key] = Twisted(record[key], keepsTypes)?.DeepClone();
                return record;
            case JsonArray { Count: > 0 } list when random.OneIn(6):
                Deeds.Add($"{list.GetPath()} with one item twice");
                list.Add(list[random.Next(list.Count)]?.DeepClone());
                return list;
            case JsonArray { Count: > 0 } list when goesDeeper:
                var index = random.Pick(list.Count - 1, random.Next(list.Count));
                list[index] = Twisted(list[index], keepsTypes)?.DeepClone();
                return list;
            // A string that itself holds a JSON object is twisted inside and stays a string, so
            // the damage reaches whoever parses it later. Its deeds give paths from the inner
            // root.
            case JsonValue value when value.TryGetValue<string>(out var text) && text is ['{', '"', ..]:
                return Twist(text, keepsTypes);
        }

        var hostile = random.Pick(!keepsTypes ? Strangers : node?.GetValueKind() switch
        {
            JsonValueKind.Number => Numbers,
            JsonValueKind.String => DateTime.TryParse($"{node}", CultureInfo.InvariantCulture, out _) ? Dates : Texts,
            JsonValueKind.True or JsonValueKind.False => ["true", "false"],
            _ => ["null"],
        });
        // Recorded before the caller replaces the node, while its path can still be found.
        Deeds.Add($"{node?.GetPath()} = {hostile}");
        return JsonNode.Parse(hostile);
    }
}
