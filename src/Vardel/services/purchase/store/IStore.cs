namespace TolvaKestIAP;

public enum StoreFailure
{
    PurchasingUnavailable,
    NoProductsAvailable,
    AppNotKnown,
}

/// <summary>The port to the platform's store. It may call back on any thread.</summary>
public interface IStore
{
    /// <summary>Registers the products. The observer replaces any earlier one.</summary>
    void Connect(IReadOnlyList<StoreItem> items, IStoreObserver observer);

    void Buy(string productId);

    /// <summary>Says that the player has the product. Until then every connection delivers it again.</summary>
    void Finish(StoreProduct product);

    /// <summary>Has earlier purchases delivered again, then reports success or the reason for failure.</summary>
    void Restore(Action<bool, string?> done);
}

/// <summary>What a store reports.</summary>
public interface IStoreObserver
{
    void Connected(IReadOnlyList<StoreProduct> products);

    void ConnectionFailed(StoreFailure reason);

    void Delivered(StoreProduct product);

    /// <param name="reason">The number of a <see cref="TolvaIAPPurchaseErrorCode"/>, or one of the store's own.</param>
    void PurchaseFailed(StoreProduct product, int reason);

    /// <summary>The purchase waits for someone's approval.</summary>
    void Deferred(StoreProduct product);
}
