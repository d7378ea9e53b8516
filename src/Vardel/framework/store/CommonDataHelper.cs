namespace Vardel;

/// <summary>The app-wide preferences. Each is on disk when its setter returns.</summary>
public static class CommonDataHelper
{
    private const string LastLaunchTimeKey = "LAST_LAUNCH_TIME";
    private const string GameUtcTimeOffsetKey = "GAME_UTC_TIME_OFFSET";
    private const string ShopIAPCacheKey = "SHOP_IAP_CACHE";
    private const string SoundKey = "SOUND_SWITCH";
    private const string MusicKey = "MUSIC_SWITCH";
    private const string ShowInterstitialAdsTimesKey = "ShowInterstitialAdsTimes";

    /// <summary>Milliseconds since 1970 UTC; 0 before the first launch.</summary>
    public static long LastLaunchTime
    {
        get => PrefsHelper.GetValue(LastLaunchTimeKey, 0L);
        set => Keep(LastLaunchTimeKey, value);
    }

    /// <summary>The local clock minus the server's UTC time, in milliseconds.</summary>
    public static long GameUtcTimeOffset
    {
        get => PrefsHelper.GetValue(GameUtcTimeOffsetKey, 0L);
        set => Keep(GameUtcTimeOffsetKey, value);
    }

    /// <summary>The shop's list of coin packs, as JSON.</summary>
    public static string ShopIAPCache
    {
        get => PrefsHelper.GetValue(ShopIAPCacheKey, "");
        set => Keep(ShopIAPCacheKey, value);
    }

    public static bool Sound
    {
        get => PrefsHelper.GetValue(SoundKey, true);
        set => Keep(SoundKey, value);
    }

    public static bool Music
    {
        get => PrefsHelper.GetValue(MusicKey, true);
        set => Keep(MusicKey, value);
    }

    public static int ShowInterstitialAdsTimes
    {
        get => PrefsHelper.GetValue(ShowInterstitialAdsTimesKey, 0);
        set => Keep(ShowInterstitialAdsTimesKey, value);
    }

    private static void Keep<T>(string key, T value)
    {
        PrefsHelper.SetValue(key, value);
        PrefsHelper.SaveToDisk(force: true);
    }
}
