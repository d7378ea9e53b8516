/*
 * Turns the Java call onSdkInitialized into a call of the C# callback. Invoke takes the
 * configuration from the first argument, ConsentStateName reads the name of its consent state, and
 * SdkConfiguration.Parse makes the value that the callback receives.
 */
using static MorvoMediation.MediationSdkBase;
using Names = GameMediation.Scripts.Platform.Android.MediationJavaNames;

namespace GameMediation.Scripts.Platform.Android;

/// <summary>Hears that the SDK has started, and tells the callback at once, on the SDK's thread.</summary>
internal sealed class SdkInitializationListenerProxy(IJava java, Action<SdkConfiguration>? sdkInitializedEvent)
    : JavaProxy(Names.SdkInitializationListener)
{
    public override JavaValue Invoke(string method, IReadOnlyList<JavaValue> arguments)
    {
        if (method != "onSdkInitialized")
        {
            return Unknown(method);
        }

        // Without a callback the arguments of the conditional call are not evaluated either, so
        // Java is not asked for the consent state.
        sdkInitializedEvent?.Invoke(SdkConfiguration.Parse(ConsentStateName(arguments[0].AsObject())));
        return JavaValue.Void;
    }

    /// <summary>
    /// Takes two Java calls, one for the state object and one for its name. A null configuration or
    /// state gives null, which goes on to Parse.
    /// </summary>
    private string? ConsentStateName(JavaObject? config) =>
        config is not null && java.Call(config, "getConsentDialogState", JavaType.Object()).AsObject() is { } state
            ? java.Call(state, "name", JavaType.String).AsString()
            : null;
}
