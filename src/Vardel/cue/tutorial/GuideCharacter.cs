using static Vardel.Kit;

namespace Vardel;

/// <summary>The owl who gives the hints, and his speech bubbles.</summary>
public static class GuideCharacter
{
    public const string SpeechName = "Desc";

    private const float TailReach = 8;
    private const float SlideSeconds = 0.5f;
    private const float SpeechDelaySeconds = 0.4f;
    private const float SpeechSeconds = 0.3f;
    private const float BlinkEverySeconds = 3.4f;
    private const float BlinkSeconds = 0.13f;

    /// <summary>Where his middle starts and ends when he steps in from the screen's bottom-left corner.</summary>
    public static readonly (Vector2 From, Vector2 To) CornerEntrance = (new(79.5f, 396), new(279.5f, 396));

    /// <summary>He faces right, and stands on the bottom edge of the screen.</summary>
    public static RectNode Build(out CanvasGroup opacity)
    {
        const string Idle = "idle";
        var lids = Picture("Eyelids", "guide_owl_eyelids").At(-10, 64);
        var blinking = new Clip(BlinkEverySeconds).Show(lids, BlinkEverySeconds - BlinkSeconds).Looping();
        return Picture("GuideMan", "guide_owl", lids)
            .Fading(out opacity)
            .With(new Animator { Clips = { [Idle] = blinking }, DefaultClip = Idle });
    }

    /// <summary>The owl, anchored for his <see cref="CornerEntrance"/>.</summary>
    public static RectNode InCorner(out CanvasGroup opacity) =>
        Build(out opacity).Bottom().Left().Pivoted(0.5f, 0.5f).At(CornerEntrance.From.X, CornerEntrance.From.Y);

    /// <summary>A bubble that grows from its tail, which points left at a share of its height.</summary>
    public static RectNode Speech(string text, (float Width, float Height) size, float tailHeight = 0.5f)
    {
        var bubble = Bubble("AnimCtrl", size,
            Paragraph(SpeechName, text, 0, Lettering.Body(46)).Size(size.Width - 80, size.Height - 70).At(0, 4));
        var tail = (RectNode)bubble.Find("Tail")!;
        tail.Centre(-TailReach - (size.Width / 2), (tailHeight - 0.5f) * size.Height).Turned(-90);
        return bubble.Pivoted(0, tailHeight);
    }

    /// <summary>Mirrors a bubble's holder for a side of -1, and keeps its text the right way round.</summary>
    public static void Face(Node holder, Node bubble, float side) =>
        holder.LocalScale = bubble.Find(SpeechName)!.LocalScale = new Vector3(side, 1, 1);

    /// <summary>The owl slides in, and then his bubble pops up.</summary>
    public static void Enter(RectNode owl, Vector2 from, Vector2 to, RectNode bubble)
    {
        owl.AnchoredPosition = from;
        owl.SlideTo(to, SlideSeconds);
        owl.Fading(out var opacity, 0);
        opacity.FadeTo(1, SlideSeconds / 2);
        bubble.Scaled(0).ScaleTo(1, SpeechSeconds).Eased(Ease.OutBack).After(SpeechDelaySeconds);
    }
}
