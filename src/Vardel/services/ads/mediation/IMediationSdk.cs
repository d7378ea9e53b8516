using static MorvoMediation.MediationSdkBase;

namespace GameMediation.Scripts.Platform;

/// <summary>Start-up and settings of a platform's mediation SDK.</summary>
public interface IMediationSdk
{
    void InitializeSdk(IEnumerable<string> adUnitIds);

    /// <summary>The callback runs on whichever thread the SDK reports on.</summary>
    void InitializeSdk(IEnumerable<string> adUnitIds, Action<SdkConfiguration>? sdkInitializedEvent);

    void SetUserId(string userId);

    void SetUserGroup(string userGroup);

    void SetTestMode(bool isDebug);

    void SetVerboseLogging(bool isVerboseLoggingEnabled);

    void ShowMediationDebugger();

    string GetCustomUserId();
}
