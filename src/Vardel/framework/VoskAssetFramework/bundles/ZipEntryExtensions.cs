using System.IO.Compression;

namespace VoskAssetFramework.Runtime;

public static class ZipEntryExtensions
{
    /// <summary>Far more than any asset. The length is the archive's own claim, and archives are downloaded.</summary>
    private const int LongestEntry = 256 * 1024 * 1024;

    /// <summary>The entry's content, or as much of its start as the limit allows. Safe on any thread.</summary>
    public static byte[] ReadBytes(this ZipArchiveEntry entry, int limit = int.MaxValue)
    {
        if (entry.Length is < 0 or > LongestEntry)
        {
            throw new InvalidDataException($"It claims to hold {entry.Length} bytes.");
        }

        // The entries of an archive share one file position.
        lock (entry.Archive)
        {
            using var stream = entry.Open();
            var bytes = new byte[Math.Min(entry.Length, limit)];
            stream.ReadExactly(bytes);
            return bytes;
        }
    }
}
