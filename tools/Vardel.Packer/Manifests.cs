/*
 * Builds two indexes over the finished bundles, each to be packed as the only asset of its own
 * bundle. The assets manifest gives each asset's file name and address, and points to its bundle
 * and folder by position; the platform manifest maps bundle names to hashes. Describe only yields
 * the results, and the caller writes them.
 */
using System.Security.Cryptography;
using System.Text;
using VoskAssetFramework.Runtime;

namespace Vardel.Packer;

/// <summary>A bundle as written: its name, the hash of its sources and the asset paths in it.</summary>
internal sealed record PackedBundle(string Name, string Hash, string[] Paths);

/// <summary>Makes the two bundles that describe all the others.</summary>
internal static class Manifests
{
    private const int AddressBytes = 16;

    /// <summary>
    /// The packer spares these names when it clears old bundles, so they must match the ones that
    /// Describe yields.
    /// </summary>
    public static IReadOnlyList<string> BundleNames { get; } =
        [Utility.AssetsManifestAssetBundleName, BuildConfig.PLATFORM];

    public static IEnumerable<(string Bundle, PackedAsset Asset)> Describe(List<PackedBundle> bundles)
    {
        // Assets refer to folders by index, so this same array must go into the manifest.
        var dirs = bundles.SelectMany(bundle => bundle.Paths).Select(DirectoryOf).Distinct().ToArray();
        var assets = new AssetsManifest
        {
            manifestAddressGuid = AddressOf(Utility.AssetsManifestAsset),
            bundles = [.. bundles.Select(bundle => bundle.Name)],
            dirs = dirs,
            assets =
            [
                .. bundles.SelectMany((bundle, index) => bundle.Paths.Select(path => new AssetData
                {
                    bundle = index,
                    dir = Array.IndexOf(dirs, DirectoryOf(path)),
                    name = Path.GetFileName(path),
                    addressGuid = AddressOf(path),
                })),
            ],
        };
        var platform = new AssetBundleManifest
        {
            Bundles = bundles.ToDictionary(
                bundle => bundle.Name, bundle => new AssetBundleManifest.Row(bundle.Hash, [])),
        };

        yield return (
            Utility.AssetsManifestAssetBundleName, new(Utility.AssetsManifestAsset, ConfigJson.Write(assets)));
        yield return (BuildConfig.PLATFORM, new($"{nameof(AssetBundleManifest)}.asset", ConfigJson.Write(platform)));
    }

    /// <summary>
    /// The path must contain a slash: a/b/c.png gives a/b.
    /// </summary>
    private static string DirectoryOf(string path) => path[..path.LastIndexOf('/')];

    /// <summary>
    /// The first 16 bytes of the hash as 32 digits. It depends on the path alone, so an asset keeps
    /// its address when its content changes.
    /// </summary>
    private static string AddressOf(string path) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(path)), 0, AddressBytes);
}
