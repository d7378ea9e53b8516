namespace Vardel;

public sealed partial class PoolCue
{
    /// <summary>World units in one unit of the display's distances.</summary>
    private const float SlideScale = 100;

    /// <summary>World units in one unit of the cue's pictures.</summary>
    private const float PictureScale = 0.16f;

    /// <summary>The empty part of those pictures beyond the tip, in their own units.</summary>
    private const float PictureMargin = 20;

    // Heights over the table. The gap between them sets how far the lamp throws the shadow.
    private const float StickHeight = 6;
    private const float ShadowHeight = 3;

    [Template($"{GameAssetPathConst.PrefabFolder}Cue.prefab")]
    private static Node Build()
    {
        var root = new Node("Cue");
        var slide = root
            .AddChild(new Node("Scale") { LocalScale = new Vector3(SlideScale) })
            .AddChild(new Node("Slide"));
        var tip = slide.AddChild(new Node("Tip")
        {
            LocalScale = new Vector3(1 / SlideScale),
            LocalPosition = new Vector3(0, -Height, -TableGeometry.BallRadius) / SlideScale,
        });

        var stick = Lay(tip, "cue_stick", StickHeight, new SpriteRenderer { SortingOrder = CueSorting.Stick });
        var shadow = Lay(tip, "cue_shadow", ShadowHeight, new CueShadow(stick) { SortingOrder = CueSorting.Shadow });
        root.Add(new PoolCue
        {
            cueRotator = root.Add(new CueRotator()),
            cueRenderer = stick,
            cueShadowRenderer = shadow.Node,
            PoolCueDisplay = root.Add(new PoolCueDisplay
            {
                cueRendererRoot = slide,
                cueRenderer = stick,
                GuideLine = root.AddChild(GuideLine.Build()).Require<GuideLine>(),
                effectBall = root.Add(new EffectBall()),
            }),
        });
        return root;
    }

    /// <summary>Lays a picture flat, with its tip on the parent's spot and pointing forwards.</summary>
    private static SpriteRenderer Lay(Node parent, string spriteName, float height, SpriteRenderer renderer)
    {
        var sprite = renderer.Sprite = Art.Sprite(spriteName);
        renderer.Size = sprite.Size * PictureScale;
        renderer.Pivot = new Vector2(0.5f, 1 - PictureMargin / sprite.Size.Y);
        return parent.AddChild(TableMarks.Flat(spriteName, height)).Add(renderer);
    }
}
