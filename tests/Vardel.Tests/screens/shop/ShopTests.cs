/*
 * Runs the coin shop against a loopback server that supplies the packs and a scripted store that
 * settles purchases on demand. Online starts a map with both connected and waits for the purchase
 * controller, and Open then creates the dialog and returns its rows. The tests cover the listed
 * prices, the course of a purchase, the cached pack list and a shop with no packs.
 */
using Services;
using TolvaClient;
using TolvaKestIAP;

namespace Vardel.Tests;

public sealed class ShopTests : IDisposable
{
    private readonly ScriptedStore _store = new();
    /// <summary>
    /// The index of the level range that holds the player's level picks the entry in reward_coins.
    /// Level 5 falls in the second range, 5 to 99, so the small pack is worth 1,500. The large pack
    /// lists a single amount, and that one is shown.
    /// </summary>
    private readonly LoopbackServer _server = new(_ => Reply.Ok("""
        {"user":{"user_id":"u"},"utc_time":2000000000000,"remote_config":{
        "iap_config":{"iap_product_list":[{"ProductID":"small","SKU":"s"},{"ProductID":"large","SKU":"l"}]},
        "bonus_config":{"use_cache_iap":true,"coin_iap_level_range":[{"min":1,"max":4},{"min":5,"max":99}],"buy_coins":[
        {"type":1,"product_id":"small","reward_coins":[1000,1500],"price":0.99,"extra_percent":""},
        {"type":9,"product_id":"large","reward_coins":[80000],"price":19.99,"extra_percent":"50%"}]}}}
        """));

    /// <summary>
    /// Each test's game is a local that is disposed when the method returns, so the server outlives
    /// the game that calls it.
    /// </summary>
    public void Dispose() => _server.Dispose();

    [Fact]
    public void The_shop_lists_the_servers_packs_at_their_worth_for_the_players_level()
    {
        using var game = Online();

        var rows = Open(game).Select(row => (
            row.CoinNumText.Value,
            row.CostText.Value,
            row.ExtraPercentText.IsRunning ? row.ExtraPercentText.Value : null));

        Assert.Equal([("1,500", "$  0.99", null), ("80,000", "$  19.99", "+50%")], rows);
    }

    [Fact]
    public void One_purchase_runs_at_a_time_and_only_a_successful_one_closes_the_shop()
    {
        using var game = Online();
        var bought = 0;
        ShopService.Instance.OnBuyIAP += () => bought++;
        // Coming from the ticket prompt decides what follows a successful purchase: the shop gives
        // way to the level entry dialog awaited below.
        game.Player.QelEventData.ShopFrom = QelEventConstant.From_Ticket;
        var rows = Open(game);

        game.Tap(rows[0].BuyButton);
        // Tapped while the small pack is still pending, so it must be ignored. That is why the
        // store sees just two purchases and the log has a single click for the large pack.
        game.Tap(rows[1].BuyButton);
        // A cancelled purchase keeps the shop open and frees it for the next tap once the frames
        // below have run.
        _store.Fail("small", (int)TolvaIAPPurchaseErrorCode.UserCancelled);
        game.Step(2);
        game.Tap(rows[1].BuyButton);
        _store.Deliver("large");
        game.WaitFor<EnterLevelDialog>();

        Assert.Equal(["small", "large"], _store.Bought);
        Assert.Equal((1, false), (bought, game.IsOpen<UIShopDialog>()));
        Assert.Equal(
            ["click_iap 1500", "fail_buy_iap 1500", "click_iap 0", "success_buy_iap 0", "check_buy_iap 0"],
            game.Events("_iap").Select(line => $"{line.Name} {line["iap_coins_nums"]}"));
        Assert.Equal("UserCancelled", game.Events("fail_buy_iap").Single()["fail_reason"].GetString());
    }

    /// <summary>
    /// The cache wins when it is switched on and parses, even with a null entry in its list.
    /// Switched off or damaged, it yields to the server's list, whose first pack is "small".
    /// </summary>
    [Theory]
    [InlineData("""[{"product_id":"first"},null]""", true, "first")]
    [InlineData("""[{"product_id":"first"}]""", false, "small")]
    [InlineData("[{damaged", true, "small")]
    public void The_cached_packs_hold_while_the_cache_is_on_and_readable(string cache, bool useCache, string product)
    {
        using var game = Online();
        CommonDataHelper.ShopIAPCache = cache;
        TolvaConfigCache.Instance.RemoteConfig.bonus_config.use_cache_iap = useCache;

        Assert.Equal(product, ShopService.Instance.CoinIaps![0].product_id);
    }

    [Fact]
    public void Without_packs_the_shop_shows_spinners_and_can_be_closed()
    {
        using var game = TestGame.OnMap();

        // With no server there are no packs, so six placeholder rows show a spinner and hide their
        // body.
        Assert.Equal(6, Open(game).Count(row => row.Loading.Active && !row.Body.Active));
        game.Tap<UIShopDialog>("Close");
        game.WaitForMap();
    }

    private static List<ShopItem> Open(TestGame game)
    {
        var shop = UIManager.Instance.CreateDialog(DialogID.DialogID_ShopDialog, null);
        game.Run(1);
        return [.. shop.GetAllInChildren<ShopItem>()];
    }

    private TestGame Online()
    {
        var game = TestGame.OnMap(5, options: new HeadlessOptions
        {
            Settings = all => all with { ProductionDomain = _server.Url },
            Prepare = app => app.Provide<IStore>(_store),
        });
        // The controller becomes ready some frames after the start, so a shop opened earlier could
        // lack its products.
        game.WaitUntil(() => TolvaIAPController.Instance.IsInitializeSuccess);
        return game;
    }
}
