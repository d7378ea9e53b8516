using System.IO.Compression;

namespace VoskAssetFramework.Runtime;

public static class ZipEntryExtensions
{
    /// <summary>The entry's content, or as much of its start as the limit allows. Safe on any thread.</summary>
    public static byte[] ReadBytes(this ZipArchiveEntry entry, int limit = int.MaxValue)
    {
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
