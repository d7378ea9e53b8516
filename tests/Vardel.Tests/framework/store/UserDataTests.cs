/*
 * Checks the rules of the player's data in a started game: currencies, chest claims, the restore
 * record and the idle reward. Each test has its own HeadlessGame, and UserData.Current is the tree
 * that belongs to it. Time passes only as a test moves the game's UtcNow, so the idle times come
 * out exact.
 */
namespace Vardel.Tests;

public sealed class UserDataTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Started();

    private static UserData Data => UserData.Current;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The columns follow the order of the counters read in the test. Adding 5 and spending 2
    /// leaves 3, except for coins, which stay at 0.
    /// </summary>
    [Theory]
    [InlineData(Currency.Coin, new[] { 0, 0, 0, 0, 0, 0, 0 })]
    [InlineData(Currency.UndoProp, new[] { 0, 3, 0, 0, 0, 0, 0 })]
    [InlineData(Currency.AddLifeProp, new[] { 0, 0, 3, 0, 0, 0, 0 })]
    [InlineData(Currency.Chalk, new[] { 0, 0, 0, 3, 0, 0, 0 })]
    [InlineData(Currency.GoldenGlove, new[] { 0, 0, 0, 0, 3, 0, 0 })]
    [InlineData(Currency.FreeBall, new[] { 0, 0, 0, 0, 0, 3, 0 })]
    [InlineData(Currency.Crown, new[] { 0, 0, 0, 0, 0, 0, 3 })]
    public void A_currency_changes_its_own_counter_and_only_crowns_are_afforded_or_announced(
        Currency currency, int[] counters)
    {
        List<int> announced = [];
        Data.OnCrownValueChanged += announced.Add;
        Data.OnCoinValueChanged += announced.Add;

        Data.AddCurrency(currency, 5, "box", send: false);
        Data.SpendCurrency(currency, 2, "test");

        int[] actual =
        [
            Data.Coins, Data.UndoPropNum, Data.AddLifePropNum, Data.ChalkPropNum, Data.GoldenGlovePropNum,
            Data.FreeBallPropNum, Data.CrownNum,
        ];
        Assert.Equal(counters, actual);
        // Crowns are announced with the new total after each change, 5 and then 3.
        Assert.Equal(currency == Currency.Crown ? [5, 3] : [], announced);
        Assert.Equal(currency == Currency.Crown, Data.CanAfford(currency, 3));
        Assert.False(Data.CanAfford(currency, 4));
    }

    [Fact]
    public void A_chest_is_claimed_once()
    {
        Assert.True(Data.ClaimChapterBoxReward(1, []));
        Assert.False(Data.ClaimChapterBoxReward(1, []));
        Assert.Equal(1, Data.LevelArchiveData.PassedChapterNum);
    }

    [Fact]
    public void The_restore_record_remembers_one_place()
    {
        var record = Data.GameStateRecordData;
        // Saving the chest's chapter replaces the level selected just before, so only one place is
        // remembered.
        record.SaveCurSelectLevelId(12);
        record.SaveCurChestChapterId(3);
        Assert.Equal((false, false, 3), (record.IsSelectLevel, record.IsInTurntable, record.CurChestChapterId));

        record.ClearRestoreData(7);
        Assert.False(record.IsInChest);
    }

    [Fact]
    public void The_idle_reward_falls_due_hourly_and_twice_as_often_during_a_bonus()
    {
        var idle = Data.IdleData;
        Assert.False(Data.TryClaimIdleReward());

        // The two bonuses add up to three hours. After the first hour the reward is due and the
        // next wait is 30 minutes; at 1 h + 119 min the bonus still holds, and at exactly 3 h the
        // wait is an hour again.
        idle.SetIdleBonusTime(TimeSpan.FromHours(1));
        idle.SetIdleBonusTime(TimeSpan.FromHours(2));
        _game.UtcNow += TimeSpan.FromHours(1);
        Assert.True(Data.TryClaimIdleReward());
        Assert.Equal(TimeSpan.FromMinutes(30), idle.GetRemainingRewardTimeSpan());

        _game.UtcNow += TimeSpan.FromMinutes(119);
        Assert.Equal(TimeSpan.FromMinutes(30), idle.IdleCDHour());
        _game.UtcNow += TimeSpan.FromMinutes(1);
        Assert.Equal(TimeSpan.FromHours(1), idle.IdleCDHour());
    }

    [Fact]
    public void The_shown_idle_time_runs_out_before_it_follows_a_moved_one()
    {
        var idle = Data.IdleData;
        var shown = idle.DisplayRewardTargetTime;

        // Without synchronising, the shown time keeps its old target until the clock reaches it,
        // and only then jumps to the new one.
        idle.SetIdleRewardTime(shown.AddHours(5), isSynchronous: false);
        Assert.Equal(shown, idle.DisplayRewardTargetTime);

        _game.UtcNow += TimeSpan.FromHours(1);
        Assert.Equal(shown.AddHours(5), idle.DisplayRewardTargetTime);
    }
}
