namespace Vardel;

/// <summary>What keeps a level from being played, be it a designer's or one from a damaged file.</summary>
public static class LevelFaults
{
    public const int LastBallId = 15;

    /// <summary>World units from the middle, beyond the edge of any table.</summary>
    private const float FarthestBall = 300;

    private const uint MostHearts = 999;

    /// <summary>The first fault in words, or null for a sound level.</summary>
    /// <param name="needsCrownTarget">The rules can do with the stars' three target scores; the editor cannot.</param>
    public static string? Of(LevelConfig level, bool needsCrownTarget = true) => level switch
    {
        { BasicsPoleNum: 0 } => "it has no hearts",
        { BasicsPoleNum: > MostHearts } => $"it has more than {MostHearts} hearts",
        _ when !HasTable(level.tableId) => $"there is no table {level.tableId}",
        { StarTargetScores.Length: LevelConfig.CrownStars } => OfBalls(level.levelBallConfigs ?? []),
        { StarTargetScores.Length: LevelConfig.FullStars } when !needsCrownTarget => OfBalls(level.levelBallConfigs),
        _ => "it needs four target scores",
    };

    public static bool HasTable(int tableId) => TableDesigns.Names.Contains(TableDesigns.NameOf(tableId));

    public static string? OfBalls(List<LevelBallData> balls) => balls switch
    {
        _ when balls.Exists(ball => ball is not { BallId: >= 0 and <= LastBallId }) =>
            $"its balls must be numbered 0 to {LastBallId}",
        _ when balls.Count(ball => ball.BallId == Constants.BALL_ID_WHITE) != 1 => "it needs exactly one cue ball",
        _ when balls.DistinctBy(ball => ball.BallInstanceId).Count() < balls.Count => "two balls share an instance id",
        _ when !balls.TrueForAll(ball => float.Hypot(ball.PosX, ball.PosZ) < FarthestBall) =>
            "a ball is far off the table",
        _ => null,
    };
}
