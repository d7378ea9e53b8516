/*
 * Plays single levels through their outcomes: the price of a shot, wins, losses, quits, the cue
 * ball in hand, props and extra hearts. Each scenario starts a game in a level or on the map with
 * a known layout and number of hearts, shoots by wished outcome, and then reads hearts, score and
 * the level's record. The expected numbers follow from the rule in the first scenario: a pot is
 * free, a miss costs one heart and a scratch two, even together with a pot.
 */
using System.Text.Json.Nodes;

namespace Vardel.Tests;

public sealed class LevelScenarios
{
    private const int Level = Layouts.UsualId;

    [Theory]
    [InlineData(Outcome.Pot, 0)]
    [InlineData(Outcome.Miss, 1)]
    [InlineData(Outcome.Scratch, 2)]
    [InlineData(Outcome.PotAndScratch, 2)]
    public void A_shot_costs_hearts_by_its_outcome(Outcome outcome, int cost)
    {
        using var game = TestGame.InLevel(Layouts.TwoEasyPots, hearts: 3);

        game.Shoot(outcome);

        Assert.Equal(3 - cost, game.Hearts);
        Assert.True(game.IsPlayersTurn);
    }

    [Fact]
    public void A_win_after_a_miss_earns_stars_but_no_crown_and_leads_to_the_next_level()
    {
        // The next level has one ball where this one has two, so the count of balls at the end
        // tells which was loaded.
        using var game = TestGame.InLevel(
            Layouts.TwoEasyPots, options: new() { Levels = [Layouts.OneEasyPot.WithId(Level + 1)] });

        game.Shoot(Outcome.Miss);
        game.ClearTable();

        Assert.IsType<LevelStarDialog>(game.WaitFor<LevelAccountDialog>());
        var record = game.RecordOf(Level);
        // Two pots give 10 and 12, and the two hearts left 10 each, 42 in all; the miss costs the
        // fourth star and the crown.
        Assert.Equal((10 + 12 + (2 * 10), 3, 0), (record.MaxScore, record.StarNum, record.CrownNum));
        Assert.Equal((1, 1, 0), (record.SettlementTimes, record.SuccTimes, record.FailTimes));

        game.GoOnAfterVictory();
        game.AcceptLevel();
        Assert.Equal((Level + 1, 1, 3, 0), (game.Manager.CurLevelId, game.BallsLeft, game.Hearts, game.Score));
    }

    [Fact]
    public void Potting_the_last_ball_wins_even_if_the_cue_ball_follows_with_the_last_heart()
    {
        // The scratch would cost more than the only heart, so the play counts as won only if the
        // empty table is judged before the hearts.
        using var game = TestGame.InLevel(Layouts.OneEasyPot, hearts: 1);

        game.Shoot(Outcome.PotAndScratch);
        game.Tap(game.WaitFor<LevelAccountDialog>().HomeBtn!);
        game.WaitForMap();

        // The score is the 10 of the single pot: no heart is left to add to it.
        Assert.Equal((true, 10), (game.RecordOf(Level).Passed, game.RecordOf(Level).MaxScore));
    }

    [Fact]
    public void A_loss_is_booked_once_and_the_level_can_be_played_again()
    {
        using var game = TestGame.InLevel(Layouts.TwoEasyPots, hearts: 2);
        var start = game.Layout.Select(BallLayout.Place);

        // The pot is free and the scratch takes both hearts, so the play is lost with a ball still
        // on the table.
        game.Shoot(Outcome.Pot);
        game.Shoot(Outcome.Scratch);
        Assert.True(game.Manager.InStandBy);
        game.Tap(game.WaitFor<GameOverDialog>().restartBtn);
        game.WaitForTurn();

        Assert.Equal((2, 0), (game.Hearts, game.Score));
        Assert.Equal(start, game.Layout.Select(BallLayout.Place));

        game.Lose();
        game.Tap(game.WaitFor<GameOverDialog>().homeBtn);
        game.WaitForMap();

        var record = game.RecordOf(Level);
        // Two plays, the first one and the restarted one, give two entries, two settlements and
        // two failures; a loss booked twice would show here.
        Assert.Equal((false, 2, 2, 2), (record.Passed, record.EnterPlayNum, record.SettlementTimes, record.FailTimes));
    }

    [Fact]
    public void A_potted_cue_ball_comes_back_in_hand_with_a_hint_the_first_time()
    {
        // The hint must be marked as unseen, and five hearts are enough for two scratches at two
        // each.
        using var game = TestGame.InLevel(
            Layouts.TwoEasyPots, hearts: 5, arrange: player => player.GuideData.FreeBallGuidePassed = false);
        var spot = new Vector2(-40, 10);

        game.Shoot(Outcome.Scratch);
        game.WaitFor<InGameGuideDialog_FreeBall>();
        game.Run(seconds: 1);
        // The drag has to begin on the cue ball, which is first in the layout, and it moves over
        // 30 frames as a finger would. Until the release the game stays in edit mode.
        game.Press(game.ScreenPointOf(game.Layout[0].Place()));
        game.MoveTo(game.ScreenPointOf(spot), frames: 30);
        Assert.True(game.Manager.InEdit);
        game.Release();
        game.WaitForTurn();

        Assert.True(game.Player.GuideData.FreeBallGuidePassed);
        Assert.Near(spot, game.Layout[0].Place(), within: 1);

        game.Shoot(Outcome.Pot);
        Assert.False(game.CueBall.IsInEditModeState);

        // The second scratch puts the ball in hand again but brings no hint, since the first one
        // marked it as passed.
        game.Shoot(Outcome.Scratch);
        Assert.True(game.CueBall.IsInEditModeState);
        Assert.False(game.IsOpen<InGameGuideDialog_FreeBall>());
    }

