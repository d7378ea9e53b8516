/*
 * Opens a bundle from its local copy in steps that the base class's Tick drives: CheckDepends,
 * LoadFile, CheckFile, then Success. The open bundle stays in CacheBundle, where the providers
 * read their objects from it until Close.
 */
using VoskAssetFramework.Runtime;

namespace Framework.Runtime;

/// <summary>Loads a remote bundle, and keeps it open for its providers.</summary>
public sealed class WebAssetBundleLoader(WebFileInfo webFileInfo) : WebFileLoaderBase(webFileInfo)
{
    public AssetBundle? CacheBundle { get; private set; }

    protected override WebFileLoadState FirstStateOnDisk => WebFileLoadState.CheckDepends;

    private string NotABundle => $"Failed to load assetBundle file : {WebFileInfo.RemoteURL}";

    protected override WebFileLoadState OpenFile()
    {
        switch (State)
        {
            case WebFileLoadState.CheckDepends:
                return WebFileLoadState.LoadFile;
            case WebFileLoadState.LoadFile:
                CacheBundle = AssetBundle.LoadFromFile(WebFileInfo.LocalPath);
                return WebFileLoadState.CheckFile;
            case WebFileLoadState.CheckFile when CacheBundle is not null:
                return WebFileLoadState.Success;
            // Reached from CheckFile when no bundle was opened: goes back to Download if
            // IsReDownload is set, else to Fail.
            default:
                Log.Warning(NotABundle);
                return RetryOrFail();
        }
    }

    protected override string? FindFault(string downloadedFile)
    {
        // Opened only as a test and unloaded at once; LoadFile opens the file again for use.
        var bundle = AssetBundle.LoadFromFile(downloadedFile);
        bundle?.Unload(unloadAllLoadedObjects: true);
        return bundle is null ? NotABundle : null;
    }

    protected override void Close(bool freeObjects)
    {
        base.Close(freeObjects);
        CacheBundle?.Unload(freeObjects);
        CacheBundle = null;
    }
}
