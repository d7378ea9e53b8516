namespace TolvaKestNetwork;

public enum HttpCallState
{
    Processing,
    Finished,
    Error,
    Aborted,
    ConnectionTimedOut,
    TimedOut,
}

/// <summary>How an <see cref="HttpCall"/> ended.</summary>
/// <param name="Message">The status message of a finished call, or what went wrong with the transport.</param>
public readonly record struct HttpOutcome(HttpCallState State, int Status = 0, string? Message = null, string Text = "")
{
    private const int NotModified = 304;

    public bool IsSuccess => State == HttpCallState.Finished && Status is (>= 200 and <= 299) or NotModified;

    public NetworkError ToError() => State switch
    {
        HttpCallState.Finished => new(ErrorState.Error, Status, Message),
        HttpCallState.Error => new(ErrorState.Error, 0, $"Request Error! {Message}"),
        HttpCallState.Aborted => new(ErrorState.Aborted, 0, "Request Aborted!"),
        HttpCallState.ConnectionTimedOut => new(ErrorState.ConnectionTimedOut, 0, "Connection Timed Out!"),
        HttpCallState.TimedOut => new(ErrorState.TimedOut, 0, "Request Timed Out!"),
        _ => new(ErrorState.Unknown, 0, null),
    };
}

/// <summary>One HTTP exchange. It completes exactly once, on the main thread.</summary>
public sealed class HttpCall
{
    // Routes arrive encoded, and an id such as "%2E%2E" must not be folded back into a step up the path.
    private static readonly UriCreationOptions Verbatim = new() { DangerousDisablePathAndQueryCanonicalization = true };

    private readonly Action<HttpCall, HttpOutcome> _completed;
    private Action? _cancel;
    private bool _aborted;

    internal HttpCall(long tag, HttpMethod method, string url, string body, Action<HttpCall, HttpOutcome> completed)
    {
        Tag = tag;
        Method = method;
        Url = url;
        Body = body;
        _completed = completed;
    }

    public long Tag { get; }
    public HttpMethod Method { get; }
    public string Url { get; }
    public string Body { get; }

    /// <summary>Makes the call fail as aborted, unless it has completed already.</summary>
    public void Abort()
    {
        _aborted = true;
        _cancel?.Invoke();
    }

    internal void Send(Lazy<HttpClient> client, IReadOnlyDictionary<string, string> headers, TimeSpan timeout)
    {
        var app = App.Current;
        if (!Uri.TryCreate(Url, Verbatim, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            app.Post(() => Complete(new(HttpCallState.Error, Message: "No http or https server address is set")));
            return;
        }

        var request = BuildRequest(uri, headers);
        var deadline = new CancellationTokenSource(timeout);
        var http = client.Value;
        _cancel = deadline.Cancel;
        _ = Task.Run(async () =>
        {
            var outcome = await ExchangeAsync(http, request, deadline.Token).ConfigureAwait(false);
            app.Post(() =>
            {
                _cancel = null;
                deadline.Dispose();
                request.Dispose();
                Complete(outcome);
            });
        });
    }

    private static async Task<HttpOutcome> ExchangeAsync(
        HttpClient client, HttpRequestMessage request, CancellationToken deadline)
    {
        try
        {
            using var response = await client.SendAsync(request, deadline).ConfigureAwait(false);
            await using var body = await response.Content.ReadAsStreamAsync(deadline).ConfigureAwait(false);
            using var reader = new StreamReader(body);
            var text = await reader.ReadToEndAsync(deadline).ConfigureAwait(false);
            return new(HttpCallState.Finished, (int)response.StatusCode, response.ReasonPhrase, text);
        }
        catch (OperationCanceledException error)
        {
            var whileConnecting = !deadline.IsCancellationRequested && error.InnerException is TimeoutException;
            return new(whileConnecting ? HttpCallState.ConnectionTimedOut : HttpCallState.TimedOut);
        }
        catch (Exception error)
        {
            return new(HttpCallState.Error, Message: error.Message);
        }
    }

    private HttpRequestMessage BuildRequest(Uri uri, IReadOnlyDictionary<string, string> headers)
    {
        // A GET has empty content too, because only content can carry the Content-Type header.
        var content = new ByteArrayContent(NetworkExtensions.GetUtfBytes(Body));
        var request = new HttpRequestMessage(Method, uri) { Content = content };
        foreach (var (name, value) in headers)
        {
            if (!request.Headers.TryAddWithoutValidation(name, value))
            {
                content.Headers.TryAddWithoutValidation(name, value);
            }
        }

        return request;
    }

    private void Complete(HttpOutcome outcome) => _completed(this, _aborted ? new(HttpCallState.Aborted) : outcome);
}
