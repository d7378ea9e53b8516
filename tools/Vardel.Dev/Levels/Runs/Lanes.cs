namespace Vardel.Dev.Levels;

/// <summary>Finds direct pots by geometry alone, which is far cheaper than playing them.</summary>
internal sealed class Lanes(TableGeometry table)
{
    /// <summary>The cosine of the thinnest cut worth trying.</summary>
    private const float ThinnestCut = 0.2f;

    /// <summary>Balls are sent at a point this far in front of a hole's centre, which clears the near jaw.</summary>
    private const float AimShort = 3.5f;

    /// <summary>How far to either side of that point a ball may pass.</summary>
    private const float PocketSlack = 4.5f;

    /// <summary>A path may graze a cushion by a little, since a jaw often turns the ball in.</summary>
    private const float WallClearance = TableGeometry.BallRadius * 0.8f;

    private readonly (Vector2 From, Vector2 To)[] _walls =
    [
        .. table.Cushions
            .Concat(table.Islands.Select(island => (IReadOnlyList<Vector2>)[.. island.Points, island.Points[0]]))
            .SelectMany(line => line.Zip(line.Skip(1))),
    ];

    /// <summary>The open lanes of a layout whose first ball is the cue ball, the widest first.</summary>
    public IEnumerable<Lane> Of(IReadOnlyList<LevelBallData> layout)
    {
        var places = layout.Select(ball => ball.Place()).ToArray();
        var cueBall = places[0];
        return
            from ball in places.Skip(1)
            from pocket in table.Pockets
            let target = pocket.Centre + pocket.Facing * AimShort
            let way = Vector2.Normalize(target - ball)
            let contact = ball - way * BallLayout.Diameter
            let cut = Vector2.Dot(Vector2.Normalize(contact - cueBall), way)
            where cut > ThinnestCut
            let sideways = cut * BallLayout.Diameter * MathF.Atan2(PocketSlack, Vector2.Distance(ball, target))
            let width = float.RadiansToDegrees(2 * MathF.Atan2(sideways, Vector2.Distance(cueBall, ball)))
            orderby width descending
            where IsClear(cueBall, contact, places, ball) && IsClear(ball, target, places, cueBall)
            select new Lane(Shot.YawOf(contact - cueBall), width);
    }

    private static float Distance(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = Math.Clamp(Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to), 0, 1);
        return Vector2.Distance(point, Vector2.Lerp(from, to, along));
    }

    private static bool Straddles(Vector2 from, Vector2 to, Vector2 a, Vector2 b) =>
        Vector2.Cross(to - from, a - from) * Vector2.Cross(to - from, b - from) < 0;

    private bool IsClear(Vector2 from, Vector2 to, Vector2[] balls, Vector2 ignored) =>
        balls.All(ball => ball == from || ball == ignored || Distance(ball, from, to) >= BallLayout.Diameter)
        && !_walls.Any(wall => Distance(wall.From, from, to) < WallClearance
            || Distance(to, wall.From, wall.To) < WallClearance
            || (Straddles(from, to, wall.From, wall.To) && Straddles(wall.From, wall.To, from, to)));

    /// <summary>An aim that should pot, and a guess at the width of its window, both in degrees.</summary>
    public readonly record struct Lane(float Yaw, float Width);
}
