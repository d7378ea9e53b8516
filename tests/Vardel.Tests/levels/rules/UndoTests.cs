/*
 * Checks what undoing a shot restores, what it leaves standing, and when undo and the paid
 * remedies are refused. The tests play shots in a TestGame, call the manager's UndoStrike, AddLife
 * or FreeBall, and compare the returned ErrorCode and the state of the game. State turns the game
 * into a list of strings, so that whole positions can be compared at once.
 */
using TolvaClient;

namespace Vardel.Tests;

public sealed class UndoTests
{
    [Theory]
    [InlineData(Outcome.Pot)]
    [InlineData(Outcome.Miss)]
    [InlineData(Outcome.PotAndScratch)]
    public void An_undo_puts_everything_back_so_that_the_same_shot_ends_the_same_way(Outcome outcome)
    {
        using var game = TestGame.InLevel(Layouts.LongCombo);
        // An opening pot makes the state to restore differ from a fresh level, with score, combo
        // and potted balls above zero.
        game.Shoot(Outcome.Pot);
        var before = State(game);
        game.Shoot(outcome);
        var after = (game.Hearts, game.Score, game.BallsLeft);

        Assert.Equal(ErrorCode.SUCCESS, game.Manager.UndoStrike());
        game.Run(1);

        Assert.Equal(before, State(game));
        game.Shoot(outcome);
        Assert.Equal(after, (game.Hearts, game.Score, game.BallsLeft));
    }

    [Fact]
    public void Each_shot_can_be_undone_once_and_an_undone_miss_still_costs_the_crown()
    {
        using var game = TestGame.InLevel(Layouts.TwoEasyPots);
        Assert.Equal(ErrorCode.EMPTY_RECORD, game.Manager.UndoStrike());
        game.Shoot(Outcome.Pot);
        game.Shoot(Outcome.Miss);

        Assert.Equal(ErrorCode.SUCCESS, game.Manager.UndoStrike());
        // The pot before the miss is still on record, but a second undo in a row is refused.
        Assert.Equal(ErrorCode.ONCE_PER_STRIKE, game.Manager.UndoStrike());
        game.ClearTable();

        // The heart and the combo came back, so the score is the full 22 + 30 = 52. The miss still
        // counts against a clean play, so it ends at 3 stars.
        Assert.Equal((52, 3), (game.Score, game.RecordOf(Layouts.UsualId).StarNum));
    }

    [Fact]
    public void Undoing_a_shot_played_with_ball_in_hand_gives_the_ball_back()
    {
        using var game = TestGame.InLevel(Layouts.LongCombo);
        game.Shoot(Outcome.Scratch);
        game.Shoot(Outcome.Pot);
        Assert.False(game.Rules.whiteBallFreeState);

        game.Manager.UndoStrike();

        // Only the pot is undone. The hearts that the scratch cost stay lost.
        Assert.Equal((true, 1), (game.Rules.whiteBallFreeState, game.Hearts));
    }

    /// <summary>
    /// A heart is refused while one is left, and a free ball while the cue ball is already in hand.
    /// Without a prop in stock or enough coins, both are refused as well.
    /// </summary>
    [Fact]
    public void A_remedy_is_refused_when_it_is_not_needed_or_cannot_be_paid()
    {
        using var game = TestGame.InLevel(Layouts.TwoEasyPots, hearts: 1);
        Assert.Equal(ErrorCode.ADD_LIFE_FAIL, game.Manager.AddLife());
        Assert.Equal(ErrorCode.COIN_NOT_ENOUGH, game.Manager.FreeBall());

        game.Player.FreeBallPropNum = 1;
        Assert.Equal(ErrorCode.SUCCESS, game.Manager.FreeBall());
        Assert.Equal(ErrorCode.DEFAULT, game.Manager.FreeBall());

        game.Lose();
        Assert.Equal((ErrorCode.COIN_NOT_ENOUGH, 0), (game.Manager.AddLife(), game.Hearts));
    }

    [Fact]
    public void An_extra_heart_bought_with_coins_gets_dearer_until_its_shot_is_undone()
    {
        using var game = TestGame.InLevel(Layouts.TwoEasyPots, hearts: 1, player => player.Coins = 1000);
        TolvaConfigCache.Instance.RemoteConfig.misc_config.life_prop_cost_array = [300, 500];
        game.Lose();

        Assert.Equal(ErrorCode.SUCCESS, game.Manager.AddLife());
        Assert.Equal((1, 500), (game.Hearts, game.Rules.GetCurAddLifePropUseCost()));

        // Takes back the losing shot together with the purchase. The 1 heart is the one held
        // before that shot, and the price falls back to 300.
        game.Manager.UndoStrike();
        Assert.Equal((1, 300), (game.Hearts, game.Rules.GetCurAddLifePropUseCost()));
    }

    [Fact]
    public void An_extra_heart_after_a_scratch_brings_the_cue_ball_back_for_good()
    {
        using var game = TestGame.InLevel(Layouts.TwoEasyPots, hearts: 1, player => player.AddLifePropNum = 1);
        game.Shoot(Outcome.Scratch);

        Assert.Equal(ErrorCode.SUCCESS, game.Manager.AddLife());

        Assert.Equal((1, true, true), (game.Hearts, game.Rules.whiteBallFreeState, game.CueBall.Node.Active));
        // The purchase clears the undo record, so the scratch can no longer be taken back.
        Assert.Equal(ErrorCode.EMPTY_RECORD, game.Manager.UndoStrike());
    }

    /// <summary>
    /// Positions are rounded to two decimals and the ball lines sorted, so neither tiny differences
    /// nor the order of the balls matters.
    /// </summary>
    private static List<string> State(TestGame game) =>
    [
        $"hearts {game.Hearts}, score {game.Score}, combo {game.Rules.CurContinueBallExtraScoreIndex}",
        $"potted {game.Rules.CurGoalBallNumber}, in hand {game.Rules.whiteBallFreeState}",
        .. game.Layout.Select(ball => $"ball {ball.BallId} at {ball.PosX:F2} {ball.PosZ:F2}").Order(),
    ];
}
