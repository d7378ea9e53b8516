namespace Vardel.Dev.Bench;

/// <summary>The longest frames of a new player's first minute, when everything appears for the first time.</summary>
internal static class HitchBench
{
    private const double FrameMilliseconds = 1000.0 / 60;

    public static Figure[] Measure()
    {
        using var rig = new Rig();
        var seen = new List<double>();
        rig.Watcher = cost =>
        {
            if (!GameManager.Instance.Loading.Active && UIManager.Instance.GetDialog<TransitionDialog>() is null)
            {
                seen.Add(cost.Milliseconds);
            }

            // Other threads get the time that they would have in play.
            Thread.Sleep(TimeSpan.FromMilliseconds(Math.Max(0, FrameMilliseconds - cost.Milliseconds)));
        };
        var levels = new[] { Layouts.TwoEasyPots.WithId(1), Layouts.TwoEasyPots.WithId(2) };
        using var game = TestGame.Launch(rig.Options with { Levels = levels });
        PlayFirstMinute(game);
        return
        [
            new("longest_frame_ms", seen.Max()),
            new("hitch_count", seen.Count(milliseconds => milliseconds > 2 * FrameMilliseconds)),
        ];
    }

    private static void PlayFirstMinute(TestGame game)
    {
        game.PlayTutorial();
        game.AcceptLevel();
        game.ClearTable();
        game.GoOnAfterVictory();
        game.AcceptLevel();
        game.RestartFromMenu();
        game.Lose();
        game.Tap<GameOverDialog>("Home");
        game.Run(seconds: 2);
    }
}
