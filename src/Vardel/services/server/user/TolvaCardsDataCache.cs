using Vardel;

namespace TolvaClient;

/// <summary>Keeps what the wallet endpoints last returned.</summary>
public sealed class TolvaCardsDataCache : Singleton<TolvaCardsDataCache>
{
    public List<TolvaCardCurrencyConfig?>? available_currency_list { get; private set; }
    public List<TolvaCardTypeConfig?>? available_card_type_list { get; private set; }
    public List<TolvaRedeemCardItem?>? redeemCards { get; private set; }
    public TolvaWallet? wallet { get; private set; }

    /// <summary>When the cards were loaded, in seconds since 1970.</summary>
    public int dataTimestamp { get; private set; }

    public void LoadConfig(List<TolvaCardCurrencyConfig?>? currencyConfig, List<TolvaCardTypeConfig?>? cardTypeConfig)
    {
        available_currency_list = currencyConfig ?? [];
        available_card_type_list = cardTypeConfig ?? [];
        RefreshCardCurrencies();
    }

    public void LoadCardsInfo(List<TolvaRedeemCardItem?>? card_list, TolvaWallet? walletInfo)
    {
        redeemCards = card_list;
        wallet = walletInfo;
        dataTimestamp = (int)Math.Round((Time.UtcNow - DateTime.UnixEpoch).TotalSeconds);
        RefreshCardCurrencies();
    }

    public void UpdateWalletCardCode(TolvaWalletCardItem walletCard)
    {
        var cards = wallet?.redeemed_card_list ?? [];
        var index = cards.FindIndex(card => card?.card_timestamp == walletCard.card_timestamp);
        if (index >= 0)
        {
            cards[index] = walletCard;
        }
    }

    private void RefreshCardCurrencies()
    {
        if (available_card_type_list is { Count: > 0 } && available_currency_list is [{ } first, ..])
        {
            foreach (var card in redeemCards ?? [])
            {
                card?.currency = first.currency;
            }
        }
    }
}
