using System.Text.Json;
using TolvaClient;
using TolvaKestIAP;
using TolvaKestNetwork;
using Track;
using Vardel;

namespace Services;

/// <summary>Buys coin packs from the store, credits them and reports each purchase.</summary>
public sealed class ShopService : Singleton<ShopService>
{
    private bool _isPurchaseResultHandlerTaskReady;
    private CoinIAP[]? _coinIaps;

    /// <summary>Raised after each successful purchase.</summary>
    public event Action? OnBuyIAP;

    /// <summary>The packs on sale, or null before any server has named some.</summary>
    public CoinIAP[]? CoinIaps =>
        (Config.use_cache_iap ? _coinIaps ??= ReadCachedPacks() : null) ?? Config.buy_coins?.ToArray();

    private static TolvaBonusConfig Config => TolvaConfigCache.Instance.RemoteConfig.bonus_config;

    private static int RangeIndex => Config.GetCoinIapIndex(UserData.Current.LevelArchiveData.HighestPassedLevelId);

    /// <summary>
    /// What a pack gives at the player's level. If its list ends before that range, its last entry: a buyer is never
    /// paid less for a list that the configuration left short.
    /// </summary>
    public static int CoinsOf(CoinIAP pack) => pack.reward_coins.Take(RangeIndex + 1).LastOrDefault();

    /// <summary>The pack's entry for the player's level as listed, and 0 when the list has none there.</summary>
    public static int ListedCoinsOf(CoinIAP pack) => pack.reward_coins.ElementAtOrDefault(RangeIndex);

    /// <summary>Begins an event of the shop: what led to it, and how the level stands.</summary>
    public static QelBehaviorEventModel ShopEvent(string name) =>
        QelEventTrackHelper.Get(name)
            .With(QelEventParameterNameConst.from, UserData.Current.QelEventData.ShopFrom)
            .WithLevelInfo()
            .WithLevelStarNums()
            .WithRemainBallNums()
            .WithRemainHeartNums();

    /// <summary>The service needs no setting up.</summary>
    public void InitShopService()
    {
    }

    public void BeginPurchase() => _isPurchaseResultHandlerTaskReady = true;

    public void EndPurchase() => _isPurchaseResultHandlerTaskReady = false;

    public bool IsPurchasing() => _isPurchaseResultHandlerTaskReady;

    public void PurchaseCoins(string? from, CoinIAP coinIap, Action<bool>? purchaseResult = null)
    {
        BeginPurchase();
        TolvaIAPController.Instance.PurchaseWithProductId(coinIap.product_id, (result, product) =>
        {
            try
            {
                if (result.Result)
                {
                    Credit(coinIap, product!);
                }
                else
                {
                    ReportFailure(coinIap, result);
                }

                purchaseResult?.Invoke(result.Result);
            }
            finally
            {
                EndPurchase();
            }
        });
    }

    private static CoinIAP[]? ReadCachedPacks()
    {
        try
        {
            return CommonDataHelper.ShopIAPCache is { Length: > 0 } json
                ? ServerJson.Read<List<CoinIAP?>>(json)?.OfType<CoinIAP>().ToArray()
                : null;
        }
        catch (JsonException exception)
        {
            Log.Warning($"The cached coin packs are unreadable: {exception.Message}");
            return null;
        }
    }

    private static void ReportFailure(CoinIAP pack, TolvaIAPPurchaseResult result)
    {
        ShopEvent(QelEventNameConstant.fail_buy_iap).WithIAPInfo(pack).WithFailReason($"{result.ErrorCode}").Send();
        Log.Info($"购买失败:{result.ErrorMessage}:{result.ErrorCode}");
    }

    private void Credit(CoinIAP pack, StoreProduct product)
    {
        UserData.Current.QelEventData.TotalIap(pack.price);
        UserData.Current.AddCurrency(Currency.Coin, CoinsOf(pack), QelEventConstant.ChangeReason_Iap, send: true);
        ShopEvent(QelEventNameConstant.success_buy_iap).WithIAPInfo(pack).Send();
        TrackService.Instance.LogIapPurchase(
            product.Id, pack.price, () => ShopEvent(QelEventNameConstant.check_buy_iap).WithIAPInfo(pack).Send());
        OnBuyIAP?.Invoke();
    }
}
