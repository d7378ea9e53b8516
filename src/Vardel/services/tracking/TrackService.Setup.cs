/*
 * Runs the launch steps of TrackService and handles the attribution callbacks that come later.
 * Setup settles the first launch time and the two groups in preferences, then prepares the
 * mediation service with its listeners, and starts analytics last. The order matters: GroupUser
 * writes the preference that UserGroup reads, and both InitQelEventTrack and InitUmengTrack pass
 * that group on. The attribution callbacks are queued to the main thread, where they post the user
 * category or conversion data if a user id is known.
 */
using GameMediation.Scripts;
using MorvoMediation;
using TolvaClient;
using Vardel;
using static MorvoMediation.MediationSdkBase;

namespace Track;

// What happens once at launch, and the attribution news that follows from it.
public sealed partial class TrackService
{
    private const int UserGroupCount = 4;
    private const int SamplingGroupCount = 100;

    /// <summary>Raised on the main thread after each report on the attribution's conversion data.</summary>
    public event Action? UserAFConversationDataChanged;

    private static string UserGroup => PrefsHelper.GetValue(PrefsConstant.LocalUserGroup, "");

    private static string? UserId => TolvaUserInfoCache.Instance.CurrentUser.user_id;

    public void Setup()
    {
        InitTime = PrefsHelper.GetValue(PrefsConstant.FirstLaunchTime, 0L);
        // Zero means that nothing is stored yet. Only then is the current time taken and saved, so
        // later launches read back the same moment.
        if (InitTime == 0)
        {
            InitTime = TimeUtils.GetTimestamp();
            PrefsHelper.SetValue(PrefsConstant.FirstLaunchTime, InitTime);
        }

        GroupUser();
        InitQelEventTrack();
        InitMediation();
        InitUmengTrack();
    }

    private static void InitUmengTrack()
    {
        Analytics.Start(AppSettings.Current.AnalyticsKey, channelId: UserGroup);
        Analytics.SetLogEnabled(DebugService.Instance.IsDebug);
    }

    /// <summary>
    /// Handed to AdRewardManager as a method, not as a result, so each call compares the current
    /// values. Reaching the limit is enough: with an unlock level of 5, having passed level 5
    /// unlocks.
    /// </summary>
    private static bool HasUnlockedInterstitials() =>
        UserData.Current.LevelArchiveData.HighestPassedLevelId
        >= RemoteTuning.interstitial_ads_unlock_level;

    private static void OnSdkInitialized(SdkConfiguration configuration)
    {
        Log.Info($"[MediationDemo] InitializeSdk : result -> {configuration.ConsentDialogState}");
        MediationRewardedVideoHelper.Instance.AddAdStatsChangedListener((state, ad) => Log.Info(
            $"[MediationDemo] AddAdStatsChangedListener : state -> {state}, info -> {ad?.ToString() ?? "null"}"));
    }

    private static void OnUserCategoryChanged(bool channelConfirm)
    {
        if (channelConfirm && !string.IsNullOrEmpty(UserId))
        {
            Client.UpdateCurrentUserCategroy(MediationAppsflyerService.Instance.GetUserCategory(), ReloadUser, null);
        }

        static void ReloadUser(UpdateCurrentUserAPIOutput? output)
        {
            if (output?.user is { } user)
            {
                TolvaUserInfoCache.Instance.ReloadUser(user);
            }
        }
    }

    private void OnConversationDataChanged(bool changed)
    {
        if (changed && !string.IsNullOrEmpty(UserId))
        {
            Client.PostAppsflyerInfo(MediationAppsflyerService.Instance.GetConversationData(), null, null);
        }

        // Raised even if nothing changed or no user id is known, so a subscriber can't take it as
        // proof of new data.
        UserAFConversationDataChanged?.Invoke();
    }

    private void GroupUser()
    {
        if (!PrefsHelper.HasKey(PrefsConstant.LocalUserGroup))
        {
            // The upper bound is exclusive, hence the + 1: the draw gives group_1 to group_4.
            PrefsHelper.SetValue(PrefsConstant.LocalUserGroup, $"group_{Rng.Range(1, UserGroupCount + 1)}");
        }

        // Tests for the key and not for a zero value, because 0 is a group that can be drawn and
        // must then be kept.
        if (!PrefsHelper.HasKey(PrefsConstant.QelBehaviorEventGroup))
        {
            PrefsHelper.SetValue(PrefsConstant.QelBehaviorEventGroup, Rng.Range(0, SamplingGroupCount));
        }

        QelBehaviorEventGroup = PrefsHelper.GetValue(PrefsConstant.QelBehaviorEventGroup, 0);
    }

    private void InitQelEventTrack()
    {
        MediationSdk.Instance.SetUserGroup(UserGroup);
        if (UserId is { Length: > 0 } userId)
        {
            MediationSdk.Instance.SetUserId(userId);
        }

        // From here on ConfigUserId passes ids to the mediation service; before this it ignores
        // them, and an id already known is set just above.
        _hasQelEventCommonConfig = true;
    }

    private void InitMediation()
    {
        var sdk = MediationSdk.Instance;
        sdk.SetTestMode(DebugService.Instance.IsDevServer);
        sdk.SetVerboseLogging(DebugService.Instance.IsDevServer);

        // The listeners go in before the key, which starts the service, and are called on the service's own thread.
        var mainThread = MediationMainThreadDispatcher.Instance;
        var attribution = MediationAppsflyerService.Instance;
        attribution.AddUserCategoryChangedListener(
            confirmed => mainThread.Enqueue(() => OnUserCategoryChanged(confirmed)));
        attribution.AddAppsflyerConversationDataChangedListener(
            changed => mainThread.Enqueue(() => OnConversationDataChanged(changed)));
        attribution.SetAppsflyerKey(AppSettings.Current.AttributionKey, AppConfig.AppId);

        AdRewardManager.Instance.Init();
        AdRewardManager.Instance.IsInterstitialAdsUnlock = HasUnlockedInterstitials;
        sdk.InitializeSdk([AdUnitID.InterstitialAdUnitID], OnSdkInitialized);
    }
}
