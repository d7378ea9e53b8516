using Pool.Physics;

namespace Vardel.Dev.Bench;

/// <summary>What the object ball reaches first: a hole (by pocket id), a jaw or cushion, another ball.</summary>
internal readonly record struct AimOutcome(AimOutcome.Kind What, int PocketId = 0)
{
    private const float Radius = TableGeometry.BallRadius;

    /// <summary>Degrees; less than a contact with anything turns a ball.</summary>
    private const float Turning = 3;

    /// <summary>Units a second; slower than this, a ball has no heading to speak of.</summary>
    private const float Moving = 1;

    /// <summary>A ball turned by the jaws no further than this from the hole is turned in the pocket's mouth.</summary>
    private const float MouthReach = TablePocket.MouthWidth;

    /// <summary>A line that ends this near another ball's centre ends where the object ball meets it.</summary>
    private const float BallReach = 2 * Radius + 0.5f;

    private const int ObjectBall = BallLayout.CueBallId + 1;

    public enum Kind
    {
        Pot,
        Jaw,
        Cushion,
        Ball,

        /// <summary>The ball came to rest before it reached anything.</summary>
        Short,
    }

    /// <summary>What a player reads from where the object ball's line ends.</summary>
    public static AimOutcome AtLineEnd(TableGeometry table, Vector2 end, Vector2 other)
    {
        if (table.Pockets.FirstOrDefault(pocket => Vector2.Distance(pocket.Centre, end) < TablePocket.HoleRadius)
            is { } hole)
        {
            return new(Kind.Pot, hole.Id);
        }

        if (Vector2.Distance(end, other) < BallReach)
        {
            return new(Kind.Ball);
        }

        return new(NearMouth(table, end) is null ? Kind.Cushion : Kind.Jaw);
    }

    /// <summary>
    /// Plays the shot and follows the object ball to the first thing that it reaches. A jaw that turns it is not yet
    /// the end: while it is turned in one pocket's mouth, it may still drop there.
    /// </summary>
    public static AimOutcome Played(ShotSimulator simulator, AimCase shot)
    {
        simulator.Place(shot.Layout);
        simulator.Fire(shot.Shot);
        var (heading, mouth, started) = (shot.Heading, (TablePocket?)null, false);
        for (var steps = 0; steps * Time.FixedDelta < ShotSimulator.LongestShotSeconds; steps++)
        {
            var before = Find(simulator, ObjectBall)!.Position.XZ();
            simulator.Step();
            if (Find(simulator, ObjectBall) is not { } ball)
            {
                break;
            }

            var (place, velocity) = (ball.Position.XZ(), ball.Velocity.XZ());
            started |= velocity.Length() >= Moving;
            if (!started)
            {
                continue;
            }

            if (ball.IsPotted)
            {
                var hole = simulator.Geometry.Pockets.MinBy(pocket => Vector2.Distance(pocket.Centre, place))!;
                return mouth is null || mouth == hole ? new(Kind.Pot, hole.Id) : new(Kind.Jaw);
            }

            if (mouth is null && StruckOther(simulator, shot, place))
            {
                return new(Kind.Ball);
            }

            if (velocity.Length() < Moving || simulator.Table.ballRollCount == 0)
            {
                return new(mouth is null ? Kind.Short : Kind.Jaw);
            }

            if (MathF.Abs(Vectors.SignedAngle(heading, velocity)) > Turning)
            {
                var near = NearMouth(simulator.Geometry, place) ?? NearMouth(simulator.Geometry, before);
                if (near is null || (mouth is not null && mouth != near))
                {
                    return new(mouth is null ? Kind.Cushion : Kind.Jaw);
                }

                mouth = near;
            }

            heading = velocity.Normalized();
        }

        return new(mouth is null ? Kind.Short : Kind.Jaw);
    }

    public override string ToString() => What == Kind.Pot
        ? FormattableString.Invariant($"a pot in pocket {PocketId}")
        : What.ToString().ToLowerInvariant();

    /// <summary>Whether the two say the same: a jaw and a cushion both turn the ball away.</summary>
    public bool AgreesWith(AimOutcome played) => What switch
    {
        Kind.Jaw or Kind.Cushion => played.What is Kind.Jaw or Kind.Cushion,
        _ => this == played,
    };

    private static TablePocket? NearMouth(TableGeometry table, Vector2 place) =>
        table.Pockets.FirstOrDefault(pocket => Vector2.Distance(pocket.Centre, place) < MouthReach);

    /// <summary>The third ball has moved, and the object ball is nearer to it than the cue ball is.</summary>
    private static bool StruckOther(ShotSimulator simulator, AimCase shot, Vector2 objectBall)
    {
        var other = Find(simulator, ObjectBall + 1)?.Position.XZ();
        var cueBall = Find(simulator, BallLayout.CueBallId)?.Position.XZ();
        return other != shot.Other
            && (other is null || cueBall is null
                || Vector2.Distance(other.Value, objectBall) < Vector2.Distance(other.Value, cueBall.Value));
    }

    private static PhysicBall? Find(ShotSimulator simulator, int instanceId)
    {
        foreach (var ball in simulator.Table.Balls)
        {
            if (ball.InstanceId == instanceId)
            {
                return ball;
            }
        }

        return null;
    }
}
