using TolvaKestNetwork;

namespace TolvaClient;

// Cards bought with the balance on the server.
public static partial class Client
{
    private static TolvaCardsDataCache Cards => TolvaCardsDataCache.Instance;

    public static void RefreshRedeemAndWalletCard(
        RequestSuccess<TolvaRefreshWalletCardsOutput>? onSuccess, RequestFail? onFail) =>
        Post("/wallet/refresh_status/" + Routes.UserIfKnown, new TolvaAPIInput(), onSuccess, onFail, output =>
        {
            Cards.LoadConfig(output.available_currency_list, output.available_card_type_list);
            Cards.LoadCardsInfo(output.card_list, output.wallet);
        });

    public static void RedeemCard(
        string cardType,
        string worth,
        string curreny,
        RequestSuccess<TolvaRedeemCardOutput>? onSuccess,
        RequestFail? onFail)
    {
        var input = new TolvaRedeemCardInput { currency = curreny, worth = worth, card_type = cardType };
        Post("/wallet/claim_card/" + Routes.UserIfKnown, input, onSuccess, onFail, output =>
        {
            TolvaUserInfoCache.Instance.UpdateCoinsInfo(output.user);
            Cards.LoadCardsInfo(output.card_list, output.wallet);
        });
    }

    public static void FetchWalletCardCode(
        int card_timestamp, RequestSuccess<TolvaWalletCardCodeOutput>? onSuccess, RequestFail? onFail) =>
        Post(
            "/wallet/get_code/" + Routes.UserIfKnown,
            new TolvaWalletCardCodeInput { card_timestamp = card_timestamp },
            onSuccess,
            onFail,
            output => Cards.UpdateWalletCardCode(output with { }));
}
