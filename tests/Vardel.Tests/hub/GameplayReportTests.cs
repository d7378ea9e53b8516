/*
 * Checks the analytics events that the game manager sends: their names, their keys and the order
 * of the keys. A table pairs each report call with the expected name and keys, and one test runs
 * through it on a single started game, reading the newest event after each call. The other tests
 * look at values, namely the combo count around a missed shot and the text that describes a
 * chest's rewards.
 */
namespace Vardel.Tests;

public sealed class GameplayReportTests
{
    /// <summary>
    /// Keys are written as one string and split at spaces later. They are compared letter by
    /// letter, so their spelling here has to match what is sent, however odd it looks.
    /// </summary>
    private const string Level = "chapter_id level_id level_ball_nums basic_heart table_id config_level_id";
    private const string Shots = "total_tesk_nums empty_tesk combo_nums";
    private const string Props = "show_free_glove_times hit_free_heart_times glove_goal";
    /// <summary>
    /// The same two keys stand in either order, depending on the event. Since order is compared,
    /// the two constants cannot be merged.
    /// </summary>
    private const string BallsHearts = "remain_ball_nums remain_heart_nums";
    private const string HeartsBalls = "remain_heart_nums remain_ball_nums";
    private const string TableProp = $"star_nums show_times start_times prop_show_times combo_name_num {HeartsBalls}";

    /// <summary>
    /// The first word of each string is the event's name and the rest are its own keys, without the
    /// common ones.
    /// </summary>
    private static readonly (Action<GameManager> Report, string NameAndKeys)[] Reports =
    [
        (m => m.QelEventHitBall(null, "quit_add"), $"hit_ball {Level} star_nums {BallsHearts} tesk_times is_empty_tesk "
            + "tesk_ball_nums white_ball_type is_white_ball_tesk_hole is_show_free_glove is_show_free_heart "
            + "combo_nums type"),
        (m => m.QelEventStartGame(), $"start_game {Level} start_way start_times settlement_times is_suc is_crown"),
        (m => m.QelEventSuccGame(false, true), $"succ_game {Level} score star_nums remain_heart_nums {Shots} {Props} "
            + "start_times succ_times use_time is_crown white_ball_tesk_hole_nums"),
        (m => m.QelEventFailGame("quit_game"), $"fail_game {Level} score star_nums {HeartsBalls} {Shots} {Props} "
            + "start_times succ_times fail_times use_time fail_reason white_ball_tesk_hole_nums"),
        (m => m.QelEventQuitGame(), $"quit_game {Level} star_nums {BallsHearts} {Shots} {Props} start_times use_time"),
        (m => m.QelEventPlaceWhiteBall("free_ball"), $"place_white_ball {Level} star_nums place_type place_way"),
        (m => m.QelEventShowFreeGlove(true), $"show_free_glove {Level} {TableProp} is_tesk"),
        (m => m.QelEventShowFreeHeart(), $"show_free_heart {Level} {TableProp}"),
        (m => m.QelEventHitFreeHeart(), $"hit_free_heart {Level} {TableProp}"),
        (m => m.QelEventRemoveBallBuyGlove("gloden"),
            $"remove_ball_buy_glove {Level} star_nums {HeartsBalls} glvoe_type prop_show_times combo_name_num"),
        (m => m.QelEventGameStateBackground(), $"game_state_background {Level} {BallsHearts} star_nums {Shots} "
            + "show_free_glove_times glove_goal start_times use_time curr_play_time"),
        (m => m.QelEventReturnMainMap("succ_game"), $"return_main_map {Level} from"),
        (m => m.QelEventShowStartPage(), $"show_start_page {Level} from show_times"),
        (m => m.QelEventShowSettlementPage(true), $"show_settlement_page score {Level} star_nums remain_heart_nums "
            + $"white_ball_tesk_hole_nums {Shots} is_crown {Props} start_times succ_times use_time"),
        (m => m.QelEventShowFreeBallGuide("guide"), "show_freeball_guide from"),
    ];

    [Fact]
    public void Each_report_carries_its_keys_in_their_order()
    {
        using var game = HeadlessGame.Started();

        Assert.All(Reports, expected =>
        {
            expected.Report(game.Manager);
            // The report has just been made, so the last event is its own. The calls share one
            // game and run in the order of the table.
            var sent = game.Events()[^1];
            // Except keeps the order of what remains, so a key in the wrong place fails as a
            // missing one does. A report with one key of its own compares as its name followed by
            // that key.
            Assert.Equal(expected.NameAndKeys.Split(' '), sent.Keys.Except(TrackedEvent.CommonKeys).Prepend(sent.Name));
        });
    }

    [Fact]
    public void A_shot_that_breaks_the_chain_is_the_last_of_its_combo_run()
    {
        using var game = HeadlessGame.Started();
        // The same object is the current strike and the shot reported below.
        var miss = game.Manager.CompetitionSystem.CurStrikeInfo = new StrikeInfo(1);

        game.Manager.QelEventHitBall(miss, "normal");
        game.Manager.QelEventQuitGame();

        // Both events use the key combo_nums, but the missed shot must carry 1 and the quit right
        // after it 2.
        Assert.Equal([1, 2], game.Events()[^2..].Select(line => line["combo_nums"].GetInt32()));
    }

    [Fact]
    public void A_chest_reports_its_rewards_in_order()
    {
        RewardDataItem[] rewards = [new() { RewardId = 1, RewardNum = 3 }, new() { RewardId = 2, RewardNum = 1 }];

        // Each reward becomes its number, a space and its name, joined by underscores in the order
        // of the array: 3 of id 1 give "3 coin", 1 of id 2 gives "1 undo".
        Assert.Equal("3 coin_1 undo", new QelBehaviorEventModel().GetBoxReward(1, 2, 1, rewards)["reward_content"]);
    }
}
