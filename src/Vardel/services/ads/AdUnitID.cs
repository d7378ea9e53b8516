namespace Vardel;

/// <summary>The ad units of the publisher's mediation account.</summary>
public static class AdUnitID
{
    public static string InterstitialAdUnitID => AppSettings.Current.InterstitialAdUnitId;
}
