namespace VoskAssetFramework.Runtime;

/// <summary>A server sends, or says it will send, more than the file that was asked for may have.</summary>
public sealed class DownloadTooLargeException(string message) : IOException(message);
