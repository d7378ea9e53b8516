/*
 * Reads one asset out of an opened bundle. BundleAsset does it all inside Load, while
 * BundleAssetAsync only starts the bundle there and lets each ask of isDone move the load on,
 * ending in the same LoadContent. Sub-assets are looked up on demand, while the bundle is open.
 */
namespace VoskAssetFramework.Runtime;

/// <summary>An asset read from its bundle inside the load call.</summary>
public class BundleAsset : BundledRecord
{
    private Dictionary<string, object[]>? _subAssets;

    public BundleAsset(string bundleName) => assetBundleName = bundleName;

    public override void Load()
    {
        bundle = Bundles.Load(assetBundleName);
        error = BundleError;
        LoadContent();
    }

    /// <summary>The objects of type T that make up an asset, such as a picture's sprite and its texture.</summary>
    public T[]? GetAssetWithSubAssets<T>(string assetName) where T : class
    {
        _subAssets ??= [];
        // Nothing is cached while the bundle is not open, so a later call tries again.
        if (!_subAssets.TryGetValue(assetName, out var parts) && bundle?.assetBundle is { } opened)
        {
            _subAssets[assetName] = parts = opened.LoadAssetWithSubAssets<T>(assetName);
        }

        return parts as T[];
    }

    public override void GetSubAsset<T>(string assetName, string subAssetName, out T? result) where T : class =>
        result = GetAssetWithSubAssets<T>(assetName.ToLowerInvariant())
            ?.FirstOrDefault(part => bundle?.assetBundle?.NameOf(part) == subAssetName);

    public override void GetSubAssets<T>(string? assetName, string[]? subAssetsName, out T?[]? result) where T : class
    {
        result = string.IsNullOrEmpty(assetName) || subAssetsName is null or [] ? null : new T?[subAssetsName.Length];
        for (var i = 0; i < result?.Length; i++)
        {
            // Only the first of equal names is looked up: for "a", "b", "a" the third slot stays
            // null.
            if (Array.IndexOf(subAssetsName!, subAssetsName![i]) == i)
            {
                GetSubAsset(assetName!, subAssetsName[i], out result[i]);
            }
        }
    }

    protected override void LoadContent()
    {
        try
        {
            asset = bundle?.assetBundle?.LoadAsset(Path.GetFileName(name), assetType);
        }
        catch (InvalidDataException failure)
        {
            // Unreadable content becomes the record's error; other kinds of exception pass on to
            // the caller.
            error = failure.Message;
            Log.Error(error);
        }
    }
}

/// <summary>An asset that arrives over the following frames.</summary>
public sealed class BundleAssetAsync(string bundleName) : BundleAsset(bundleName)
{
    /// <summary>
    /// One ask finds the bundles open and the next loads the content, so a load takes at least two.
    /// </summary>
    public override bool isDone => Advance();

    public override float progress => StagedProgress;

    public override void Load()
    {
        bundle = Bundles.LoadAsync(assetBundleName);
        loadState = LoadState.LoadAssetBundle;
    }

    public override void Unload()
    {
        loadState = LoadState.Unload;
        base.Unload();
    }
}
