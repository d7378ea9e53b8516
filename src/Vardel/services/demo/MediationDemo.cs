using MorvoMediation;
using TolvaKestIAP;
using Vardel;
using static MorvoMediation.MediationSdkBase;

namespace Demo.Scripts;

/// <summary>Tries every facade of the mediation bridge with the test account, and logs the answers.</summary>
public sealed partial class MediationDemo : Component
{
    public const string SceneName = "MediationDemoScene";

    private const string AdPlacement = "kest test";
    private const string EventName = "test";

    private string _adUnitIdVideo = "";
    private string _adUnitIdInterstitial = "";
    private string _adUnitIdBanner = "";

    private static MediationSdk Sdk => MediationSdk.Instance;

    private static MediationAppsflyerService Attribution => MediationAppsflyerService.Instance;

    private static MediationRewardedVideoHelper Rewarded => MediationRewardedVideoHelper.Instance;

    private static MediationInterstitialHelper Interstitial => MediationInterstitialHelper.Instance;

    private static MediationBannerHelper Banner => MediationBannerHelper.Instance;

    public static long GetCurrentUtcMilliSeconds() => (long)(Time.UtcNow - DateTime.UnixEpoch).TotalMilliseconds;

    public void Init()
    {
        var account = AppSettings.Current.Demo;
        Sdk.SetTestMode(true);
        Sdk.SetVerboseLogging(true);
        Attribution.AddUserCategoryChangedListener(OnUserCategoryChanged);
        Attribution.AddAppsflyerConversationDataChangedListener(
            changed => Say($"OnAppsflyerConversationDataChanged : {changed}"));
        Attribution.SetAppsflyerKey(account.AttributionKey, account.IosAppId);
        _adUnitIdVideo = account.VideoAdUnitId;
        _adUnitIdInterstitial = account.InterstitialAdUnitId;
        _adUnitIdBanner = account.BannerAdUnitId;
        Sdk.InitializeSdk([_adUnitIdVideo, _adUnitIdInterstitial, _adUnitIdBanner], OnSdkInitialized);
    }

    public void TruckBehaviourEvent()
    {
        var parameters = new Dictionary<string, object?>
        {
            ["key1"] = "value1",
            ["key2"] = 1,
            ["key3"] = true,
            ["key4"] = 1.1,
        };
        Sdk.TrackBehaviourEvent(EventName, parameters);
        MediationFacebookSdkService.Instance.TrackFbEvent(EventName, 0, parameters);
        Attribution.TrackEvent(EventName, null);
    }

    public void FlushEvent() => Sdk.Flush();

    public void JumpToIap() => DemoScene.Show(TolvaKestIAPTest.SceneName);

    public void ShowRewarded()
    {
        Rewarded.OnAdDisplayed = ad => Say($"[RewardedVideo] OnAdDisplayed ：{ad}");
        Rewarded.OnAdDisplayFailed = (ad, code) => Say($"OnAdDisplayFailed ：{ad}, with error :{code}");
        Rewarded.OnAdHidden = (ad, hasReward) => Say($"OnAdHidden ：{ad}; has reward : {hasReward}");
        Rewarded.OnAdClicked = ad => Say($"OnAdClicked ：{ad}");
        Interstitial.OnAdDisplayed = ad => Say($"[Interstitial] OnAdDisplayed ：{ad}");
        var isReady = Rewarded.IsReady(_adUnitIdVideo);
        Say($"isReady : {isReady}");
        Say($"isExtremeReady : {Rewarded.IsExtremeReady(_adUnitIdVideo)}");
        if (isReady)
        {
            Rewarded.Show(_adUnitIdVideo, AdPlacement);
        }
    }

    public void ShowInterstitial()
    {
        var isReady = Interstitial.IsReady(_adUnitIdInterstitial);
        Say($"isReady : {isReady}");
        if (isReady)
        {
            Interstitial.Show(_adUnitIdInterstitial, AdPlacement);
        }
    }

    public void ShowBanner()
    {
        Banner.OnAdDisplayed = ad => Say($"[Banner] OnAdDisplayed ：{ad}");
        Banner.OnAdHidden = (ad, hasReward) => Say($"[Banner] OnAdHidden ：{ad}; has reward : {hasReward}");
        Banner.OnAdClicked = ad => Say($"[Banner] OnAdClicked ：{ad}");
        Banner.OnAdDisplayFailed = (ad, code) => Say($"[Banner] OnAdDisplayFailed ：{ad}, with error :{code}");
        if (Banner.IsReady(_adUnitIdBanner))
        {
            Banner.Show(_adUnitIdBanner, AdPlacement, AdViewPosition.BottomCenter);
        }
    }

    public void HideBanner() => Banner.Hidden(AdPlacement);

    public void DestroyBanner() => Banner.Destroy(AdPlacement);

    protected override void OnStart() => Log.Info("MediationDemo start");

    private static void Say(string message) => Log.Info($"[MediationDemo] {message}");

    private static void OnUserCategoryChanged(bool changed)
    {
        Say($"OnUserCategoryChanged : {changed}");
        Log.Info($"GetAfChannel : {Attribution.GetAfChannel()}");
        Log.Info($"GetCampaignID : {Attribution.GetCampaignID()}");
        Log.Info($"GetConversationData : {Attribution.GetConversationData()}");
        Log.Info($"GetMediaSource : {Attribution.GetMediaSource()}");
        Log.Info($"GetUserCategory : {Attribution.GetUserCategory()}");
        Log.Info($"GetData : {Attribution.GetData("campaign", "default")}");
    }

    private static void OnSdkInitialized(SdkConfiguration configuration)
    {
        Say($"InitializeSdk : result -> {configuration.ConsentDialogState}");
        Rewarded.AddAdStatsChangedListener((state, ad) =>
        {
            Say($"AddAdStatsChangedListener : state -> {state}, info -> {ad?.ToString() ?? "null"}");
            Sdk.ShowMediationDebugger();
        });
    }
}
