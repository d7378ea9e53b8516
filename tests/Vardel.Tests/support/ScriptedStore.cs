/*
 * Plays the store's part in a test: purchases and finished products are only recorded, and no
 * purchase is answered until the test calls Deliver or Fail. Connect has to come first, since it
 * sets the observer and the products that those two use. Answers to the game go through
 * ForeignThread.Run, so the code under test gets them off its own thread.
 */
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
        ForeignThread.Run(() => observer.Connected(Products));
    }

    public void Buy(string productId) => Bought.Add(productId);

    public void Finish(StoreProduct product) => Finished.Add(product.Id);

    /// <summary>
    /// RestoreFailure is read when the callback runs, not when Restore is called.
    /// </summary>
    public void Restore(Action<bool, string?> done) =>
        ForeignThread.Run(() => done(RestoreFailure is null, RestoreFailure));

    public void Deliver(string productId) =>
        ForeignThread.Run(() => _observer!.Delivered(Product(productId) with { Receipt = "receipt" }));

    public void Fail(string productId, int reason) =>
        ForeignThread.Run(() => _observer!.PurchaseFailed(Product(productId), reason));

    /// <summary>
    /// Throws for an id that Connect was not given, or was given twice.
    /// </summary>
    private StoreProduct Product(string id) => Products.Single(product => product.Id == id);
}
