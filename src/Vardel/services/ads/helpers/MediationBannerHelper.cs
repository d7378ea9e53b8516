/*
 * Forwards banner calls to the platform's helper; listeners and readiness come from
 * MediationAdFacade. Hidden and Destroy name a banner by its placement, not by its ad unit id.
 */
using GameMediation.Scripts.Platform;
using static MorvoMediation.MediationSdkBase;

namespace MorvoMediation;

/// <summary>Banners that sit over the game.</summary>
public sealed class MediationBannerHelper()
    : MediationAdFacade<MediationBannerHelper, IMediationAdViewHelper>(MediationPlatform.Current.Banners)
{
    /// <summary>
    /// The helper decides whether the position counts: MediationNativeAdHelper ignores it.
    /// </summary>
    public void Show(string adUnitId, string placement, AdViewPosition position) =>
        AdHelper.Show(adUnitId, placement, position);

    public void UpdatePosition(AdViewPosition position) => AdHelper.UpdatePosition(position);

    public void Hidden(string placement) => AdHelper.Hidden(placement);

    public void Destroy(string placement) => AdHelper.Destroy(placement);
}
