/*
 * Gives the game one attribution object that forwards its calls to the platform's service.
 * Listeners have to be added before SetAppsflyerKey, which hands the native side only those
 * present at that moment. Event parameters become JSON text on the way, and the queries return the
 * platform's answer unchanged.
 */
using GameMediation.Scripts;
using GameMediation.Scripts.Appsflyer;
using GameMediation.Scripts.Platform;

namespace MorvoMediation;

/// <summary>The game's way into install attribution.</summary>
public sealed class MediationAppsflyerService : MediationSingleton<MediationAppsflyerService>
{
    /// <summary>
    /// Read once, when the object is made; a later change of MediationPlatform.Current does not
    /// reach it.
    /// </summary>
    private readonly IMediationAppsflyerService _appsflyerService = MediationPlatform.Current.Attribution;

    /// <inheritdoc cref="IMediationAppsflyerService.SetAppsflyerKey"/>
    public void SetAppsflyerKey(string appsflyerKey, string iosAppId) =>
        _appsflyerService.SetAppsflyerKey(appsflyerKey, iosAppId);

    public void AddUserCategoryChangedListener(Action<bool> listener) =>
        _appsflyerService.AddUserCategoryChangedListener(listener);

    public void AddAppsflyerConversationDataChangedListener(Action<bool> listener) =>
        _appsflyerService.AddAppsflyerConversationDataChangedListener(listener);

    /// <summary>
    /// Null or empty parameters are sent as {}. A value of an unsupported type, such as a float,
    /// throws ArgumentException before the platform is called.
    /// </summary>
    public void TrackEvent(string eventName, IReadOnlyDictionary<string, object?>? trackingParams) =>
        _appsflyerService.TrackEvent(eventName, ParameterJson.Write(trackingParams));

    public string? GetConversationData() => _appsflyerService.GetConversationData();

    /// <summary>
    /// MediationAppsflyerServiceBase answers with defValue for any key, so a platform that does not
    /// override the lookup gives the caller's own default back.
    /// </summary>
    public T GetData<T>(string key, T defValue) => _appsflyerService.GetData(key, defValue);

    public string? GetUserCategory() => _appsflyerService.GetUserCategory();

    public string? GetAfChannel() => _appsflyerService.GetAfChannel();

    public string? GetCampaignID() => _appsflyerService.GetCampaignID();

    public string? GetMediaSource() => _appsflyerService.GetMediaSource();

    public bool IsFirstLaunch() => _appsflyerService.IsFirstLaunch();
}
