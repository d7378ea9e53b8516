/*
 * Breaks levels, chapter data or the level cipher on purpose and checks where the game ends up.
 * Faults in a level must lead back to a working map with one logged error, while a wrong cipher
 * ends the program. Most tests serve their own levels through Serving, set ToleratesErrors before
 * the fault, and finish in AssertBackOnTheMap, which plays level 1 to prove that the game still
 * works.
 */
using System.Text.Json.Nodes;

namespace Vardel.Tests;

public sealed class BrokenLevelScenarios
{
    [Fact]
    public void A_level_without_a_file_leads_back_to_the_map()
    {
        using var game = TestGame.OnMap(levelsPassed: 1, options: Serving());
        const int Unpacked = 9999;
        // Marks the level before it as passed, so that the missing file is all that stands in the
        // way.
        game.RecordOf(Unpacked - 1).Passed = true;
        game.ToleratesErrors = true;

        game.Manager.TryEnterLevel(Unpacked);

        AssertBackOnTheMap(game, $"Level {Unpacked} cannot be read");
    }

    /// <summary>
    /// Each row replaces one member: of the ball at the given index, where 0 is the cue ball, or of
    /// the level itself when the index is null.
    /// </summary>
    [Theory]
    [InlineData(0, "BallId", "1", "exactly one cue ball")]
    [InlineData(1, "BallId", "77", "numbered 0 to 15")]
    [InlineData(1, "BallInstanceId", "1001", "share an instance id")]
    [InlineData(1, "PosZ", "1e300", "far off the table")]
    [InlineData(null, "StarTargetScores", "[]", "four target scores")]
    [InlineData(null, "tableId", "999", "no table 999")]
    public void A_level_that_cannot_be_set_up_leads_back_to_the_map(
        int? ball, string member, string value, string complaint)
    {
        // The layout goes through JSON, so the edit changes a copy and can also put in values of
        // the wrong size or number.
        var level = JsonNode.Parse(JsonUtil.toJson(Layouts.OneEasyPot))!;
        var owner = ball is null ? level : level["levelBallConfigs"]![ball.Value]!;
        owner[member] = JsonNode.Parse(value);
        using var game = TestGame.OnMap(
            levelsPassed: 1, options: Serving(JsonUtil.fromJson<LevelConfig>(level.ToJsonString())!));
        game.ToleratesErrors = true;

        game.TapLevel(2);
        game.Tap(game.WaitFor<EnterLevelDialog>().EnterButton);

        AssertBackOnTheMap(game, complaint);
    }

    [Fact]
    public void A_level_that_fails_half_set_up_is_left_with_its_table_and_display()
    {
        using var game = TestGame.OnMap(levelsPassed: 1, options: new() { Levels = [Layouts.OneEasyPot] });
        // Breaks the set-up late, when the game display opens and the table already exists.
        UIManager.Instance.OnDialogOpened += Fail;
        game.ToleratesErrors = true;

        game.TapLevel(2);
        game.Tap(game.WaitFor<EnterLevelDialog>().EnterButton);
        game.RunUntil(() => game.Log.Errors.Any());
        // Must come off before level 1 is opened below, or that level's display would fail too.
        UIManager.Instance.OnDialogOpened -= Fail;
        game.Run(0.5f);

        // Nothing of the half-built level may remain: it is closed, its display and table scene
        // are gone, and the map is showing.
        Assert.Equal(
            (false, false, true, null),
            (game.Manager.IsLevelOpen, game.IsOpen<GameUIDialog>(), game.Map.Node.Active,
                Scene.Get(EnvironmentScene.Name)));
        game.OpenLevel(1);
        game.ClearTable();

        static void Fail(DialogBase dialog)
        {
            if (dialog is GameUIDialog)
            {
                throw new InvalidOperationException("the display broke");
            }
        }
    }

    [Fact]
    public void A_next_level_that_cannot_be_offered_leaves_the_map_in_the_players_hands()
    {
        // The next level has no ball list, so it fails with a null reference while it is being
        // offered, before anyone enters it.
        using var game = TestGame.InLevel(
            Layouts.OneEasyPot,
            options: Serving(new LevelConfig { id = Layouts.UsualId + 1, levelBallConfigs = null! }));
        game.ToleratesErrors = true;

        game.ClearTable();
        game.Tap(game.WaitFor<LevelAccountDialog>().ConfirmBtn);

        AssertBackOnTheMap(game, nameof(NullReferenceException));
    }

    [Fact]
    public void A_failure_behind_the_result_pages_fade_leads_back_to_the_map()
    {
        using var game = TestGame.InLevel(Layouts.OneEasyPot, options: Serving());
        game.ClearTable();
        var page = game.WaitFor<LevelAccountDialog>();
        var chapters = GameSetting.Instance.ChapterRewardConfig.ChapterRewardInfoDic;
        // Without chapter 1 the way back to the map throws a KeyNotFoundException after the button
        // is tapped.
        chapters.Remove(1, out var chapter);
        game.ToleratesErrors = true;

        game.Tap(page.ConfirmBtn);
        game.RunUntil(() => game.Log.Errors.Any());
        // Put back as soon as the error is logged, because the map needs the chapter again in the
        // checks that follow.
        chapters[1] = chapter!;

        AssertBackOnTheMap(game, nameof(KeyNotFoundException));
    }

    /// <summary>
    /// Each row spoils one of the two settings and leaves the other as it was, so either alone must
    /// be enough to stop the start.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_level_cipher_that_reads_no_level_ends_the_game_at_start(bool wrongKey)
    {
        const string Wrong = "not the cipher of these levels, not at all, no";
        var options = new HeadlessOptions
        {
            Settings = all => wrongKey ? all with { LevelKey = Wrong } : all with { LevelIv = Wrong },
        };
        using var game = new HeadlessGame(options);

        game.WaitUntil(() => game.App.ExitCode is not null);

        Assert.Equal(1, game.App.ExitCode);
        Assert.Equal(
            "The settings LevelKey and LevelIv decipher none of the levels.",
            Assert.Single(game.Log.Errors).Message);
    }

    /// <summary>Serves these levels, and an easy level 1 to go on with once the game is back on the map.</summary>
    private static HeadlessOptions Serving(params LevelConfig[] levels) =>
        new() { Levels = [Layouts.OneEasyPot.WithId(1), .. levels] };

    /// <remarks>The run must serve <see cref="Serving"/>'s level 1.</remarks>
    private static void AssertBackOnTheMap(TestGame game, string complaint)
    {
        game.WaitForMap();
        // ToString includes the exception's type name, so a caller can pass either a message or
        // the name of an exception.
        Assert.Contains(complaint, Assert.Single(game.Log.Errors).ToString());

        game.OpenLevel(1);
        game.ClearTable();
        // Playing the level through must add no second error.
        Assert.Single(game.Log.Errors);
    }
}
