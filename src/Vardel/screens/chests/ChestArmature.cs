/*
 * Builds a chest out of layered pictures, with one clip that opens it. The closed picture is used
 * twice, cut at the seam into a body and a lid, so that the lid can fold away while the inside and
 * the hoard grow up from the same line. Callers play the clip by OpenClip and reach the prize row
 * through PrizesPath, so the node names along that path must match it.
 */
using Vardel.Utils;
using static Vardel.Kit;

namespace Vardel;

/// <summary>A chest that opens: the dial spins, the lid flies back and the prizes rise. Backwards, it shuts.</summary>
public static class ChestArmature
{
    public const string OpenClip = "newAnimation";

    /// <summary>The child that holds the prizes, side by side.</summary>
    public const string PrizesPath = "xiangzi/PlaceHolder";

    /// <summary>The share of a chest's picture that lies below the seam of its lid.</summary>
    private const float BodyShare = 0.5f;

    /// <summary>
    /// At this moment the folded lid vanishes, the sparks start and the prizes begin to rise.
    /// </summary>
    private const float LidUpSeconds = 0.42f;

    /// <param name="tier">Counted from 0.</param>
    public static RectNode Build(int tier)
    {
        // The tier counts from 0 and the sprites from 1, so tier 0 takes chest_inside_01.
        var picture = AssetUtil.GetBoxSpriteName(tier + 1);
        var light = Group("Light", Sunburst(1000)).At(0, 90);
        var chest = Group(
            "xiangzi",
            Picture("Inside", $"chest_inside_0{tier + 1}").Pivoted(0.5f, BodyShare).As(out Node inside),
            Picture("Hoard", "chest_hoard").Pivoted(0.5f, BodyShare).As(out Node hoard),
            Part("Body", FillFrom.Bottom, BodyShare),
            Part("Lid", FillFrom.Top, 1 - BodyShare).Pivoted(0.5f, BodyShare).As(out Node lid),
            Picture("Dial", "chest_dial").At(0, -62).As(out Node dial),
            SparkleBurst("Sparks", 330).At(0, 40).As(out Node sparks),
            Row(-16).Named("PlaceHolder").As(out RectNode prizes));
        // The dial makes a full turn by 0.28 s, while the chest sinks; only then does the lid
        // fold. Inside and hoard start shortly before the lid is gone, which leaves no gap between
        // them.
        var clip = new Clip(1)
            .Angle(dial, (0, 0), (0.28f, -360))
            .Track(Squash, (0, 1), (0.12f, 1), (0.28f, 0.86f), (0.44f, 1.1f), (0.6f, 0.97f), (0.72f, 1))
            .Track(Raise(lid), (0.28f, 1), (LidUpSeconds, 0.1f))
            .Show(lid, 0, LidUpSeconds)
            .Track(Raise(inside), (0.38f, 0), (0.56f, 1.12f), (0.7f, 1))
            .Track(Raise(hoard), (0.36f, 0), (0.6f, 1))
            .Scale(light, (0.38f, 0), (0.75f, 1))
            .Show(sparks, LidUpSeconds)
            .Scale(prizes, (LidUpSeconds, 0), (0.82f, 1.08f), (1, 1))
            .Y(prizes, (LidUpSeconds, 10), (0.82f, 290), (1, 270));
        var animator = new Animator { Clips = { [OpenClip] = clip } };
        // Started and stopped at once, so a new chest stands still until a caller plays the clip.
        animator.Play(OpenClip);
        animator.Stop();
        return Group("Armature", light, Picture("Plinth", "chest_plinth").At(0, -172), chest).With(animator);

        // Draws only a share of the whole picture, from one side. Body and lid take 0.5 and 1 -
        // 0.5, so together they cover it exactly.
        RectNode Part(string name, FillFrom side, float share)
        {
            var part = Picture(name, picture).As(out Image image);
            (image.FillFrom, image.FillAmount) = (side, share);
            return part;
        }

        // Width makes up for height: 0.86 high is 1.14 wide, 1.1 high is 0.9 wide. The light and
        // the plinth lie outside this node and keep their shape.
        void Squash(float height) => chest.LocalScale = new Vector3(2 - height, height, 1);

        // Scales the height alone, about the node's pivot, so the parts pivoted on the seam fold
        // and grow from there.
        static Action<float> Raise(Node node) => height => node.LocalScale = new Vector3(1, height, 1);
    }
}
