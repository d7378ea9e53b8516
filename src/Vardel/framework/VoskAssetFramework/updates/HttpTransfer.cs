using System.Net;
using System.Net.Http.Headers;
using static System.FormattableString;

namespace VoskAssetFramework.Runtime;

/// <summary>One request that runs in the background and is polled from the frame loop. It never throws.</summary>
public sealed class HttpTransfer : IDisposable
{
    private const int ChunkBytes = 64 * 1024;

    /// <summary>A transfer may take any time, but one that hears nothing for this long is dead.</summary>
    private static readonly TimeSpan LongestSilence = TimeSpan.FromSeconds(30);

    private static readonly HttpClient Client = new() { Timeout = Timeout.InfiniteTimeSpan };

    private readonly CancellationTokenSource _abort = new();
    private readonly MemoryStream _received = new();
    private readonly Task _work;

    /// <summary>Set by <see cref="Dispose"/>, so that its cancellation is not taken for the server's silence.</summary>
    private volatile bool _stopped;

    private HttpTransfer(Func<HttpTransfer, Task> work) => _work = Task.Run(() => Run(work));

    public bool IsDone => _work.IsCompleted;
    public string? Error { get; private set; }

    /// <summary>
    /// Whether the failure is one that an attempt soon after would meet again: a file too large, or a full disk.
    /// </summary>
    public bool FailureRecurs { get; private set; }

    /// <summary>Known before the first byte of the body is received, like the two headers.</summary>
    public HttpStatusCode Status { get; private set; }

    public long? ContentLength { get; private set; }
    public long? RangeStart { get; private set; }
    public long ReceivedBytes { get; private set; }

    public float Progress =>
        IsDone && Error is null ? 1 : ContentLength > 0 ? (float)ReceivedBytes / ContentLength.Value : 0;

    /// <summary>Asks for the headers alone, and a length of any size.</summary>
    public static HttpTransfer Head(string url) =>
        new(self => self.Send(HttpMethod.Head, url, null, self._received, long.MaxValue));

    /// <summary>Fetches into memory; see <see cref="TakeReceived"/>. A "file://" address is read from disk.</summary>
    /// <param name="url">The address.</param>
    /// <param name="mostBytes">What the body may have at the most, from <see cref="DownloadCaps"/>.</param>
    /// <param name="range">The part of the file to fetch, if not all of it.</param>
    public static HttpTransfer Get(string url, long mostBytes, RangeHeaderValue? range = null) => new(async self =>
    {
        if (!url.StartsWith("file://", StringComparison.Ordinal))
        {
            await self.Send(HttpMethod.Get, url, range, self._received, mostBytes);
            return;
        }

        await using var file = File.OpenRead(new Uri(url).LocalPath);
        Refuse(url, file.Length, mostBytes);
        await self.Copy(file, self._received, url, mostBytes);
    });

    /// <summary>Fetches into a file, which is replaced only by a whole body that passes the check.</summary>
    /// <param name="url">The address.</param>
    /// <param name="path">The file.</param>
    /// <param name="dataFolder">The folder the file belongs to: no link is followed below it.</param>
    /// <param name="mostBytes">What the file may have at the most, from <see cref="DownloadCaps"/>.</param>
    /// <param name="findFault">Says what is wrong with the downloaded file, or null.</param>
    public static HttpTransfer GetFile(
        string url, string path, string dataFolder, long mostBytes, Func<string, string?>? findFault = null) =>
        new(self => self.Save(url, path, dataFolder, mostBytes, findFault));

    /// <summary>The bytes that have arrived since the last call.</summary>
    public byte[] TakeReceived()
    {
        lock (_received)
        {
            var bytes = _received.ToArray();
            _received.SetLength(0);
            return bytes;
        }
    }

    /// <summary>Aborts the transfer, and waits for it to let go of its file.</summary>
    public void Dispose()
    {
        if (!IsDone)
        {
            _stopped = true;
            _abort.Cancel();
#pragma warning disable RS0030 // cancelled first, so this waits only for its file to close
            _work.Wait();
#pragma warning restore RS0030
        }

        _abort.Dispose();
    }

    private async Task Run(Func<HttpTransfer, Task> work)
    {
        try
        {
            await work(this);
        }
        catch (Exception failure)
        {
            Error = failure switch
            {
                OperationCanceledException when _stopped => "The transfer was stopped before it ended.",
                OperationCanceledException => Invariant($"The server fell silent for {LongestSilence.TotalSeconds} s."),
                _ => failure.Message,
            };
            FailureRecurs = failure is DownloadTooLargeException
                || failure.HResult is FileErrors.NoSpace or FileErrors.QuotaSpent;
        }
    }

    private async Task Save(
        string url, string path, string dataFolder, long mostBytes, Func<string, string?>? findFault)
    {
        // A fresh name, made here alone: nothing planted under it can send the body elsewhere.
        var partial = Leftovers.DownloadName(path);
        DataFile.CreateFolders(dataFolder, Path.GetDirectoryName(path)!);
        try
        {
            await using (var file = new FileStream(partial, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                await Send(HttpMethod.Get, url, null, file, mostBytes);
                file.Flush(flushToDisk: true);
            }

            if (findFault?.Invoke(partial) is { } fault)
            {
                throw new InvalidDataException(fault);
            }

            File.Move(partial, path, overwrite: true);
        }
        finally
        {
            File.Delete(partial);
        }
    }

    /// <exception cref="DownloadTooLargeException">The length is over the cap.</exception>
    internal static void Refuse(string url, long length, long mostBytes)
    {
        if (length > mostBytes)
        {
            throw new DownloadTooLargeException(
                $"{url} has {length} bytes, more than the {mostBytes} bytes that such a file may have.");
        }
    }

    private async Task Send(HttpMethod method, string url, RangeHeaderValue? range, Stream sink, long mostBytes)
    {
        using var request = new HttpRequestMessage(method, url) { Headers = { Range = range } };
        _abort.CancelAfter(LongestSilence);
        using var response = await Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, _abort.Token);
        Status = response.StatusCode;
        response.EnsureSuccessStatusCode();
        ContentLength = response.Content.Headers.ContentLength;
        RangeStart = response.Content.Headers.ContentRange?.From;

        // Refused before a byte of the body is written, as the length is known.
        Refuse(url, ContentLength ?? 0, mostBytes);
        await Copy(await response.Content.ReadAsStreamAsync(_abort.Token), sink, url, mostBytes);
    }

    /// <summary>Copies the body, and ends a body that says nothing of its length once it passes the cap.</summary>
    private async Task Copy(Stream body, Stream sink, string url, long mostBytes)
    {
        var chunk = new byte[ChunkBytes];
        while (await body.ReadAsync(chunk, _abort.Token) is var count and > 0)
        {
            _abort.CancelAfter(LongestSilence);
            if (ReceivedBytes + count > mostBytes)
            {
                throw new DownloadTooLargeException(
                    $"{url} sent more than the {mostBytes} bytes that such a file may have.");
            }

            lock (_received)
            {
                sink.Write(chunk, 0, count);
                ReceivedBytes += count;
            }
        }
    }
}
