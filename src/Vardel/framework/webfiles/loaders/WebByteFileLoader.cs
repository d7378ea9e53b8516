/*
 * Only confirms that the file is on disk; WebByteFileProvider reads its bytes later.
 */
namespace Framework.Runtime;

/// <summary>Brings a remote file of any kind to the disk.</summary>
public sealed class WebByteFileLoader(WebFileInfo webFileInfo) : WebFileLoaderBase(webFileInfo)
{
    protected override WebFileLoadState FirstStateOnDisk => WebFileLoadState.CheckFile;

    protected override WebFileLoadState OpenFile()
    {
        if (DataFile.FindFile(WebFileInfo.LocalPath, WebFileSystem.CachedFile))
        {
            return WebFileLoadState.Success;
        }

        // Fails at once even with IsReDownload set, since it does not go through RetryOrFail.
        Log.Warning($"Not found assetBundle file : {WebFileInfo.LocalPath}");
        return WebFileLoadState.Fail;
    }
}
