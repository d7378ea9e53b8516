namespace Framework.Runtime;

/// <summary>A loader's way from a location to an opened file.</summary>
public enum WebFileLoadState
{
    None,
    CheckFileExist,
    CheckVersion,
    Download,
    CheckDownload,
    CheckDepends,
    LoadFile,
    CheckFile,
    Success,
    Fail,
}
