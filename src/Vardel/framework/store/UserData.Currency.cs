namespace Vardel;

public sealed partial class UserData
{
    /// <summary>Answers for crowns and coins only; the prop system answers for props.</summary>
    public bool CanAfford(Currency currencyType, int currencyAmount) => currencyType switch
    {
        Currency.Crown => CrownNum >= currencyAmount,
        Currency.Coin => Coins >= currencyAmount,
        _ => false,
    };

    /// <param name="send">Whether the gain of a prop is reported as a behaviour event.</param>
    public void AddCurrency(Currency currency, int currencyAmount, string reason, bool send = true)
    {
        Change(currency, currencyAmount);
        if (send)
        {
            ReportGain(currency, reason);
        }
    }

    /// <summary>Does not stop at 0, so callers check first. The use of a prop is always reported.</summary>
    public void SpendCurrency(Currency currency, int currencyAmount, string reason, bool send = true)
    {
        Change(currency, -currencyAmount);
        ReportUse(currency);
    }

    public void AddCoins(int amount, string reason, bool send = true) =>
        AddCurrency(Currency.Coin, amount, reason, send);

    public void SpendCoins(int amount, string reason, bool send = true) =>
        SpendCurrency(Currency.Coin, amount, reason, send);

    private void Change(Currency currency, int amount)
    {
        switch (currency)
        {
            case Currency.Coin when Constants.IS_COIN_SYSTEM_OPERATION:
                Coins += amount;
                OnCoinValueChanged?.Invoke(Coins);
                break;
            case Currency.UndoProp:
                UndoPropNum += amount;
                break;
            case Currency.AddLifeProp:
                AddLifePropNum += amount;
                break;
            case Currency.Chalk:
                ChalkPropNum += amount;
                break;
            case Currency.GoldenGlove:
                GoldenGlovePropNum += amount;
                break;
            case Currency.FreeBall:
                FreeBallPropNum += amount;
                break;
            case Currency.Crown:
                CrownNum += amount;
                break;
        }
    }
}
