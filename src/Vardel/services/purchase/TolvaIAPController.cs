using GameMediation.Scripts;
using MorvoMediation;
using static TolvaKestIAP.TolvaIAPInitializeStatu;
using static TolvaKestIAP.TolvaIAPPurchaseErrorCode;

namespace TolvaKestIAP;

public enum TolvaIAPInitializeStatu
{
    NoneInitialize = 0,
    IsInitializing = 1,
    InitializeFail = 2,
    InitializeSuccess = 3,
}

public delegate void InitializeResultHandler(TolvaIAPInitializeStatu statu, string? msg);

/// <param name="product">Null when the purchase was refused before it reached the store.</param>
public delegate void PurchaseResultHandler(TolvaIAPPurchaseResult result, StoreProduct? product);

public delegate void RestoreResultHandler(bool success, string? msg);

/// <summary>Registers the game's products with the store, and runs one purchase at a time.</summary>
public sealed class TolvaIAPController : MediationSingleton<TolvaIAPController>, IStoreListener
{
    private const string NotInitialized = "Purchase not initialized or not initialized success";

    private IReadOnlyList<TolvaKestIAPConfigModel> _configs = [];
    private InitializeResultHandler? _initializationHandler;
    private StoreConnection? _store;
    private (string ProductId, PurchaseResultHandler? Handler)? _purchase;

    public event Action<TolvaIAPInitializeStatu>? InitializeStatuUpdateEvent;

    public TolvaIAPInitializeStatu InitializeStatu
    {
        get;
        private set
        {
            field = value;
            InitializeStatuUpdateEvent?.Invoke(value);
        }
    }

    public bool IsInitializeSuccess => InitializeStatu == InitializeSuccess;

    private StoreConnection? ReadyStore => IsInitializeSuccess ? _store : null;

    public void StartInitialization(IReadOnlyList<TolvaKestIAPConfigModel>? configs, InitializeResultHandler? handler)
    {
        _configs = configs ?? [];
        _initializationHandler = handler;
        InitializeStatu = IsInitializing;
        Initialize(ConfigProductInfo());
    }

    public void PurchaseWithProductId(string? productId, PurchaseResultHandler? handler)
    {
        if (string.IsNullOrEmpty(productId))
        {
            Refuse(handler, ProductIDIsEmpty, "ProductId is empty");
        }
        else if (ReadyStore is not { } store)
        {
            Refuse(handler, GetPurchaseErrorCodeWhenInitialzeNotSuccess(), NotInitialized);
        }
        else if (store.Find(productId) is null)
        {
            Refuse(handler, ProductIDNotExist, "ProductId is not exist");
        }
        else if (_purchase is not null)
        {
            Refuse(handler, ExistingPurchasePending, "Another purchase is in progress");
        }
        else
        {
            _purchase = (productId, handler);
            store.Buy(productId);
        }
    }

    public void PurchaseWithSKU(string? sku, PurchaseResultHandler? handler)
    {
        if (string.IsNullOrEmpty(sku))
        {
            Refuse(handler, SKUIsEmpty, "Sku is empty");
        }
        else
        {
            PurchaseWithProductId(ProductIdOf(sku), handler);
        }
    }

    public StoreProduct? GetProductWithProductId(string? productId) => ReadyStore?.Find(productId);

    public StoreProduct? GetProductWithSKU(string? sku) => GetProductWithProductId(ProductIdOf(sku));

    public void RestorePurchases(RestoreResultHandler? handler)
    {
        if (ReadyStore is { } store)
        {
            store.Restore((success, message) => handler?.Invoke(success, message));
        }
        else
        {
            handler?.Invoke(false, NotInitialized);
        }
    }

    public TolvaIAPPurchaseErrorCode GetPurchaseErrorCodeWhenInitialzeNotSuccess() => InitializeStatu switch
    {
        NoneInitialize => IAPNotInitialize,
        IsInitializing => IAPIsInitializing,
        InitializeFail => IAPInitializeFail,
        _ => Unknown,
    };

    public void OnInitialized(StoreConnection store)
    {
        _store = store;
        EndInitialization(InitializeSuccess, null);
    }

    public void OnInitializeFailed(StoreFailure reason) => EndInitialization(InitializeFail, reason.ToString());

    public DeliveryResult ProcessPurchase(StoreProduct product)
    {
        var handler = EndPurchase(product);
        if (handler is null || !IsInitializeSuccess)
        {
            handler?.Invoke(new(false, GetPurchaseErrorCodeWhenInitialzeNotSuccess(), NotInitialized), product);
            return DeliveryResult.Pending;
        }

        MediationSdk.Instance.TrackIAPEvent(
            product.Type == ProductType.Subscription ? "subscription" : "iap",
            product.Id,
            product.Title,
            (double)product.Price,
            product.IsoCurrencyCode,
            product.Receipt);
        handler(TolvaIAPPurchaseResult.OKResult(), product);
        return DeliveryResult.Complete;
    }

    public void OnPurchaseFailed(StoreProduct product, int reason)
    {
        var code = reason is >= 0 and < (int)Unknown ? (TolvaIAPPurchaseErrorCode)reason : Unknown;
        EndPurchase(product)?.Invoke(new(false, code, "Purchase Failed"), product);
    }

    public void OnDeferred(StoreProduct product)
    {
        // The purchase stays in flight until the store delivers it or fails it.
    }

    private static void Refuse(PurchaseResultHandler? handler, TolvaIAPPurchaseErrorCode code, string message) =>
        handler?.Invoke(new(false, code, message), null);

    private List<StoreItem> ConfigProductInfo()
    {
        if (_configs.Count == 0)
        {
            EndInitialization(InitializeFail, "Initialize Fail: KestIAPConfigModel is empty!");
        }

        return
        [
            .. _configs
                .Select(config => new StoreItem(config.ProductID ?? "", config.IAPType))
                .Where(item => item.ProductId.Length > 0),
        ];
    }

    private void Initialize(List<StoreItem> items)
    {
        if (items.Count > 0)
        {
            StoreConnection.Open(items, this);
        }
        else
        {
            EndInitialization(InitializeFail, "Initialize Fail: builder do not have product");
        }
    }

    private void EndInitialization(TolvaIAPInitializeStatu statu, string? message)
    {
        InitializeStatu = statu;
        _initializationHandler?.Invoke(statu, message);
    }

    private string? ProductIdOf(string? sku) => _configs.FirstOrDefault(config => config.SKU == sku)?.ProductID;

    /// <summary>Ends the purchase in flight if it is of this product, and gives its handler.</summary>
    private PurchaseResultHandler? EndPurchase(StoreProduct product)
    {
        if (_purchase is not { } purchase || purchase.ProductId != product.Id)
        {
            return null;
        }

        _purchase = null;
        return purchase.Handler;
    }
}
