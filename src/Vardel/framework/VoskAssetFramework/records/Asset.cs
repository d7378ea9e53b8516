namespace VoskAssetFramework.Runtime;

/// <summary>
/// The reference-counted record of one load, which a routine can wait on. This base loads nothing and is done at
/// once: it is what an unknown path gives.
/// </summary>
public class Asset : Reference, IEnumerator
{
    private List<Node>? _requires;

    /// <summary>Raised once, from the frame step in which the record is done, and never inside a load call.</summary>
    public event Action<Asset>? completed;

    public Type assetType { get; set; } = typeof(object);

    /// <summary>The asset path; for a bundle, its file path or URL.</summary>
    public string name { get; set; } = "";

    public string? address { get; set; }
    public LoadState loadState { get; protected set; }
    public object? asset { get; protected set; }
    public string? text { get; protected set; }
    public byte[]? bytes { get; protected set; }
    public virtual string? error { get; protected set; }

    /// <summary>Asking also moves an asynchronous load on.</summary>
    public virtual bool isDone => true;

    public virtual float progress => 1;

    public bool checkRequires => _requires is not null;

    object? IEnumerator.Current => null;

    public T? GetAsset<T>() where T : class => asset as T;

    public virtual void Load()
    {
    }

    public virtual void Unload()
    {
    }

    public virtual void GetSubAsset<T>(string assetName, string subAssetName, out T? result) where T : class =>
        result = null;

    public virtual void GetSubAssets<T>(string? assetName, string[]? subAssetsName, out T?[]? result) where T : class =>
        result = null;

    /// <summary>A second pair of lookups for a kind of record to fill in. No kind of the game's does.</summary>
    public virtual void _GetSubAsset<T>(string assetName, string subAssetName, out T? result) where T : class =>
        result = null;

    /// <inheritdoc cref="_GetSubAsset"/>
    public virtual void _GetSubAssets<T>(string? assetName, string[]? subAssetsName, out T?[]? result)
        where T : class => result = null;

    /// <summary>Holds a reference for as long as the node lives.</summary>
    public void Require(Node obj)
    {
        (_requires ??= []).Add(obj);
        Retain();
    }

    public void Dequire(Node obj)
    {
        if (_requires?.Remove(obj) == true)
        {
            Release();
        }
    }

    /// <summary>The frame step. Answers whether the record is still loading.</summary>
    public bool Tick()
    {
        ForgetDestroyedRequirers();
        if (!isDone)
        {
            return true;
        }

        (var handlers, completed) = (completed, null);
        handlers?.Invoke(this);
        return false;
    }

    bool IEnumerator.MoveNext() => !isDone;

    void IEnumerator.Reset()
    {
    }

    private void ForgetDestroyedRequirers()
    {
        for (var gone = _requires?.RemoveAll(static node => node.IsDestroyed); gone > 0; gone--)
        {
            Release();
        }

        if (_requires is [])
        {
            _requires = null;
        }
    }
}
