/*
 * Reads the asset manifest once and answers which bundle and path belong to an address. Both
 * Initialize and Ready start BeginReadingManifests, which opens the bundle system and loads the
 * manifest; OnManifestLoaded then tries the bundles and fills the two maps. The outcome is either
 * _ready or _failure. Ready forces it by calling Tick in a loop, while Initialize leaves its
 * callbacks in _report for ReportInitialization to deliver. Until then the maps are empty, and
 * only the manifest's own path has a bundle.
 */
using System.Diagnostics.CodeAnalysis;

namespace VoskAssetFramework.Runtime;

public sealed partial class AssetManager
{
    private readonly Dictionary<string, AssetData> _bundleAssets = [];
    private readonly Dictionary<string, AssetData> _bundlePathAssetsDic = [];
    private AssetsManifest _assetsManifest = new();
    private bool _started;
    private bool _ready;
    private string? _failure;
    private Action? _report;

    /// <summary>
    /// The manager with its manifests read, at once if need be: the loading screen cannot wait for it.
    /// </summary>
    /// <exception cref="DamagedDataException">A manifest or a bundle is missing or broken.</exception>
    public static AssetManager Ready
    {
        get
        {
            var manager = Instance;
            manager.BeginReadingManifests();
            while (!manager.IsSettled)
            {
                manager.Tick();
            }

            return manager._failure is null ? manager : throw new DamagedDataException(manager._failure);
        }
    }

    /// <summary>The manifest's rows by address.</summary>
    public IReadOnlyDictionary<string, AssetData> BundleAssets => _bundleAssets;

    public AssetLoadType AssetLoadType { get; private set; } = AssetLoadType.AssetBundle;

    /// <summary>The path of every asset in the manifest.</summary>
    public IEnumerable<string> AssetPaths => _bundlePathAssetsDic.Keys;

    private bool IsSettled => _ready || _failure is not null;

    /// <summary>
    /// Reads the manifests and checks that every bundle opens. One callback follows from a later frame step.
    /// </summary>
    public void Initialize(Action? onSuccess, Action<string>? onError)
    {
        _report += () =>
        {
            if (_failure is null)
            {
                onSuccess?.Invoke();
            }
            else
            {
                onError?.Invoke(_failure);
            }
        };
        BeginReadingManifests();
    }

    /// <summary>The bundles that the asset's bundle needs; null for an unknown path.</summary>
    public string[]? GetAllDependencies(string path) =>
        GetAssetBundleName(path) is { } bundle ? Bundles.GetAllDependencies(bundle) : null;

    /// <summary>False for an address that the manifest does not list.</summary>
    public bool GetAssetBundleNameByAddress(string addressGuid, [NotNullWhen(true)] out string? bundleName)
    {
        // The manifest's own address is matched before the rows. The length check keeps an empty
        // address from matching an empty manifestAddressGuid.
        bundleName = addressGuid.Length > 0 && addressGuid == _assetsManifest.manifestAddressGuid
            ? Utility.AssetsManifestAssetBundleName
            : GetAssetDataByAddress(addressGuid) is { } row ? _assetsManifest.bundles[row.bundle] : null;
        return bundleName is not null;
    }

    private static string? Bundles_overrideBaseDownloadingURL(string bundleName) =>
        Utility.HasUpdate(bundleName) ? Utility.updatePath : null;

    private void InitAssetLoadType() => AssetLoadType = AssetLoadType.AssetBundle;

    private void ReportInitialization()
    {
        if (IsSettled)
        {
            (var report, _report) = (_report, null);
            // The field is emptied before the callbacks run, so each runs once, and one that calls
            // Initialize again is queued for a later step rather than wiped.
            report?.Invoke();
        }
    }

    private void BeginReadingManifests()
    {
        // The flag is not cleared after a failure, so a failed start is not tried again.
        if (_started)
        {
            return;
        }

        _started = true;
        InitAssetLoadType();
        if (Utility.dataPath.Length == 0)
        {
            Utility.dataPath = Utility.PackagedFolder;
        }

        // Hooked up before Bundles.Initialize, so that the override is in place when the first
        // bundle is asked for.
        Bundles.OverrideBaseDownloadingUrl += Bundles_overrideBaseDownloadingURL;
        Bundles.Initialize(
            Utility.BundleFolder(Utility.dataPath),
            Utility.GetPlatform(),
            () => LoadAsync<AssetsManifest>(Utility.AssetsManifestAsset).completed += OnManifestLoaded,
            error => _failure = error);
    }

    private void OnManifestLoaded(Asset record)
    {
        record.Release();
        // A missing asset, another type and an inconsistent manifest all fail here. The loader's
        // error is preferred, and the contradiction is reported only when there is none.
        if (record.asset is not AssetsManifest { IsConsistent: true } manifest)
        {
            _failure = $"manifest == null ({record.error ?? $"{record.name} contradicts itself."})";
            return;
        }

        if (Utility.downloadURL.Length == 0)
        {
            Utility.downloadURL = manifest.downloadURL;
        }

        Bundles.activeVariants = manifest.activeVariants;
        // Select is lazy, so bundles are opened one by one and the first fault ends the search; a
        // null result means that all passed.
        _failure = manifest.bundles.Select(FindFault).FirstOrDefault(fault => fault is not null);
        if (_failure is not null)
        {
            return;
        }

        _assetsManifest = manifest;
        foreach (var row in manifest.assets)
        {
            // A path or address listed twice keeps its last row, since the indexer overwrites.
            _bundlePathAssetsDic[manifest.PathOf(row)] = row;
            _bundleAssets[row.addressGuid] = row;
        }

        _ready = true;
    }

    /// <summary>A broken installation is better found at the start than in the middle of a level.</summary>
    private static string? FindFault(string bundleName)
    {
        var bundle = Bundles.Load(bundleName);
        bundle?.Release();
        return bundle is null ? "assetBundleName == null" : bundle.error;
    }

    /// <summary>
    /// The manifest's path is answered first, because it must be found while there are no rows yet.
    /// </summary>
    private string? GetAssetBundleName(string path) =>
        path == Utility.AssetsManifestAsset ? Utility.AssetsManifestAssetBundleName
        : _bundlePathAssetsDic.TryGetValue(path, out var row) ? _assetsManifest.bundles[row.bundle]
        : null;

    private AssetData? GetAssetDataByAddress(string address) => _bundleAssets.GetValueOrDefault(address);

    /// <summary>
    /// An address without a row is its own path if Template knows it; null and unknown ones give an
    /// empty string.
    /// </summary>
    private string GetAssetPath(string? address) =>
        address is null ? ""
        : GetAssetDataByAddress(address) is { } row ? _assetsManifest.PathOf(row)
        : Template.Find(address) is null ? "" : address;
}
