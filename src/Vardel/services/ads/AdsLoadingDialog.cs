using static Vardel.Kit;
using Key = Vardel.QelEventParameterNameConst;

namespace Vardel;

/// <summary>What <see cref="AdsLoadingDialog"/> is waiting for.</summary>
public sealed record AdLoadingViewModel(int levelId, string place);

/// <summary>Covers the game while it waits for an interstitial: see <see cref="RestartAdvert"/>.</summary>
public sealed class AdsLoadingDialog() : DialogBase(DialogID.DialogID_AdsLoadingDialog)
{
    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        var (levelId, place) = userData as AdLoadingViewModel
            ?? throw new ArgumentException($"Expected an {nameof(AdLoadingViewModel)}.", nameof(userData));
        QelEventTrackHelper.Get(QelEventNameConstant.show_loading_ad_page)
            .With(Key.level_id, levelId)
            .With(Key.place, place)
            .Send();
    }

    // With no advert to show it opens and closes within one frame, so an exit animation would only be a flicker.
    [Template(UIResourceDefine.Folder + "AdsLoadingDialog.prefab")]
    private static Node Build() =>
        Dialog(
            Group(ContentName,
                Glow(420).At(0, 60),
                Icon("ball", 160).At(0, 60).With(new AutoRotate { LoopTime = 1.5f }),
                Label("Text", "Loading…", Lettering.Outlined(56)).At(0, -100)))
        .With(new AdsLoadingDialog { PlayCloseAnim = false });
}
