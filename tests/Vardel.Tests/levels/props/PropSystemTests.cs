/*
 * Checks how PropSystem counts, reserves, sells and uses up props. Each test starts on the map
 * with 400 coins and 2 chalk. Boosters are switched on for the level picked with ChooseLevel,
 * while temporary props come in through AddTempProp and are either held until consumed or used at
 * once.
 */
namespace Vardel.Tests;

public sealed class PropSystemTests : IDisposable
{
    private readonly TestGame _game = TestGame.OnMap(arrange: player => (player.Coins, player.ChalkPropNum) = (400, 2));

    private PropSystem Props => _game.Manager.PropSystem;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_booster_is_reserved_until_its_level_loads_and_is_off_at_the_next_pick()
    {
        Props.ChooseLevel(1);
        Props.CurLevelPropOfMapState!.ActiveProp(Currency.Chalk);
        // The reserved piece is taken off the amount, 2 - 1 = 1, but CanAfford still counts both.
        Assert.Equal((1, true), (Props.PropAmount(Currency.Chalk), Props.CanAfford(Currency.Chalk, 2)));

        Props.EnterLevel(1);
        Assert.Equal(2, Props.PropAmount(Currency.Chalk));

        Props.ChooseLevel(1);
        Assert.False(Props.CurLevelPropOfMapState.PropActive(Currency.Chalk));
        // Coins are not counted as a prop here, even though the player starts with 400.
        Assert.Equal((0, false), (Props.PropAmount(Currency.Coin), Props.CanAfford(Currency.Coin, 0)));
    }

    [Fact]
    public void Only_a_booster_can_be_bought_and_only_with_enough_coins()
    {
        Assert.Equal(ErrorCode.SUCCESS, Props.BuyProp(Currency.Chalk, 1, ""));
        Assert.False(Props.CanAffordBuyProp(Currency.UndoProp, 1));

        // One coin less than the 400 that were enough above, which tests the price from just
        // below.
        _game.Player.Coins = 399;
        Assert.Equal(ErrorCode.COIN_NOT_ENOUGH, Props.BuyProp(Currency.Chalk, 1, ""));
        Assert.Equal(2, Props.ChalkPropNum);
    }

    [Fact]
    public void A_double_reward_is_held_until_the_last_one_is_consumed()
    {
        Props.AddTempProp(PropSystem.Prop_DoubleAccount, 2, "box");

        Props.ConsumeTempProp(PropSystem.Prop_DoubleAccount);
        // One of the two is left, so rewards are still doubled.
        Assert.Equal((2f, false), (Props.DoubleAccountMultiplier, Props.HasTempProp(PropSystem.Prop_FreeTicket)));

        Props.ConsumeTempProp(PropSystem.Prop_DoubleAccount);
        Assert.Equal(1, Props.DoubleAccountMultiplier);
    }

    [Theory]
    [InlineData(PropSystem.Prop_InstantHarvestPropNum_Level_1, 2)]
    [InlineData(PropSystem.Prop_InstantHarvestPropNum_Level_2, 8)]
    [InlineData(PropSystem.Prop_InstantHarvestPropNum_Level_3, 24)]
    public void An_instant_harvest_is_used_the_moment_it_is_gained(int prop, int hours)
    {
        Props.AddTempProp(prop, 1, "box");

        var idle = _game.Player.IdleData;
        Assert.False(Props.HasTempProp(prop));
        Assert.Equal(TimeSpan.Zero, idle.GetRemainingRewardTimeSpan());
        // The whole gain shows as bonus time past the target time: 2, 8 or 24 hours.
        Assert.Equal(TimeSpan.FromHours(hours), idle.RewardBonusEndTime - idle.RewardTargetTime);
        // Only the last two events are compared, and the gain must be reported before the use.
        var events = _game.Events()[^2..];
        Assert.Equal(["get_idle_prop", "use_idle_prop"], events.Select(sent => sent.Name));
        Assert.Equal($"{hours}h", events[0]["idle_type"].GetString());
    }
}
