/*
 * Lays out the out-of-hearts panel and hands its two buttons to a new GameOverDialog, which
 * attaches their click handlers in OnInit.
 */
using static Vardel.Kit;

namespace Vardel;

public sealed partial class GameOverDialog
{
    /// <summary>
    /// The panel is built before With runs, so home and restart are already assigned when the
    /// dialog component takes them.
    /// </summary>
    [Template(UIResourceDefine.Folder + "GameOverDialog.prefab")]
    private static Node Build() =>
        Dialog(
            Panel(
                ContentName,
                (820, 780),
                Title("OUT OF HEARTS", Palette.Red, 940),
                BrokenHeart.Build().At(0, 104),
                Label("Tip", "Chalk up and try again!", Lettering.Body(46)).At(0, -116),
                RoundButton("Home", "icon_home", size: 128).At(-212, -238).PopsIn(0.2f).As(out UIButtonPro home),
                PrimaryButton("Restart", "REPLAY", 400).At(76, -238).PopsIn(0.28f).Pulses().As(out UIButtonPro restart))
            .At(0, -20))
        .With(new GameOverDialog { homeBtn = home, restartBtn = restart });
}
