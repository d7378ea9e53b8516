namespace GameMediation.Scripts.Platform.iOS;

/// <summary>The callback signatures of a binding that passes adverts across as text.</summary>
public abstract class MediationAdBaseIOS : MediationAdBase
{
    public delegate void MediationAdBridgeCallback(string adStr);

    public delegate void MediationAdBridgeRewardCallback(string adStr, bool hasReward);

    public delegate void MediationAdBridgeErrorCallback(string adStr, int errorCode);

    public delegate void MediationAdStatesCallback(string adFormat, int state, string userValueStr);
}
