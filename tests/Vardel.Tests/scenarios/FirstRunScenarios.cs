/*
 * Takes a player without a save from launch through the tutorial and level 1, then checks what was
 * kept and what was reported. WinFirstLevel plays the opening in both scenarios, so each launch
 * has to serve an easy level 1. One scenario closes its game and launches another on the same data
 * folder to read the progress back; the other hands the events it collected to AssertEvents, which
 * looks only at the keys its expected lines name.
 */
namespace Vardel.Tests;

public sealed class FirstRunScenarios
{
    [Fact]
    public void A_new_player_is_led_through_the_tutorial_and_level_1_and_finds_the_progress_after_a_restart()
    {
        using var folder = new TemporaryFolder();
        var options = new HeadlessOptions { DataFolder = folder.Path, Levels = [Layouts.TwoEasyPots.WithId(1)] };
        // The block closes the first game before the second one opens the same folder.
        using (var game = TestGame.Launch(options))
        {
            Assert.Equal(Constants.GUIDE_LEVEL_ID, game.Manager.CurLevelId);
            Assert.False(game.Manager.Loading.Active);

            WinFirstLevel(game);

            // The wait accepts any settlement dialog, and the type check then asks for the one
            // shown when no shot was missed; a win after a miss brings LevelStarDialog instead.
            Assert.IsType<LevelAllComboDialog>(game.WaitFor<LevelAccountDialog>());
            Assert.Equal(2, game.GoOnAfterVictory().LevelInfo.ID);
        }

        // Keeps the data folder and adds the layout under its own id, so that there is a second
        // level to open.
        using var again = TestGame.Launch(options with { Levels = [.. options.Levels, Layouts.TwoEasyPots] });
        Assert.True(again.IsOnMap);
        Assert.False(again.Manager.Loading.Active);
        Assert.Equal((true, 4, 1), (again.RecordOf(1).Passed, again.RecordOf(1).StarNum, again.Player.CrownNum));

        again.OpenLevel(2);
        Assert.Equal(2, again.Manager.CurLevelId);
    }

    [Fact]
    public void A_first_run_reports_each_step_in_order()
    {
        using var game = TestGame.Launch(new() { Levels = [Layouts.TwoEasyPots.WithId(1)] });
        WinFirstLevel(game);
        game.GoOnAfterVictory();

        // The score of 52 is 10 and 12 for two pots in a row, plus 10 for each of the three hearts
        // left.
        AssertEvents(
            [
                "app_launch from=origin interval=0",
                "start_game level_id=-1 level_ball_nums=1 basic_heart=3 start_times=1",
                "success_loading",
                "user_guide guide_moment=guide_step1",
                "user_guide guide_moment=guide_step2",
                "hit_ball level_id=-1 remain_ball_nums=0 tesk_times=1 is_empty_tesk=false type=normal",
                "succ_game level_id=-1 score=10 star_nums=0 is_crown=false",
                "show_start_page chapter_id=1 level_id=1 level_ball_nums=2 show_times=1",
                "user_guide guide_moment=start_level1",
                "start_game chapter_id=1 level_id=1 start_times=1 settlement_times=0 is_suc=false total_start_nums=1",
                "user_guide guide_moment=hit_ball1",
                "hit_ball level_id=1 star_nums=1 remain_ball_nums=1 remain_heart_nums=3 tesk_times=1 tesk_ball_nums=1",
                "user_guide guide_moment=hit_ball2",
                "hit_ball level_id=1 star_nums=2 remain_ball_nums=0 remain_heart_nums=3 tesk_times=2 tesk_ball_nums=1",
                "user_guide guide_moment=complete_level1",
                "succ_game level_id=1 score=52 star_nums=4 total_tesk_nums=2 empty_tesk=0 succ_times=1 is_crown=true",
                "should_show_ads level_id=1 place=succ_game",
                "show_settlement_page score=52 level_id=1 star_nums=4 is_crown=true total_succ_nums=1",
                "return_main_map level_id=1 from=succ_game",
                "show_start_page level_id=2 from=next show_times=2",
            ],
            game.Events());
        // Single throws unless an analytics event carries exactly one key. Here the guide's
        // complete_level1 comes before the last hit_ball, the reverse of the list above.
        Assert.Equal(
            [
                "start_game -1", "user_guide guide_step1", "user_guide guide_step2", "hit_ball 1", "succ_game -1",
                "user_guide start_level1", "start_game 1", "user_guide hit_ball1", "hit_ball 1", "user_guide hit_ball2",
                "user_guide complete_level1", "hit_ball 1", "succ_game 1",
            ],
            game.AnalyticsEvents()
                .Select(line => $"{line.Name} {line[line.Keys.Single()]}"));
    }

    /// <summary>Compares each event's name, and its values for the keys that its expectation names.</summary>
    private static void AssertEvents(string[] expected, List<TrackedEvent> events)
    {
        // Has to come first: it fails on a missing or surplus event, while Zip below stops at the
        // shorter list and would let extra events at the end pass.
        Assert.Equal(expected.Select(line => line.Split(' ')[0]), events.Select(sent => sent.Name));
        // Rebuilds each expected line with the values really sent: "score=10" gives the key score,
        // whose value is read from the event. Trimming the quotes lets JSON strings and numbers be
        // written alike, and splitting at spaces means that no expected value may contain one.
        Assert.Equal(expected, expected.Zip(events, (line, sent) => string.Join(' ', [
            sent.Name,
            .. line.Split(' ').Skip(1).Select(pair => pair.Split('=')[0])
                .Select(key => $"{key}={sent[key].GetRawText().Trim('"')}"),
        ])));
    }

    /// <remarks>The run must serve an easy level 1 of two balls.</remarks>
    private static void WinFirstLevel(TestGame game)
    {
        game.PlayTutorial();
        game.AcceptLevel();
        game.ClearTable();
    }
}
