/*
 * Tests in-app purchases through TolvaIAPController and the simpler IAPHelper, against a
 * ScriptedStore that records what was bought and finished. OpenStore starts an app on that store
 * and waits until initialisation has succeeded. A test then asks for a purchase, lets the store
 * deliver or fail it, and steps the app so that the answer reaches the callback. Refusals come at
 * once, without a step.
 */
using TolvaKestIAP;
using static TolvaKestIAP.TolvaIAPPurchaseErrorCode;

namespace Vardel.Tests;

public sealed class PurchaseTests : IDisposable
{
    /// <summary>
    /// Product id and SKU differ on purpose, so a test notices when one is used in place of the
    /// other.
    /// </summary>
    private static readonly TolvaKestIAPConfigModel[] Packs =
    [
        new("small", "sku_small", ProductType.Consumable),
        new("large", "sku_large", ProductType.Consumable),
    ];

    private readonly ScriptedStore _store = new();
    private readonly List<TolvaIAPPurchaseErrorCode> _results = [];
    private HeadlessApp? _app;

    private static TolvaIAPController Iap => TolvaIAPController.Instance;

    /// <summary>
    /// The app is null until a test has started one, hence the null check.
    /// </summary>
    public void Dispose() => _app?.Dispose();

    [Fact]
    public void Initialisation_fails_without_products_and_on_the_desktop()
    {
        _app = new HeadlessApp();
        var heard = new List<string>();

        Iap.StartInitialization(null, (statu, message) => heard.Add($"{statu} {message}"));
        Iap.StartInitialization(Packs, (statu, message) => heard.Add($"{statu} {message}"));
        // Asked before the step, the purchase is told that initialisation is still running; the
        // same request after the step hears that it failed.
        Iap.PurchaseWithProductId("small", Record);
        _app.Step();
        Iap.PurchaseWithProductId("small", Record);

        Assert.Equal(
            [
                "InitializeFail Initialize Fail: KestIAPConfigModel is empty!",
                "InitializeFail Initialize Fail: builder do not have product",
                "InitializeFail PurchasingUnavailable",
            ],
            heard);
        Assert.Equal([IAPIsInitializing, IAPInitializeFail], _results);
    }

    [Fact]
    public void Unknown_products_never_reach_the_store()
    {
        OpenStore();

        // An empty SKU has its own code. A SKU that matches no pack yields no product id and is
        // reported as ProductIDIsEmpty, while an unknown id gives ProductIDNotExist.
        Iap.PurchaseWithSKU("", Record);
        Iap.PurchaseWithSKU("sku_other", Record);
        Iap.PurchaseWithProductId("other", Record);

        Assert.Equal([SKUIsEmpty, ProductIDIsEmpty, ProductIDNotExist], _results);
        Assert.Empty(_store.Bought);
    }

    [Fact]
    public void A_second_purchase_is_refused_and_the_first_still_completes()
    {
        var app = OpenStore();
        StoreProduct? bought = null;

        Iap.PurchaseWithSKU("sku_small", (result, product) => bought = result.Result ? product : null);
        // Refused at once because "small" is still open. The first buyer's callback must stay in
        // place, or the delivery below would reach nobody.
        Iap.PurchaseWithProductId("large", Record);
        _store.Deliver("small");
        app.Step();

        Assert.Equal([ExistingPurchasePending], _results);
        Assert.Equal("small", bought?.Id);
        Assert.Equal(["small"], _store.Bought);
        Assert.Equal(["small"], _store.Finished);
    }

    /// <summary>
    /// The store's reason is a plain number. One that the enum knows is passed on as it is, and
    /// 1000, which it does not know, becomes Unknown.
    /// </summary>
    [Theory]
    [InlineData(4, UserCancelled)]
    [InlineData(1000, Unknown)]
    public void A_failure_passes_on_the_reason_and_frees_the_store(int reason, TolvaIAPPurchaseErrorCode code)
    {
        var app = OpenStore();

        Iap.PurchaseWithProductId("small", Record);
        _store.Fail("small", reason);
        app.Step();
        // Reaching the store with "large" proves that the failure closed the first purchase;
        // otherwise this would be refused as pending.
        Iap.PurchaseWithProductId("large", Record);

        Assert.Equal([code], _results);
        Assert.Equal(["small", "large"], _store.Bought);
        Assert.Empty(_store.Finished);
    }

