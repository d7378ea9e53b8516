using TolvaClient;

namespace Vardel;

/// <summary>
/// The catalogue of all that the player can own: ids, counts, prices, the boosters of the picked level and the
/// temporary props. With <see cref="Constants.IS_PROP_SYSTEM_OPERATION"/> off, nothing is granted, used or switched on.
/// </summary>
public sealed partial class PropSystem : ISystem
{
    public const int Prop_Coin = (int)Currency.Coin;
    public const int Prop_UndoProp = (int)Currency.UndoProp;
    public const int Prop_AddLifeProp = (int)Currency.AddLifeProp;
    public const int Prop_Chalk = (int)Currency.Chalk;
    public const int Prop_GoldenGlove = (int)Currency.GoldenGlove;
    public const int Prop_FreeBall = (int)Currency.FreeBall;
    public const int Prop_DoubleAccount = 101;
    public const int Prop_FreeTicket = 102;
    public const int Prop_InstantHarvestPropNum_Level_1 = 103;
    public const int Prop_InstantHarvestPropNum_Level_2 = 104;
    public const int Prop_InstantHarvestPropNum_Level_3 = 105;
    public const int Prop_Crown = (int)Currency.Crown;

    /// <summary>Carries the prop's id. No count changes while the prop switch is off, so it is never raised.</summary>
    public Action<int>? onPropCountChange { get; set; }

    /// <summary>Carries the prop's id.</summary>
    public event Action<int>? onPropCostChange;

    public int ChalkPropNum => UserData.Current.ChalkPropNum;

    public int GoldenGlovePropNum => UserData.Current.GoldenGlovePropNum;

    /// <summary>Whether the id is that of coins or of a prop. Crowns are neither.</summary>
    public static bool IsValidPropId(int propId) =>
        propId is (>= Prop_Coin and <= Prop_FreeBall) or Prop_DoubleAccount or Prop_FreeTicket
        || IsInstantHarvestProp(propId);

    public static bool IsInstantHarvestProp(int propId) =>
        propId is >= Prop_InstantHarvestPropNum_Level_1 and <= Prop_InstantHarvestPropNum_Level_3;

    /// <summary>The prop's name in tracked events.</summary>
    public static string GetQelEventPropName(int propId) => propId switch
    {
        Prop_Coin => "coin",
        Prop_UndoProp => "undo",
        Prop_AddLifeProp => "addlife",
        Prop_Chalk => "chalk",
        Prop_GoldenGlove => "goldenglove",
        Prop_FreeBall => "freeball",
        Prop_DoubleAccount => "doubleaccount",
        Prop_FreeTicket => "freeticket",
        Prop_InstantHarvestPropNum_Level_1 => "idle_2",
        Prop_InstantHarvestPropNum_Level_2 => "idle_8",
        Prop_InstantHarvestPropNum_Level_3 => "idle_24",
        _ => "",
    };

    /// <summary>The reason under which coins are spent on a prop.</summary>
    public static string GetPurchaseReason(Currency prop) => prop switch
    {
        Currency.UndoProp => QelEventConstant.ChangeReason_Undo,
        Currency.AddLifeProp => QelEventConstant.ChangeReason_AddHeart,
        Currency.Chalk => QelEventConstant.ChangeReason_Subline,
        Currency.GoldenGlove => QelEventConstant.ChangeReason_GoldGlove,
        Currency.FreeBall => QelEventConstant.ChangeReason_Freeball,
        _ => "",
    };

    public void Initialize()
    {
        InitPropOfMapConfigs();
        InitTempPropConfigs();
    }

    /// <summary>How many the player has that are not reserved for the picked level; 0 for coins and crowns.</summary>
    public int PropAmount(Currency propType) =>
        Owned(propType) is { } owned ? owned - (CurLevelPropOfMapState?.LevelPropOffset[(int)propType] ?? 0) : 0;

    /// <summary>Answers for props only, reserved ones included; the player data answers for coins and crowns.</summary>
    public bool CanAfford(Currency currencyType, int currencyAmount) => Owned(currencyType) >= currencyAmount;

    /// <summary>A booster's price in coins, the same in every level; 0 for anything else.</summary>
    public int GetPropCost(Currency prop, int enterLevelId)
    {
        var prices = TolvaConfigCache.Instance.RemoteConfig.misc_config;
        return prop switch
        {
            Currency.Chalk => prices.chalk_prop_cost,
            Currency.GoldenGlove => prices.goldenGlove_prop_cost,
            _ => 0,
        };
    }

    public bool CanAffordBuyProp(Currency prop, int enterLevelId) =>
        _levelPropOfMapConfigs.ContainsKey(prop)
        && UserData.Current.CanAfford(Currency.Coin, GetPropCost(prop, enterLevelId));

    /// <summary>Takes a booster's price. Granting it is a step of its own.</summary>
    /// <exception cref="KeyNotFoundException">The prop is not a booster.</exception>
    public ErrorCode BuyProp(Currency prop, int enterLevel, string reason)
    {
        var booster = GetLevelPropOfMapConfig(prop).Prop;
        if (!CanAffordBuyProp(booster, enterLevel))
        {
            return ErrorCode.COIN_NOT_ENOUGH;
        }

        UserData.Current.SpendCoins(GetPropCost(booster, enterLevel), GetPurchaseReason(booster));
        return ErrorCode.SUCCESS;
    }

    /// <summary>Inert: the prop switch is off.</summary>
    public void AddProp(int propId, int propAmount, string reason)
    {
    }

    /// <summary>Inert: the prop switch is off.</summary>
    public void UseProp(int propId, int propAmount, string reason)
    {
    }

    public void InvokePropCostChange(int propId) => onPropCostChange?.Invoke(propId);

    private static int? Owned(Currency prop) => prop switch
    {
        Currency.UndoProp => UserData.Current.UndoPropNum,
        Currency.AddLifeProp => UserData.Current.AddLifePropNum,
        Currency.Chalk => UserData.Current.ChalkPropNum,
        Currency.GoldenGlove => UserData.Current.GoldenGlovePropNum,
        Currency.FreeBall => UserData.Current.FreeBallPropNum,
        _ => null,
    };
}
