/*
 * Checks the coins of a level on a LevelEconomy built without playing the level: rewards for pots,
 * the combo challenge, and spare hearts. The game underneath stays on the map and supplies the
 * shared configuration and the display offsets.
 */
namespace Vardel.Tests;

public sealed class LevelEconomyTests : IDisposable
{
    private readonly TestGame _game = TestGame.OnMap();

    /// <summary>For ten balls, whose challenge asks for 3, 3 and 4 pots, weighted 1, 2 and 3.</summary>
    private readonly LevelEconomy _economy;

    public LevelEconomyTests()
    {
        // Set before the economy is built, so that its amounts rest on a cost of 1000.
        GameSetting.Instance.LevelInfoConfig.GetLevelInfo(Layouts.UsualId)!.LevelCost = 1000;
        _economy = new LevelEconomy(Layouts.LongCombo);
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void What_pots_have_paid_comes_off_the_pass_reward_which_is_in_whole_tens()
    {
        _economy.AddGoalBallReward(2);
        _economy.AddGoalBallReward(50);

        Assert.Equal(24 + 52, _economy.LevelRewarded);
        Assert.Equal(70, _economy.GetPassLevelReward(3));
    }

    /// <summary>
    /// The cue ball breaks the run after 1 and 2, so 3 and 4 start a new one that 5 completes for
    /// 25 coins. Then 6 to 8 pay 50 and 9 to 12 pay 75, 150 in all, and 13 pays nothing.
    /// </summary>
    [Fact]
    public void The_challenge_pays_each_unbroken_run_once_and_an_undo_takes_it_back()
    {
        var paid = new List<(int Score, int Coins)>();
        Pot(1, 2, Constants.BALL_ID_WHITE, 3, 4);
        var record = _economy.GetRecord();
        Assert.Empty(paid);

        Pot(5, 6, 7, 8, 9, 10, 11, 12, 13);
        Assert.Equal([(15, 25), (15, 50), (20, 75)], paid);
        Assert.Equal((150, 3, 4), Progress());

        _economy.Undo(record);
        Assert.Equal((0, 0, 3), Progress());
        // The run that was open when the record was taken is back as well.
        Assert.Equal([3, 4], _economy.CurPhaseComboBallNumbers);

        (int Coins, int PhasesDone, int PotsNeeded) Progress() =>
            (_economy.LevelRewarded, _economy.CurFinishComboNum, _economy.CurrentPhaseNeedComboNum);

        void Pot(params int[] balls)
        {
            foreach (var ball in balls)
            {
                _economy.UpdateComboChallenge(ball);
                _economy.CheckAndAddComboChallengeReward((score, coins) => paid.Add((score, coins)));
            }
        }
    }

    [Fact]
    public void Spare_hearts_pay_rising_shares_that_are_held_back_from_the_display()
    {
        var offsets = new List<int>();
        var display = _game.Manager.OffsetSystem;

        Assert.Equal(40, _economy.GetHealthPointReward(hpMaxNum: 5, hpNum: 3, ticketPrices: 1000, offsets));

        // Select is lazy, so each offset is read and released in turn when the list is built
        // below. The held sum goes from 40 to 34 to 21, which makes the shares 6, 13 and 21.
        var heldBack = offsets.Select(id =>
        {
            var held = display.GetPropOffset<int>(PropSystem.Prop_Coin);
            display.ClearPropOffsetByGroupId(id);
            return held;
        });
        Assert.Equal([-40, -34, -21], heldBack.ToList());
    }
}
