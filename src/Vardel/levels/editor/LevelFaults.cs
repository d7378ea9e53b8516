/*
 * Checks a level's hearts, table, target scores and balls in that order, and words the first fault
 * found. Missing target scores count as a wrong number of them, and a missing ball list is checked
 * as an empty one.
 */
namespace Vardel;

/// <summary>What keeps a designer's level from being played.</summary>
internal static class LevelFaults
{
    public const int LastBallId = 15;

    /// <summary>The first fault in words, or null for a sound level.</summary>
    public static string? Of(LevelConfig level) => level switch
    {
        { BasicsPoleNum: 0 } => "it has no hearts",
        _ when !HasTable(level.tableId) => $"there is no table {level.tableId}",
        { StarTargetScores: not { Length: LevelConfig.CrownStars } } => "it needs four target scores",
        _ => OfBalls(level.levelBallConfigs ?? []),
    };

    /// <summary>
    /// Table names are matched by the id padded to three digits, so table 7 is looked up as "007".
    /// </summary>
    public static bool HasTable(int tableId) => TableDesigns.Names.Contains(FormattableString.Invariant($"{tableId:D3}"));

    /// <summary>
    /// The first case also catches null entries, which lets the later ones read each ball freely.
    /// An empty list passes it and is refused for having no cue ball.
    /// </summary>
    private static string? OfBalls(List<LevelBallData> balls) => balls switch
    {
        _ when balls.Exists(ball => ball is not { BallId: >= 0 and <= LastBallId }) => "its balls must be numbered 0 to 15",
        _ when balls.Count(ball => ball.BallId == Constants.BALL_ID_WHITE) != 1 => "it needs exactly one cue ball",
        _ when balls.DistinctBy(ball => ball.BallInstanceId).Count() < balls.Count => "two balls share an instance id",
        _ => null,
    };
}
