using TolvaKestIAP;

namespace Vardel.Tests;

/// <summary>A store that does what the test says, and reports it from a thread of its own.</summary>
public sealed class ScriptedStore : IStore
{
    private IStoreObserver? _observer;

    public IReadOnlyList<StoreProduct> Products { get; private set; } = [];
    public List<string> Bought { get; } = [];
    public List<string> Finished { get; } = [];

    /// <summary>Why a restore fails; it succeeds without one.</summary>
    public string? RestoreFailure { get; set; }

    public void Connect(IReadOnlyList<StoreItem> items, IStoreObserver observer)
    {
        _observer = observer;
        Products =
        [
            .. items.Select(item => new StoreProduct(item.ProductId, item.ProductType)
            {
                Title = item.ProductId,
                IsoCurrencyCode = "USD",
                Price = 1.99m,
                PriceText = "$1.99",
            }),
        ];
        OnOtherThread(() => observer.Connected(Products));
    }

    public void Buy(string productId) => Bought.Add(productId);

    public void Finish(StoreProduct product) => Finished.Add(product.Id);

    public void Restore(Action<bool, string?> done) =>
        OnOtherThread(() => done(RestoreFailure is null, RestoreFailure));

    public void Deliver(string productId) =>
        OnOtherThread(() => _observer!.Delivered(Product(productId) with { Receipt = "receipt" }));

    public void Fail(string productId, int reason) =>
        OnOtherThread(() => _observer!.PurchaseFailed(Product(productId), reason));

    private static void OnOtherThread(Action report)
    {
        var thread = new Thread(() => report());
        thread.UnsafeStart();
        thread.Join();
    }

    private StoreProduct Product(string id) => Products.Single(product => product.Id == id);
}
