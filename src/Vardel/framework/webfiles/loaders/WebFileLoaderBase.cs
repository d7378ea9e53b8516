using System.Diagnostics.CodeAnalysis;
using VoskAssetFramework.Runtime;

namespace Framework.Runtime;

/// <summary>Owns one remote file: downloads it unless the copy on disk is current, then serves its providers.</summary>
public abstract class WebFileLoaderBase(WebFileInfo webFileInfo) : IDisposable
{
    private const float FirstRetrySeconds = 1;
    private const float LongestRetrySeconds = 60;

    private readonly List<IWebFileProvider> _providers = [];
    private readonly TaskCompletionSource _ended = new();
    private WebFileRequest? _downloader;
    private float _secondsToRetry;

    public delegate bool CheckFileDelegate(WebFileInfo info);

    public delegate void SaveVersionDelegate(WebFileInfo info);

    public WebFileInfo WebFileInfo { get; } = webFileInfo;
    public int RefCount { get; private set; } = 1;
    public WebFileLoadState State { get; private set; }
    public bool IsDestroy { get; private set; }

    /// <summary>Answers whether the file can be had at all.</summary>
    public CheckFileDelegate? CheckFileExist { get; set; }

    /// <summary>Answers whether the copy on disk is current.</summary>
    public CheckFileDelegate? CheckVersion { get; set; }

    public SaveVersionDelegate? SaveVersion { get; set; }

    /// <summary>Try again, after ever longer pauses, instead of failing.</summary>
    public bool IsReDownload { get; set; }

    /// <summary>What the file may have at the most, from <see cref="DownloadCaps"/>: a larger one is refused.</summary>
    public long MostBytes { get; set; } = DownloadCaps.Bundle;

    public int FailedAttempts { get; private set; }

    /// <summary>Completes when the loader succeeds or fails.</summary>
    public Task Ended => _ended.Task;

    /// <summary>The state that follows once a current copy is on disk.</summary>
    protected abstract WebFileLoadState FirstStateOnDisk { get; }

    private bool HasEnded => State is WebFileLoadState.Success or WebFileLoadState.Fail;

    public void Reference() => RefCount++;

    public void Release() => RefCount--;

    /// <summary>
    /// Skips what is left of the pause before the next attempt, for a file that the player now waits for.
    /// </summary>
    public void RetryNow() => _secondsToRetry = 0;

    public bool IsDone() => HasEnded && CheckAllProviderIsDone();

    /// <summary>
    /// Runs through the states until one has to wait. Providers are served from the step after the last.
    /// </summary>
    public void Tick()
    {
        if (HasEnded)
        {
            UpdateAllProvider();
            return;
        }

        _secondsToRetry -= Time.RealDelta;
        while (!HasEnded && _secondsToRetry <= 0 && _downloader?.IsDone() != false)
        {
            State = NextState();
        }

        if (State == WebFileLoadState.Success)
        {
            SaveVersion?.Invoke(WebFileInfo);
        }

        if (HasEnded)
        {
            _ended.SetResult();
        }
    }

    public WebFileOperationHandle LoadWebByteFileAsync(string assetName) =>
        TryGetProvider(assetName, out var provider) ? provider.Handle : Add(new WebByteFileProvider(this, assetName));

    /// <param name="assetName">The entry of the bundle.</param>
    /// <param name="mostBytes">What the entry may have unpacked, at the most; a larger one is not unpacked.</param>
    public WebFileOperationHandle LoadWebAssetBundleAsync<T>(string assetName, long mostBytes = DownloadCaps.Bundle) =>
        TryGetProvider(assetName, out var provider)
            ? provider.Handle
            : Add(new WebAssetBundleProvider<T>(this, assetName, mostBytes));

    public bool TryGetProvider(string assetName, [NotNullWhen(true)] out IWebFileProvider? provider)
    {
        foreach (var candidate in _providers)
        {
            if (candidate.AssetName == assetName)
            {
                provider = candidate;
                return true;
            }
        }

        provider = null;
        return false;
    }

