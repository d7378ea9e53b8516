/*
 * Ties an address to a typed asset that AssetManager loads. Reading asset calls Load unless the
 * held record already has its object, while LoadAsync starts a load that isLoading polls. Unload
 * hands the record back to the manager and forgets it, so the next read loads again.
 */
using Vardel;

namespace VoskAssetFramework.Runtime.References;

/// <summary>Loads its asset on first use and holds it until <see cref="Unload"/>.</summary>
public class AssetReference<T> : WeakReference where T : class
{
    private Asset? _asset;

    public Type AssetType => typeof(T);

    public bool IsAssetLoaded => _asset?.asset is not null;

    /// <summary>
    /// False before any load as well as after one. Asking isDone also moves an asynchronous load
    /// on.
    /// </summary>
    public override bool isLoading => _asset is { isDone: false };

    public T? asset => GetAsset<T>();

    /// <summary>
    /// Gives null when the loaded object is not a TAsset.
    /// </summary>
    public TAsset? GetAsset<TAsset>() where TAsset : class => (IsAssetLoaded ? _asset : Load())?.GetAsset<TAsset>();

    public virtual Asset? Load() => _asset = AssetManager.Instance.LoadByAddress(AddressGuid, AssetType);

    public virtual Asset? LoadAsync() => _asset = AssetManager.Instance.LoadAsyncByAddress(AddressGuid, AssetType);

    public virtual void Unload()
    {
        AssetManager.Instance.Unload(_asset);
        _asset = null;
    }

    /// <summary>Keeps the loaded asset for as long as the node lives.</summary>
    public void Require(Node obj) => _asset?.Require(obj);

    public virtual bool ValidateAsset(string path) => true;
}

public sealed class AssetReferenceTemplate : AssetReference<Template>;

public sealed class AssetReferenceSprite : AssetReference<Sprite>;

public sealed class AssetReferenceShader : AssetReference<Shader>;

public sealed class AssetReferenceAudioClip : AssetReference<AudioClip>;

public sealed class AssetReferenceTextAsset : AssetReference<TextAsset>;
