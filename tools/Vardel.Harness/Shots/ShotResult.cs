namespace Vardel.Harness;

/// <summary>What came of a shot.</summary>
/// <param name="Seconds">From the strike until the table was still, or the simulator gave up.</param>
/// <param name="Pots">The potted balls, in order.</param>
/// <param name="Balls">The balls left on the table, by instance id: the layout of the next shot.</param>
public sealed record ShotResult(float Seconds, IReadOnlyList<Pot> Pots, IReadOnlyList<LevelBallData> Balls)
{
    public bool Scratched => Pots.Any(pot => pot.BallId == Constants.BALL_ID_WHITE);

    /// <summary>Whether the two agree to the last bit.</summary>
    public bool IsSameAs(ShotResult other) =>
        Seconds == other.Seconds
        && Pots.SequenceEqual(other.Pots)
        && Balls.Select(Key).SequenceEqual(other.Balls.Select(Key));

    private static (int, Vector2) Key(LevelBallData ball) => (ball.BallInstanceId, ball.Place());
}

/// <summary>A ball that went into a pocket.</summary>
public readonly record struct Pot(int InstanceId, int BallId, int PocketId);
