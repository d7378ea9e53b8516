namespace GameMediation.Scripts.Platform.Android;

/// <summary>The Java names that the native SDK and our engine's Android player are reached by.</summary>
internal static class MediationJavaNames
{
    /// <summary>The engine's Android player keeps the activity that the game runs in in a static field.</summary>
    public const string Player = "com.vardel.engine.AndroidPlayer";
    public const string PlayerActivityField = "activity";
    public const string Activity = "android.app.Activity";

    public const string Sdk = "com.morvo.mediation.external.MorvoMediationSdk";
    public const string SdkInitializationListener = Sdk + "$SdkInitializationListener";
    public const string AdListener = "com.morvo.mediation.external.MediationAdListener";
    public const string AdStatsListener = "com.morvo.mediation.external.MediationAdStatsListener";

    public const string AppsflyerListener =
        "com.morvo.mediation.external.appsflyer.AppsflyerService$MediationAppsflyerListener";

    public const string InterstitialHelper = "com.morvo.mediation.external.interstitial.MediationInterstitialAdHelper";
    public const string RewardedVideoHelper = "com.morvo.mediation.external.rewarded.MediationVideoAdHelper";
    public const string BannerHelper = "com.morvo.mediation.external.adview.MediationBannerHelper";

    public const string HashMap = "java.util.HashMap";
    public const string String = "java.lang.String";
    public const string Object = "java.lang.Object";
}
