namespace TolvaKestIAP;

/// <summary>Up to <see cref="Unknown"/> these are the store's reasons; from 100 they are the game's own.</summary>
public enum TolvaIAPPurchaseErrorCode
{
    PurchasingUnavailable = 0,
    ExistingPurchasePending = 1,
    ProductUnavailable = 2,
    SignatureInvalid = 3,
    UserCancelled = 4,
    PaymentDeclined = 5,
    DuplicateTransaction = 6,
    Unknown = 7,
    IAPNotInitialize = 100,
    IAPIsInitializing = 101,
    IAPInitializeFail = 102,
    SKUIsEmpty = 103,
    ProductIDIsEmpty = 104,
    ProductIDNotExist = 105,
    PurchaseSuccess = 1000,
}

/// <summary>How a purchase ended.</summary>
public readonly record struct TolvaIAPPurchaseResult(
    bool Result,
    TolvaIAPPurchaseErrorCode ErrorCode,
    string? ErrorMessage)
{
    public static TolvaIAPPurchaseResult OKResult() => new(true, TolvaIAPPurchaseErrorCode.PurchaseSuccess, null);

    public override string ToString() => $"Result : {Result}; ErrorCode : {ErrorCode}; ErrorMessage : {ErrorMessage}";
}
