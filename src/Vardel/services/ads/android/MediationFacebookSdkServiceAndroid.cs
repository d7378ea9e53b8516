/*
 * Forwards the social network id and events to the Java SDK. Both public methods wrap their
 * arguments as Java values and go through Call, which fetches the service afresh with
 * getFacebookSdkService and throws InvalidOperationException when the SDK hands out none.
 */
using GameMediation.Scripts.ThirdPartySdk.FacebookSdk;

namespace GameMediation.Scripts.Platform.Android;

/// <summary>Hands the social network's id and events to the native SDK's service for it.</summary>
public sealed class MediationFacebookSdkServiceAndroid(IJava java) : IMediationFacebookSdkService
{
    private readonly MediationSdkJava _sdk = new(java);

    public void SetFacebookId(string facebookId) => Call("setFacebookId", JavaValue.Of(facebookId));

    public void TrackFbEvent(string eventName, double valueToSum, string parameters) =>
        Call("trackFBEvent", JavaValue.Of(eventName), JavaValue.Of(valueToSum), JavaValue.Of(parameters));

    private void Call(string method, params JavaValue[] arguments) =>
        _sdk.CallService("getFacebookSdkService", method, JavaType.Void, arguments);
}
