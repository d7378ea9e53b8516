/*
 * Checks the map's switched-off features from two sides: none of their parts is found among the
 * map's components, yet the idle reward button's handler, called directly, still reports its
 * clicks and claims.
 */
namespace Vardel.Tests;

public sealed class IdleRewardItemTests
{
    [Fact]
    public void The_map_offers_no_way_to_the_features_that_are_switched_off()
    {
        using var game = TestGame.WithCrowns(20);
        game.Map.Refresh(false);
        game.Map.CoinBar.OnShopButtonClick(null, new PointerEvent());

        Assert.True(game.IsOnMap);
        Assert.DoesNotContain(
            game.Map.Node.GetAllInChildren<Component>(),
            part => part is IdleRewardItem or MainTurntableItem or MapBoxItem or MapTurntableItem or CoinBarItem);
    }

    [Fact]
    public void Every_claim_is_reported_but_only_one_that_is_due_counts()
    {
        using var game = TestGame.OnMap();
        var button = game.Map.IdleRewardItem;
        var (idle, now) = (game.Player.IdleData, game.Manager.GameTimeSystem.CurrentUtcDateTime);

        // Three clicks give four events. The first, an hour early, reports only 60 minutes; the
        // due one reports 0 and adds the claim, with the two bonus hours as 120; the third finds
        // 30 minutes left and claims nothing.
        idle.SetIdleRewardTime(now.AddHours(1), isSynchronous: true);
        button.OnIdleButtonClicked();
        idle.SetIdleRewardTime(now, isSynchronous: true);
        idle.SetIdleBonusTime(TimeSpan.FromHours(2));
        button.OnIdleButtonClicked();
        button.OnIdleButtonClicked();

        Assert.Equal(
            [
                "click_idle_icon remaining_time=60",
                "click_idle_icon remaining_time=0",
                "get_idle_reward get_times=1 idle_prop_remaining_time=120",
                "click_idle_icon remaining_time=30",
            ],
            game.Events("_idle_").Select(line => line.ToString()));
    }
}
