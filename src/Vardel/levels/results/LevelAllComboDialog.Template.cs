/*
 * Builds the page of a full combo around one opening clip that several helpers extend in turn.
 * ScoreFigure and Stars add their tracks while the panel is built, this template adds the crown's
 * fall and what its landing sets off, and Page adds the common entrance and stores the clip.
 * Starting it is left to the dialog's OnInit.
 */
using static Vardel.Kit;

namespace Vardel;

public sealed partial class LevelAllComboDialog
{
    /// <summary>
    /// The fall takes 0.3 seconds; the rays' burst, sparks, paper, fanfare and sound are all timed
    /// from the landing, so moving CrownLandsAt moves them together.
    /// </summary>
    private const float CrownDropsAt = 0.6f;
    private const float CrownLandsAt = 0.9f;
    private const float CrownY = 318;

    [Template(UIResourceDefine.Folder + "LevelAllComboDialog.prefab")]
    private static Node Build()
    {
        // The length also sets when the end events fire, so it must outlast the last track: the
        // rays settle at 1.5 and the score's pulse at 1.65.
        var opening = new Clip(1.8f);
        // One relay serves as the crown's component and as the clip's target, since OnAnimationEnd
        // looks for the dialog among the parents of its own node.
        var relay = new LevelAllComboAccountAnimCall();
        var panel = Panel(
            "Page",
            (820, 590),
            Title("ALL COMBO!", Palette.Gold, 940),
            ScoreFigure(320, opening, until: 1.4f).At(-172, 58),
            Figure("STARS", 320, Stars(opening)).At(172, 58),
            HomeAndNext(out var home, out var next).As(out RectNode buttons));
        var content = Group(
            ContentName,
            Sunburst(1500).At(0, CrownY - 30).As(out RectNode rays),
            SparkleBurst("Sparks", 300).Scaled(1.4f).At(0, CrownY).Hidden().As(out RectNode sparks),
            Group("Paper", Confetti("Left").At(-480, 0).Turned(12), Confetti("Right").At(480, 0).Turned(-12))
                .At(0, CrownY - 260).Hidden().As(out RectNode paper),
            Picture("Laurels", "laurels").At(0, CrownY - 20).Pivoted(0.5f, 0).As(out RectNode laurels),
            panel.At(0, -180).With(new LevelAccountCommonAnimCall()),
            Picture("Crown", "crown_big").With(relay).As(out Image crown),
            Group(
                "Fanfare",
                Glow(760, Palette.Cream).As(out Image flash),
                Twinkles("Twinkles", 520, 260, perSecond: 6))
            .At(0, CrownY).Hidden().As(out RectNode fanfare));

        const float Lands = CrownLandsAt;
        // From 640 the crown dips to 296 on landing, rebounds to 338 and rests at 318, which is
        // CrownY.
        CurveKey[] fall =
            [new(CrownDropsAt, 640, 0), (Lands, CrownY - 22), (Lands + 0.15f, CrownY + 20), (Lands + 0.32f, CrownY)];
        opening
            .Alpha(crown, (CrownDropsAt, 0), (CrownDropsAt + 0.1f, 1))
            .Y(crown.RectNode, fall)
            .Scale(crown.Node, (CrownDropsAt, 1.9f), (Lands, 0.92f), (Lands + 0.15f, 1.08f), (Lands + 0.32f, 1))
            .Angle(crown.Node, (CrownDropsAt, -24), (Lands, 4), (Lands + 0.2f, -3), (Lands + 0.4f, 0))
            .Scale(rays, (0, 0.35f), (Lands, 0.4f), (Lands + 0.2f, 1.1f), (Lands + 0.6f, 1))
            .Scale(laurels, (0.2f, 0), (0.5f, 1), (Lands, 1), (Lands + 0.1f, 1.08f), (Lands + 0.3f, 1))
            .Show(sparks, Lands)
            .Show(paper, Lands)
            .Show(fanfare, Lands)
            .Alpha(flash, (Lands, 1), (Lands + 0.4f, 0))
            .At(Lands, relay.OnCrownAppear)
            .At(opening.Seconds, relay.OnAnimationEnd);
        return Page(content, buttons, opening, out var animator)
            .With(new LevelAllComboDialog { ConfirmBtn = next, HomeBtn = home, DialogAnimator = animator });
    }

    /// <summary>
    /// Puts three stars at x -92, 0 and 92 and pops them in from 0.25, 0.35 and 0.45 seconds. The
    /// last settles at 0.73, before the crown lands at 0.9.
    /// </summary>
    private static RectNode Stars(Clip opening)
    {
        var row = Group("Stars");
        for (var index = 0; index < 3; index++)
        {
            var at = 0.25f + (index * 0.1f);
            var star = row.AddChild(Icon("star", 92).At((index - 1) * 92, 0));
            opening.Scale(star, (at, 0), (at + 0.15f, 1.25f), (at + 0.28f, 1));
        }

        return row;
    }
}
