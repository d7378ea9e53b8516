using Vardel;

namespace Framework.Runtime;

/// <summary>
/// Keeps copies of the file store's files in the data folder, and fetches one only when it is missing or the store
/// lists another version. Each file has one shared loader.
/// </summary>
public sealed partial class WebFileSystem : ISystem, IDisposable
{
    /// <summary>Seconds between sweeps of the loaders that are done and unreferenced.</summary>
    private const float LOADER_RELEASE_INTERVAL_TIME = 30;

    private const string DefaultStorePath = "/vardel";

    private readonly List<WebFileLoaderBase> _loaders = [];
    private float _loaderReleaseTime;
    private bool _inited;

    /// <param name="storeAddress">Empty for none. An address that names only a host stands for its "/vardel".</param>
    public WebFileSystem(string storeAddress)
    {
        if (Uri.TryCreate(storeAddress, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
        {
            DownloadPath = storeAddress.TrimEnd('/') + (address.AbsolutePath == "/" ? DefaultStorePath : "");
        }
        else if (storeAddress.Length > 0)
        {
            Log.Warning($"The file store's address \"{storeAddress}\" is not an http or https URL, so it is not used.");
        }
    }

    public string DownloadPath { get; } = "";

    public string AppVersion => typeof(WebFileSystem).Assembly.GetName().Version!.ToString(3);

    public void Initialize() => _inited = true;

    public void Tick()
    {
        if (!_inited)
        {
            return;
        }

        // By index: a completion handler may ask for another loader.
        for (var i = 0; i < _loaders.Count; i++)
        {
            _loaders[i].Tick();
        }

        TickVersions();
        _loaderReleaseTime += Time.RealDelta;
        if (_loaderReleaseTime >= LOADER_RELEASE_INTERVAL_TIME)
        {
            _loaderReleaseTime = 0;
            Sweep();
        }
    }

    public void OnAppPause(bool pauseStatus)
    {
        if (pauseStatus)
        {
            SaveVersionWork();
        }
    }

    /// <summary>The location's loader with one more reference, to be given back with its <c>Release</c>.</summary>
    public T GetLoader<T>(string location) where T : WebFileLoaderBase => GetLoader<T>(InfoOf(location));

    public void ReleaseLoader(string location) => TryGetLoader(UrlOf(location))?.Release();

    /// <summary>Ends every loader, done or not, and frees what it loaded.</summary>
    public void ForceReleaseAll()
    {
        _loaders.ForEach(loader => loader.Dispose());
        _loaders.Clear();
    }

    public WebFileLoaderBase? TryGetLoader(string remoteURL) =>
        _loaders.Find(loader => loader.WebFileInfo.RemoteURL == remoteURL);

    public T? TryGetLoader<T>(string remoteURL) where T : WebFileLoaderBase => TryGetLoader(remoteURL) as T;

    public WebFileInfo InfoOf(string location) => new(location, LocalPathOf(location), UrlOf(location));

    /// <summary>Aborts the downloads and writes the local version map before the game ends.</summary>
    public void Dispose()
    {
        ForceReleaseAll();
        SaveVersionWork();
        _backgroundWorker.Dispose();
    }

    /// <summary>Empty for a location that could lead out of the data folder.</summary>
    private static string LocalPathOf(string location) =>
        location.Split('/').Any(part => part is "" or "." or ".." || part.AsSpan().ContainsAny('\\', ':', '\0'))
            ? ""
            : $"{App.Current.Host.DataFolder}/{location}";

    private string UrlOf(string location) =>
        $"{DownloadPath}/{string.Join('/', location.Split('/').Select(Uri.EscapeDataString))}";

    private T GetLoader<T>(WebFileInfo info) where T : WebFileLoaderBase
    {
        // A loader that has failed is not handed out again: the file may have come within reach since.
        var usable = _loaders.OfType<T>().Where(each => each.State != WebFileLoadState.Fail);
        if (usable.FirstOrDefault(each => each.WebFileInfo.RemoteURL == info.RemoteURL) is { } shared)
        {
            shared.Reference();
            return shared;
        }

        var loader = (T)Activator.CreateInstance(typeof(T), info)!;
        loader.CheckFileExist = CheckFileExist;
        loader.CheckVersion = CheckVersion;
        loader.SaveVersion = SaveVersion;
        _loaders.Add(loader);
        return loader;
    }

    private void Sweep()
    {
        for (var i = _loaders.Count - 1; i >= 0; i--)
        {
            if (_loaders[i].RefCount <= 0 && _loaders[i].IsDone())
            {
                _loaders[i].Destroy(force: true);
                _loaders.RemoveAt(i);
            }
        }
    }
}
