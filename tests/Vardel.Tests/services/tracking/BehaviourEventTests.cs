/*
 * Tests the behaviour events that the game sends and the QelEventData counters behind them. A
 * typical test starts a headless game whose clock it controls, lets time pass or calls the
 * counters directly, and reads the sent events back as TrackedEvent lines. The text of such a line
 * shows the event's own parameters, while the common ones are read by key. The sampling test
 * replaces the event service with a recorder, because it also has to see flushes.
 */
using GameMediation.Scripts.Platform;
using TolvaClient;
using Track;

namespace Vardel.Tests;

public sealed class BehaviourEventTests
{
    [Fact]
    public void A_first_start_reports_the_launch_and_then_the_loading_time()
    {
        using var game = HeadlessGame.Started();

        var events = game.Events();

        Assert.Equal("app_launch from=\"origin\" interval=0 competitive_product=\"//\"", events[0].ToString());
        Assert.Equal(TrackedEvent.CommonKeys, events[0].Keys.Take(TrackedEvent.CommonKeys.Length));
        var loaded = Assert.Single(events, line => line.Name == "success_loading");
        // The game's own clock is used, so the loading time is exactly what has passed since
        // StartTime, in whole milliseconds.
        Assert.Equal((long)(game.UtcNow - game.Options.StartTime).TotalMilliseconds, loaded["loading_time"].GetInt64());
    }

    /// <summary>
    /// The game is created but not started, so there is no loaded save to take totals from and just
    /// the first three common keys are sent.
    /// </summary>
    [Fact]
    public void An_event_before_the_save_is_loaded_goes_without_the_players_totals()
    {
        using var game = new HeadlessGame();

        QelEventTrackHelper.Get("early").Send();

        Assert.Equal(TrackedEvent.CommonKeys[..3], Assert.Single(game.Events()).Keys);
    }

    [Fact]
    public void A_later_start_keeps_the_groups_the_first_launch_and_the_lifetime_counters()
    {
        using var folder = new TemporaryFolder();
        var options = new HeadlessOptions { DataFolder = folder.Path };
        static (string, int, long) Identity() =>
            (UserData.Current.UserGroup, TrackService.Instance.QelBehaviorEventGroup, TrackService.Instance.InitTime);

        (string, int, long) first;
        // The block disposes of the first game before the second one starts on the same folder and
        // reads what was saved there.
        using (var game = HeadlessGame.Started(options))
        {
            first = Identity();
            game.Manager.QelEventData.TotalIap(0.99);
            game.Manager.QelEventData.TotalChestBoxShowTime();
            // The level is entered and not left, as when the app closes in the middle of one;
            // InLevel must still be false after the next start.
            game.Manager.QelEventData.EnterCompetition();
            UserData.Current.GuideData.NewUserGuidePassed = true;
        }

        // Another seed and a start one hour later would show if the groups were drawn again or the
        // first launch time were overwritten.
        using var again = HeadlessGame.Started(options with { Seed = 2, StartTime = options.StartTime.AddHours(1) });

        Assert.Equal(first, Identity());
        Assert.Matches("^group_[1-4]$", UserData.Current.UserGroup);
        var counters = again.Manager.QelEventData;
        Assert.Equal((1, 0.99, 1), (counters.IAPTimes, counters.IAPMoney, counters.ChestBoxShowTimes));
        Assert.False(counters.InLevel);
        // The folder holds the events of both runs, hence Last. The interval is in seconds and the
        // retention time in milliseconds; rounding to minutes absorbs the short first run, so both
        // come to 60.
        var launch = TrackedEvent.ReadAll(folder.Path).Last(line => line.Name == "app_launch");
        Assert.Equal(60, Math.Round(launch["interval"].GetInt64() / 60.0));
        Assert.Equal(60, Math.Round(launch["retention_time"].GetInt64() / 60_000.0));
    }

    [Fact]
    public void Coming_back_from_the_background_is_a_launch_with_the_time_away()
    {
        using var game = HeadlessGame.Started();
        game.Run(2);

        game.App.SetPaused(true);
        // Of the 90.9 seconds away, the launch event reports 90, whole seconds only.
        game.UtcNow += TimeSpan.FromSeconds(90.9);
        game.App.SetPaused(false);

        Assert.Equal(
            "app_launch from=\"background\" interval=90 competitive_product=\"//\"",
            game.Events()[^1].ToString());
        // The current play time starts again from zero on the return.
        Assert.Equal(0, game.Manager.QelEventData.CurrPlayTime);
    }

    [Fact]
    public void Played_minutes_are_counted_as_they_complete()
    {
        using var game = HeadlessGame.Started(new() { FrameSeconds = 0.1f });

        // 50 seconds hold no complete minute. The next 71 bring the total to 121, past the marks
        // at 60 and 120, so the count becomes 2.
        game.Run(50);
        Assert.Equal(0, game.Manager.QelEventData.TotalGameTimeMinute);
        game.Run(71);
        Assert.Equal(2, game.Manager.QelEventData.TotalGameTimeMinute);
    }

