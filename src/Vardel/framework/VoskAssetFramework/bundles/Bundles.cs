/*
 * Turns bundle names into shared, reference-counted records. A manifest must be in place first,
 * normally from Initialize, because Open looks up variants and dependencies in it. Open picks the
 * variant, Share finds or creates the record for the full path, and Create calls Open again for
 * each dependency. Plain files open at once, while asynchronous and web bundles wait in a queue.
 * Tick has to run repeatedly to start those and to close what is unreferenced. The lists and
 * settings are kept in one Registry, reached through App.Current.
 */
namespace VoskAssetFramework.Runtime;

/// <summary>
/// Opens bundles by name together with their dependencies, shares the open ones, rations asynchronous opens, and
/// closes in its frame step whatever nobody references.
/// </summary>
public static class Bundles
{
    /// <summary>The most asynchronous opens in flight at once.</summary>
    public const int MAX_LOAD_SIZE_PERFREME = 3;

    private static readonly string[] WebSchemes = ["http://", "https://", "file://", "ftp://"];

    /// <summary>Asked in order of subscription where a bundle is; the first answer counts.</summary>
    public static event OverrideDataPathDelegate? OverrideBaseDownloadingUrl
    {
        add => Current.Overrides += value;
        remove => Current.Overrides -= value;
    }

    /// <summary>Bundle variants, the most wanted first.</summary>
    public static string[] activeVariants
    {
        get => Current.ActiveVariants;
        set => Current.ActiveVariants = value;
    }

    /// <summary>The bundle root, ending with a separator.</summary>
    public static string dataPath
    {
        get => Current.DataPath;
        set => Current.DataPath = value;
    }

    public static AssetBundleManifest? manifest
    {
        get => Current.Manifest;
        set => Current.Manifest = value;
    }

    private static Registry Current => App.Current.Single<Registry>();

    /// <summary>Reads the dependency manifest from the bundle named after the platform.</summary>
    public static void Initialize(string path, string platform, Action? onSuccess, Action<string>? onError)
    {
        // Share builds the path from this folder, so it has to be set first.
        dataPath = path;
        var bundle = Share(platform, isManifest: true, asyncMode: true);
        // The asynchronous open only queues a new record, which leaves time to attach this handler
        // before a Tick loads it.
        bundle.completed += _ =>
        {
            // A failed open is reported in place of the missing manifest it would lead to. The
            // manifest is read before the release, after which Tick may close the bundle; the
            // object outlives that, as closing frees only textures.
            var error = bundle.error ?? ReadManifest(bundle);
            bundle.Release();
            if (error is null)
            {
                onSuccess?.Invoke();
            }
            else
            {
                onError?.Invoke(error);
            }
        };
    }

    public static Bundle? Load(string? assetBundleName) => Open(assetBundleName, asyncMode: false);

    public static Bundle? LoadAsync(string? assetBundleName) => Open(assetBundleName, asyncMode: true);

    public static void Unload(Bundle bundle) => bundle.Release();

    /// <param name="assetBundleName">The record's name, which is the bundle's full path.</param>
    public static void Unload(string assetBundleName) => Find(assetBundleName)?.Release();

    public static string[]? GetAllDependencies(string bundle) => manifest?.GetAllDependencies(bundle);

    public static void Log(string s) => Vardel.Engine.Log.Info($"[Bundles]{s}");

    public static void Tick()
    {
        var registry = Current;
        // With five bundles waiting and none loading, three start now and two stay queued. Places
        // given up below are filled by the next Tick.
        while (registry.Loading.Count < MAX_LOAD_SIZE_PERFREME && registry.Waiting.TryDequeue(out var next))
        {
            next.Load();
            registry.Loading.Add(next);
        }

        registry.Loading.RemoveAll(static bundle => bundle.loadState is LoadState.Loaded or LoadState.Unload);
        for (var i = 0; i < registry.Live.Count; i++)
        {
            var bundle = registry.Live[i];
            if (!bundle.Tick() && bundle.IsUnused)
            {
                // The next record moves into this index, so stepping back keeps it from being
                // skipped.
                registry.Live.RemoveAt(i--);
                // Gives back the references taken in Create. A dependency later in the list can
                // close in this same pass, an earlier one in the next Tick.
                bundle.dependencies.ForEach(Unload);
                bundle.dependencies.Clear();
                bundle.Unload();
            }
        }
    }

    /// <summary>
    /// Stores the manifest and returns null, or returns the error text. A bundle without one clears
    /// the current manifest, while a damaged entry leaves it unchanged.
    /// </summary>
    private static string? ReadManifest(Bundle bundle)
    {
        try
        {
            var found = bundle.assetBundle?.LoadAsset(nameof(AssetBundleManifest), typeof(AssetBundleManifest));
            manifest = found as AssetBundleManifest;
            return manifest is null ? $"{bundle.name} holds no {nameof(AssetBundleManifest)}." : null;
        }
        catch (InvalidDataException failure)
        {
            return $"{bundle.name}: {failure.Message}";
        }
    }

