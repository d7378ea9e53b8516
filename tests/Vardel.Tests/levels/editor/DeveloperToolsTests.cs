/*
 * Drives the developer tools through their buttons and fields, as a designer would: the settings
 * dialog, the console, and the advert and purchase demos. Playing opens a Designer with a given
 * level and returns once a shot can be taken; from there a test taps controls by name and then
 * reads the scene, the settings or the running level. The caller owns the returned Designer and
 * disposes it, which the tests do with using.
 */
using Demo.Scripts;

namespace Vardel.Tests;

public sealed class DeveloperToolsTests
{
    [Fact]
    public void A_players_scene_has_no_tools()
    {
        using var game = TestGame.Launch();

        // Inactive nodes are searched too, so tools that were merely hidden would fail the test.
        Assert.Null(Scene.Find<DesignerTools>(includeInactive: true));
    }

    [Fact]
    public void The_dump_leaves_out_potted_balls_without_touching_the_level_and_can_be_run()
    {
        var level = Layouts.TwoEasyPots;
        using var designer = Playing(level);
        designer.Game.Shoot(Outcome.Pot);
        // Taken after the pot and before the dialog opens, so that the comparison below shows
        // whether making the dump alters the loaded level.
        var before = JsonUtil.toJson(level);

        designer.Tap("DeveloperSettings");
        designer.Tap("ReloadLevelConfigBtn");
        designer.Tap("close");
        designer.Game.WaitForTurn();

        Assert.Equal(before, JsonUtil.toJson(level));
        // The cue ball and the one ball not yet potted.
        Assert.Equal(2, designer.Game.Manager.CurLevelConfig!.levelBallConfigs.Count);
    }

    /// <summary>
    /// The first fault found is the one reported: the third text has no cue ball either, yet the
    /// table is named. The last two texts give a heart so that they get past the check for hearts.
    /// </summary>
    [Theory]
    [InlineData("{", "not a level")]
    [InlineData("null", "no hearts")]
    [InlineData("""{"BasicsPoleNum":1,"tableId":99}""", "no table")]
    [InlineData("""{"BasicsPoleNum":1,"levelBallConfigs":[{"BallId":1}]}""", "one cue ball")]
    public void A_text_that_cannot_be_played_is_refused_with_the_reason(string json, string reason)
    {
        var level = Layouts.OneEasyPot;
        using var designer = Playing(level);
        designer.Tap("DeveloperSettings");
        designer.Fill("CurLevelConfigInput", json);
        designer.Tap("ReloadLevelConfigBtn");

        Assert.Contains(reason, Scene.Find<StatusLine>()!.Message, StringComparison.Ordinal);
        Assert.Same(level, designer.Game.Manager.CurLevelConfig);
    }

    [Fact]
    public void Switches_act_at_once_and_numbers_when_the_dialog_closes()
    {
        using var designer = Playing(Layouts.OneEasyPot);
        var (settings, physics) = (GameSetting.Instance, GameSetting.Instance.gameConfig.ballPhysicConfig);
        // Read before the dialog opens, because "abc" is not a number and must leave this value as
        // it was.
        var acceleration = physics.ballInPocketAccelerationY;
        Assert.Null(Scene.Find<FrameRateCounter>());

        designer.Tap("DeveloperSettings");
        designer.Game.Tap(Designer.Control<Toggle>("DevelopSwitch"));
        designer.Game.Tap(Designer.Control<Toggle>("OneToGroupToggle"));
        designer.Fill("pocketAccYInput", "abc");
        designer.Fill("pocketVelocityYInput", "-2.5");
        designer.Tap("close");

        Assert.NotNull(Scene.Find<FrameRateCounter>());
        Assert.NotNull(Scene.Find<LogConsole>());
        Assert.Equal(PropLimitInfoSwitchType.GroupToGroup, settings.PropLimitInfoSwitchType);
        Assert.Equal((acceleration, -2.5f), (physics.ballInPocketAccelerationY, physics.ballInPocketVelocityY));
    }

