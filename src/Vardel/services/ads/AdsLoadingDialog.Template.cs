using static Vardel.Kit;

namespace Vardel;

public sealed partial class AdsLoadingDialog
{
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
