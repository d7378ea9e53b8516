using TolvaKestNetwork;

namespace TolvaClient;

/// <summary>Native advert networks of the server's other games: kept with the configuration, and not read.</summary>
public sealed class TolvaNativeAdConfig
{
    public TolvaNativeAdPlatformConfig? fb { get; set; }
    public TolvaNativeAdPlatformConfig? mv { get; set; }
    public TolvaNativeAdPlatformConfig? weinis { get; set; }
    public TolvaNativeAdPlatformConfig? mopub { get; set; }
    public TolvaNativeAdPlatformConfig? admob { get; set; }
    public TolvaNativeAdPlatformConfig? yeahmobi { get; set; }
    public TolvaNativeAdPlatformConfig? lightmobi { get; set; }
    public TolvaNativeAdPlatformConfig? baidu { get; set; }
}

public sealed record TolvaNativeAdPlatformConfig(
    bool enable,
    int priority,
    TolvaNativeAdPlatformSDKConfig? config,
    TolvaNativeAdPlatformPlacementConfig? placement);

public sealed record TolvaNativeAdPlatformSDKConfig(string? app_id, [property: Credential] string? token);

public sealed record TolvaNativeAdPlatformPlacementConfig(
    string? launch,
    string? big_win,
    string? get_coins,
    string? negative,
    string? home_top_banner,
    string? main_game_banner,
    string? game_pause);
