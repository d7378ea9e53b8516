/*
 * Builds a hidden banner with rays, ribbon and twinkles between two confetti cannons. Switching
 * the root on plays Enter; Dismiss plays Leave, whose last step switches the root off, ready to be
 * switched on again.
 */
using static Vardel.Kit;

namespace Vardel;

/// <summary>The banner and confetti that greet a cleared table. Switching its node on sets it off.</summary>
public sealed class VictoryCheer(Animator animator) : Component
{
    private const string Enter = "enter";
    private const string Leave = "leave";

    /// <summary>Long enough for the last paper to fall.</summary>
    private const float LingerSeconds = 2;

    public static RectNode Build()
    {
        var root = Group(
            "VictoryCheer",
            Cannon(side: -1),
            Cannon(side: 1),
            Group(
                "Banner",
                Sunburst(720).As(out RectNode rays),
                Ribbon("Ribbon", "TABLE CLEARED!", Palette.Red, 780).As(out RectNode ribbon),
                Twinkles("Twinkles", 860, 240, perSecond: 8)).At(0, 70).As(out RectNode banner).Fading(out var group))
            .Stretch();
        // Enter shows the banner again from time 0, because Leave hides it. Leave fades the banner
        // within 0.2 seconds but keeps the root on for 2, since switching it off sooner would cut
        // the falling paper short.
        var animator = root.Add(new Animator
        {
            DefaultClip = Enter,
            Clips =
            {
                [Enter] = new Clip(0.6f)
                    .Show(banner, 0)
                    .Alpha(group, (0, 0), (0.12f, 1))
                    .Scale(rays, (0, 0), (0.3f, 0.85f), (0.6f, 1))
                    .Scale(ribbon, (0, 0.2f), (0.22f, 1.42f), (0.38f, 1.2f), (0.52f, 1.25f))
                    .Angle(ribbon, (0, 10), (0.22f, -3), (0.52f, 0)),
                [Leave] = new Clip(LingerSeconds)
                    .Alpha(group, (0, 1), (0.2f, 0))
                    .Show(banner, 0, 0.2f)
                    .At(LingerSeconds, () => root.Active = false),
            },
        });
        return root.With(new VictoryCheer(animator)).Hidden();
    }

    public void Dismiss() => animator.PlayAnimationState(Leave);

    /// <summary>Fires up and inwards from a bottom corner of the table.</summary>
    private static RectNode Cannon(int side)
    {
        var node = Confetti("Confetti").At(side * 760, -480).As(out ParticleEmitter paper);
        // Angles are in degrees, with 90 straight up. The left cannon, side -1, aims at 60 and
        // spreads from 34 to 86; the right one aims at 120 and spreads from 94 to 146, so both
        // lean inwards.
        var aim = 90 + (side * 30);
        (paper.Burst, paper.Area, paper.Direction, paper.Speed) = (80, default, (aim - 26, aim + 26), (1300, 3900));
        return node;
    }
}
