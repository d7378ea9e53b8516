using Vardel.Utils;

namespace Vardel;

// The way to a tapped ball that lies behind another.
public sealed partial class PoolCue
{
    private const float MAXDISTANCE = 300;

    /// <summary>A hair more than a ball's radius, so that a tangent passes its blocker without touching.</summary>
    private const float PassingRadius = 3.8498461f;

    private const int DetectLayerMask = TableQueries.Solids | TableQueries.Zones;

    /// <summary>
    /// The point to aim at for a ball: its centre, or past what hides it if it can be reached that way.
    /// </summary>
    public static Vector3 GuideLineDetectValidPath(PoolBall ball)
    {
        var (start, centre) = (VardelInputHelper.WhiteBallPosition, ball.Node.Position);
        return Colliders.SphereCast(
                start, TableGeometry.BallRadius, centre - start, out var hit, MAXDISTANCE, TableQueries.Balls)
            && hit.Ball() is { ballType: PoolBall.BallType.OTHER } blocker
            && blocker != ball
            && (BallEdgeDetection(ball, start, blocker, [], isLeft: true, out var edge)
                || BallEdgeDetection(ball, start, blocker, [], isLeft: false, out edge))
            ? edge
            : centre;
    }

    /// <summary>The developer's hooks for drawing the search's casts. They draw nothing.</summary>
    public static void DrawDebugRay()
    {
    }

    /// <inheritdoc cref="DrawDebugRay"/>
    public static void ClearDebugRay()
    {
    }

    /// <summary>
    /// Looks along one tangent of a blocking ball, and along those of the balls met there, for a line on which the
    /// aimed ball comes first. The point found is one unit from the start. Each ball's tangent is tried once: through a
    /// rack, there are thousands of ways to come to the same one.
    /// </summary>
    private static bool BallEdgeDetection(
        PoolBall aimBall, Vector3 start, PoolBall blockBall, HashSet<PoolBall> tried, bool isLeft, out Vector3 ballEdge)
    {
        ballEdge = Vector3.Zero;
        var toBlocker = blockBall.Node.Position - start;
        if (!tried.Add(blockBall) || toBlocker.Length() < 2 * PassingRadius)
        {
            return false;
        }

        var angle = MathF.Asin(2 * PassingRadius / toBlocker.Length()) * Maths.RadiansToDegrees;
        var tangent = toBlocker.Normalized().Yawed(isLeft ? -angle : angle);
        var hits = new CastHit[TableQueries.MostHits];
        var count = Colliders.SphereCastAll(start, PassingRadius, tangent, hits, MAXDISTANCE, DetectLayerMask);

        // A null stands for a wall or a pocket: what lies behind one does not come first.
        var met = hits.Take(count)
            .Select(hit => hit.Ball())
            .Where(ball => ball is not WhiteBall)
            .ToList();
        if (met.FirstOrDefault() == aimBall)
        {
            ballEdge = start + tangent;
            return true;
        }

        foreach (var next in met.OfType<PoolBall>())
        {
            if (BallEdgeDetection(aimBall, start, next, tried, isLeft, out ballEdge))
            {
                return true;
            }
        }

        return false;
    }
}
