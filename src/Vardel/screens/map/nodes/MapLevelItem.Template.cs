/*
 * Builds a level's node on the map and the two effects that change its look. Build lays out one
 * picture set per state and creates the component with empty animators, which AddUnlocking and
 * AddCrowning then fill. Both start from the clip of Celebration, which calls ShowProgress at
 * ChangeAt and switches the effect's node off at the end, and add their own movement of the ball
 * and of a second padlock or crown.
 */
using static Vardel.Kit;

namespace Vardel;

public sealed partial class MapLevelItem
{
    public const string TemplatePath = GameAssetPathConst.PrefabFolder + "Map/MapLevelItem.prefab";

    private const float LockedNumberAlpha = 0.62f;
    /// <summary>
    /// The face's crown and padlock and their animated copies share these positions, so a copy
    /// lands on, or leaves from, the exact spot of the one in the face.
    /// </summary>
    private const float CrownSize = 72, CrownX = 0, CrownY = 70;
    private const float LockX = 38, LockY = -34;

    /// <summary>Seconds into either animation at which the node takes on its new look.</summary>
    private const float ChangeAt = 0.22f;
    private const float EffectSeconds = 1.1f;

    [Template(TemplatePath)]
    private static Node Build()
    {
        var numberStyle = Lettering.Body(38) with { Color = Palette.Ink, Weight = 0.03f };
        var face = Group(
            "Face",
            Group(
                "Body",
                Picture("Locked", "map_ball_locked").As(out Node locked),
                Picture("Next", "map_ball_next").As(out Node next),
                Picture("Passed", "map_ball_passed").As(out Node passed),
                Group("Crowned", Picture("Ball", "map_ball_crowned"), CrownIcon()).As(out Node crown),
                Label("Number", style: numberStyle).Size(58, 48).At(0, 8).As(out Text number),
                Padlock().As(out Node padlock),
                Picture("Stars", "map_stars_0").At(0, -50).As(out Image stars)).As(out Node body));
        var root = Group(
            "MapLevelItem",
            Halo().As(out Node halo),
            Group("Unlocking").Hidden().As(out Node unlocking),
            Group("Crowning").Hidden().As(out Node crowning),
            Button("Enter", face.Size(136, 136)).As(out UIButtonPro enter),
            Marker().As(out Node marker));
        // StarSprites has indexes 0 to 4, and 4 reuses the picture for 3. ReadyNext lists the same
        // nodes as Locked, and ReadyPassed the same as Passed, so a level waiting for its effect
        // still has its old look.
        var item = root.Add(new MapLevelItem
        {
            PassImage = stars,
            Crown = crown,
            EnterButton = enter,
            LevelId = number,
            Body = body,
            StarSprites = [.. Enumerable.Range(0, 5).Select(count => Art.Sprite($"map_stars_{Math.Min(count, 3)}"))],
            States = root.Add(StateComponent.Showing(
                (Locked, [locked, padlock]),
                (ReadyNext, [locked, padlock]),
                (Next, [halo, next, marker]),
                (Passed, [passed, stars.Node]),
                (ReadyPassed, [passed, stars.Node]))),
            ReadyNextAnim = unlocking.Add(new Animator()),
            ReadyPassedAnim = crowning.Add(new Animator()),
        });
        // These come after the initializer because they read the item's Body and animators.
        item.AddUnlocking();
        item.AddCrowning();
        return root;
    }

    private static RectNode CrownIcon() => Icon("crown", CrownSize).At(CrownX, CrownY);

    private static RectNode Padlock() => Picture("Padlock", "map_padlock").At(LockX, LockY);

    /// <summary>Light, and a ripple that keeps spreading from the ball.</summary>
    private static RectNode Halo() =>
        Looping(
            Group("Halo", Glow(280, Palette.Cream), Icon("ring", 200).As(out Image ripple)),
            new Clip(1.5f)
                .Scale(ripple.Node, (0, 0.55f), (0.7f, 0.98f), (1.5f, 1.15f))
                .Alpha(ripple, (0, 1), (0.4f, 0.85f), (1.3f, 0)));

