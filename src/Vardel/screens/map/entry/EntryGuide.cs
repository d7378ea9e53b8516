using static Vardel.Kit;

namespace Vardel;

/// <summary>The hand that keeps tapping the entry dialog's button until the player has entered a level.</summary>
public static class EntryGuide
{
    private const string TapClip = "tap";

    /// <summary>The fingertip comes down on the origin of the node.</summary>
    public static RectNode Build(out Animator animator)
    {
        var guide = Group(
            "guide_root",
            Group(
                    "xinshou_dh",
                    Icon("ring", 170).As(out Image ripple),
                    Picture("Hand", "entry_hand").Pivoted(0.2f, 0.93f).As(out RectNode hand))
                .As(out Node tapping));
        var tap = new Clip(1.3f)
            .X(hand, (0, 44), (0.4f, 0), (0.6f, 0), (1.1f, 44))
            .Y(hand, (0, -40), (0.4f, 0), (0.6f, 0), (1.1f, -40))
            .Scale(hand, (0, 1.08f), (0.35f, 1), (0.48f, 0.88f), (0.7f, 1), (1.1f, 1.08f))
            .Scale(ripple.Node, (0.42f, 0.2f), (0.65f, 0.85f), (1.05f, 1.15f))
            .Alpha(ripple, (0.4f, 0), (0.48f, 1), (1.05f, 0));
        animator = tapping.Add(new Animator { Clips = { [TapClip] = tap.Looping() }, DefaultClip = TapClip });
        return Group("Guide", guide);
    }
}
