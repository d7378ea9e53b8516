namespace Vardel.Dev.Levels;

/// <summary>
/// Plays a run in the real game. After each shot the balls must lie where the run says, near enough, and are then
/// set exactly there, so that differences in rounding cannot add up over a level.
/// </summary>
internal static class Replay
{
    /// <summary>Why the run does not win the crown of the level that has just been opened; null if it does.</summary>
    public static string? FindFault(TestGame game, Run run)
    {
        game.App.Random = new HeartsOnly();
        var level = game.Rules.CurLevelConfig;
        var layout = level.levelBallConfigs;
        foreach (var (index, stroke) in run.Strokes.Index())
        {
            game.Shoot(stroke.Yaw, stroke.Power, stroke.Aimed().Spin);
            if (!stroke.Leaves(layout, game.Layout))
            {
                return $"the game plays shot {index + 1} of its run differently";
            }

            layout = stroke.After(layout);
            layout.ForEach(ball => Seat(game.Manager, ball));
        }

        return game.RecordOf(level.id).CrownNum > 0 ? null : "its run does not win the crown";
    }

    private static void Seat(GameManager game, LevelBallData ball)
    {
        game.StateSystem.ResetBallPosition(ball.BallInstanceId, ball.PosX, ball.PosZ);
        game.PhysicSystem.ResetBall(game.StateSystem.GetPoolBall(ball.BallInstanceId)!.Node, ball.BallInstanceId);
    }

    /// <summary>
    /// A combo brings a heart or a glove by the toss of a coin, and a glove would take a ball out of the run. Low
    /// numbers bring the heart every time: luck that any player can have, and that the crown does not depend on.
    /// </summary>
    private sealed class HeartsOnly() : Random(Seed: 1)
    {
        public override float NextSingle() => base.NextSingle() / 2;
    }
}
