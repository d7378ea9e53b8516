namespace Framework.Runtime;

/// <summary>Where a remote file comes from and where its copy is kept.</summary>
/// <param name="Location">Its path under the store's root.</param>
/// <param name="LocalPath">Empty when the location is not a safe one.</param>
/// <param name="RemoteURL">Its address; only "/location" when no store is set.</param>
/// <param name="IsEncrypted">Nothing deciphers remote files, so such a file fails to load.</param>
public sealed record WebFileInfo(string Location, string LocalPath, string RemoteURL, bool IsEncrypted = false)
{
    /// <summary>False when no store is set: a copy on disk can then be used, but nothing is fetched.</summary>
    public bool CanDownload => RemoteURL.Contains("://");
}
