using System.Text.Json;
using Vardel;

namespace TolvaKestNetwork;

/// <summary>One call to the game server. Its success callback gets no record when the body does not parse.</summary>
public sealed class TolvaClientRequest<TOperation, TInput, TOutput>
    where TOperation : TolvaAPIOperation, new()
    where TInput : TolvaAPIInput, new()
    where TOutput : class, new()
{
    private HttpCall? _internalRequest;

    public TolvaClientRequest() => configHttpHeader();

    public TolvaAPI<TOperation, TInput, TOutput>? API { get; set; } = new();
    public RequestSuccess<TOutput?>? OnSuccessHandler { get; set; }
    public RequestFail? OnFailHandler { get; set; }

    private TolvaAPI<TOperation, TInput, TOutput> RequiredAPI =>
        API ?? throw new InvalidOperationException("TolvaNewwork: TolvaAPI is a must before sending request");

    public static string? apiDomain() => AppSettings.Current.DevelopmentBuild
        ? TolvaAPIBaseHelper.tolva_domain_development
        : TolvaAPIBaseHelper.tolva_domain_production;

    public string path() => apiDomain() + RequiredAPI.operation.route;

    public void configHttpHeader() => NetworkManager.Instance.ConfigHTTPHeader(new Dictionary<string, string>
    {
        ["Content-Type"] = "application/json",
        ["Client-Name"] = TolvaAPIBaseHelper.tolva_client_name ?? "",
        ["Client-Version"] = AppConfig.Version,
    });

    /// <summary>Sends the request. A callback that is left out stays as it was.</summary>
    public void Request(RequestSuccess<TOutput?>? onSuccess = null, RequestFail? onFail = null)
    {
        var method = RequiredAPI.operation.method;
        if (string.IsNullOrEmpty(TolvaAPIBaseHelper.tolva_client_name))
        {
            throw new InvalidOperationException("TolvaNewwork: Client Name must be configured");
        }

        OnSuccessHandler = onSuccess ?? OnSuccessHandler;
        OnFailHandler = onFail ?? OnFailHandler;
        _internalRequest = method == TolvaAPIOperation.Post ? PostRequst() : GetRequst();
    }

    public void Abort() => _internalRequest?.Abort();

    public HttpCall PostRequst()
    {
        var body = ServerJson.Write(RequiredAPI.input);
        return NetworkManager.Instance.Post(
            NetworkExtensions.Encrpt(path(), body), body, BuildRequestSuccessHandler(), OnFailHandler);
    }

    public HttpCall GetRequst() => NetworkManager.Instance.Get(path(), BuildRequestSuccessHandler(), OnFailHandler);

    private Action<string>? BuildRequestSuccessHandler() =>
        OnSuccessHandler is { } handler ? text => handler(Parse(text)) : null;

    private TOutput? Parse(string text)
    {
        try
        {
            return ServerJson.Read<TOutput>(text);
        }
        catch (JsonException error)
        {
            Log.Error(Secrets.Mask(
                $"[TolvaClientRe]Parse Response Json Data Error : {path()}\n {Log.Excerpt(text)}\n {error.Message}"));
            return null;
        }
    }
}
