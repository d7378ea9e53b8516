/*
 * Builds the node tree for the ball-in-hand mark and hands its four pictures' nodes to the view.
 * Picture adds each one under the root, and Animate, directly or through PoppingIn, gives it an
 * animator that starts with Appear. The view begins in its allowed state, with the forbid sign
 * off, but the glove is left on.
 */
namespace Vardel;

internal sealed partial class FreeBallMarkView
{
    /// <summary>World units in one unit of the mark's pictures.</summary>
    private const float PictureScale = 0.16f;

    private const string Appear = "Appear";
    private const string Idle = "Idle";

    [Template($"{GameAssetPathConst.PrefabFolder}Environment/FreeBall.prefab")]
    private static Node Build()
    {
        const float Beat = 1.4f;
        var root = TableMarks.Flat("FreeBall");

        var bloom = Picture(root, "bloom", "free_ball_bloom", CueSorting.Ghost);
        // The bloom is transparent at both ends of the beat, which hides the jump from scale 1.3
        // back to 0.55.
        Animate(bloom).Clips[Appear] = new Clip(Beat)
            .Scale(bloom.Node, (0, 0.55f), (0.6f, 1.05f), (Beat, 1.3f))
            .Alpha(bloom, (0, 0), (0.25f, 1), (Beat, 0))
            .Looping();

        var arrows = PoppingIn(Picture(root, "static", "free_ball_arrows", CueSorting.Marks), from: 0.6f);
        var animator = arrows.Require<Animator>();
        // PoppingIn has already added this animator and its Appear clip. The idle pulse starts at
        // scale 1, where the pop ends.
        animator.Clips[Appear].Then(Idle);
        animator.Clips[Idle] = new Clip(Beat).Scale(arrows, (0, 1), (Beat / 2, 1.08f), (Beat, 1)).Looping();

        root.Add(new FreeBallMarkView
        {
            Arrows = arrows,
            Bloom = bloom.Node,
            Forbid = PoppingIn(Picture(root, "Forbid", "free_ball_forbid", CueSorting.Forbid), from: 0.7f),
            Glove = PoppingIn(Picture(root, "Glove", "free_ball_glove", CueSorting.Glove), from: 1.3f),
        }).ShowForbidden(false);
        return root;
    }

    /// <summary>Every picture is drawn with the ball at its centre.</summary>
    private static SpriteRenderer Picture(Node parent, string name, string spriteName, int sortingOrder)
    {
        var sprite = Art.Sprite(spriteName);
        var size = sprite.Size * PictureScale;
        return parent.AddChild(new Node(name))
            .Add(new SpriteRenderer { Sprite = sprite, Size = size, SortingOrder = sortingOrder });
    }

    private static Animator Animate(SpriteRenderer picture) => picture.Node.Add(new Animator { DefaultClip = Appear });

    private static Node PoppingIn(SpriteRenderer picture, float from)
    {
        const float Seconds = 0.2f;
        // Goes past full size by a fifth of the starting gap: 0.6 gives 1.08, while the glove's
        // 1.3 gives 0.94, so it dips before settling.
        var overshoot = 1 + (1 - from) / 5;
        Animate(picture).Clips[Appear] = new Clip(Seconds)
            .Scale(picture.Node, (0, from), (0.12f, overshoot), (Seconds, 1))
            .Alpha(picture, (0, 0), (0.08f, 1));
        return picture.Node;
    }
}
