using MorvoMediation;
using TolvaDeviceInfo;
using TolvaKestNetwork;
using Vardel;

namespace TolvaClient;

/// <summary>
/// The game server's API, one operation per endpoint. Callbacks come on the main thread, after the caches have
/// been updated. A reply that is unreadable or incomplete is a failure and leaves the caches alone.
/// </summary>
public static partial class Client
{
    private static readonly NetworkError UnusableReply = new(ErrorState.Error, 0, "Response Unreadable Or Incomplete!");

    public static TolvaAPIBaseInfo baseInfo => new(AppConfig.DevDomain, AppConfig.ProductionDomain, null);

    public static void SetClientName(string name) =>
        TolvaAPIBaseHelper.ConfigAPIBaseInfo(baseInfo with { tolva_client_name = name });

    public static void Login(string custom_group, RequestSuccess<LoginAPOutput>? onSuccess, RequestFail? onFail) =>
        TolvaDeviceCommonInfoFetcher.StartFetch(_ => LoginAfterFetchDeviceInfo(custom_group, onSuccess, onFail));

    public static void LoginAfterFetchDeviceInfo(
        string custom_group, RequestSuccess<LoginAPOutput>? onSuccess, RequestFail? onFail)
    {
        Log.Info("TolvaClient will login");
        var attribution = MediationAppsflyerService.Instance;
        var input = new LoginAPInput
        {
            action = "sign_in",
            user =
            {
                category = attribution.GetUserCategory(),
                campaign_id = attribution.GetCampaignID(),
                af_channel = attribution.GetAfChannel(),
                media_source = attribution.GetMediaSource(),
                custom_group = custom_group,
            },
        };
        Send(new LoginAPIOperation(), input, onSuccess, onFail, output =>
        {
            TolvaUserInfoCache.Instance.ReloadUser(output.user);
            TolvaConfigCache.Instance.ReloadConfig(output.remote_config);
        });
    }

    public static void SyncTime(RequestSuccess<SyncTimeAPIOutput>? onSuccess, RequestFail? onFail) =>
        Send(new SyncTimeAPIOperation(), new SyncTimeAPIInput(), onSuccess, onFail);

    public static void PostAppsflyerInfo(
        string? appflyerInfo, RequestSuccess<AppflyerAPOutput>? onSuccess, RequestFail? onFail) =>
        Send(new AppflyerAPIOperation(), new AppflyerAPInput { appsflyer_info = appflyerInfo }, onSuccess, onFail);

    private static void Get<TOutput>(string route, RequestSuccess<TOutput>? onSuccess, RequestFail? onFail)
        where TOutput : class, new() =>
        Send(new GetOperation { route = route }, new TolvaAPIInput(), onSuccess, onFail);

    private static void Post<TInput, TOutput>(
        string route,
        TInput input,
        RequestSuccess<TOutput>? onSuccess,
        RequestFail? onFail,
        Action<TOutput>? updateCaches = null)
        where TInput : TolvaAPIInput, new()
        where TOutput : class, new() =>
        Send(new PostOperation { route = route }, input, onSuccess, onFail, updateCaches);

    private static void Send<TOperation, TInput, TOutput>(
        TOperation operation,
        TInput input,
        RequestSuccess<TOutput>? onSuccess,
        RequestFail? onFail,
        Action<TOutput>? updateCaches = null)
        where TOperation : TolvaAPIOperation, new()
        where TInput : TolvaAPIInput, new()
        where TOutput : class, new()
    {
        var request = new TolvaClientRequest<TOperation, TInput, TOutput>
        {
            API = new() { operation = operation, input = input },
        };
        request.Request(Received, onFail);

        void Received(TOutput? output)
        {
            if (output is null or IRequiresFields { IsComplete: false })
            {
                onFail?.Invoke(UnusableReply);
                return;
            }

            updateCaches?.Invoke(output);
            onSuccess?.Invoke(output);
        }
    }

    private sealed class GetOperation() : TolvaAPIOperation(Get);

    private sealed class PostOperation() : TolvaAPIOperation(Post);
}
