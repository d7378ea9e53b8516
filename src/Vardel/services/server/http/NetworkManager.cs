using Vardel;

namespace TolvaKestNetwork;

/// <summary>Sends requests with the shared headers, and turns each completion into one of two callbacks.</summary>
public sealed class NetworkManager : IDisposable
{
    private readonly Lazy<HttpClient> _client;
    private IReadOnlyDictionary<string, string> _httpHeaders = new Dictionary<string, string>();
    private long _lastRequestId;

    public NetworkManager() => _client = new(CreateClient);

    public static NetworkManager Instance => App.Current.Single<NetworkManager>();

    internal TimeSpan RequestTimeout { get; set; } = NetworkConst.RequestTimeout;

    internal TimeSpan ConnectionTimeout { get; set; } = NetworkConst.ConnectionTimeout;

    public void ConfigHTTPHeader(IReadOnlyDictionary<string, string>? header) => _httpHeaders = header ?? _httpHeaders;

    public HttpCall Post(string url, string body, Action<string>? onSuccess, RequestFail? onFail) =>
        Send(HttpMethod.Post, url, body, onSuccess, onFail);

    public HttpCall Get(string url, Action<string>? onSuccess, RequestFail? onFail) =>
        Send(HttpMethod.Get, url, "", onSuccess, onFail);

    public void Dispose()
    {
        if (_client.IsValueCreated)
        {
            _client.Value.Dispose();
        }
    }

    private HttpClient CreateClient()
    {
        // A redirect would carry the signed body, and the device's details, wherever it points. None is followed:
        // its status is a failure like any other that is not a success.
        var handler = new SocketsHttpHandler
        {
            ConnectTimeout = ConnectionTimeout,
            ActivityHeadersPropagator = null,
            AllowAutoRedirect = false,
        };

        // A floor, not a cap: the handler's own limit stays when it allows more.
        handler.MaxConnectionsPerServer =
            Math.Max(NetworkConst.MaxConnectionPerServer, handler.MaxConnectionsPerServer);
        return new HttpClient(handler)
        {
            Timeout = Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = NetworkConst.MaxResponseBytes,
        };
    }

    private static void HandleTextCallback(
        HttpCall call, HttpOutcome outcome, Action<string>? onSuccess, RequestFail? onFail)
    {
        if (!outcome.IsSuccess)
        {
            HandleFailRequest(call, outcome, onFail);
            return;
        }

        if (AppSettings.Current.DevelopmentBuild)
        {
            Log.Info(Secrets.Mask(
                $"Request Did Succeed({call.Tag} {call.Method}) {call.Url} : \n {Log.Excerpt(outcome.Text)}"));
        }

        onSuccess?.Invoke(outcome.Text);
    }

    private static void HandleFailRequest(HttpCall call, HttpOutcome outcome, RequestFail? onFail)
    {
        if (AppSettings.Current.DevelopmentBuild)
        {
            var status = outcome.State == HttpCallState.Finished
                ? $"{outcome.Status}-{Log.Excerpt(outcome.Message ?? "")}"
                : "";
            Log.Error(
                Secrets.Mask($"Request Did Fail({call.Tag} {call.Method}) {call.Url} {outcome.State} \n {status}"));
        }

        onFail?.Invoke(outcome.ToError());
    }

    private HttpCall Send(HttpMethod method, string url, string body, Action<string>? onSuccess, RequestFail? onFail)
    {
        var tag = ++_lastRequestId;
        var call = new HttpCall(
            tag, method, url, body, (sent, outcome) => HandleTextCallback(sent, outcome, onSuccess, onFail));
        call.Send(_client, _httpHeaders, RequestTimeout);
        if (AppSettings.Current.DevelopmentBuild)
        {
            Log.Info(Secrets.Mask($"Request Did Send({tag} {method}): {url} \n {Log.Excerpt(body)}"));
        }

        return call;
    }
}
