/*
 * Builds a ball's bare node tree, with the collider and renderer on the root and the shadow and
 * tap sensor as children, and leaves the number and paint to PoolBall.Setup, which also calls
 * Trail for the cue ball when trails are enabled.
 */
namespace Vardel;

/// <summary>The nodes of a ball, before it is given a number.</summary>
public static class BallTemplate
{
    private const int ShadowOrder = -20;
    private const int TrailOrder = -10;
    private const float TrailAlpha = 0.35f;
    private const float Diameter = 2 * Constants.BALL_PHYSIC_RADIUS;

    /// <summary>A tap that just misses a ball still means that ball.</summary>
    private const float TapRadius = 1.5f * Constants.BALL_PHYSIC_RADIUS;

    public static Node Trail(Color color)
    {
        var node = new Node("Trail");
        var tint = color.WithAlpha(TrailAlpha);
        node.Add(new TrailRenderer { Width = Diameter, Color = tint, SortingOrder = TrailOrder });
        return node;
    }

    [Template($"{GameAssetPathConst.PrefabFolder}PoolBall.prefab")]
    private static Node Build()
    {
        var ball = new Node("PoolBall") { Layer = TableLayers.Ball, Tag = PoolBall.BallTagName };
        ball.Add(new SphereCollider { Radius = Constants.BALL_PHYSIC_RADIUS });
        ball.Add(new BallRenderer());
        // The shadow must stay the first child, because PoolBall.OnCreate takes Children[0] as its
        // shadow, activates it and detaches it from the ball.
        ball.AddChild(new Node("Shadow") { Active = false })
            .Add(new SpriteRenderer { Sprite = Art.Sprite("ball_shadow"), SortingOrder = ShadowOrder });
        ball.AddChild(new Node("Sensor") { Layer = TableLayers.BallTap })
            .Add(new SphereCollider { Radius = TapRadius });
        return ball;
    }
}
