using GameMediation.Scripts;
using GameMediation.Scripts.Appsflyer;
using GameMediation.Scripts.Platform;

namespace MorvoMediation;

/// <summary>The game's way into install attribution.</summary>
public sealed class MediationAppsflyerService : MediationSingleton<MediationAppsflyerService>
{
    private readonly IMediationAppsflyerService _service = MediationPlatform.Current.Attribution;

    /// <inheritdoc cref="IMediationAppsflyerService.SetAppsflyerKey"/>
    public void SetAppsflyerKey(string appsflyerKey, string iosAppId) =>
        _service.SetAppsflyerKey(appsflyerKey, iosAppId);

    public void AddUserCategoryChangedListener(Action<bool> listener) =>
        _service.AddUserCategoryChangedListener(listener);

    public void AddAppsflyerConversationDataChangedListener(Action<bool> listener) =>
        _service.AddAppsflyerConversationDataChangedListener(listener);

    public void TrackEvent(string eventName, IReadOnlyDictionary<string, object?>? trackingParams) =>
        _service.TrackEvent(eventName, ParameterJson.Write(trackingParams));

    public string? GetConversationData() => _service.GetConversationData();

    public T GetData<T>(string key, T defValue) => _service.GetData(key, defValue);

    public string? GetUserCategory() => _service.GetUserCategory();

    public string? GetAfChannel() => _service.GetAfChannel();

    public string? GetCampaignID() => _service.GetCampaignID();

    public string? GetMediaSource() => _service.GetMediaSource();

    public bool IsFirstLaunch() => _service.IsFirstLaunch();
}
