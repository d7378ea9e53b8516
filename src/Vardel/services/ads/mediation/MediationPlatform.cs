using GameMediation.Scripts.Appsflyer;
using GameMediation.Scripts.Platform.Editor;
using GameMediation.Scripts.ThirdPartySdk.FacebookSdk;

namespace GameMediation.Scripts.Platform;

/// <summary>
/// The implementations behind the mediation facades. A host provides one to the run before the game starts;
/// whatever it does not set is served by the no-op family.
/// </summary>
public sealed record MediationPlatform
{
    public static MediationPlatform Current => App.Current.Single<MediationPlatform>();

    public IMediationSdk Sdk { get; init; } = new MediationSdkEditor();

    public IMediationEventService Events { get; init; } = new MediationEventServiceEditor();

    public IMediationAppsflyerService Attribution { get; init; } = new MediationAppsflyerServiceEditor();

    public IMediationFacebookSdkService Social { get; init; } = new MediationFacebookSdkServiceEditor();

    public IMediationFullScreenAdHelper Interstitials { get; init; } = new MediationFullScreenAdHelperEditor();

    public IMediationRewardedAdHelper RewardedVideos { get; init; } = new MediationRewardedAdHelperEditor();

    public IMediationAdViewHelper Banners { get; init; } = new MediationAdViewHelperEditor();
}
