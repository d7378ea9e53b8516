namespace GameMediation.Scripts.Appsflyer;

/// <summary>A platform's install attribution: which campaign, if any, brought the player here.</summary>
public interface IMediationAppsflyerService
{
    /// <summary>Starts attribution. Only the listeners added by now hear from it, on any thread.</summary>
    void SetAppsflyerKey(string appsflyerKey, string iosAppId);

    void AddUserCategoryChangedListener(Action<bool> listener);

    void AddAppsflyerConversationDataChangedListener(Action<bool> listener);

    /// <param name="trackingParams">The text of one JSON object.</param>
    void TrackEvent(string eventName, string trackingParams);

    /// <summary>The conversion data, as the service's own text.</summary>
    string? GetConversationData();

    T GetData<T>(string key, T defValue);

    string? GetUserCategory();

    string? GetAfChannel();

    string? GetCampaignID();

    string? GetMediaSource();

    bool IsFirstLaunch();
}
