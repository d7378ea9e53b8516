using System.IO.Compression;
using VoskAssetFramework.Runtime;

namespace Vardel.Packer;

/// <summary>Reads and writes bundles: zip files whose comment is the hash of what they were made from.</summary>
internal static class BundleFile
{
    private static readonly DateTime FixedTime = new(2000, 1, 1);

    public static void Write(string file, string hash, IEnumerable<PackedAsset> assets)
    {
        using var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create) { Comment = hash })
        {
            foreach (var asset in assets)
            {
                var isText = Path.GetExtension(asset.Path) is not (".png" or ".wav");
                var entry =
                    zip.CreateEntry(asset.Path, isText ? CompressionLevel.Optimal : CompressionLevel.NoCompression);
                entry.Comment = asset.Comment;
                entry.LastWriteTime = FixedTime;
                using var stream = entry.Open();
                stream.Write(asset.Bytes);
            }
        }

        // A running game keeps reading the file it opened, and an interrupted build leaves no half of one.
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        var temporary = $"{file}.{Guid.NewGuid():N}.tmp";
        File.WriteAllBytes(temporary, bytes.ToArray());
        File.Move(temporary, file, overwrite: true);
    }

    public static List<PackedAsset> Read(string file)
    {
        using var zip = ZipFile.OpenRead(file);
        return [.. zip.Entries.Select(entry => new PackedAsset(entry.FullName, entry.ReadBytes(), entry.Comment))];
    }

    /// <summary>The asset paths in the file, or null if it is missing, broken or made from something else.</summary>
    public static string[]? ListIfCurrent(string file, string hash)
    {
        try
        {
            using var zip = File.Exists(file) ? ZipFile.OpenRead(file) : null;
            return zip?.Comment == hash ? [.. zip.Entries.Select(entry => entry.FullName)] : null;
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }
}
