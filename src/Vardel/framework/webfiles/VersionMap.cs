using System.Text;

namespace Framework.Runtime;

/// <summary>
/// The file format of a map from location to version: a little-endian 32-bit count, then that many pairs of UTF-8
/// texts, each after its byte count in 7-bit groups.
/// </summary>
public static class VersionMap
{
    /// <exception cref="InvalidDataException">The bytes end before the entries do.</exception>
    public static Dictionary<string, string> Parse(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        var map = new Dictionary<string, string>();
        try
        {
            for (var left = reader.ReadInt32(); left > 0; left--)
            {
                map[ReadText(reader)] = ReadText(reader);
            }
        }
        catch (Exception failure) when (failure is EndOfStreamException or FormatException)
        {
            throw new InvalidDataException("The version map is damaged.", failure);
        }

        return map;
    }

    public static byte[] ToBytes(IReadOnlyDictionary<string, string> map)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write(map.Count);
        foreach (var (location, version) in map)
        {
            writer.Write(location);
            writer.Write(version);
        }

        return bytes.ToArray();
    }

    private static string ReadText(BinaryReader reader)
    {
        var length = reader.Read7BitEncodedInt();
        return length >= 0 && length <= reader.BaseStream.Length - reader.BaseStream.Position
            ? Encoding.UTF8.GetString(reader.ReadBytes(length))
            : throw new EndOfStreamException();
    }
}
