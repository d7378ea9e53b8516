/*
 * Reaches the attribution service through Call, which names the service's getter, the Java method
 * and the result type expected back. Start hands over the key and the listener, and the other
 * methods send an event or read one value.
 */
using GameMediation.Scripts.Appsflyer;
using Names = GameMediation.Scripts.Platform.Android.MediationJavaNames;

namespace GameMediation.Scripts.Platform.Android;

/// <summary>Install attribution by the native SDK's attribution service.</summary>
public sealed class MediationAppsflyerServiceAndroid(IJava java) : MediationAppsflyerServiceBase
{
    private readonly MediationSdkJava _sdk = new(java);

    public override void TrackEvent(string eventName, string trackingParams) =>
        Call("trackEvent", JavaType.Void, JavaValue.Of(eventName), JavaValue.Of(trackingParams));

    public override string? GetConversationData() => Text("getConversationData");

    /// <summary>
    /// T sets the Java result type, the wrapping of the default and the conversion back, so
    /// GetData("k", 5) uses int for all three.
    /// </summary>
    public override T GetData<T>(string key, T defValue) =>
        Call("getData", JavaType.Of<T>(), JavaValue.Of(key), JavaValue.From(defValue)).As<T>();

    public override string? GetUserCategory() => Text("getUserCategory");

    public override string? GetAfChannel() => Text("getAfChannel");

    public override string? GetCampaignID() => Text("getCampaignID");

    public override string? GetMediaSource() => Text("getMediaSource");

    public override bool IsFirstLaunch() => Call("isFirstLaunch", JavaType.Boolean).AsBool();

    protected override void Start(string key, MediationAppsflyerListenerProxy listener)
    {
        // The key goes first, so it is already set when the listener is added.
        Call("setAppsflyerKey", JavaType.Void, JavaValue.Of(key));
        Call("addListener", JavaType.Void, JavaValue.Of(java.Implement(listener), Names.AppsflyerListener));
    }

    /// <summary>
    /// A null from Java stays null here and is not turned into "".
    /// </summary>
    private string? Text(string getter) => Call(getter, JavaType.String).AsString();

    private JavaValue Call(string method, JavaType result, params JavaValue[] arguments) =>
        _sdk.CallService("getAppsflyerService", method, result, arguments);
}
