/*
 * Builds the cover drawn over the screen during a transition: a wide backdrop with a pulsing logo,
 * blocking what lies beneath.
 */
using static Vardel.Kit;

namespace Vardel;

public sealed partial class TransitionDialog
{
    /// <summary>
    /// Cover and Logo both start at alpha 0, so nothing shows until they are faded in. The logo has
    /// its own fade inside the cover's and can come and go while the backdrop stays.
    /// </summary>
    [Template(UIResourceDefine.Folder + "TransitionDialog.prefab")]
    private static Node Build() =>
        Overlay(
            Group(
                "Cover",
                Picture("Backdrop", "transition_backdrop")
                    .Size(2520, 1080)
                    .With(new BleedFiller { Covers = true })
                    .As(out Image backdrop),
                Group("Logo", Picture("Picture", "logo").Scaled(0.55f).Pulses()).Fading(out var logo, alpha: 0))
            .Fading(out var cover, alpha: 0))
        .Blocking()
        .With(new TransitionDialog
        {
            Cover = cover,
            Backdrop = backdrop,
            Logo = logo,
            PlayOpenAnim = false,
            PlayCloseAnim = false,
        });
}
