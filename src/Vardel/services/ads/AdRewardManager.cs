using MorvoMediation;
using TolvaClient;
using Track;
using static GameMediation.Scripts.Platform.MediationAdBase;
using static MorvoMediation.MediationSdkBase;
using EventName = Vardel.QelEventNameConstant;
using Key = Vardel.QelEventParameterNameConst;

namespace Vardel;

/// <summary>
/// The rules for interstitial adverts: one at a time, only once they are unlocked, and never soon after the last.
/// </summary>
public sealed class AdRewardManager : Singleton<AdRewardManager>
{
    private string _curShowingInterstitialPlace = "";
    private int _curLevelId;

    /// <summary>Raised with true when an advert was shown and closed, with false when it failed to display.</summary>
    public event Action<bool>? OnInterstitialAdEnd;

    /// <summary>The unlock rule. Without one, interstitials are unlocked.</summary>
    public Func<bool>? IsInterstitialAdsUnlock { get; set; }

    /// <summary>True from asking the SDK for an advert until that advert has ended.</summary>
    public bool IsShowingAd => _curShowingInterstitialPlace.Length > 0;

    /// <summary>When this run's last advert was closed, in milliseconds since 1970 UTC; 0 before any.</summary>
    public long LastInterstitialAdsTime { get; private set; }

    private long MillisecondsSinceLastAd => TimeUtils.GetTimestamp() - LastInterstitialAdsTime;

    public void Init()
    {
        var interstitials = MediationInterstitialHelper.Instance;
        interstitials.OnAdDisplayed = OnInterstitialAdDisplayed;
        interstitials.OnAdDisplayFailed = OnInterstitialAdDisplayFailed;
        interstitials.OnAdHidden = OnInterstitialAdHidden;
        interstitials.AddAdStatsChangedListener(OnInterstitialStatsChanged);
    }

    public bool IsInInterstitialProtectTime() =>
        MillisecondsSinceLastAd
        < TolvaConfigCache.Instance.RemoteConfig.misc_config.interstitial_protect_time * TimeSpan.MillisecondsPerSecond;

    /// <summary>Whether the rules allow an advert now. The SDK is not asked whether it has one.</summary>
    public bool CheckCurrentCanShowShowInterstitialAds() => IsIdle() && IsAllowed(IsInInterstitialProtectTime());

    /// <summary>Shows an advert if it may and can; <see cref="IsShowingAd"/> then tells whether it did.</summary>
    public void ShowInterstitialAds(int levelId, string place)
    {
        if (!IsIdle())
        {
            return;
        }

        var isProtected = IsInInterstitialProtectTime();
        QelEventTrackHelper.Get(EventName.should_show_ads)
            .With(Key.level_id, levelId)
            .With(Key.ad_type, "interstitial")
            .With(Key.is_protect_period, isProtected)
            .With(Key.place, place)
            .Send();
        if (!IsAllowed(isProtected))
        {
            return;
        }

        if (!MediationInterstitialHelper.Instance.IsReady(AdUnitID.InterstitialAdUnitID))
        {
            Log.Info("[ShowInterstitialAds] CanShowInterstitialAd False");
            return;
        }

        _curShowingInterstitialPlace = place;
        _curLevelId = levelId;
        CurrentAdEvent(EventName.call_interstitial).Send();
        Log.Info($"[ShowInterstitialAds] call show {(float)Time.RealElapsed}秒");
        try
        {
            MediationInterstitialHelper.Instance.Show(AdUnitID.InterstitialAdUnitID, place);
        }
        catch (Exception exception)
        {
            // An advert that the SDK refused never ends, and the game would stand still waiting for it.
            Log.Exception(exception);
            EndAd(wasShown: false);
        }
    }

    /// <summary>A routine that asks for an advert and ends when none is showing: at once, if there was none.</summary>
    public IEnumerator ShowAndWait(int levelId, string place)
    {
        ShowInterstitialAds(levelId, place);
        while (IsShowingAd)
        {
            yield return null;
        }
    }

    /// <summary>Listening makes the SDK report readiness, but the rules only ask when an advert is due.</summary>
    private static void OnInterstitialStatsChanged(AdState state, AdInfo? info)
    {
    }

    private bool IsIdle()
    {
        if (IsShowingAd)
        {
            Log.Info("[ShowInterstitialAds] _curShowingInterstitialPlace=" + _curShowingInterstitialPlace);
        }

        return !IsShowingAd;
    }

    private bool IsAllowed(bool isProtected)
    {
        if (IsInterstitialAdsUnlock?.Invoke() == false)
        {
            Log.Info("[ShowInterstitialAds] lock");
            return false;
        }

        if (isProtected)
        {
            Log.Info($"[ShowInterstitialAds] {MillisecondsSinceLastAd / TimeSpan.MillisecondsPerSecond}秒");
        }

        return !isProtected;
    }

    private void OnInterstitialAdDisplayed(AdInfo? adInfo)
    {
        Log.Info($"[OnInterstitialAdDisplayed] {(float)Time.RealElapsed}秒");
        CommonDataHelper.ShowInterstitialAdsTimes++;
        CurrentAdEvent(EventName.show_interstitial)
            .With(Key.ad_platform, adInfo?.NetworkName)
            .With(Key.show_times, CommonDataHelper.ShowInterstitialAdsTimes)
            .Send();
        TrackService.Instance.UmengLogEvent(EventName.show_interstitial, Key.place, _curShowingInterstitialPlace);
    }

    private void OnInterstitialAdHidden(AdInfo? adInfo, bool hasReward)
    {
        Log.Info("[OnInterstitialAdHidden]");
        try
        {
            CurrentAdEvent(EventName.complete_interstitial).With(Key.ad_platform, adInfo?.NetworkName).Send();
            TrackService.Instance.UmengLogEvent(
                EventName.complete_interstitial, Key.place, _curShowingInterstitialPlace);
        }
        finally
        {
            EndAd(wasShown: true);
        }
    }

    private void OnInterstitialAdDisplayFailed(AdInfo? adInfo, int errorCode)
    {
        Log.Info("[OnInterstitialAdDisplayFailed]");
        EndAd(wasShown: false);
    }

    private void EndAd(bool wasShown)
    {
        try
        {
            OnInterstitialAdEnd?.Invoke(wasShown);
        }
        finally
        {
            // The game stands still for as long as a place is recorded, so nothing may keep it from being cleared.
            _curShowingInterstitialPlace = "";
            _curLevelId = 0;
            if (wasShown)
            {
                LastInterstitialAdsTime = TimeUtils.GetTimestamp();
            }
        }
    }

    private QelBehaviorEventModel CurrentAdEvent(string name) =>
        QelEventTrackHelper.Get(name).With(Key.level_id, _curLevelId).With(Key.place, _curShowingInterstitialPlace);
}
