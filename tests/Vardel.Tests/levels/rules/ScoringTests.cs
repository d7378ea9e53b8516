/*
 * Pins the arithmetic of scores, stars and crowns, and the coins a result pays. A pot pays 10 plus
 * 2 for each combo step before it, up to 30, and hearts left at the end add 10 each. Some tests
 * play real shots through Shoot, while others call AddStrike, GoalBall or CompetitionAccount on
 * the rules to reach exact numbers.
 */
namespace Vardel.Tests;

public sealed class ScoringTests
{
    /// <summary>
    /// The miss pays nothing and resets the combo. The pot with a scratch still pays its 12 but
    /// resets the combo too, so the last pot pays 10 again.
    /// </summary>
    [Fact]
    public void A_pot_scores_by_its_place_in_the_combo_which_a_bad_shot_breaks()
    {
        using var game = TestGame.InLevel(Layouts.LongCombo, hearts: 9);
        Outcome[] shots = [Outcome.Pot, Outcome.Pot, Outcome.Miss, Outcome.Pot, Outcome.PotAndScratch, Outcome.Pot];

        // The shots are played only when the list is built below, which must come before the
        // totals are read.
        var after = shots.Select(shot =>
        {
            game.Shoot(shot);
            return (game.Score, game.Rules.CurContinueBallExtraScoreIndex);
        });

        Assert.Equal([(10, 1), (22, 2), (22, 0), (32, 1), (44, 0), (54, 1)], after.ToList());
        // Only the miss counts as an empty shot. Shot ids start at 0, so the sixth shot has id 5.
        Assert.Equal((6, 1), (game.Rules.TotalStrikeBallNum, game.Rules.TotalEmptyStrikeBallNum));
        Assert.Equal((2, 5), (game.Rules.MaxComboNum, game.Rules.GetLastStrikeInfo()!.StrikeId));
    }

    [Fact]
    public void Balls_of_one_shot_climb_the_combo_to_its_top_and_the_cue_ball_takes_no_step()
    {
        using var game = TestGame.InLevel(Layouts.LongCombo);
        var scores = new List<int>();
        game.Rules.onGoalBall += (_, _) => scores.Add(game.Score);
        // Step 9 pays 28 and the next would pay 30, where the reward stops rising. The cue ball
        // raises the event but adds nothing, hence the repeated 28.
        game.Rules.CurContinueBallExtraScoreIndex = 9;

        game.Rules.AddStrike();
        foreach (var ball in new[] { 1, Constants.BALL_ID_WHITE, 2, 3 })
        {
            game.Rules.GoalBall(1000 + ball, ball, pocketZoneId: 1, isGlove: false);
        }

        Assert.Equal([28, 28, 58, 88], scores);
    }

    // Two pots in a row are 22, and each heart left is 10.
    [Theory]
    [InlineData(false, new uint[] { 20, 30, 42, 52 }, 52, 4, 300)]
    [InlineData(false, new uint[] { 20, 30, 42, 53 }, 52, 3, 150)]
    [InlineData(true, new uint[] { 20, 30, 43, 52 }, 42, 2, 100)]
    [InlineData(true, new uint[] { 10, 20, 30, 40 }, 42, 3, 150)]
    public void Stars_follow_the_score_and_the_crown_needs_a_clean_play_too(
        bool missFirst, uint[] targets, int score, int stars, int coins)
    {
        // A clean play scores 22 + 3 × 10 = 52, and a miss costs one heart and leaves 42. In the
        // last row 42 passes all four targets, yet the miss holds the result at 3 stars.
        var level = Layouts.TwoEasyPots;
        level.StarTargetScores = targets;
        using var game = TestGame.InLevel(level);
        if (missFirst)
        {
            game.Shoot(Outcome.Miss);
        }

        game.ClearTable();

        var record = game.RecordOf(level.id);
        // Integer division gives one crown for 4 stars and none for fewer.
        Assert.Equal((score, stars, stars / 4), (record.MaxScore, record.StarNum, record.CrownNum));
        Assert.Equal(coins, game.Rules.LevelEconomy.ExpectationReward);
        Assert.Equal(0, game.Rules.LastLevelArchiveInfo!.StarNum);
    }

    /// <summary>
    /// The full reward is 300, and what the earlier stars were worth comes off: 100 for two, 150
    /// for three, everything for four.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 1, 300)]
    [InlineData(2, 1, 1, 200)]
    [InlineData(3, 0, 1, 150)]
    [InlineData(4, 0, 0, 0)]
    public void A_result_pays_only_for_what_is_new_and_an_earlier_game_over_does_not_spoil_it(
        int starsBefore, int newStars, int newCrowns, int coins)
    {
        using var game = TestGame.InLevel(Layouts.TwoEasyPots);
        var record = game.RecordOf(Layouts.UsualId);
        (record.StarNum, record.CrownNum) = (starsBefore, starsBefore / 4);
        game.Rules.Score = 99;

        // The loss is accounted first, and it must neither use up the score of 99 nor touch the
        // stars that the win is compared with.
        var lost = game.Rules.CompetitionAccount(false);
        var won = game.Rules.CompetitionAccount(true);

        Assert.Equal((false, 0, 0, 0), (lost.Result, lost.Score, lost.StarNum, lost.PassRewardCoinNum));
        Assert.Equal((true, 99, starsBefore), (won.IsCrown, won.Score, won.lastStarNum));
        Assert.Equal((newStars, newCrowns), (won.starIncreaseCount, won.crownIncreaseCount));
        Assert.Equal(coins, won.PassRewardCoinNum);
    }

    [Fact]
    public void A_pot_needs_a_shot_and_a_shot_needs_a_heart()
    {
        using var game = TestGame.InLevel(Layouts.TwoEasyPots);

        Assert.Throws<InvalidOperationException>(() => game.Rules.GoalBall(1001, 1, 1, isGlove: false));
        game.Rules.SurplusPoleNum = 0;
        Assert.Throws<InvalidOperationException>(game.Rules.AddStrike);
        // The refused shot must leave no entry behind.
        Assert.Empty(game.Rules.StrikeInfos);
    }
}
