/*
 * Covers the game during the wait for an advert and reports the level and place it was opened for.
 */
using Key = Vardel.QelEventParameterNameConst;

namespace Vardel;

/// <summary>Covers the game while it waits for an interstitial: see <see cref="RestartAdvert"/>.</summary>
public sealed partial class AdsLoadingDialog() : DialogBase(DialogID.DialogID_AdsLoadingDialog)
{
    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        // Null and an object of another type both end in this exception, before the event is sent.
        var (levelId, place) = userData as AdLoadingViewModel
            ?? throw new ArgumentException($"Expected an {nameof(AdLoadingViewModel)}.", nameof(userData));
        QelEventTrackHelper.Get(QelEventNameConstant.show_loading_ad_page)
            .With(Key.level_id, levelId)
            .With(Key.place, place)
            .Send();
    }
}
