namespace Vardel;

/// <summary>The publisher's test account with the advert and attribution services.</summary>
public sealed class DemoAccount
{
    public string VideoAdUnitId { get; init; } = "";

    public string InterstitialAdUnitId { get; init; } = "";

    public string BannerAdUnitId { get; init; } = "";

    public string AttributionKey { get; init; } = "";

    public string IosAppId { get; init; } = "";
}