    [Fact]
    public void Clearing_the_user_data_starts_a_tutorial_that_can_be_played()
    {
        using var designer = Playing(Layouts.OneEasyPot);
        designer.Tap("DeveloperSettings");
        designer.Tap("ClearUserDataButton");

        designer.Game.PlayTutorial();
    }

    /// <summary>
    /// The number typed is both the coins to add and the chapter whose chest is opened; there is a
    /// chest for 1 and none for 5000.
    /// </summary>
    [Theory]
    [InlineData("1", true)]
    [InlineData("5000", false)]
    public void Adding_coins_opens_the_chest_of_that_chapter_if_there_is_one_and_the_dialog_stays(
        string number, bool opens)
    {
        using var designer = Playing(Layouts.OneEasyPot);
        designer.Tap("DeveloperSettings");
        designer.Fill("AddCoinInput", number);
        designer.Tap("AddCoinButton");
        designer.Game.Run(2);

        Assert.Equal(opens, UIManager.Instance.GetDialog(DialogID.DialogID_ChapterChestBoxClaimDialog) is not null);
        Assert.NotNull(Scene.Find<GMSettingDialog>());
    }

    [Fact]
    public void The_log_console_opens_and_the_dialog_stays()
    {
        using var designer = Playing(Layouts.OneEasyPot);
        designer.Tap("DeveloperSettings");
        designer.Tap("ShowLogButton");

        Assert.NotNull(Scene.Find<LogConsole>());
        Assert.NotNull(Scene.Find<GMSettingDialog>());
    }

    [Fact]
    public void Opening_the_dialog_during_a_shot_leaves_the_shot_to_be_judged()
    {
        using var designer = Playing(Layouts.TwoEasyPots);
        // Strike returns while the balls still roll, so the dialog opens in the middle of the
        // shot, and WaitForRest then sees the shot out.
        designer.Game.Strike(Outcome.Miss);
        designer.Tap("DeveloperSettings");
        designer.Tap("close");
        designer.Game.WaitForRest();

        Assert.Equal(2, designer.Game.Hearts);
        designer.Game.WaitForTurn();
    }

    [Fact]
    public void The_console_lists_the_answers_of_known_commands_only()
    {
        using var designer = new Designer();
        designer.Tap("Console");
        foreach (var command in (string[])["HELP", "nonsense"])
        {
            designer.Fill("Command", command);
            designer.Game.Press(new KeyStroke(Key.Enter));
        }

        // HELP gives one row and the unknown word adds none, so a single item is there after both
        // commands.
        Assert.Equal("命令列表(忽略大小写)", Assert.Single(Scene.FindAll<GMCommandItem>()).Node.GetInChildren<Text>()!.Value);
        Assert.Equal("", Designer.Control<TextInput>("Command").Value);
    }

    [Fact]
    public void The_demo_shows_a_ready_advert_of_the_test_account_and_leads_to_the_store()
    {
        var (ads, store) = (new ScriptedAds(), new ScriptedStore());
        using var designer = new Designer(new() { Prepare = ads.Install });
        // Provided before the purchase demo is opened, so that the subscription bought below
        // reaches the scripted store.
        designer.Game.App.Provide<TolvaKestIAP.IStore>(store);
        designer.Tap("MediationDemo");
        designer.Tap("Initialise");
        designer.Tap("Show interstitial");
        Assert.Equal([(AppSettings.Current.Demo.InterstitialAdUnitId, "kest test")], ads.Shown);

        designer.Tap("Purchase demo");
        designer.Tap("Buy subscription");
        Assert.Equal(["vardel.test.subscription"], store.Bought);
        Assert.Null(Scene.Find<MediationDemo>());
    }

    private static Designer Playing(LevelConfig level)
    {
        var designer = new Designer();
        // Load is started without being awaited, so the game has to run until this level is the
        // current one. Waiting for the turn alone would not show which level the turn belongs to.
        DesignerLoader.Instance.Load(level).Forget();
        designer.Game.RunUntil(() => designer.Game.Manager.CurLevelConfig == level);
        designer.Game.WaitForTurn();
        return designer;
    }
}
