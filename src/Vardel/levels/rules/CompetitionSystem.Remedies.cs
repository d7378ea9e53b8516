using TolvaClient;

namespace Vardel;

// The extra heart and ball in hand, and what they and the undo cost.
public sealed partial class CompetitionSystem
{
    private const string UnknownReason = "unknown";

    private int _curAddLifePropCostIndex;
    private int _curFreeBallPropCostIndex;

    /// <summary>Raised after an extra heart, ball in hand or an undo was granted.</summary>
    public event EventHandler? onPropClaim;

    /// <summary>The remedies used since the last shot was fired.</summary>
    public PropRecordInfo propUseRecord { get; private set; } = new();

    private static TolvaMiscConfig Prices => TolvaConfigCache.Instance.RemoteConfig.misc_config;

    /// <summary>Nothing raises the price of an undo, so it is always the first of its list.</summary>
    public int GetCurUndoPropUseCost() => Price(Prices.undo_prop_cost_array, 0);

    public int GetCurAddLifePropUseCost() => Price(Prices.life_prop_cost_array, _curAddLifePropCostIndex);

    public int GetCurFreeBallPropUseCost() => Price(Prices.free_ball_prop_cost_array, _curFreeBallPropCostIndex);

    /// <summary>Gives one heart to a player who has none, for a prop or for coins.</summary>
    public ErrorCode AddLife()
    {
        if (!IsNoneSurplusPole())
        {
            return ErrorCode.ADD_LIFE_FAIL;
        }

        if (!TryPay(Currency.AddLifeProp, GetCurAddLifePropUseCost(), ref _curAddLifePropCostIndex))
        {
            return ErrorCode.COIN_NOT_ENOUGH;
        }

        propUseRecord.addLifeProp = true;
        SurplusPoleNum++;
        onPropClaim?.Invoke(this, EventArgs.Empty);
        return ErrorCode.SUCCESS;
    }

    /// <summary>Pays for ball in hand, with a prop or with coins. The game manager does the rest.</summary>
    public ErrorCode FreeBall()
    {
        if (whiteBallFreeState)
        {
            return ErrorCode.DEFAULT;
        }

        if (!TryPay(Currency.FreeBall, GetCurFreeBallPropUseCost(), ref _curFreeBallPropCostIndex))
        {
            return ErrorCode.COIN_NOT_ENOUGH;
        }

        propUseRecord.freeballProp = true;
        onPropClaim?.Invoke(this, EventArgs.Empty);
        return ErrorCode.SUCCESS;
    }

    /// <summary>Gives back the price of the remedies used after the shot that is being undone.</summary>
    public void UndoPropUseRecord(LevelRecordFrame recordFrame)
    {
        if (propUseRecord.freeballProp)
        {
            _curFreeBallPropCostIndex--;
            Refund(GetCurFreeBallPropUseCost());
        }

        if (propUseRecord.addLifeProp)
        {
            _curAddLifePropCostIndex--;
            Refund(GetCurAddLifePropUseCost());
        }

        propUseRecord = recordFrame.propRecord;
    }

    private static void Refund(int coins) =>
        UserData.Current.AddCoins(coins, QelEventConstant.ChangeReason_Settlement, send: false);

    private static bool TryPay(Currency remedy, int price, ref int priceStep)
    {
        var (props, propId) = (Game.PropSystem, (int)remedy);
        if (props.CanAfford(remedy, 1))
        {
            props.UseProp(propId, 1, UnknownReason);
            return true;
        }

        if (!UserData.Current.CanAfford(Currency.Coin, price))
        {
            return false;
        }

        UserData.Current.SpendCoins(price, PropSystem.GetPurchaseReason(remedy));
        props.AddProp(propId, 1, QelEventConstant.GetWay_Coins);
        props.UseProp(propId, 1, UnknownReason);
        priceStep++;
        props.InvokePropCostChange(propId);
        return true;
    }

    private int Price(IReadOnlyList<int> prices, int step) =>
        _curLevelInfo is null ? 0 : prices[Math.Clamp(step, 0, prices.Count - 1)];

    private void ResetRemedies()
    {
        propUseRecord = new PropRecordInfo();
        _curAddLifePropCostIndex = _curFreeBallPropCostIndex = 0;
    }
}
