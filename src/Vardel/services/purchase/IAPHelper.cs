using Vardel;

namespace TolvaKestIAP;

/// <summary>A plainer wrapper than <see cref="TolvaIAPController"/>: it answers yes or no, and logs why.</summary>
public sealed class IAPHelper : SceneSingleton<IAPHelper>, IStoreListener
{
    private StoreConnection? _store;
    private Action<bool>? _initializeHandler;
    private Action<bool>? _purchaseHandler;
    private string? _productInProgress;

    public void InitializeIap(IReadOnlyList<StoreItem>? items, Action<bool>? handler)
    {
        if (items is not { Count: > 0 })
        {
            Log.Error("KestPurchasing Initialize FAIL, because do not add any product");
            handler?.Invoke(false);
            return;
        }

        _initializeHandler = handler;
        StoreConnection.Open(items, this);
    }

    public void Purchase(string productId, Action<bool> handler)
    {
        if (_productInProgress is not null)
        {
            Refuse("Please wait, purchase in progress");
        }
        else if (_store is null)
        {
            Refuse("Purchasing is not initialized");
        }
        else if (_store.Find(productId) is null)
        {
            Refuse("No product has id " + productId);
        }
        else
        {
            (_productInProgress, _purchaseHandler) = (productId, handler);
            _store.Buy(productId);
        }

        void Refuse(string reason)
        {
            Log.Info(reason);
            handler(false);
        }
    }

    public void RestoreButtonClick() => _store?.Restore((success, message) =>
        Log.Info(success ? "Transactions restored." : "Transactions not restored: " + message));

    public void OnInitialized(StoreConnection store)
    {
        _store = store;
        Log.Info("Available items:");
        foreach (var item in store.Products)
        {
            if (item.AvailableToPurchase)
            {
                Log.Info(string.Join(
                    " - ", item.Title, item.Description, item.IsoCurrencyCode, item.Price, item.PriceText));
            }

            var enabled = item.Enabled ? "enabled" : "disabled";
            Log.Info(
                $"id: {item.Id}\nstore-specific id: {item.StoreSpecificId}\ntype: {item.Type}\nenabled: {enabled}\n");
        }

        _initializeHandler?.Invoke(true);
    }

    public void OnInitializeFailed(StoreFailure reason)
    {
        Log.Info("Billing failed to initialize!");
        Log.Info(reason switch
        {
            StoreFailure.AppNotKnown => "Is your App correctly uploaded on the relevant publisher console?",
            StoreFailure.NoProductsAvailable => "No products available for purchase!",
            _ => "Billing disabled!",
        });
        _initializeHandler?.Invoke(false);
    }

    public DeliveryResult ProcessPurchase(StoreProduct product)
    {
        Log.Info("Purchase OK: " + product.Id);
        return TryAnswer(product, true) ? DeliveryResult.Complete : DeliveryResult.Pending;
    }

    public void OnPurchaseFailed(StoreProduct product, int reason)
    {
        Log.Info("Purchase failed: " + product.Id);
        TryAnswer(product, false);
    }

    public void OnDeferred(StoreProduct product) => Log.Info("Purchase deferred: " + product.Id);

    private bool TryAnswer(StoreProduct product, bool success)
    {
        if (product.Id != _productInProgress)
        {
            return false;
        }

        _productInProgress = null;
        _purchaseHandler?.Invoke(success);
        return true;
    }
}