    [Fact]
    public void A_combo_brings_a_heart_and_then_a_glove_that_takes_a_ball_away()
    {
        using var game = TestGame.InLevel(Layouts.LongCombo, hearts: 3);

        game.PotUntilHeartIsOffered();
        Assert.Equal(3, game.Rules.CurContinueBallExtraScoreIndex);
        // The heart is won only by potting into the pocket that holds the prop; the pot costs
        // nothing, so three hearts become four.
        game.Shoot(Outcome.Pot, game.PropPocket);
        Assert.Equal(4, game.Hearts);

        game.PotUntilGloveIsOffered();
        var balls = game.BallsLeft;
        game.Shoot(Outcome.Pot, game.PropPocket);
        // One ball is potted by the shot and the glove takes another.
        Assert.Equal(balls - 2, game.BallsLeft);
    }

    [Fact]
    public void A_heart_won_by_a_shot_lands_before_the_shot_is_paid_for_and_judged()
    {
        using var game = TestGame.InLevel(Layouts.LongCombo, hearts: 1);
        game.PotUntilHeartIsOffered();

        // The table is at rest long before the heart lands.
        game.Strike(Outcome.Miss);
        game.RunUntil(() => !game.Manager.PhysicSystem.waitFire);
        // Both balls are reported as potted by hand, the object ball first to win the heart and
        // then the cue ball for the scratch, so that the outcome does not hang on how the balls
        // roll.
        game.Manager.GoalBall(game.Layout[1].BallInstanceId, game.Layout[1].BallId, game.PropPocket, isGlove: false);
        game.Manager.GoalBall(game.CueBall.BallInstanceId, Constants.BALL_ID_WHITE, game.PropPocket, isGlove: false);
        // Brings the table to rest while the heart is still on its way, which is the case under
        // test.
        game.Manager.PhysicSystem.StopAllBall();
        game.WaitForRest();

        // One heart and the one just won make two, and the scratch costs both.
        Assert.Equal(0, game.Hearts);
        Assert.True(game.IsOpen<GameOverDialog>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_settled_play_is_on_disk_at_once_not_on_the_next_autosave(bool won)
    {
        using var game = TestGame.InLevel(Layouts.TwoEasyPots, hearts: 2);
        if (won)
        {
            game.ClearTable();
        }
        else
        {
            game.Lose();
            game.WaitFor<GameOverDialog>();
        }

        // What a kill would leave: the saves already queued, and nothing more.
        game.Manager.UserDataSystem.WaitForSaves();
        // The file is read while the game still runs, so nothing written on closing can help. It
        // is encrypted and has to be decrypted before it is parsed.
        var saved = File.ReadAllText(Path.Join(game.DataFolder, DataStore.SaveFileName)).DecryptWithAES();
        // Single also fails if the level has no record or more than one.
        var record = JsonNode.Parse(saved)!["LevelArchiveData"]!["LevelArchiveInfos"]!.AsArray()
            .Single(level => (int)level!["LevelId"]! == Level)!;
        Assert.Equal((won, won ? 0 : 1), ((bool)record["Passed"]!, (int)record["FailTimes"]!));
    }

    [Fact]
    public void A_quit_from_the_menu_books_a_loss_and_the_level_can_be_entered_again()
    {
        using var game = TestGame.InLevel(Layouts.TwoEasyPots);
        game.Shoot(Outcome.Pot);

        game.QuitFromMenu();
        Assert.Equal((false, 1), (game.RecordOf(Level).Passed, game.RecordOf(Level).FailTimes));

        game.OpenLevel(Level);
        // Both balls are back and the pot's score is gone, so nothing of the play that was quit is
        // carried over.
        Assert.Equal((2, 0), (game.BallsLeft, game.Score));
    }

    [Fact]
    public void A_locked_level_is_refused()
    {
        using var game = TestGame.OnMap(levelsPassed: 3);

        // With three levels passed, level 4 is the next to play; level 5 is refused because 4 has
        // not been passed.
        Assert.Equal(ErrorCode.LAST_LEVEL_NOT_PASSED, game.Manager.TryEnterLevel(5));

        Assert.True(game.IsOnMap);
        Assert.False(game.Player.GameStateRecordData.IsSelectLevel);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_extra_heart_lets_a_lost_play_go_on(bool scratched)
    {
        using var game = TestGame.InLevel(Layouts.OneEasyPot, hearts: 1, arrange: player => player.AddLifePropNum = 1);
        // Refused while a heart is left, though the player owns the prop: it serves only a play
        // that is lost.
        Assert.Equal(ErrorCode.ADD_LIFE_FAIL, game.Manager.AddLife());
        game.Shoot(scratched ? Outcome.Scratch : Outcome.Miss);
        game.WaitFor<GameOverDialog>().Close();

        Assert.Equal(ErrorCode.SUCCESS, game.Manager.AddLife());

        // The prop gives one heart, and the cue ball is in hand only if the losing shot potted it.
        Assert.Equal((1, scratched), (game.Hearts, game.CueBall.IsInEditModeState));
        // The play has to be winnable after the rescue, not merely shown as going on.
        game.ClearTable();
        Assert.True(game.RecordOf(Level).Passed);
    }
}
