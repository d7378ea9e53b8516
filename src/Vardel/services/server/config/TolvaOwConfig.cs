using TolvaKestNetwork;

namespace TolvaClient;

/// <summary>Offer walls of the server's other games: kept with the configuration, and not read.</summary>
public sealed class TolvaOwConfig
{
    public Dictionary<string, OfferConfig?>? offerwall_list { get; set; }
}

public sealed record OfferConfig(string? app_id, [property: Credential] string? client_secret, bool enable);
