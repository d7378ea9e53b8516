namespace Vardel.Utils;

/// <summary>A way round the balls that hide another, by aiming at points beside them. It sees balls alone.</summary>
public static class BallPathDetection
{
    private const float Radius = TableGeometry.BallRadius;
    private const float EdgeDistance = 2.05f * Radius;
    private const float Reach = 300;

    /// <summary>
    /// The point to aim at for a ball: its centre, or beside what hides it if it can be reached that way.
    /// </summary>
    public static Vector3 GuideLineDetectValidPath(PoolBall ball)
    {
        var (white, centre) = (VardelInputHelper.WhiteBallPosition, ball.Node.Position);
        var radius = GameSetting.Instance.gameConfig.ballPhysicConfig.ballRadius / 2;
        var start = white + white.DirectionTo(centre) * radius;
        if (!Colliders.SphereCast(start, radius, centre - white, out var hit, Reach, TableQueries.Balls)
            || hit.Ball() is not { ballType: PoolBall.BallType.OTHER } blocker
            || blocker == ball)
        {
            return centre;
        }

        return BallEdgeDetection(ball, start, blocker, [], isLeft: true)
            ?? BallEdgeDetection(ball, start, blocker, [], isLeft: false)
            ?? centre;
    }

    private static Vector3? BallEdgeDetection(
        PoolBall targetBall, Vector3 startPos, PoolBall blockBall, int[] excludeIds, bool isLeft)
    {
        var back = startPos - blockBall.Node.Position;
        var angle = MathF.Acos(MathF.Min(Radius / back.Length(), 1)) * Maths.RadiansToDegrees;
        var edge = blockBall.Node.Position + back.Normalized().Yawed(isLeft ? angle : -angle) * EdgeDistance;
        var hits = new CastHit[TableQueries.MostHits];
        var count = Colliders.SphereCastAll(startPos, Radius, edge - startPos, hits, Reach, TableQueries.Balls);
        var nearest = hits.Take(count)
            .Select(hit => hit.Ball())
            .FirstOrDefault(ball => ball is not (null or WhiteBall) && !excludeIds.Contains(ball.BallInstanceId));
        if (nearest is null)
        {
            return null;
        }

        return nearest == targetBall
            ? edge
            : BallEdgeDetection(targetBall, startPos, nearest, [.. excludeIds, blockBall.BallInstanceId], isLeft);
    }
}
