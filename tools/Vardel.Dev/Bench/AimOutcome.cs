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

    /// <summary>
    /// A ball turned no further than this from the hole is turned in the pocket's mouth: from there it can meet the
    /// hole's zone within a mouth's width, as the line's turns into a hole do.
    /// </summary>
    private const float MouthReach = TablePocket.MouthWidth + TablePocket.ZoneRadius + Radius;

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

    /// <summary>
    /// What a player reads from where the object ball's line ends, and from what it ends at. The end of a line that
    /// meets a ball at a glance lies beside that ball, where it may be nearer a jaw or over a hole; and the end of a
    /// line that meets a jaw at a glance may lie nearer a ball than the jaw.
    /// </summary>
    public static AimOutcome AtLineEnd(TableGeometry table, Vector2 end, bool endsAtBall)
    {
        if (endsAtBall)
        {
            return new(Kind.Ball);
        }

        if (table.Pockets.FirstOrDefault(pocket => Vector2.Distance(pocket.Centre, end) < TablePocket.HoleRadius)
            is { } hole)
        {
            return new(Kind.Pot, hole.Id);
        }

        return new(NearMouth(table, end) is null ? Kind.Cushion : Kind.Jaw);
    }

    /// <summary>
    /// Plays the shot and follows the object ball to the first thing that it reaches. A jaw that turns it is not yet
    /// the end: while it is turned in one pocket's mouth, it may still drop there. The ball is looked at after every
    /// sub-step, as a fixed step can hold a jaw and a ball one after the other, or carry the ball past where it
    /// turned.
    /// </summary>
    public static AimOutcome Played(ShotSimulator simulator, AimCase shot)
    {
        simulator.Place(shot.Layout);
        simulator.Fire(shot.Shot);
        var table = simulator.Table;
        var subStep = Time.FixedDelta * PhysicTable.SubStepShare;
        var (heading, mouth, started) = (shot.Heading, (TablePocket?)null, false);
        for (var steps = 0; steps * Time.FixedDelta < ShotSimulator.LongestShotSeconds; steps++)
        {
            table.BeginFixedStep();
            for (var subSteps = 0; subSteps < PhysicTable.SubSteps; subSteps++)
            {
                table.StepWorld(subStep);
                table.UpdateBalls(subStep);
                var ball = Find(simulator, ObjectBall)!;
                var (place, velocity) = (ball.Position.XZ(), ball.Velocity.XZ());
                started |= velocity.Length() >= Moving;
                if (!started)
                {
                    continue;
                }

                // Once a jaw has turned the ball, the line has told what it could: a ball met then is the jaw's doing.
                if (StruckOther(simulator, shot, place))
                {
                    return new(mouth is null ? Kind.Ball : Kind.Jaw);
                }

                if (ball.IsPotted)
                {
                    var hole = simulator.Geometry.Pockets.MinBy(pocket => Vector2.Distance(pocket.Centre, place))!;
                    return mouth is null || mouth == hole ? new(Kind.Pot, hole.Id) : new(Kind.Jaw);
                }

                if (velocity.Length() < Moving)
                {
                    return AtRest(mouth, heading);
                }

                if (MathF.Abs(Vectors.SignedAngle(heading, velocity)) > Turning)
                {
                    var near = NearMouth(simulator.Geometry, place);
                    if (near is null || (mouth is not null && mouth != near))
                    {
                        return new(mouth is null ? Kind.Cushion : Kind.Jaw);
                    }

                    mouth = near;
                }

                heading = velocity.Normalized();
            }

            table.EndFixedStep();
            if (table.ballRollCount == 0)
            {
                break;
            }
        }

        return AtRest(mouth, heading);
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

    /// <summary>
    /// A ball at rest before it reached anything is short; and so is one that a jaw left heading into the pocket,
    /// which ran out of pace in the mouth. One that a jaw sent back out to the cloth stays out.
    /// </summary>
    private static AimOutcome AtRest(TablePocket? mouth, Vector2 heading) =>
        new(mouth is null || Vector2.Dot(heading, mouth.Facing) < 0 ? Kind.Short : Kind.Jaw);

    private static TablePocket? NearMouth(TableGeometry table, Vector2 place) =>
        table.Pockets.Where(pocket => Vector2.Distance(pocket.Centre, place) < MouthReach)
            .MinBy(pocket => Vector2.Distance(pocket.Centre, place));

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
