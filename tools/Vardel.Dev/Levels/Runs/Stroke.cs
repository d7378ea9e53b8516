namespace Vardel.Dev.Levels;

/// <summary>One shot of a run, and the table that it leaves.</summary>
/// <param name="Follow">The height of the hit point, from -1 to 1. No run needs side spin.</param>
/// <param name="Window">The width, in degrees, of the range of aims that pot.</param>
/// <param name="Potted">Instance ids.</param>
/// <param name="Moved">Where each ball that moved comes to rest, as [x, z] by instance id.</param>
internal sealed record Stroke(
    float Yaw, float Power, float Follow, float Window, int[] Potted, Dictionary<int, float[]> Moved)
{
    /// <summary>A stroke must still pot with its aim this many degrees off.</summary>
    public const float AimSlack = 0.1f;

    /// <summary>How far from its recorded place a ball may come to rest.</summary>
    public const float RestSlack = 0.5f;

    private const int Decimals = 2;

    /// <summary>Adding zero keeps "-0" out of the files.</summary>
    public static float Rounded(float value) => MathF.Round(value, Decimals) + 0f;

    public static Vector2 Rounded(Vector2 place) => new(Rounded(place.X), Rounded(place.Y));

    public static Stroke Record(float yaw, float power, float follow, List<LevelBallData> before, ShotResult result)
    {
        var moved =
            from ball in result.Balls
            join old in before on ball.BallInstanceId equals old.BallInstanceId
            let place = Rounded(ball.Place())
            where place != old.Place()
            select KeyValuePair.Create(ball.BallInstanceId, new[] { place.X, place.Y });
        return new(yaw, power, follow, 0, [.. result.Pots.Select(pot => pot.InstanceId)], moved.ToDictionary());
    }

    public Shot Aimed(float off = 0) => new(Yaw + off, Power, new Vector2(0, Follow));

    /// <summary>The recorded layout that follows the given one.</summary>
    public List<LevelBallData> After(List<LevelBallData> before) =>
    [
        .. before.Where(ball => !Potted.Contains(ball.BallInstanceId)).Select(ball =>
            Moved.TryGetValue(ball.BallInstanceId, out var place)
                ? BallLayout.Ball(ball.BallInstanceId, ball.BallId, new Vector2(place))
                : ball),
    ];

    /// <summary>Whether a table that was really played is the recorded one, near enough.</summary>
    public bool Leaves(List<LevelBallData> before, IReadOnlyList<LevelBallData> played) =>
        After(before) is var recorded
        && recorded.Count == played.Count
        && recorded.TrueForAll(ball => played.Any(other =>
            other.BallInstanceId == ball.BallInstanceId && Vector2.Distance(other.Place(), ball.Place()) <= RestSlack));

    /// <summary>Whether the first ball still goes in, and the cue ball stays out, with the aim off.</summary>
    public bool Pots(ShotSimulator simulator, List<LevelBallData> before, float off) =>
        simulator.Play(before, Aimed(off)) is { Scratched: false } result
        && result.Pots.Any(pot => pot.InstanceId == Potted.FirstOrDefault());
}
