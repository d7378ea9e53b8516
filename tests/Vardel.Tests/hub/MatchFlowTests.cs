/*
 * Plays the game manager through cases around a match: what the map celebrates and offers after a
 * win, leaving or replacing a level, the designer's mode, test shots, settings and going to the
 * background. A test starts a game in a level or on the map, and arrange shapes the save before
 * play. It then calls the manager directly or acts through taps, drags and shots. Results are read
 * from the open dialogs, the records, the sounds played or the events sent. QuickPassLevel wins
 * without a shot, and GoOnAfterVictory then leads to the next level's offer.
 */
using TolvaClient;

namespace Vardel.Tests;

/// <summary>The game manager's side roads; the main one is among the scenarios.</summary>
public sealed class MatchFlowTests
{
    private const int Level = Layouts.UsualId;

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void Only_a_new_crown_is_celebrated_on_the_map(int crownsBefore, int fanfares)
    {
        using var game = TestGame.InLevel(
            Layouts.OneEasyPot,
            arrange: save => save.LevelArchiveData.GetLevelArchiveInfo(Level).CrownNum = crownsBefore);

        // The win earns a crown in both cases. Only the crown already in the save decides whether
        // the fanfare is played.
        game.Manager.QuickPassLevel(LevelConfig.CrownStars);
        game.GoOnAfterVictory();

        Assert.Equal(fanfares, game.Audio.Played.Count(sound => sound.Clip == "level_crown"));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void Only_the_first_win_of_the_furthest_level_moves_the_map_on(bool wonBefore, int switches)
    {
        using var game = TestGame.InLevel(
            Layouts.OneEasyPot,
            arrange: save =>
            {
                if (wonBefore)
                {
                    save.LevelArchiveData.PassLevel(new() { LevelId = Level, Result = true, StarNum = 1 });
                }
            });
        // This confirms the starting point: without the earlier win the level is still the next
        // one to pass, and with it the level is already the highest passed.
        Assert.Equal(wonBefore ? Level : Level - 1, game.Player.LevelArchiveData.HighestPassedLevelId);

        game.Manager.QuickPassLevel(1);
        game.GoOnAfterVictory();

        Assert.Equal(switches, game.Audio.Played.Count(sound => sound.Clip == "level_next"));
    }

    [Fact]
    public void The_level_offered_next_is_the_first_later_one_without_a_crown()
    {
        using var game = TestGame.InLevel(
            Layouts.OneEasyPot,
            arrange: save =>
            {
                // Levels up to 7 get four stars and level 8 gets two, which is too few for a
                // crown, so 8 is the first one still open.
                for (var id = Level; id <= 8; id++)
                {
                    save.LevelArchiveData.PassLevel(new() { LevelId = id, Result = true, StarNum = id == 8 ? 2 : 4 });
                }
            },
            options: new() { Levels = [Layouts.OneEasyPot.WithId(8)] });

        game.Manager.QuickPassLevel(1);
        var offer = game.GoOnAfterVictory();
        Assert.Equal(8, offer.LevelInfo.ID);

        game.Tap(offer.CloseButton);
        game.WaitForMap();
        // Replaying the chapter from the map has to settle on the same level as the offer after a
        // win.
        game.Manager.ReplayChapterLevel(chapterId: 1);
        Assert.Equal(8, game.WaitFor<EnterLevelDialog>().LevelInfo.ID);
    }

    [Fact]
    public void When_every_later_level_has_its_crown_the_level_just_won_is_offered_again()
    {
        using var game = TestGame.InLevel(Layouts.OneEasyPot, arrange: _ => LevelLists.UpTo(Level));

        game.Manager.QuickPassLevel(1);

        Assert.Equal(Level, game.GoOnAfterVictory().LevelInfo.ID);
    }

    [Fact]
    public void Leaving_a_level_to_retry_it_offers_it_again()
    {
        using var game = TestGame.InLevel(Layouts.TwoEasyPots);

        game.Manager.ExitAndReturnLevel();
        game.AcceptLevel();

        // The level was entered once at the start and once more through the accepted offer, which
        // makes 2.
        Assert.Equal((Level, 2), (game.Manager.CurLevelId, game.RecordOf(Level).EnterPlayNum));
    }

    /// <summary>
    /// Winning level 9 is the last occasion for the notice. It is gone at 10, and with the switch
    /// off it does not come at 9 either.
    /// </summary>
    [Theory]
    [InlineData(9, true, true)]
    [InlineData(10, true, false)]
    [InlineData(9, false, false)]
    public void The_versus_notice_comes_before_the_next_level_only_early_on(int won, bool switchedOn, bool shown)
    {
        using var game = TestGame.InLevel(
            Layouts.OneEasyPot.WithId(won),
            arrange: save => save.GuideData.PvpReachGuidePassed = false,
            options: new() { Levels = [Layouts.OneEasyPot.WithId(won + 1)] });
        TolvaConfigCache.Instance.RemoteConfig.switchers_config.versus_mode_preview.enable = switchedOn;

        game.Manager.QuickPassLevel(1);
        game.Tap(game.WaitFor<LevelAccountDialog>().ConfirmBtn);
        // Waiting for whichever dialog comes first lets one check serve both outcomes. Waiting for
        // the notice alone would never end where none is due.
        game.RunUntil(() => game.IsOpen<InGameGuideDialog_PvpReach>() || game.IsOpen<EnterLevelDialog>());

        Assert.Equal(shown, game.IsOpen<InGameGuideDialog_PvpReach>());
        // The notice, where there is one, has to be closed before the offer of the next level can
        // be awaited.
        game.Dialog<InGameGuideDialog_PvpReach>()?.Close();
        Assert.Equal(won + 1, game.WaitFor<EnterLevelDialog>().LevelInfo.ID);
    }

    [Fact]
    public void Loading_a_level_in_the_middle_of_a_shot_replaces_the_play_and_its_hud()
    {
        using var game = TestGame.InLevel(Layouts.TwoEasyPots);
        // The HUD is taken before the load, since the manager's property will lead to the new one
        // afterwards.
        var oldHud = game.Manager.GameUIDialog!;
        game.Strike(Outcome.Pot);

        // The load is not awaited, so it begins while the struck balls are still moving.
        game.Manager.LoadLevelAsync(Layouts.OneEasyPot.WithId(9999)).Forget();
        game.Shoot(Outcome.Miss);
        game.RestartFromMenu();

        Assert.True(oldHud.IsDestroyed);
        // One ball and three hearts show that the restart undid the miss and used the newly loaded
        // layout, not the one the test began with.
        Assert.Equal((9999, 1, 3), (game.Manager.CurLevelId, game.BallsLeft, game.Hearts));
    }

    [Fact]
    public void In_the_designers_mode_any_ball_can_be_moved_and_play_then_goes_on()
    {
        using var game = TestGame.InLevel(Layouts.OneEasyPot);
        var spot = new Vector2(-70, -20);

        game.Manager.EnterEditorMode();
        Assert.True(game.Manager.InEdit);
        // The drag goes through screen points, as a player's finger would, from the ball's present
        // place to the new spot.
        game.Drag(game.ScreenPointOf(game.Layout[1].Place()), game.ScreenPointOf(spot), frames: 30);
        game.Manager.ExitEditorMode();
        game.WaitForTurn();

        Assert.Near(spot, game.Layout[1].Place(), within: 1);
        // Potting the moved ball and passing the level shows that the rules took over its new
        // place, not just the picture.
        game.Shoot(Outcome.Pot);
        Assert.True(game.RecordOf(Level).Passed);
    }

    [Fact]
    public void A_test_shot_is_played_and_judged_like_any_other()
    {
        using var game = TestGame.InLevel(Layouts.OneEasyPot, hearts: 3);
        game.Aim(yaw: -90);

        game.Manager.TestFire(power: 500, rotate: 0);
        game.WaitForRest();

        // The shot pots nothing and costs one of the three hearts, so it went through the usual
        // judging. The white ball's smaller x shows that it followed the aim.
        Assert.Equal(2, game.Hearts);
        Assert.True(game.Layout[0].PosX < Layouts.OneEasyPot.WhiteLevelBallData!.PosX);
    }

    [Theory]
    [InlineData(Outcome.Pot, true)]
    [InlineData(Outcome.Miss, false)]
    public void With_balls_left_a_broken_run_is_only_noted(Outcome outcome, bool stillPerfect)
    {
        using var game = TestGame.InLevel(Layouts.TwoEasyPots);
        game.Shoot(outcome);
        bool? undo = null;

        game.Manager.AwaitAllComboBrokenTips(answer => undo = answer).Forget();

        // Nothing is stepped after the call, so the answer must come at once. It is false in both
        // cases, as no undo is offered while balls are left; a null would mean that the method was
        // still waiting.
        Assert.Equal((false, stillPerfect), (undo, game.Rules.AllCombo));
    }

    /// <summary>
    /// The tag is case-sensitive: "Graphic" matches nothing, and the frame rate stays at 60.
    /// </summary>
    [Theory]
    [InlineData("graphic", 30)]
    [InlineData("Graphic", 60)]
    public void A_setting_is_reloaded_by_its_exact_tag(string tag, int frameRate)
    {
        using var game = TestGame.OnMap();

        game.Manager.ReloadSetting(tag, """{"targetFrameRate":30}""");

        Assert.Equal(frameRate, game.App.Display.TargetFrameRate);
    }

    [Fact]
    public void Going_to_the_background_is_reported_even_before_any_level()
    {
        using var game = TestGame.OnMap();

        game.App.SetPaused(true);
        // The clock is moved while the app is paused, and those 90 seconds must come back as the
        // interval of the launch event.
        game.UtcNow += TimeSpan.FromSeconds(90);
        game.App.SetPaused(false);
        game.Step();

        var events = game.Events()[^2..];
        Assert.Equal(["game_state_background", "app_launch"], events.Select(sent => sent.Name));
        Assert.Equal(90, events[1]["interval"].GetInt64());
    }
}
