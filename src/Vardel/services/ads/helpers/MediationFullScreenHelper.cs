using GameMediation.Scripts.Platform;

namespace MorvoMediation;

/// <summary>Base of the facades of the advert formats that cover the game.</summary>
public abstract class MediationFullScreenHelper<T>(IMediationFullScreenAdHelper adHelper)
    : MediationAdFacade<T, IMediationFullScreenAdHelper>(adHelper)
    where T : MediationFullScreenHelper<T>, new()
{
    /// <summary>Shows an advert. Only the listeners set by now hear of it.</summary>
    public void Show(string adUnitId, string placement) => AdHelper.Show(adUnitId, placement);
}
