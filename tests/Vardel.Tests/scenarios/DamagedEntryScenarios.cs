namespace Vardel.Tests;

public sealed class DamagedEntryScenarios
{
    /// <summary>The first level on a table other than the tutorial's, which the start never reads.</summary>
    private const int OnTableOne = 21;

    private const int OnTableZero = OnTableOne - 1;

    /// <summary>
    /// What a level is made of, read first as it is set up: the second table's design, the configuration of its props
    /// and its score, and the shaders of its balls and controls.
    /// </summary>
    [Theory]
    [InlineData("tables", "TableDesigns/001.json", OnTableOne)]
    [InlineData("config", "ScriptableObjects/WhiteGlovesConfig.asset", OnTableZero)]
    [InlineData("config", "ScriptableObjects/LevelComboChallengeConfig.asset", OnTableZero)]
    [InlineData("shaders", "Shaders/ball.fs", OnTableZero)]
    [InlineData("shaders", "Shaders/aim_wheel.fs", OnTableZero)]
    public void A_level_whose_part_is_damaged_is_told_on_the_map_which_stays_in_hand(
        string bundle, string part, int level)
    {
        using var data = new TemporaryFolder();
        var options = new HeadlessOptions { DataFolder = data.Path };
        var entry = GameAssetPathConst.Root + part;
        DamagedEntry.Plant(options, bundle, entry);
        using var game = TestGame.OnMap(OnTableZero, options: options);
        game.ToleratesErrors = true;

        game.TapLevel(level);
        game.Tap(game.WaitFor<EnterLevelDialog>().EnterButton);
        game.Run(2);

        Assert.Contains(
            game.Log.Errors,
            error => error.Message.StartsWith($"{entry} cannot be read: The checksum", StringComparison.Ordinal));
        var notice = game.Map.Node.Find($"{Notice.Name}/Text")?.Get<Text>();
        Assert.Equal($"Sorry, level {level} could not be loaded", notice?.Value);
        Assert.Same(game.Map, UIManager.Instance.GetTopDialog());
        Assert.Equal(OnTableZero, game.Player.LevelArchiveData.HighestPassedLevelId);
        if (bundle == "tables")
        {
            // The other tables still play.
            game.OpenLevel(OnTableZero);
            game.ClearTable();
        }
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
