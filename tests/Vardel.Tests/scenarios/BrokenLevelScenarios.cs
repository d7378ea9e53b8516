namespace Vardel.Tests;

public sealed class BrokenLevelScenarios
{
    [Fact]
    public void A_level_without_a_file_leads_back_to_the_map()
    {
        using var game = TestGame.OnMap(levelsPassed: 1);
        const int Unpacked = 9999;
        game.RecordOf(Unpacked - 1).Passed = true;
        game.ToleratesErrors = true;

        game.Manager.TryEnterLevel(Unpacked);

        AssertBackOnTheMap(game, $"Level {Unpacked} cannot be read");
    }

    [Theory]
    [InlineData("""{"id":2,"BasicsPoleNum":3}""", "needs a cue ball")]
    [InlineData("""{"id":2,"tableId":999,"BasicsPoleNum":3,"levelBallConfigs":[{"BallId":0}]}""", "no table \"999\"")]
    public void A_level_that_cannot_be_set_up_leads_back_to_the_map(string level, string complaint)
    {
        using var game = TestGame.OnMap(levelsPassed: 1);
        game.Manager.LevelSystem.Substitute(JsonUtil.fromJson<LevelConfig>(level)!);
        game.ToleratesErrors = true;

        game.TapLevel(2);
        game.Tap(game.WaitFor<EnterLevelDialog>().EnterButton);

        AssertBackOnTheMap(game, complaint);
    }

    [Fact]
    public void A_next_level_that_cannot_be_offered_leaves_the_map_in_the_players_hands()
    {
        using var game = TestGame.InLevel(Layouts.OneEasyPot);
        game.Manager.LevelSystem.Substitute(new LevelConfig { id = Layouts.UsualId + 1, levelBallConfigs = null! });
        game.ToleratesErrors = true;

        game.ClearTable();
        game.Tap(game.WaitFor<LevelAccountDialog>().ConfirmBtn);

        AssertBackOnTheMap(game, nameof(NullReferenceException));
    }

    private static void AssertBackOnTheMap(TestGame game, string complaint)
    {
        game.WaitForMap();
        Assert.Contains(complaint, Assert.Single(game.Log.Errors).ToString());

        game.Manager.LevelSystem.Substitute(Layouts.OneEasyPot.WithId(1));
        game.OpenLevel(1);
        game.ClearTable();
        Assert.Single(game.Log.Errors);
    }
}
