using GameMediation.Scripts.Appsflyer;
using GameMediation.Scripts.Platform.Android;
using GameMediation.Scripts.Platform.Editor;
using GameMediation.Scripts.ThirdPartySdk.FacebookSdk;

namespace GameMediation.Scripts.Platform;

/// <summary>
/// The implementations behind the mediation facades: the family that calls the native SDK where the platform runs
/// Java, and the no-op family elsewhere. A host may set any of them before the game starts.
/// </summary>
public sealed record MediationPlatform
{
    /// <summary>The family for whatever Java the current run's platform offers.</summary>
    public MediationPlatform()
        : this(App.CurrentOrNone?.Find<IJava>())
    {
    }

    public MediationPlatform(IJava? java)
    {
        if (java is { IsPresent: true })
        {
            Sdk = new MediationSdkAndroid(java);
            Events = new MediationEventServiceAndroid(java);
            Attribution = new MediationAppsflyerServiceAndroid(java);
            Social = new MediationFacebookSdkServiceAndroid(java);
            Interstitials = new MediationInterstitialHelperAndroid(java);
            RewardedVideos = new MediationRewardedVideoHelperAndroid(java);
            Banners = new MediationAdViewHelperAndroid(java);
        }
        else
        {
            Sdk = new MediationSdkEditor();
            Events = new MediationEventServiceEditor();
            Attribution = new MediationAppsflyerServiceEditor();
            Social = new MediationFacebookSdkServiceEditor();
            Interstitials = new MediationFullScreenAdHelperEditor();
            RewardedVideos = new MediationRewardedAdHelperEditor();
            Banners = new MediationAdViewHelperEditor();
        }
    }

    public static MediationPlatform Current => App.Current.Single<MediationPlatform>();

    public IMediationSdk Sdk { get; init; }

    public IMediationEventService Events { get; init; }

    public IMediationAppsflyerService Attribution { get; init; }

    public IMediationFacebookSdkService Social { get; init; }

    public IMediationFullScreenAdHelper Interstitials { get; init; }

    public IMediationRewardedAdHelper RewardedVideos { get; init; }

    public IMediationAdViewHelper Banners { get; init; }
}
