using System.IO.Compression;
using System.IO.Hashing;

namespace VoskAssetFramework.Runtime;

public static class ZipEntryExtensions
{
    /// <summary>Far above any asset: a greater length is damage, and no reason to ask for that much memory.</summary>
    private const long LongestEntry = 256 * 1024 * 1024;

    /// <summary>The entry's content, or as much of its start as the limit allows. Safe on any thread.</summary>
    /// <exception cref="InvalidDataException">The entry is damaged.</exception>
    public static byte[] ReadBytes(this ZipArchiveEntry entry, int limit = int.MaxValue)
    {
        if (entry.Length is < 0 or > LongestEntry)
        {
            throw new InvalidDataException($"{entry.Name} claims a length of {entry.Length} bytes.");
        }

        var bytes = new byte[Math.Min(entry.Length, limit)];

        // The entries of an archive share one file position.
        lock (entry.Archive)
        {
            using var stream = entry.Open();
            stream.ReadExactly(bytes);
        }

        // The class library does not compare the checksum, and a flipped bit can still inflate to a plausible number.
        return bytes.Length < entry.Length || Crc32.HashToUInt32(bytes) == entry.Crc32
            ? bytes
            : throw new InvalidDataException($"The checksum of {entry.Name} is wrong.");
    }
}
