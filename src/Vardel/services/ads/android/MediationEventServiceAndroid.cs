/*
 * Forwards events by Java method name through the private Call, which asks for a void result, so
 * callers get nothing back.
 */
namespace GameMediation.Scripts.Platform.Android;

/// <summary>Hands behaviour and purchase events to the native SDK's event service.</summary>
public sealed class MediationEventServiceAndroid(IJava java) : IMediationEventService
{
    private readonly MediationSdkJava _sdk = new(java);

    public void TrackBehaviourEvent(string eventName, string parameters) =>
        Call("trackBehaviourEvent", JavaValue.Of(eventName), JavaValue.Of(parameters));

    /// <summary>
    /// Arguments are matched by position, so their order and types must stay those of the Java
    /// method: price goes as a double, the other five as strings.
    /// </summary>
    public void TrackIapEvent(
        string eventName, string productId, string productName, double price, string currencyCode, string receipt) =>
        Call(
            "trackInAppPurchase",
            JavaValue.Of(eventName),
            JavaValue.Of(productId),
            JavaValue.Of(productName),
            JavaValue.Of(price),
            JavaValue.Of(currencyCode),
            JavaValue.Of(receipt));

    public void Flush() => Call("flush");

    /// <summary>
    /// With no arguments, as for flush, the array is empty, not null.
    /// </summary>
    private void Call(string method, params JavaValue[] arguments) =>
        _sdk.CallService("getEventService", method, JavaType.Void, arguments);
}
