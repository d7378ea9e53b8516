/*
 * Wraps one HttpTransfer, which a subclass creates in Download, and reports its state. A routine
 * yields the request until the transfer is done, then asks HasError.
 */
using VoskAssetFramework.Runtime;

namespace Framework.Runtime;

/// <summary>An HTTP request that a routine can wait on.</summary>
public abstract class WebRequestBase(string url) : IEnumerator, IDisposable
{
    private const float Percent = 100;

    public string DownloadUrl { get; } = url;
    public object? UserData { get; set; }

    /// <summary>From 0 to 100.</summary>
    public float DownloadProgress => (CacheRequest?.Progress ?? 0) * Percent;

    public ulong DownloadBytes => (ulong)(CacheRequest?.ReceivedBytes ?? 0);

    protected HttpTransfer? CacheRequest { get; set; }

    object? IEnumerator.Current => null;

    public abstract void Download();

    public abstract void ReportError();

    public bool IsDone() => CacheRequest is { IsDone: true };

    /// <summary>
    /// Read this before Dispose, which drops the transfer and its error with it.
    /// </summary>
    public bool HasError() => CacheRequest?.Error is not null;

    /// <inheritdoc cref="HttpTransfer.FailureRecurs"/>
    public bool FailureRecurs() => CacheRequest?.FailureRecurs == true;

    public void Dispose()
    {
        CacheRequest?.Dispose();
        CacheRequest = null;
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Keeps waiting while there is no transfer, so Download has to come before the wait.
    /// </summary>
    bool IEnumerator.MoveNext() => !IsDone();

    void IEnumerator.Reset()
    {
    }
}
