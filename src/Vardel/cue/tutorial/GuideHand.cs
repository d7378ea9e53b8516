/*
 * Builds a looping picture of a hand that taps or drags. Tapping and Dragging choose the clip
 * name, travel, lift time and mirroring, and Build turns them into nodes and one clip. The clip's
 * keyed tracks and its per-frame callback run on the same time in seconds, and the callback works
 * out pose, position and ripple from that time alone, so nothing carries over between loops.
 */
using static Vardel.Kit;

namespace Vardel;

/// <summary>The hand that demonstrates a gesture, over and over. Its fingertip starts on its node's origin.</summary>
public static class GuideHand
{
    public const string TappingPath = GameAssetPathConst.PrefabFolder + "UIItem/GuideHand.prefab";
    public const string TapClip = "xinshou_dh";
    public const string DragClip = "xinshou_dh01";

    private const float LandsAt = 0.45f;
    private const float PullsAt = 0.7f;
    private const float RestSeconds = 0.55f;

    /// <summary>A hand that taps.</summary>
    [Template(TappingPath)]
    public static RectNode Tapping() => Build(TapClip, Vector2.Zero, liftsAt: PullsAt + 0.05f, fromLeft: false);

    /// <summary>A hand that presses, moves by <paramref name="travel"/> and lets go.</summary>
    public static RectNode Dragging(Vector2 travel, bool fromLeft = false) =>
        Build(DragClip, travel, liftsAt: 1.8f, fromLeft);

    private static RectNode Build(string clipName, Vector2 travel, float liftsAt, bool fromLeft)
    {
        var figures = Group("Figures",
            Figure("releaseFigure", "guide_hand").As(out RectNode open),
            Figure("pressFigure", "guide_hand_pressed").Hidden().As(out RectNode pressed));
        var finger = Group("Finger",
            Icon("ring", 150).As(out Image ripple),
            Icon("disc", 54).As(out Image touch),
            Group("Side", figures.Turned(24)).As(out RectNode side)).Fading(out var opacity, 0);
        // Mirrors the hand with its tilt, but not the ring, the disc or the travel, which lie
        // outside this node.
        side.LocalScale = new Vector3(fromLeft ? -1 : 1, 1, 1);

        // A drag lifts at 1.8 and so loops at 2.35; a tap lifts at 0.75 and loops at 1.3.
        var end = liftsAt + RestSeconds;
        var clip = new Clip(end)
            .Alpha(opacity, (0, 0), (0.2f, 1), (end - 0.3f, 1), (end - 0.1f, 0))
            .Scale(figures, (0, 1.25f), (LandsAt, 1), (liftsAt, 1), (end, 1.25f))
            .Each(time =>
            {
                open.Active = !(pressed.Active = touch.Node.Active = time >= LandsAt && time < liftsAt);
                // For a drag this runs from 0.7 to 1.65, then holds at the far end; the jump back
                // at the loop falls while the opacity is 0. A tap's zero travel cancels the
                // result.
                var pulled = Maths.InverseLerp(PullsAt, liftsAt - 0.15f, time);
                finger.AnchoredPosition = travel * Ease.InOutSine.Evaluate(pulled);
                // Before landing the spread is 0, which scales the ring to nothing although its
                // alpha is 1.
                var spread = Maths.InverseLerp(LandsAt, LandsAt + 0.5f, time);
                ripple.RectNode.Scaled(Ease.OutCubic.Evaluate(spread));
                ripple.Alpha = 1 - spread;
            })
            .Looping();
        touch.Alpha = 0.55f;
        return Group("Hand", finger).With(new Animator { Clips = { [clipName] = clip }, DefaultClip = clipName });

        // The pivot is the fingertip of both pictures.
        static RectNode Figure(string name, string sprite) => Picture(name, sprite).Pivoted(0.39f, 0.93f).At(0, 0);
    }
}
