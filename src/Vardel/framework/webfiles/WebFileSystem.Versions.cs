using Helper.Store;
using VoskAssetFramework.Runtime;

namespace Framework.Runtime;

public sealed partial class WebFileSystem
{
    /// <summary>The store's map of versions, by its name in the store and in the data folder.</summary>
    public const string VERSION_FILE_LOCATION = "version.bytes";

    /// <summary>The last copy of the store's map fetched, in the data folder.</summary>
    public const string StoreMapCopy = "web_version.bytes";

    /// <summary>What a cached file is to the game, for the log.</summary>
    internal const string CachedFile = "a file from the file store";
    private const float SaveIntervalSeconds = 3;
    private const float LongestVersionWaitSeconds = 2;

    private readonly BasicBackgroundWorker _backgroundWorker = new();
    private Dictionary<string, string> _localWebFileVersionDic = [];
    private Dictionary<string, string> _remoteWebFileVersionDic = [];

    /// <summary>Also set by the worker, when its write fails.</summary>
    private volatile bool _localWebFileVersionDirty;

    private float _saveVersionLocalIntervalTime;
    private TaskCompletionSource? _versionCheck;
    private WebByteFileLoader? _versionLoader;
    private float _versionWaitSeconds;

    /// <summary>The store's version map has arrived, which may be long after start-up stopped waiting for it.</summary>
    public event Action? RemoteVersionsArrived;

    private static string LocalMapPath => LocalPathOf(VERSION_FILE_LOCATION);

    /// <summary>
    /// Reads the local version map and fetches the store's. The task never fails, and ends at the first failed
    /// attempt or after two seconds at the latest; the fetch then goes on in the background.
    /// </summary>
    public Task CheckWebFileVersionTask()
    {
        var hasLocalMap = DataFile.FindFile(LocalMapPath, CachedFile);
        if (hasLocalMap)
        {
            Log.Info("本地存在Version");
        }

        _localWebFileVersionDic =
            hasLocalMap ? ReadMap(() => DataFile.ReadOwnBytes(LocalMapPath), LocalMapPath) ?? [] : [];
        _remoteWebFileVersionDic = [];
        var url = UrlOf(VERSION_FILE_LOCATION);
        var info = new WebFileInfo(VERSION_FILE_LOCATION, LocalPathOf(StoreMapCopy), url);
        if (!info.CanDownload)
        {
            return Task.CompletedTask;
        }

        Log.Info(hasLocalMap ? "下载远端Version文件" : "开始下载远端Version文件");
        var check = _versionCheck ??= new TaskCompletionSource();
        var loader = _versionLoader = GetLoader<WebByteFileLoader>(info);
        _versionWaitSeconds = 0;
        loader.IsReDownload = true;
        loader.MostBytes = DownloadCaps.VersionMap;
        loader.LoadWebByteFileAsync(VERSION_FILE_LOCATION).Completed += handle =>
        {
            loader.Release();
            TakeStoreMap(handle.GetAssetObject<byte[]>(), url);
        };
        return check.Task;
    }

    /// <summary>Whether the file can be had, from the store or from the disk.</summary>
    public bool CheckFileExist(WebFileInfo info) =>
        info.Location == VERSION_FILE_LOCATION
        || _remoteWebFileVersionDic.ContainsKey(info.Location)
        || DataFile.FindFile(info.LocalPath, CachedFile);

    /// <summary>Whether the copy on disk is current.</summary>
    public bool CheckVersion(WebFileInfo info)
    {
        if (info.Location == VERSION_FILE_LOCATION)
        {
            return false;
        }

        var tag = $"[CheckVersion]{info.Location}";
        Log.Info(tag);
        if (!_localWebFileVersionDic.TryGetValue(info.Location, out var local)
            || !DataFile.FindFile(info.LocalPath, CachedFile))
        {
            Log.Info(local is null ? $"{tag} result=not exist local version" : $"{tag} result=not exist local file");
            return false;
        }

        if (!_remoteWebFileVersionDic.TryGetValue(info.Location, out var remote))
        {
            return true;
        }

        Log.Info($"{tag} VersionSame={local == remote}");
        return local == remote;
    }

    /// <summary>
    /// Records that the copy on disk is current. One that the store does not list keeps what version it had.
    /// </summary>
    public void SaveVersion(WebFileInfo info)
    {
        var local = _localWebFileVersionDic.GetValueOrDefault(info.Location);
        var version = _remoteWebFileVersionDic.GetValueOrDefault(info.Location) ?? local ?? "";
        if (info.Location != VERSION_FILE_LOCATION && version != local)
        {
            _localWebFileVersionDic[info.Location] = version;
            _localWebFileVersionDirty = true;
        }
    }

    private void TickVersions()
    {
        _versionWaitSeconds += Time.RealDelta;
        if (_versionWaitSeconds >= LongestVersionWaitSeconds || _versionLoader?.FailedAttempts > 0)
        {
            EndVersionWait();
        }

        _saveVersionLocalIntervalTime += Time.RealDelta;
        if (_saveVersionLocalIntervalTime >= SaveIntervalSeconds)
        {
            _saveVersionLocalIntervalTime -= SaveIntervalSeconds;
            SaveVersionWork();
        }
    }

    private void TakeStoreMap(byte[]? bytes, string source)
    {
        Log.Info("远端Version文件完毕");
        if (ReadMap(() => bytes ?? [], source) is { } map)
        {
            _remoteWebFileVersionDic = map;
            RemoteVersionsArrived?.Invoke();
        }

        EndVersionWait();
    }

    private void EndVersionWait()
    {
        (var check, _versionCheck, _versionLoader) = (_versionCheck, null, null);
        check?.SetResult();
    }

    private void SaveVersionWork()
    {
        if (_localWebFileVersionDirty)
        {
            _localWebFileVersionDirty = false;
            _backgroundWorker.EnqueueWork(WriteVersions(LocalMapPath, VersionMap.ToBytes(_localWebFileVersionDic)));
        }
    }

    private Action WriteVersions(string path, byte[] snapshot) => () =>
    {
        var dataFolder = App.Current.Host.DataFolder;
        if (App.Current.WriteFailures.Attempt(path, () => AtomicFile.Write(path, snapshot, dataFolder)) is not null)
        {
            _localWebFileVersionDirty = true;
        }
    };

    private static Dictionary<string, string>? ReadMap(Func<byte[]> read, string source)
    {
        try
        {
            return VersionMap.Parse(read());
        }
        catch (Exception failure) when (failure is InvalidDataException || failure.IsFileFailure())
        {
            Log.Warning($"{source} counts as empty: {failure.Message}");
            return null;
        }
    }
}
