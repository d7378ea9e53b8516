/*
 * Starts the native SDK and passes settings to it. Starting and the debugger go to the SDK object
 * itself through CallSdk, while the setters go through Set to the object that getSettings returns.
 * Constructing an instance already reads the game's activity and finds the SDK class, so the
 * engine's player must be reachable by then.
 */
using MorvoMediation;
using Names = GameMediation.Scripts.Platform.Android.MediationJavaNames;

namespace GameMediation.Scripts.Platform.Android;

/// <summary>Starts and sets up the native mediation SDK.</summary>
public sealed class MediationSdkAndroid(IJava java) : MediationSdkBase, IMediationSdk
{
    private const string Settings = "getSettings";

    private readonly MediationSdkJava _sdk = new(java);

    public void InitializeSdk(IEnumerable<string> adUnitIds) =>
        _sdk.CallSdk("initializeSdk", JavaValue.Of(JoinAdUnitIds(adUnitIds)));

    /// <summary>
    /// A null callback still registers a listener with Java, and the proxy then drops the news. The
    /// callback gets no hop to the main thread, so it must queue work that belongs there.
    /// </summary>
    public void InitializeSdk(IEnumerable<string> adUnitIds, Action<SdkConfiguration>? sdkInitializedEvent)
    {
        var listener = java.Implement(new SdkInitializationListenerProxy(java, sdkInitializedEvent));
        _sdk.CallSdk(
            "initializeSdk",
            JavaValue.Of(JoinAdUnitIds(adUnitIds)),
            JavaValue.Of(listener, Names.SdkInitializationListener));
    }

    public void SetUserId(string userId) => Set("setUserId", JavaValue.Of(userId));

    public void SetUserGroup(string userGroup) => Set("setUserGroup", JavaValue.Of(userGroup));

    public void SetTestMode(bool isDebug) => Set("setTestMode", JavaValue.Of(isDebug));

    public void SetVerboseLogging(bool isVerboseLoggingEnabled) =>
        Set("setVerboseLogging", JavaValue.Of(isVerboseLoggingEnabled));

    public void ShowMediationDebugger() => _sdk.CallSdk("showMediationDebugger");

    /// <summary>The SDK keeps no id of the game's choosing, so there is nothing to ask it.</summary>
    public string GetCustomUserId() => "";

    private void Set(string setter, JavaValue value) => _sdk.CallService(Settings, setter, JavaType.Void, value);
}