    /// <summary>
    /// Returns null and logs an error for an empty name or while there is no manifest. The
    /// manifest's own bundle goes straight to Share, since it must open before that.
    /// </summary>
    private static Bundle? Open(string? assetBundleName, bool asyncMode)
    {
        if (string.IsNullOrEmpty(assetBundleName))
        {
            Vardel.Engine.Log.Error("assetBundleName == null");
            return null;
        }

        if (manifest is null)
        {
            Vardel.Engine.Log.Error("Please initialize AssetBundleManifest by calling Bundles.Initialize()");
            return null;
        }

        return Share(RemapVariantName(assetBundleName, manifest), isManifest: false, asyncMode);
    }

    /// <summary>
    /// Each call takes one reference, on a new record or a live one, so each caller has one to
    /// release.
    /// </summary>
    private static Bundle Share(string bundleName, bool isManifest, bool asyncMode)
    {
        // The full path is the key of a record. The folder is put before the name as it is, so it
        // must end with a separator, also when an override names it.
        var path = GetDataPath(bundleName) + bundleName;
        var bundle = Find(path) ?? Create(bundleName, path, isManifest, asyncMode);
        bundle.Retain();
        return bundle;
    }

    private static Bundle Create(string bundleName, string path, bool isManifest, bool asyncMode)
    {
        var bundle = WebSchemes.Any(scheme => path.StartsWith(scheme, StringComparison.Ordinal))
            ? new WebBundle { hash = manifest?.GetAssetBundleHash(bundleName) ?? "", cache = !isManifest }
            : asyncMode ? new BundleAsync() : new Bundle();
        bundle.name = path;
        // Listed before its dependencies are opened, so a circle among them finds this record
        // instead of creating it again without end.
        Current.Live.Add(bundle);
        if (!isManifest)
        {
            // The manifest cannot be null here, as Open has checked it. Dependencies open in the
            // same mode, and load or join the queue before this bundle; those that Open answers
            // with null are left out.
            bundle.dependencies.AddRange(
                GetAllDependencies(bundleName)!.Select(name => Open(name, asyncMode)).OfType<Bundle>());
        }

        // A web bundle is queued even for a synchronous call, so its caller receives it before it
        // has loaded.
        if (bundle is BundleAsync or WebBundle)
        {
            Current.Waiting.Enqueue(bundle);
        }
        else
        {
            bundle.Load();
        }

        return bundle;
    }

    private static Bundle? Find(string path) => Current.Live.Find(bundle => bundle.name == path);

    /// <summary>
    /// The query is lazy, so subscribers after the first one to name a folder are not asked.
    /// </summary>
    private static string GetDataPath(string bundleName) =>
        Current.OverrideList.Select(ask => ask(bundleName)).FirstOrDefault(folder => folder is not null) ?? dataPath;

    /// <summary>
    /// Compares names up to the first dot. With "ui.hd" and "ui.sd" listed and active variants
    /// "sd", "hd", asking for "ui" or "ui.hd" gives "ui.sd". Without a match the first listed
    /// variant is taken, and a name without variants is returned unchanged. Each listed variant
    /// needs a dot, as the part after it is indexed.
    /// </summary>
    private static string RemapVariantName(string assetBundleName, AssetBundleManifest listed)
    {
        var stem = assetBundleName.Split('.')[0];
        var variants = listed.GetAllAssetBundlesWithVariant().Where(name => name.Split('.')[0] == stem).ToList();
        var wanted = activeVariants
            .Select(active => variants.Find(name => name.Split('.')[1] == active))
            .FirstOrDefault(name => name is not null);
        if (wanted is null && variants is [var first, ..])
        {
            Vardel.Engine.Log.Warning(
                $"Ambiguous asset bundle variant chosen because there was no matching active variant: {first}");
            return first;
        }

        return wanted ?? assetBundleName;
    }

    private sealed class Registry : IDisposable
    {
        public event OverrideDataPathDelegate? Overrides;

        /// <summary>
        /// Calling the combined delegate would return only the last subscriber's answer, so each
        /// one is taken out to be asked separately.
        /// </summary>
        public IEnumerable<OverrideDataPathDelegate> OverrideList =>
            Overrides?.GetInvocationList().Cast<OverrideDataPathDelegate>() ?? [];

        /// <summary>In order of creation.</summary>
        public List<Bundle> Live { get; } = [];

        public Queue<Bundle> Waiting { get; } = [];
        public List<Bundle> Loading { get; } = [];
        public string[] ActiveVariants { get; set; } = [];
        public string DataPath { get; set; } = "";
        public AssetBundleManifest? Manifest { get; set; }

        /// <summary>
        /// Closes every live bundle, whatever references it still has.
        /// </summary>
        public void Dispose() => Live.ForEach(bundle => bundle.Unload());
    }
}
