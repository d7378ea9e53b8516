using VoskAssetFramework.Runtime;

namespace Framework.Runtime;

/// <summary>Downloads a file. A copy that is already there stays until a whole and sound one can replace it.</summary>
public sealed class WebFileRequest(string url, string savePath, long mostBytes) : WebRequestBase(url)
{
    public string SavePath { get; } = savePath;

    /// <summary>What the file may have at the most, from <see cref="DownloadCaps"/>.</summary>
    public long MostBytes { get; } = mostBytes;

    /// <summary>
    /// Given the downloaded file's path, says what is wrong with it, or null. Runs on another thread.
    /// </summary>
    public Func<string, string?>? FindFault { get; init; }

    public override void Download()
    {
        if (CacheRequest is null)
        {
            // What stands in the file's place and is no file is kept aside, where the new file would not replace it.
            DataFile.FindFile(SavePath, WebFileSystem.CachedFile);
            CacheRequest = HttpTransfer.GetFile(
                DownloadUrl, SavePath, App.Current.Host.DataFolder, MostBytes, FindFault);
        }
    }

    public override void ReportError()
    {
        if (CacheRequest is not null)
        {
            Log.Warning($"WebFileRequest : {DownloadUrl} Error : {CacheRequest.Error}");
        }
    }
}
