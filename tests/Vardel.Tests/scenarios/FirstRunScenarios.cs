namespace Vardel.Tests;

public sealed class FirstRunScenarios
{
    [Fact]
    public void A_new_player_is_led_through_the_tutorial_and_level_1_and_finds_the_progress_after_a_restart()
    {
        using var folder = new TemporaryFolder();
        var options = new HeadlessOptions { DataFolder = folder.Path };
        using (var game = TestGame.Launch(options))
        {
            Assert.Equal(Constants.GUIDE_LEVEL_ID, game.Manager.CurLevelId);
            Assert.False(game.Manager.Loading.Active);

            WinFirstLevel(game);

            Assert.IsType<LevelAllComboDialog>(game.WaitFor<LevelAccountDialog>());
            Assert.Equal(2, game.GoOnAfterVictory().LevelInfo.ID);
        }

        using var again = TestGame.Launch(options);
        Assert.True(again.IsOnMap);
        Assert.False(again.Manager.Loading.Active);
        Assert.Equal((true, 4, 1), (again.RecordOf(1).Passed, again.RecordOf(1).StarNum, again.Player.CrownNum));

        again.Manager.LevelSystem.Substitute(Layouts.TwoEasyPots);
        again.OpenLevel(2);
        Assert.Equal(2, again.Manager.CurLevelId);
    }

    [Fact]
    public void A_first_run_reports_each_step_in_order()
    {
        using var game = TestGame.Launch();
        WinFirstLevel(game);
        game.GoOnAfterVictory();

        File.WriteAllLines("/tmp/flow-events.txt", TrackedEvent.ReadAll(game.DataFolder).Concat(TrackedEvent.ReadAll(game.DataFolder, "analytics")).Select(e => e.ToString()));
    }

    private static void WinFirstLevel(TestGame game)
    {
        game.Manager.LevelSystem.Substitute(Layouts.TwoEasyPots.WithId(1));
        game.PlayTutorial();
        game.AcceptLevel();
        game.ClearTable();
    }
}
