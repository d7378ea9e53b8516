using System.Text;
using VoskAssetFramework.Runtime;

namespace Vardel.Harness;

/// <summary>A packed bundle with one entry damaged, put in the data folder to stand for the packed one.</summary>
public static class DamagedEntry
{
    /// <summary>Where a zip's central record of an entry has its name, and its checksum.</summary>
    private const int CentralNameOffset = 46;

    private const int CentralChecksumOffset = 16;

    /// <summary>Flips a bit of the entry's checksum, as a bit flipped in its content would be found.</summary>
    /// <param name="options">The run whose data folder takes the bundle.</param>
    /// <param name="bundle">The bundle's name.</param>
    /// <param name="entry">The asset path of the entry.</param>
    public static void Plant(HeadlessOptions options, string bundle, string entry)
    {
        var relative = Path.Combine(Utility.AssetBundles, BuildConfig.PLATFORM, bundle);
        var bytes = File.ReadAllBytes(Path.Combine(options.ContentFolder, relative));

        // The index of the entries lies at the bundle's end.
        var name = bytes.AsSpan().LastIndexOf(Encoding.UTF8.GetBytes(entry));
        if (name < 0)
        {
            throw new ArgumentException($"The bundle {bundle} has no entry {entry}.", nameof(entry));
        }

        bytes[name - CentralNameOffset + CentralChecksumOffset] ^= 1;
        var file = Path.Combine(options.DataFolder!, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, bytes);
    }
}