    public int GetFailedProviderCount() => _providers.Count(provider => provider.State == AssetState.Fail);

    // A loop, since the sweep first asks this in the middle of play, and a lambda's first call allocates.
    public bool CheckAllProviderIsDone()
    {
        foreach (var provider in _providers)
        {
            if (!provider.IsDone)
            {
                return false;
            }
        }

        return true;
    }

    public void UpdateAllProvider()
    {
        // By index: a completion handler may ask for another asset.
        for (var i = 0; i < _providers.Count; i++)
        {
            _providers[i].Tick();
        }
    }

    /// <param name="force">Also free the objects that were loaded from the file.</param>
    public void Destroy(bool force)
    {
        if (RefCount > 0)
        {
            throw new InvalidOperationException($"Bundle file loader ref is not zero : {WebFileInfo.RemoteURL}");
        }

        if (!IsDone())
        {
            throw new InvalidOperationException($"Bundle file loader is not done : {WebFileInfo.RemoteURL}");
        }

        Close(force);
    }

    /// <summary>Ends the loader in whatever state it is.</summary>
    public void Dispose()
    {
        Close(freeObjects: true);
        GC.SuppressFinalize(this);
    }

    protected virtual void Close(bool freeObjects)
    {
        IsDestroy = true;
        DropDownloader();
    }

    /// <summary>Says what is wrong with a freshly downloaded file, or null. Runs on another thread.</summary>
    protected virtual string? FindFault(string downloadedFile) => null;

    /// <summary>Does the work of a state from <see cref="FirstStateOnDisk"/> on, and answers the next.</summary>
    protected abstract WebFileLoadState OpenFile();

    /// <param name="recurs">The failure would meet an attempt soon after again: the next waits the longest.</param>
    protected WebFileLoadState RetryOrFail(bool recurs = false)
    {
        _secondsToRetry = recurs
            ? LongestRetrySeconds
            : Math.Min(FirstRetrySeconds * MathF.Pow(2, FailedAttempts), LongestRetrySeconds);
        FailedAttempts++;
        return IsReDownload ? WebFileLoadState.Download : WebFileLoadState.Fail;
    }

    private WebFileLoadState NextState() => State switch
    {
        WebFileLoadState.None => WebFileInfo is { LocalPath: "" } or { RemoteURL: "" } or { IsEncrypted: true }
            ? WebFileLoadState.Fail
            : WebFileLoadState.CheckFileExist,
        WebFileLoadState.CheckFileExist =>
            CheckFileExist?.Invoke(WebFileInfo) == false ? WebFileLoadState.Fail : WebFileLoadState.CheckVersion,
        WebFileLoadState.CheckVersion =>
            CheckVersion?.Invoke(WebFileInfo) == true ? FirstStateOnDisk : WebFileLoadState.Download,
        WebFileLoadState.Download => WebFileInfo.CanDownload ? StartDownload() : WebFileLoadState.Fail,
        WebFileLoadState.CheckDownload => EndDownload(),
        _ => OpenFile(),
    };

    private WebFileLoadState StartDownload()
    {
        _downloader = new WebFileRequest(WebFileInfo.RemoteURL, WebFileInfo.LocalPath, MostBytes)
        {
            FindFault = FindFault,
        };
        _downloader.Download();
        return WebFileLoadState.CheckDownload;
    }

    private WebFileLoadState EndDownload()
    {
        var (failed, recurs) = (_downloader!.HasError(), _downloader.FailureRecurs());
        if (failed)
        {
            _downloader.ReportError();
        }

        DropDownloader();
        return failed ? RetryOrFail(recurs) : FirstStateOnDisk;
    }

    private void DropDownloader()
    {
        _downloader?.Dispose();
        _downloader = null;
    }

    private WebFileOperationHandle Add(IWebFileProvider provider)
    {
        _providers.Add(provider);
        return provider.Handle;
    }
}
