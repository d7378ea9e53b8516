namespace VoskAssetFramework.Runtime;

/// <summary>Tells which bundle holds each asset, by path and by address.</summary>
public sealed class AssetsManifest
{
    public string downloadURL = "";
    public string manifestAddressGuid = "";

    /// <summary>Bundle variants, the most wanted first.</summary>
    public string[] activeVariants = [];

    public string[] bundles = [];
    public string[] dirs = [];
    public AssetData[] assets = [];

    internal bool IsConsistent =>
        Array.TrueForAll(assets, row =>
            row is not null && (uint)row.bundle < bundles.Length && (uint)row.dir < dirs.Length);

    public string PathOf(AssetData row) => $"{dirs[row.dir]}/{row.name}";
}

/// <summary>
/// One asset of the manifest; <see cref="bundle"/> and <see cref="dir"/> index the manifest's tables.
/// </summary>
public sealed class AssetData
{
    public int variant;
    public int bundle;
    public int dir;
    public string name = "";
    public string addressGuid = "";
}
