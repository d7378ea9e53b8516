/*
 * Checks the views that offer boosters: the tile on the map, the dialog that sells them, and the
 * glow of a booster in play. The first two are tapped in a running game and judged by dialogs,
 * events and the player's counts. The glow needs only the headless app and is sampled as time
 * runs.
 */
using TolvaClient;

namespace Vardel.Tests;

public sealed class BoosterViewTests
{
    [Theory]
    [InlineData(0, "coins")]
    [InlineData(2, "prop")]
    public void A_tile_reports_its_first_click_only_and_offers_a_booster_that_is_not_held(int held, string propType)
    {
        using var game = TestGame.OnMap(arrange: player => player.ChalkPropNum = held);
        var tile = game.Manager.GameMapDialog.Node.AddChild(LevelPropItemView.Build()).Require<LevelPropItemView>();
        tile.Setup(Currency.Chalk, enterLevelId: 1);

        // Both clicks open the offer when none is held, yet a single event may be sent.
        for (var click = 0; click < 2; click++)
        {
            game.Tap(tile);
            Assert.Equal(held == 0, game.IsOpen<BuyLevelPropDialog>());
            game.Dialog<BuyLevelPropDialog>()?.Close();
        }

        var sent = Assert.Single(game.Events(), line => line.Name == "click_subline");
        Assert.Equal(propType, sent["prop_type"].GetString());
        Assert.Equal((held == 0, held > 0, false), (tile.Add.Active, tile.NumText.Node.Active, tile.activeState));
    }

    /// <summary>
    /// The price is 1500, so 1499 is one coin short: the dialog then stays open and the shop's
    /// origin is noted.
    /// </summary>
    [Theory]
    [InlineData(1499, "gold_glove")]
    [InlineData(1500, null)]
    public void Buying_closes_the_offer_only_with_enough_coins_and_changes_no_count(int coins, string? shopFrom)
    {
        using var game = TestGame.OnMap(arrange: player => player.Coins = coins);
        TolvaConfigCache.Instance.RemoteConfig.misc_config.goldenGlove_prop_cost = 1500;
        UIManager.Instance.ShowDialogSync(
            DialogID.DialogID_BuyLevelPropDialog, new BuyLevelPropDialogParam(Currency.GoldenGlove, 1, 1));
        var dialog = game.WaitFor<BuyLevelPropDialog>();

        game.Tap(dialog.ConfirmBtn);

        Assert.EndsWith($"</size>{1500:N0}", dialog.PriceText.Value);
        Assert.Equal((shopFrom is null, shopFrom), (dialog.IsClosed, game.Player.QelEventData.ShopFrom));
        // Even with enough coins, confirming leaves both counts as they were.
        Assert.Equal((coins, 0), (game.Player.Coins, game.Player.GoldenGlovePropNum));
    }

    [Fact]
    public void A_counted_glow_goes_back_and_forth_and_then_gives_way_to_the_shadow()
    {
        using var app = new HeadlessApp();
        var button = UIManager.Instance.RootCanvas.Node.AddChild(PropInGameItemView.Build(Currency.UndoProp));
        var view = button.Require<PropInGameItemView>();

        view.PlayLoopEffectAnim_Interval(2);

        // Samples one second apart follow the glow: full, down to about 0.35, full again, then
        // out. The shadow stays hidden until the fade is over.
        foreach (var alpha in new[] { 1, 90f / 255, 1, 0 })
        {
            app.Run(1);
            Assert.Equal(alpha, view.EffectBg.Alpha, 0.02f);
            Assert.False(view.ShadowBg.Active);
        }

        app.Run(1.1f);
        Assert.True(view.ShadowBg.Active);
    }
}
