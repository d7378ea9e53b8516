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

    /// <summary>
    /// The local clock minus the server's UTC time, in milliseconds. The clock asks for it every frame, so it is read
    /// from the store once a run and then kept.
    /// </summary>
    public static long GameUtcTimeOffset
    {
        get
        {
            var cache = App.Current.Single<UtcTimeOffsetCache>();
            if (cache._gameUtcTimeOffset == -1 || !cache._gameUtcTimeInited)
            {
                cache._gameUtcTimeOffset = PrefsHelper.GetValue(GameUtcTimeOffsetKey, 0L);
                cache._gameUtcTimeInited = true;
            }

            return cache._gameUtcTimeOffset;
        }

        set
        {
            var cache = App.Current.Single<UtcTimeOffsetCache>();
            (cache._gameUtcTimeOffset, cache._gameUtcTimeInited) = (value, true);
            Keep(GameUtcTimeOffsetKey, value);
        }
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

    /// <summary>One for each run, as every run has a store of its own.</summary>
    private sealed class UtcTimeOffsetCache
    {
        /// <summary>-1 until read.</summary>
        public long _gameUtcTimeOffset = -1;

        public bool _gameUtcTimeInited;
    }
}
