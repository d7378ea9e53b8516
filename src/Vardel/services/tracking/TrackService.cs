using System.Globalization;
using MorvoMediation;
using TolvaClient;
using TolvaKestNetwork;
using Vardel;

namespace Track;

/// <summary>Knows who the player is for tracking, decides whether they are sampled, and passes events on.</summary>
public sealed partial class TrackService : Singleton<TrackService>
{
    private bool _hasQelEventCommonConfig;

    /// <summary>The first launch on this device, in milliseconds since 1970 UTC.</summary>
    public long InitTime { get; private set; }

    /// <summary>The sampling group, 0 to 99, drawn once for each installation.</summary>
    public int QelBehaviorEventGroup { get; private set; }

    /// <summary>Set to the server's letter, read as the name it stands for. Unknown letters are ignored.</summary>
    public string? UserType
    {
        get;
        set => field = value switch
        {
            "m" => "money_user",
            "g" => "good_user",
            "l" => "lady_user",
            _ => field,
        };
    }

    private static TolvaMiscConfig RemoteTuning => TolvaConfigCache.Instance.RemoteConfig.misc_config;

    private static IAnalyticsSdk Analytics => App.Current.Require<IAnalyticsSdk>();

    public void ConfigUserId(string? userId)
    {
        if (_hasQelEventCommonConfig && userId is not null)
        {
            MediationSdk.Instance.SetUserId(userId);
        }
    }

    /// <summary>Whether this player's behaviour events are sent.</summary>
    public bool CheckBehaviorEvent() => QelBehaviorEventGroup < RemoteTuning.qel_behavior_weight;

    public void TrackBehaviorEvent(QelBehaviorEventModel model, bool flush)
    {
        if (!CheckBehaviorEvent())
        {
            return;
        }

        MediationSdk.Instance.TrackBehaviourEvent(model.event_name, model.Parameters);
        if (flush)
        {
            MediationSdk.Instance.Flush();
        }
    }

    public void UmengLogEvent(string eventName) => Analytics.LogEvent(eventName);

    public void UmengLogEvent(string eventName, string eventKey, string eventValue) =>
        Analytics.LogEvent(eventName, new Dictionary<string, string> { [eventKey] = eventValue });

    /// <summary>Attribute values are always text, so the number goes in decimal.</summary>
    public void UmengLogEvent(string eventName, string eventKey, int eventValue) =>
        UmengLogEvent(eventName, eventKey, eventValue.ToString(CultureInfo.InvariantCulture));

    public void LogIapPurchase(string productId, double usdPrice, Action? callback)
    {
        Analytics.Pay(usdPrice, PaySource.AppStore, productId, amount: 1, usdPrice);
        callback?.Invoke();
    }

    public void LogAppsflyerEvent(string eventName) => MediationAppsflyerService.Instance.TrackEvent(eventName, null);

    public void OnIapPurchaseCommitFailed(NetworkError networkError) =>
        Log.Warning($"[OnIapPurchaseCommitFailed] commit iap purchase failed, {networkError}");
}
