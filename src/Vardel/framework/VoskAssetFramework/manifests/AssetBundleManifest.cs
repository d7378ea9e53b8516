namespace VoskAssetFramework.Runtime;

/// <summary>The platform's list of bundles, with each one's content hash and the bundles it needs.</summary>
public sealed class AssetBundleManifest
{
    public Dictionary<string, Row> Bundles { get; init; } = [];

    /// <summary>Direct and indirect dependencies, each once, the nearest first.</summary>
    public string[] GetAllDependencies(string bundle)
    {
        List<string> found = [bundle];
        for (var i = 0; i < found.Count; i++)
        {
            found.AddRange([.. (Bundles.GetValueOrDefault(found[i])?.Dependencies ?? []).Except(found)]);
        }

        return [.. found[1..]];
    }

    /// <summary>The bundles named "name.variant".</summary>
    public IEnumerable<string> GetAllAssetBundlesWithVariant() => Bundles.Keys.Where(name => name.Contains('.'));

    public string GetAssetBundleHash(string bundle) => Bundles.GetValueOrDefault(bundle)?.Hash ?? "";

    public sealed record Row(string Hash, string[] Dependencies);
}
