namespace VoskAssetFramework.Runtime;

/// <summary>
/// The most bytes that a download of each kind of file may bring, well above what the file store sends for it: a
/// server that sends more is wrong, and would otherwise fill the disk or the memory.
/// </summary>
public static class DownloadCaps
{
    private const long KiB = 1024;
    private const long MiB = 1024 * KiB;

    /// <summary>The store's map of versions: a few kilobytes.</summary>
    public const long VersionMap = 1 * MiB;

    /// <summary>The map's image table, a bundle of one small text.</summary>
    public const long MapImageTable = 256 * KiB;

    /// <summary>What the map's image table may hold once unpacked: a few rows of a few dozen ids.</summary>
    public const long MapImageTableText = 64 * KiB;

    /// <summary>A bundle of one map picture: a few megabytes.</summary>
    public const long MapPicture = 32 * MiB;

    /// <summary>Any other bundle; the largest that the game packs, of its sounds, has some 16 megabytes.</summary>
    public const long Bundle = 64 * MiB;
}
