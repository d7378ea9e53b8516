/*
 * Builds two hidden ring sprites when the component is created and replays one clip on them for
 * each call of PlayEffectAnim. That call tints the rings, moves them to the ball, shows them and
 * starts the clip, which hides them again at its end. They hang from the main scene, not from this
 * node, so OnDestroy has to remove them itself.
 */
namespace Vardel;

/// <summary>The two rings that flash round a tapped ball.</summary>
public sealed class EffectBall : Component
{
    private const string FlashClip = "OnClick";
    private const float SizeInBalls = 2.2f;
    private const float Lift = 5;

    private Node _effect = null!;

    public static Color GetBallColor(int ballId) => TableMarks.ColourOf(ballId) ?? Color.White;

    public void PlayEffectAnim(int ballId, Vector3 position)
    {
        foreach (var ring in _effect.Children)
        {
            ring.Require<SpriteRenderer>().Material!.Set("_Tint", GetBallColor(ballId));
        }

        _effect.Position = position + Vector3.UnitY * Lift;
        // The clip's end leaves the node inactive, so it is woken before each play.
        _effect.Active = true;
        _effect.Require<Animator>().Play(FlashClip);
        AudioSystem.Play(AudioName.BallSelected);
    }

    // The rings stand outside the cue's branch, or they would swing round with it.
    protected override void OnCreate() => _effect = Scene.Main.Add(BuildRings());

    protected override void OnDestroy() => _effect.Destroy();

    private static Node BuildRings()
    {
        const float Seconds = 0.6f;
        var root = TableMarks.Flat("FocusRing");
        root.LocalScale = new Vector3(GameSetting.Instance.gameConfig.ballPhysicConfig.ballRadius * SizeInBalls);
        root.Active = false;
        var (closing, spreading) = (Ring("Closing", thickness: 0.15f), Ring("Spreading", thickness: 0.07f));
        // Keys pair a time in seconds with a value, and scales multiply the root's: at 0.58 the
        // closing ring is 0.58 * 2.2, about 1.28 times ballRadius, across. The spreading ring
        // stays transparent until 0.12 s, then grows from about that size as it fades.
        root.Add<Animator>().Clips[FlashClip] = new Clip(Seconds)
            .Scale(closing.Node, (0, 1.15f), (0.16f, 0.58f), (0.26f, 0.64f), (Seconds, 0.62f))
            .Alpha(closing, (0, 0), (0.08f, 1), (0.38f, 1), (Seconds, 0))
            .Scale(spreading.Node, (0, 0.58f), (0.14f, 0.6f), (0.34f, 1.02f), (Seconds, 1.2f))
            .Alpha(spreading, (0, 0), (0.12f, 0), (0.2f, 0.9f), (Seconds, 0))
            .At(Seconds, () => root.Active = false);
        return root;

        SpriteRenderer Ring(string name, float thickness) =>
            root.AddChild(new Node(name)).Add(TableMarks.Ring(Color.White, thickness, fill: 0, CueSorting.Marks));
    }
}
