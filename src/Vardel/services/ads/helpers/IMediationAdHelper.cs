using static GameMediation.Scripts.Platform.MediationAdBase;
using static MorvoMediation.MediationSdkBase;

namespace GameMediation.Scripts.Platform;

/// <summary>One advert format on one platform. Listeners are called on the main thread.</summary>
public interface IMediationAdHelper
{
    bool IsReady(string adUnitId);

    void AddAdStatsChangedListener(Action<AdState, AdInfo?> listener);

    void RemoveAdStatsChangedListener(Action<AdState, AdInfo?> listener);

    void SetAdDisplayedListener(Action<AdInfo?>? listener);

    /// <summary>The flag tells whether the player earned the advert's reward.</summary>
    void SetAdHiddenListener(Action<AdInfo?, bool>? listener);

    void SetAdClickListener(Action<AdInfo?>? listener);

    /// <summary>The number is the SDK's error code.</summary>
    void SetAdDisplayFailedListener(Action<AdInfo?, int>? listener);
}

/// <summary>Adverts that cover the game. Each show ends exactly once, as hidden or as failed.</summary>
public interface IMediationFullScreenAdHelper : IMediationAdHelper
{
    void Show(string adUnitId, string placement);
}

/// <summary>Full-screen videos that earn a reward.</summary>
public interface IMediationRewardedAdHelper : IMediationFullScreenAdHelper
{
    bool IsExtremeReady(string adUnitId);
}

/// <summary>Banners that sit over the game.</summary>
public interface IMediationAdViewHelper : IMediationAdHelper
{
    void Show(string adUnitId, string placement, AdViewPosition position);

    void UpdatePosition(AdViewPosition position);

    void Hidden(string placement);

    void Destroy(string placement);
}
