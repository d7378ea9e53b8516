namespace Vardel;

/// <summary>Event names of the purchase flow.</summary>
public static class EventNameConstant
{
    public const string CLICK_IAP = "click_iap";
    public const string SUCCESS_BUY_IAP = "success_buy_iap";
    public const string CHECK_BUY_IAP = "check_buy_iap";
}
