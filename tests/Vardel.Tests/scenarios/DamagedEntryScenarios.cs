namespace Vardel.Tests;

public sealed class DamagedEntryScenarios
{
    /// <summary>The first level on a table other than the tutorial's, which the start never reads.</summary>
    private const int OnTableOne = 21;

    [Fact]
    public void A_level_whose_table_entry_is_damaged_is_told_on_the_map_and_the_other_tables_still_play()
    {
        using var data = new TemporaryFolder();
        var options = new HeadlessOptions { DataFolder = data.Path };
        var entry = TableDesigns.DescriptionPath(TableDesigns.NameOf(1));
        DamagedEntry.Plant(options, "tables", entry);
        using var game = TestGame.OnMap(OnTableOne - 1, options: options);
        game.ToleratesErrors = true;

        game.TapLevel(OnTableOne);
        game.Tap(game.WaitFor<EnterLevelDialog>().EnterButton);
        game.Run(2);

        Assert.Contains(
            game.Log.Errors,
            error => error.Message.StartsWith($"{entry} cannot be read: The checksum", StringComparison.Ordinal));
        var notice = game.Map.Node.Find($"{Notice.Name}/Text")?.Get<Text>();
        Assert.Equal($"Sorry, level {OnTableOne} could not be loaded", notice?.Value);
        Assert.Same(game.Map, UIManager.Instance.GetTopDialog());
        Assert.Equal(OnTableOne - 1, game.Player.LevelArchiveData.HighestPassedLevelId);
        game.OpenLevel(OnTableOne - 1);
        game.ClearTable();
        Assert.True(game.RecordOf(OnTableOne - 1).Passed);
    }

    [Fact]
    public void A_new_player_whose_tutorial_table_is_damaged_is_told_why_the_game_cannot_start()
    {
        using var data = new TemporaryFolder();
        var options = new HeadlessOptions { DataFolder = data.Path };
        DamagedEntry.Plant(options, "tables", TableDesigns.DescriptionPath(TableDesigns.NameOf(0)));

        var end = Assert.Throws<GameEndedException>(() => TestGame.Launch(options, toleratesErrors: true));

        Assert.Contains("The game's data is missing or damaged", end.Message, StringComparison.Ordinal);
        Assert.Contains("000.json", end.Message, StringComparison.Ordinal);
    }
}
