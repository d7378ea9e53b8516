/*
 * Lets start-up finish on platforms without Java by answering the callback itself, while the
 * settings are ignored.
 */
using static MorvoMediation.MediationSdkBase;

namespace GameMediation.Scripts.Platform.Editor;

/// <summary>Stands where there is no mediation SDK: it starts at once and does nothing.</summary>
public sealed class MediationSdkEditor : IMediationSdk
{
    public void InitializeSdk(IEnumerable<string> adUnitIds)
    {
    }

    /// <summary>
    /// The callback runs before this method returns, on the caller's thread, so whatever it relies
    /// on must be set up before the call.
    /// </summary>
    public void InitializeSdk(IEnumerable<string> adUnitIds, Action<SdkConfiguration>? sdkInitializedEvent) =>
        sdkInitializedEvent?.Invoke(new SdkConfiguration(ConsentDialogState.UNKNOWN));

    public void SetUserId(string userId)
    {
    }

    public void SetUserGroup(string userGroup)
    {
    }

    public void SetTestMode(bool isDebug)
    {
    }

    public void SetVerboseLogging(bool isVerboseLoggingEnabled)
    {
    }

    public void ShowMediationDebugger()
    {
    }

    public string GetCustomUserId() => "";
}
