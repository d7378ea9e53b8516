namespace GameMediation.Scripts.Appsflyer;

/// <summary>
/// Base of a platform's attribution. It gathers the listeners, and knows nothing about the install until a subclass
/// says otherwise.
/// </summary>
public abstract class MediationAppsflyerServiceBase : IMediationAppsflyerService
{
    private event Action<bool>? OnUserCategoryChanged;

    private event Action<bool>? OnAppsflyerConversationDataChanged;

    public void SetAppsflyerKey(string appsflyerKey, string iosAppId) => Start(
        appsflyerKey, new MediationAppsflyerListenerProxy(OnUserCategoryChanged, OnAppsflyerConversationDataChanged));

    public void AddUserCategoryChangedListener(Action<bool> listener) => OnUserCategoryChanged += listener;

    public void AddAppsflyerConversationDataChangedListener(Action<bool> listener) =>
        OnAppsflyerConversationDataChanged += listener;

    public abstract void TrackEvent(string eventName, string trackingParams);

    public virtual string? GetConversationData() => null;

    public virtual T GetData<T>(string key, T defValue) => defValue;

    public virtual string? GetUserCategory() => null;

    public virtual string? GetAfChannel() => null;

    public virtual string? GetCampaignID() => null;

    public virtual string? GetMediaSource() => null;

    public virtual bool IsFirstLaunch() => false;

    /// <summary>Starts the native service, which reports to the listener from then on.</summary>
    protected abstract void Start(string key, MediationAppsflyerListenerProxy listener);
}
