namespace GameMediation.Scripts.Platform.Android;

/// <summary>An advert format of the native SDK that covers the game.</summary>
public abstract class MediationFullScreenAdHelperAndroid(IJava java)
    : MediationBaseAdHelperAndroid(java), IMediationFullScreenAdHelper
{
    public void Show(string adUnitId, string placement) => ShowWithCurrentListeners(adUnitId, placement);
}