    [Fact]
    public void Every_event_describes_the_player_and_carries_nothing_over_from_the_last()
    {
        using var game = HeadlessGame.Started();
        var archive = UserData.Current.LevelArchiveData;
        GameSetting.Instance.LevelInfoConfig.LevelInfoDic[21] = new LevelInfo { ID = 21, Chapter = 2 };
        archive.HighestPassedLevelId = 21;
        archive.GetLevelArchiveInfo(1).StarNum = 4;
        archive.GetLevelArchiveInfo(1).CrownNum = 1;
        archive.GetLevelArchiveInfo(21).StarNum = 2;
        game.Manager.QelEventData.TotalGameTimeMinute = 7;
        game.Manager.QelEventData.FailLevel();
        TrackService.Instance.UserType = "g";
        // An unknown code must not replace a known one, so the type stays the good_user that "g"
        // stands for.
        TrackService.Instance.UserType = "?";

        QelEventTrackHelper.Get("set_sound").SetSound("outer", "off").Send();
        // The negative remaining time goes out as 0. Comparing the whole text of this event also
        // shows that nothing from set_sound is left in it.
        QelEventTrackHelper.Get("click_idle_icon").ClickIdleIcon(-5, 100).Send();

        var sent = game.Events()[^1];
        Assert.Equal("click_idle_icon remaining_time=0", sent.ToString());
        Assert.Equal("good_user", sent["user_type"].GetString());
        // Not all figures are the raw ones: 7 played minutes go out as 6, and star numbers of 4
        // and 2 give a total of 2.
        Assert.Equal(
            [6, 21, 1, 2, 1],
            new[] { "play_time", "max_level", "total_fail_nums", "total_star_nums", "chapter_crown_nums" }
                .Select(key => sent[key].GetInt32()));
    }

    /// <summary>
    /// A player reports when the group is below the weight, so group 37 is silent at weight 37 and
    /// heard at 38. Of the two events, user_guide is followed by a flush and start_game is not.
    /// </summary>
    [Theory]
    [InlineData(37, "user_guide", "")]
    [InlineData(38, "user_guide", "user_guide flush")]
    [InlineData(38, "start_game", "start_game")]
    public void Only_sampled_players_report_and_only_some_events_are_flushed(int weight, string name, string expected)
    {
        var service = new RecordingEventService();
        using var game = HeadlessGame.Started(new()
        {
            Prepare = app =>
            {
                // Stored before the game starts, so that the run uses group 37 and does not draw
                // one.
                PrefsHelper.SetValue(PrefsConstant.QelBehaviorEventGroup, 37);
                app.Provide(MediationPlatform.Current with { Events = service });
            },
        });
        TolvaConfigCache.Instance.RemoteConfig.misc_config.qel_behavior_weight = weight;
        // Starting the game can send events of its own; clearing the list leaves the one under
        // test.
        service.Calls.Clear();

        QelEventTrackHelper.Get(name).WithFrom("test").Send();

        Assert.Equal(expected, string.Join(' ', service.Calls));
    }

    [Fact]
    public void Level_counters_start_afresh_and_count_coins_only_inside_a_level()
    {
        using var run = new HeadlessApp();
        var counters = new QelEventData { CurLevelId = 9 };
        counters.TotalGloveGoalBall(2);
        QelEventData.ComboNums = 4;

        // Entering takes the glove goals from 2 to 0 and the combo from 4 to 1, but keeps level id
        // 9.
        counters.EnterCompetition();
        counters.TotalRewardCoinsNums(30);
        counters.TotalUseCoinsNums(10);
        run.UtcNow += TimeSpan.FromMilliseconds(1999);
        counters.ExitCompetition();
        // Spent after the exit, so it does not count and the profit stays at 30 - 10 = 20. The
        // 1999 ms inside the level make one whole second.
        counters.TotalUseCoinsNums(50);

        Assert.Equal((9, 0, 1), (counters.CurLevelId, counters.GloveGoal, QelEventData.ComboNums));
        Assert.Equal((20, 1L), (counters.ProfitCoinsNums, counters.UseTime));
    }

    /// <summary>
    /// Puts event names and flushes into one list in call order, so a test can see whether a flush
    /// followed the event. The parameters are not kept.
    /// </summary>
    private sealed class RecordingEventService : IMediationEventService
    {
        public List<string> Calls { get; } = [];

        public void TrackBehaviourEvent(string eventName, string parameters) => Calls.Add(eventName);

        public void TrackIapEvent(
            string eventName, string productId, string productName, double price, string currencyCode, string receipt)
            => Calls.Add(eventName);

        public void Flush() => Calls.Add("flush");
    }
}
