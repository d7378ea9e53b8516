namespace Vardel;

/// <summary>The swept ball that the auto-aim and the ball-in-hand search feel their way with.</summary>
internal static class SearchSweep
{
    public const float Radius = 3.8463845f;

    /// <summary>Longer than any table.</summary>
    public const float Far = 2000;

    public static Vector3 BallTransformSelector(PoolBall ball) => ball.Node.Position.AtBallHeight();

    public static Vector3 PocketZoneSelector(PocketZoneTrigger zone) => zone.PocketEdgePosition.AtBallHeight();

    /// <summary>A lane as the log shows it.</summary>
    public static string Describe(Vector3 ballPos, Vector3 zonePos) => $"ballPos:{ballPos}\n zonePos:{zonePos}\n";

    /// <summary>The first thing that a ball meets on its way, or null.</summary>
    public static CastHit? Cast(Vector3 from, Vector3 direction, float length, int layerMask = TableQueries.Solids) =>
        Colliders.SphereCast(from, Radius, direction, out var hit, length, layerMask) ? hit : null;

    /// <summary>
    /// How far a ball runs from a point towards another ball, or null when it meets something else first.
    /// </summary>
    public static float? RunTo(PoolBall ball, Vector3 from, float length = Far) =>
        Cast(from, BallTransformSelector(ball) - from, length) is { } hit && hit.Ball() == ball
            ? hit.Distance
            : null;
}
