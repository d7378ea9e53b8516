namespace VoskAssetFramework.Runtime;

/// <summary>A record that keeps a bundle open for as long as it lives.</summary>
public abstract class BundledRecord : Asset
{
    private const float BundleShareOfProgress = 0.3f;

    public string? assetBundleName { get; set; }
    public Bundle? bundle { get; protected set; }

    /// <summary>The error of the bundle, or else of the first of its dependencies that has one.</summary>
    protected string? BundleError =>
        bundle?.error ?? bundle?.dependencies.Find(static needed => needed.error is not null)?.error;

    protected bool BundlesAreDone =>
        bundle is null || (bundle.isDone && bundle.dependencies.TrueForAll(static needed => needed.isDone));

    /// <summary>Progress over opening the bundles and then loading from them.</summary>
    protected float StagedProgress
    {
        get
        {
            var loaded = loadState == LoadState.Loaded ? 1 : 0;
            return bundle is null
                ? loaded
                : float.Lerp(
                    loaded, bundle.dependencies.Append(bundle).Average(each => each.progress), BundleShareOfProgress);
        }
    }

    public override void Unload()
    {
        bundle?.Release();
        bundle = null;
        asset = null;
    }

    /// <summary>Moves an asynchronous load on by one stage and answers whether it has ended.</summary>
    protected bool Advance()
    {
        switch (loadState)
        {
            case LoadState.LoadAssetBundle:
                var opened = BundlesAreDone;
                error = BundleError ?? (opened && bundle?.assetBundle is null ? "assetBundle == null" : null);
                if (opened && error is null)
                {
                    loadState = LoadState.LoadAsset;
                }

                return error is not null;
            case LoadState.LoadAsset:
                loadState = LoadState.Loaded;
                LoadContent();
                return true;
            default:
                return loadState == LoadState.Loaded;
        }
    }

    /// <summary>Takes what the record stands for out of its opened bundle.</summary>
    protected abstract void LoadContent();
}
