namespace TolvaClient;

/// <summary>The cards that the player has redeemed.</summary>
public sealed class TolvaWallet
{
    public int redeemed_card_count { get; set; }
    public List<TolvaWalletCardItem?>? redeemed_card_list { get; set; }
}

/// <summary>A redeemed card, identified by its time stamp.</summary>
public record TolvaWalletCardItem
{
    public string? currency { get; set; }
    public string? worth { get; set; }
    public string? card_type { get; set; }
    public int card_timestamp { get; set; }
    public int cool_down_remain_time { get; set; }
    public string? status { get; set; }
    public string? claim_code { get; set; }
}

/// <summary>A card on offer.</summary>
public sealed class TolvaRedeemCardItem
{
    public string? currency { get; set; }
    public string? worth { get; set; }
    public double price { get; set; }
    public string? card_type { get; set; }
}

public sealed record TolvaCardCurrencyConfig(string? currency, string? desc);

public sealed record TolvaCardTypeConfig(string? card_type, string? desc);