    [Fact]
    public void A_delivery_that_nobody_awaits_stays_pending_and_is_not_paid_for_twice()
    {
        var app = OpenStore();
        Iap.PurchaseWithProductId("large", Record);

        // The open purchase is for "large", so this delivery matches no buyer. It is neither
        // reported nor finished, and is kept for later.
        _store.Deliver("small");
        app.Step();
        Assert.Empty(_results);
        Assert.Empty(_store.Finished);

        _store.Fail("large", (int)UserCancelled);
        app.Step();
        // The kept delivery answers this request, so the store is not asked to sell again: Bought
        // holds only "large", and "small" is finished now.
        Iap.PurchaseWithProductId("small", Record);
        app.Step();

        Assert.Equal([UserCancelled, PurchaseSuccess], _results);
        Assert.Equal(["large"], _store.Bought);
        Assert.Equal(["small"], _store.Finished);
        Assert.Equal(
            "iap product_id=\"small\" product_name=\"small\" price=1.99 currency_code=\"USD\"",
            Assert.Single(app.Events()).ToString());
    }

    [Theory]
    [InlineData(null)]
    [InlineData("offline")]
    public void A_restore_reports_what_the_store_says(string? failure)
    {
        var app = OpenStore();
        _store.RestoreFailure = failure;
        (bool, string?)? heard = null;

        Iap.RestorePurchases((success, message) => heard = (success, message));
        app.Step();

        // No failure text means success, so null expects (true, null) and "offline" expects
        // (false, "offline").
        Assert.Equal((failure is null, failure), heard);
    }

    [Fact]
    public void The_plain_wrapper_also_sells_one_product_at_a_time()
    {
        var app = OpenStore();
        var answers = new List<bool>();

        // The answers in order: false before initialisation, true once it succeeds, false for the
        // second purchase while the first is open, and true for the delivery. The repeated
        // delivery adds no answer and is not finished again.
        IAPHelper.Instance.Purchase("small", answers.Add);
        IAPHelper.Instance.InitializeIap([new StoreItem("small", ProductType.Consumable)], answers.Add);
        app.Step();
        IAPHelper.Instance.Purchase("small", answers.Add);
        IAPHelper.Instance.Purchase("small", answers.Add);
        _store.Deliver("small");
        _store.Deliver("small");
        app.Step();

        Assert.Equal([false, true, false, true], answers);
        Assert.Equal(["small"], _store.Finished);
    }

    [Fact]
    public void A_price_in_an_unknown_currency_is_the_stores_text()
    {
        // The code "???" names no currency, so the price cannot be formatted from it and the
        // store's own text is returned.
        var product = new StoreProduct("p", ProductType.Consumable) { IsoCurrencyCode = "???", PriceText = "5 shells" };

        Assert.Equal("5 shells", product.GetCurrencyPrice());
    }

    /// <summary>
    /// The store must be provided while the app is prepared, and success arrives only with the
    /// step. The app is also kept in the field so that Dispose can close it.
    /// </summary>
    private HeadlessApp OpenStore()
    {
        _app = new HeadlessApp(new() { Prepare = app => app.Provide<IStore>(_store) });
        Iap.StartInitialization(Packs, null);
        _app.Step();
        Assert.True(Iap.IsInitializeSuccess);
        return _app;
    }

    /// <summary>
    /// Keeps only the error code, which for a completed purchase is PurchaseSuccess, so one list
    /// shows refusals, failures and successes in order.
    /// </summary>
    private void Record(TolvaIAPPurchaseResult result, StoreProduct? product) => _results.Add(result.ErrorCode);
}
