using Vardel;

namespace Framework.Runtime;

/// <summary>
/// Where a remote file comes from and where its copy is kept. It goes back to the pool with its loader.
/// </summary>
public sealed class WebFileInfo() : IReference
{
    public WebFileInfo(string location, string localPath, string remoteURL, bool isEncrypted = false)
        : this() => Init(location, localPath, remoteURL, isEncrypted);

    /// <summary>Its path under the store's root.</summary>
    public string Location { get; private set; } = "";

    /// <summary>Empty when the location is not a safe one.</summary>
    public string LocalPath { get; private set; } = "";

    /// <summary>Its address; only "/location" when no store is set.</summary>
    public string RemoteURL { get; private set; } = "";

    /// <summary>Nothing deciphers remote files, so such a file fails to load.</summary>
    public bool IsEncrypted { get; private set; }

    /// <summary>False when no store is set: a copy on disk can then be used, but nothing is fetched.</summary>
    public bool CanDownload => RemoteURL.Contains("://");

    public void Init(string location, string localPath, string remoteURL, bool isEncrypted = false) =>
        (Location, LocalPath, RemoteURL, IsEncrypted) = (location, localPath, remoteURL, isEncrypted);

    public void Clear() => Init("", "", "");
}
