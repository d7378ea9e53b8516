namespace TolvaKestIAP;

public enum DeliveryResult
{
    Complete,

    /// <summary>Nobody has given the player the product, so the store must keep it.</summary>
    Pending,
}

/// <summary>The game's side of a <see cref="StoreConnection"/>. Called on the main thread.</summary>
public interface IStoreListener
{
    void OnInitialized(StoreConnection store);

    void OnInitializeFailed(StoreFailure reason);

    DeliveryResult ProcessPurchase(StoreProduct product);

    void OnPurchaseFailed(StoreProduct product, int reason);

    void OnDeferred(StoreProduct product);
}