    /// <summary>The pin that hops on the newest level.</summary>
    private static RectNode Marker()
    {
        const float HopSeconds = 0.75f, HopHeight = 24;
        var marker = Group("Marker", Picture("Pin", "map_marker").Pivoted(0.5f, 0).As(out RectNode pin)).At(0, 52);
        return Looping(marker.PopsIn(), new Clip(HopSeconds).Looping().Each(time =>
        {
            var height = MathF.Sin(time / HopSeconds * MathF.PI);
            // The cube keeps the squash close to the ground: at height 0 the pin is 1.1 wide and
            // 0.9 tall, at half height only 0.0125 off its shape, and at the top undistorted.
            var squash = 0.1f * MathF.Pow(1 - height, 3);
            pin.At(0, height * HopHeight).LocalScale = new Vector3(1 + squash, 1 - squash, 1);
        }));
    }

    private static RectNode Looping(RectNode node, Clip clip) =>
        node.With(new Animator { Clips = { ["Idle"] = clip.Looping() }, DefaultClip = "Idle" });

    /// <summary>The ball gathers itself and springs up in colour, throwing off its padlock.</summary>
    private void AddUnlocking()
    {
        var padlock = ReadyNextAnim.Node.AddChild(Padlock()).As(out Image image);
        // Noted at time 0, because ShowProgress runs at ChangeAt, after which State may no longer
        // tell. A level that was not ReadyNext at the start throws off no padlock.
        var wasLocked = false;
        // The ball is smallest, 0.82, at 0.18 s, just before the look changes at 0.22 s, and
        // largest, 1.25, at 0.32 s. The padlock flies from (38, -34) over a peak at y 46 to (148,
        // -94), fading from 0.55 s on.
        ReadyNextAnim.Clips[SwitchClip] = Celebration(ReadyNextAnim)
            .Scale(Body, (0, 1), (ChangeAt - 0.04f, 0.82f), (ChangeAt + 0.1f, 1.25f), (0.48f, 0.95f), (0.62f, 1))
            .At(0, () => wasLocked = State == ReadyNext)
            .Each(time => padlock.Active = wasLocked && time >= ChangeAt)
            .X(padlock, (ChangeAt, LockX), (0.8f, LockX + 110))
            .Y(padlock, (ChangeAt, LockY), (0.42f, LockY + 80), (0.8f, LockY - 60))
            .Angle(padlock, (ChangeAt, 0), (0.8f, -200))
            .Alpha(image, (0.55f, 1), (0.8f, 0));
    }

    /// <summary>The crown comes down on the ball, which gives under it and turns to gold.</summary>
    private void AddCrowning()
    {
        // This copy falls from y 220 to 70 while shrinking from 2.8 to 1. It is shown only until
        // ChangeAt, when ShowProgress updates the face, and the ball starts to give at that same
        // moment.
        var crown = ReadyPassedAnim.Node.AddChild(CrownIcon()).As(out Image image);
        ReadyPassedAnim.Clips[CrownClip] = Celebration(ReadyPassedAnim)
            .Show(crown, 0, ChangeAt)
            .Alpha(image, (0, 0), (0.08f, 1))
            .Scale(crown, (0, 2.8f), (0.12f, 2.2f), (ChangeAt, 1))
            .Y(crown, (0, CrownY + 150), (0.12f, CrownY + 100), (ChangeAt, CrownY))
            .Scale(Body, (ChangeAt, 1), (ChangeAt + 0.06f, 0.86f), (0.42f, 1.2f), (0.6f, 1));
    }

    /// <summary>What both animations share: the change of look, with a ring and sparks behind it.</summary>
    private Clip Celebration(Animator animator)
    {
        var burst = animator.Node.AddChild(Group(
            "Burst", Icon("ring", 300).Tinted(Palette.Gold.Light).As(out Image ring), SparkleBurst("Sparks", 190)));
        // Callers chain their own tracks onto this clip, so those should end by EffectSeconds,
        // when the whole effect node goes inactive. That is also how Build leaves it, so it has to
        // be made active for the effect to be seen.
        return new Clip(EffectSeconds)
            .Show(burst.Hidden(), ChangeAt)
            .Scale(ring.Node, (ChangeAt, 0.4f), (0.4f, 0.9f), (0.7f, 1.15f))
            .Alpha(ring, (0.35f, 1), (0.7f, 0))
            .At(ChangeAt, ShowProgress)
            .At(EffectSeconds, () => animator.Node.Active = false);
    }
}
