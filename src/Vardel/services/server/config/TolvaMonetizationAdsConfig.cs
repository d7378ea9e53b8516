using TolvaKestNetwork;

namespace TolvaClient;

// The advert records of the server's other games. Our sign-in never carries them.

public sealed record TolvaInterstitialAdsConfig(
    TolvaInterstitialAdsConfig.Placements? placement_config,
    TolvaInterstitialAdsConfig.Networks? sdk_config,
    TolvaAdsManagementConfig? management_config)
{
    public sealed record Placements(List<string>? global);

    public sealed record Networks(
        TolvaAdNetworkConfig? ironsource,
        TolvaAdNetworkConfig? admob,
        TolvaAdNetworkConfig? facebook,
        TolvaAdNetworkConfig? applovin,
        TolvaAdNetworkConfig? fyber,
        TolvaAdNetworkConfig? vungle);
}

public sealed record TolvaVideoAdsConfig(
    TolvaVideoAdsConfig.Networks? sdk_config,
    TolvaVideoAdsConfig.Placements? placement_config,
    TolvaAdsManagementConfig? management_config)
{
    public sealed record Placements(List<string>? global, List<string>? negative);

    public sealed record Networks(
        TolvaAdNetworkConfig? vungle,
        TolvaAdNetworkConfig? kest,
        TolvaAdNetworkConfig? adcolony,
        TolvaAdNetworkConfig? ironsource,
        TolvaAdNetworkConfig? applovin,
        TolvaAdNetworkConfig? facebook,
        TolvaAdNetworkConfig? admob,
        TolvaAdNetworkConfig? chartboost);
}

public sealed record TolvaAdNetworkConfig(
    string? app_id,
    [property: Credential] string? api_key,
    int id_failure_retry_interval,
    int id_max_failure_count,
    int id_max_continous_failure_count,
    int max_concurrent_placement_number);

public sealed record TolvaAdsManagementConfig(int platform_cache_count, int cap_reset_interval);

/// <summary>The server's names of the advert networks.</summary>
public static class TolvaMonetizationAdsPlatform
{
    public const string vungle = nameof(vungle);
    public const string applovin = nameof(applovin);
    public const string adcolony = nameof(adcolony);
    public const string ironsource = nameof(ironsource);
    public const string fyber = nameof(fyber);
    public const string kest = nameof(kest);
    public const string admob = nameof(admob);
    public const string fb_an = nameof(fb_an);
    public const string chartboost = nameof(chartboost);
    public const string bytedance_union = nameof(bytedance_union);
    public const string tapjoy = nameof(tapjoy);
    public const string sen = nameof(sen);
    public const string mintegral = nameof(mintegral);
    public const string count = nameof(count);
}
