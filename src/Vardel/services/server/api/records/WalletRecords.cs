using TolvaKestNetwork;

namespace TolvaClient;

public sealed class TolvaRefreshWalletCardsOutput
{
    public List<TolvaCardCurrencyConfig?>? available_currency_list { get; set; }
    public List<TolvaCardTypeConfig?>? available_card_type_list { get; set; }
    public List<TolvaRedeemCardItem?>? card_list { get; set; }
    public TolvaWallet? wallet { get; set; }
}

internal sealed class TolvaRedeemCardInput : TolvaAPIInput
{
    public string? currency { get; init; }
    public string? worth { get; init; }
    public string? card_type { get; init; }
}

public sealed class TolvaRedeemCardOutput
{
    public List<TolvaRedeemCardItem?>? card_list { get; set; }
    public TolvaWallet? wallet { get; set; }
    public TolvaUser? user { get; set; }
}

internal sealed class TolvaWalletCardCodeInput : TolvaAPIInput
{
    public int card_timestamp { get; init; }
}

/// <summary>The card again, now with its code.</summary>
public sealed record TolvaWalletCardCodeOutput : TolvaWalletCardItem;
