namespace VoskAssetFramework.Runtime;

/// <summary>
/// A bundle fetched from a URL, or taken from the data folder if one with its hash was fetched before.
/// </summary>
public sealed class WebBundle : Bundle, IDisposable
{
    /// <summary>The folder, in the data folder, of the bundles kept by their hash.</summary>
    public const string CacheFolder = "BundleCache";

    private HttpTransfer? _request;

    public bool cache { get; init; }

    /// <summary>The content hash in hexadecimal digits; empty when unknown.</summary>
    public string hash { get; init; } = "";

    /// <summary>Whether a file of this name in the cache folder is a bundle that was kept there.</summary>
    public static bool IsCacheName(string name) => name.Length > 0 && name.All(char.IsAsciiHexDigit);

    public override string? error => _request?.Error ?? base.error;

    public override float progress => _request?.Progress ?? (assetBundle is null ? 0 : 1);

    public override bool isDone
    {
        get
        {
            if (loadState == LoadState.LoadAssetBundle && _request is null or { IsDone: true })
            {
                loadState = LoadState.Loaded;
                if (_request is { Error: null })
                {
                    Receive(_request.TakeReceived());
                }
            }

            return loadState is LoadState.Loaded or LoadState.Unload;
        }
    }

    /// <summary>The hash comes from a manifest, and names a file only if it cannot also name a folder.</summary>
    private string? CacheFile =>
        cache && IsCacheName(hash)
            ? Path.Combine(App.Current.Host.DataFolder, CacheFolder, hash)
            : null;

    public override void Load()
    {
        assetBundle = CacheFile is { } file ? AssetBundle.LoadFromFile(file) : null;
        _request = assetBundle is null ? HttpTransfer.Get(name, DownloadCaps.Bundle) : null;
        loadState = LoadState.LoadAssetBundle;
    }

    public override void Unload()
    {
        _request?.Dispose();
        _request = null;
        loadState = LoadState.Unload;
        base.Unload();
    }

    public void Dispose() => Unload();

    private void Receive(byte[] body)
    {
        assetBundle = AssetBundle.LoadFromMemory(body);
        try
        {
            if (assetBundle is null)
            {
                base.error = $"{name} is not a bundle.";
            }
            else if (CacheFile is { } file)
            {
                AtomicFile.Write(file, body, App.Current.Host.DataFolder);
            }
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            Log.Warning($"{name} could not be cached: {failure.Message}");
        }
    }
}
