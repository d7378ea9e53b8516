using static Vardel.Kit;

namespace Vardel;

// What the templates of the three result pages share.
public abstract partial class LevelAccountDialog
{
    /// <summary>When the buttons appear. Until then a stray tap cannot skip the page.</summary>
    private const float ButtonsAt = 0.55f;

    /// <summary>The close outlasts the fade that it starts, so the table never shows undimmed in between.</summary>
    private const float CloseSeconds = CloseMiddleAt + TransitionDialog.FadeSeconds + 0.15f;
    private const float CloseMiddleAt = 0.1f;

    /// <summary>The home button and "NEXT", along the bottom of a panel.</summary>
    protected static RectNode HomeAndNext(out UIButtonPro home, out UIButtonPro next) =>
        Group(
            "Buttons",
            RoundButton("Home", "icon_home", size: 128).At(-212, 0).As(out home),
            PrimaryButton("Next", "NEXT", 400).At(76, 0).Pulses().As(out next))
        .Bottom(152);

    /// <summary>
    /// Dims the screen behind a page and gives it its two clips. <paramref name="opening"/> comes with the page's own
    /// tracks; the entrance of the content and of its buttons is added here.
    /// </summary>
    protected static RectNode Page(RectNode content, RectNode buttons, Clip opening, out Animator animator)
    {
        var root = Dialog(content.Fading(out var contentGroup));
        ((RectNode)root.Find(MaskName)!).Fading(out var dimming);
        buttons.Fading(out var buttonGroup);
        animator = root.Add(new Animator());
        animator.Clips[OpenAnim] = opening
            .Alpha(dimming, (0, 0), (0.25f, 1))
            .Alpha(contentGroup, (0, 0), (0.15f, 1))
            .Scale(content, (0, 0.6f), (0.24f, 1.05f), (0.4f, 1))
            .Alpha(buttonGroup, (ButtonsAt, 0), (ButtonsAt + 0.12f, 1))
            .Scale(buttons, (ButtonsAt, 0.6f), (ButtonsAt + 0.18f, 1.08f), (ButtonsAt + 0.3f, 1))
            .Each(time => buttonGroup.TakesPointer = time >= ButtonsAt)
            .At(opening.Seconds, () => Owner().OnOpenAnimEnd());
        animator.Clips[CloseAnim] = new Clip(CloseSeconds)
            .Each(_ => contentGroup.TakesPointer = false)
            .Scale(content, (0, 1), (0.1f, 1.04f), (0.35f, 0.7f))
            .Alpha(contentGroup, (0.1f, 1), (0.35f, 0))
            .At(CloseMiddleAt, () => Owner().OnCloseAnimMiddle())
            .At(CloseSeconds, () => Owner().OnCloseAnimEnd());
        return root;

        LevelAccountDialog Owner() => root.Require<LevelAccountDialog>();
    }

    /// <summary>A figure's heading and its hollow on the page's paper.</summary>
    protected static RectNode Figure(string heading, float width, RectNode figure) =>
        Well(heading, (width, 176), Label("Heading", heading, Lettering.Caption()).Top(16), figure.Shifted(0, -22));

    /// <summary>The score, which <paramref name="opening"/> counts up until a time.</summary>
    protected static RectNode ScoreFigure(float width, Clip opening, float until)
    {
        var figure = Label("Score", "0", Lettering.Filled(Palette.Gold, 88)).Size(width - 40, 110).As(out Text score);
        var shown = 0;
        opening
            .Track(ShowShare, (0.3f, 0), (until, 1))
            .Scale(figure, (until - 0.05f, 1), (until + 0.08f, 1.2f), (until + 0.25f, 1))
            .At(until, () => figure.GetInParents<LevelAccountCommonAnimCall>()?.OnProgressAnimationEnd());
        return Figure("SCORE", width, figure);

        void ShowShare(float share)
        {
            var counted = (int)(share * figure.GetInParents<LevelAccountDialog>()!.competitionResult.Score);
            if (counted != shown)
            {
                score.Value = $"{shown = counted}";
            }
        }
    }
}
