/*
 * Lays out the page shown before a level and hands its live parts to EnterLevelDialog. The title
 * and the ball count are built without text, because OnInit fills them once the level is known,
 * and the two buttons get their listeners there as well.
 */
using static Vardel.Kit;

namespace Vardel;

public sealed partial class EnterLevelDialog
{
    /// <summary>
    /// The Guide group is built empty: PlayDefaultEnterAnim puts the tapping hand into it during
    /// the first level's guide, and otherwise it stays bare.
    /// </summary>
    [Template(UIResourceDefine.Folder + "EnterLevelDialog.prefab")]
    private static Node Build() =>
        Dialog(Panel(
                ContentName,
                (780, 700),
                Title("").As(out Text title),
                PassiveCloseButton().As(out UIButtonPro close),
                Label("Goal", "Pot all the balls!", Lettering.Body(46)).Top(122),
                Picture(
                        "Felt",
                        "well_felt",
                        Glow(330, Palette.Cream.WithAlpha(0.45f)).At(-120, 0),
                        Picture("Cluster", "entry_balls", Icon("ball", 176).At(0, -30)).At(-120, 22).PopsIn(0.1f),
                        Label("Count", style: Lettering.Filled(Palette.Gold, 120))
                            .Size(230, 140)
                            .At(140, 6)
                            .PopsIn(0.18f)
                            .As(out Text balls))
                    .Size(620, 260)
                    .Top(196),
                PrimaryButton("Enter", "PLAY", 420).Bottom(84).Pulses().As(out UIButtonPro enter),
                Group("Guide").Bottom(150).Shifted(140, 0).As(out Node guide)))
            .With(new EnterLevelDialog
            {
                CloseButton = close,
                EnterButton = enter,
                LevelIdText = title,
                LevelBallsNumberText = balls,
                Content = guide,
            });
}
