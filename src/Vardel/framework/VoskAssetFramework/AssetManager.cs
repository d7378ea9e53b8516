namespace VoskAssetFramework.Runtime;

/// <summary>
/// The way to every packaged asset, by path or by address. Each load counts one reference on a shared record; the
/// frame step unloads the records that are done and unreferenced, and then lets the bundles do the same.
/// </summary>
public sealed partial class AssetManager : Component
{
    /// <summary>In order of creation.</summary>
    private readonly List<Asset> _assets = [];

    public static AssetManager Instance =>
        App.Current.Find<AssetManager>()
        ?? App.Current.Provide(Scene.Persistent.Add(new Node(nameof(AssetManager))).Add<AssetManager>());

    public Asset Load(string path, Type type) => Load(path, null, type, async: false)!;

    public Asset LoadAsync(string path, Type type) => Load(path, null, type, async: true)!;

    public Asset Load<T>(string path) => Load(path, typeof(T));

    public Asset LoadAsync<T>(string path) => LoadAsync(path, typeof(T));

    public Asset? LoadByAddress(string? address, Type type) => Load(GetAssetPath(address), address, type, async: false);

    public Asset? LoadAsyncByAddress(string? address, Type type) =>
        Load(GetAssetPath(address), address, type, async: true);

    public Asset? LoadByAddress<T>(string? address) => LoadByAddress(address, typeof(T));

    public Asset? LoadAsyncByAddress<T>(string? address) => LoadAsyncByAddress(address, typeof(T));

    /// <summary>Gives back one reference.</summary>
    public void Unload(Asset? asset) => asset?.Release();

    /// <summary>Frees one loaded object's memory now, whoever references it.</summary>
    public void Unload(object loaded) => AssetDecoder.Free(loaded);

    public SceneAsset LoadScene(string path, bool async, bool addictive)
    {
        var scene = async ? new SceneAssetAsync(path, addictive) : new SceneAsset(path, addictive);
        scene.assetBundleName = GetAssetBundleName(path);
        Adopt(scene);
        return scene;
    }

    public void UnloadScene(string path) => Unload(Find(path));

    protected override void OnFrame()
    {
        Tick();
        ReportInitialization();
    }

    private void Tick()
    {
        for (var i = 0; i < _assets.Count; i++)
        {
            var asset = _assets[i];
            if (!asset.Tick() && asset.IsUnused)
            {
                _assets.RemoveAt(i--);
                asset.Unload();
            }
        }

        Bundles.Tick();
    }

    private Asset? Load(string? path, string? address, Type type, bool async)
    {
        if (string.IsNullOrEmpty(path) && string.IsNullOrEmpty(address))
        {
            return null;
        }

        path ??= "";
        if (Find(path) is { } live)
        {
            live.Retain();
            return live;
        }

        var asset = GetAssetBundleName(path) is { } bundle
            ? async ? new BundleAssetAsync(bundle) : new BundleAsset(bundle)
            : Template.Find(path) is { } template ? new TemplateAsset(template) : new Asset();
        (asset.assetType, asset.name, asset.address) = (type, path, address);
        Adopt(asset);
        return asset;
    }

    private void Adopt(Asset asset)
    {
        _assets.Add(asset);
        asset.Load();
        asset.Retain();
    }

    private Asset? Find(string path) => _assets.Find(asset => asset.name == path);

    /// <summary>Templates are compiled into the game, so they need no bundle.</summary>
    private sealed class TemplateAsset(Template template) : Asset
    {
        public override void Load() => asset = template;

        public override void Unload() => asset = null;
    }
}
