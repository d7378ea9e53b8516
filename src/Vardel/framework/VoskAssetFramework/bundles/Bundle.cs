namespace VoskAssetFramework.Runtime;

/// <summary>
/// The record of a bundle file, opened inside the load call. It holds a reference on each dependency.
/// </summary>
public class Bundle : Asset
{
    public List<Bundle> dependencies { get; } = [];

    public AssetBundle? assetBundle
    {
        get => asset as AssetBundle;
        set => asset = value;
    }

    public override void Load()
    {
        assetBundle = AssetBundle.LoadFromFile(name);
        error = assetBundle is null ? $"{name} LoadFromFile failed." : null;
    }

    public override void Unload()
    {
        assetBundle?.Unload(unloadAllLoadedObjects: true);
        assetBundle = null;
    }
}

/// <summary>
/// A bundle file that waits its turn in the queue. Opening reads only the index, so it takes one step.
/// </summary>
public sealed class BundleAsync : Bundle
{
    public override bool isDone
    {
        get
        {
            if (loadState == LoadState.LoadAssetBundle)
            {
                loadState = LoadState.Loaded;
            }

            return loadState != LoadState.Init;
        }
    }

    public override float progress => loadState is LoadState.Init or LoadState.Unload ? 0 : 1;

    public override void Load()
    {
        base.Load();
        loadState = LoadState.LoadAssetBundle;
    }

    public override void Unload()
    {
        loadState = LoadState.Unload;
        base.Unload();
    }
}
