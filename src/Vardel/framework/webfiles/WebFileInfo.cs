namespace Framework.Runtime;

/// <summary>Where a remote file comes from and where its copy is kept.</summary>
public sealed class WebFileInfo(string location, string localPath, string remoteURL, bool isEncrypted = false)
{
    /// <summary>Its path under the store's root.</summary>
    public string Location { get; } = location;

    /// <summary>Empty when the location is not a safe one.</summary>
    public string LocalPath { get; } = localPath;

    /// <summary>Its address; only "/location" when no store is set.</summary>
    public string RemoteURL { get; } = remoteURL;

    /// <summary>Nothing deciphers remote files, so such a file fails to load.</summary>
    public bool IsEncrypted { get; } = isEncrypted;

    /// <summary>False when no store is set: a copy on disk can then be used, but nothing is fetched.</summary>
    public bool CanDownload => RemoteURL.Contains("://");
}
