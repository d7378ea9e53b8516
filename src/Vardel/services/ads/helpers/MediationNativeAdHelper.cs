using static MorvoMediation.MediationSdkBase;

namespace GameMediation.Scripts.Platform;

/// <summary>Serves an advert format from a native source, and brings its callbacks to the main thread.</summary>
public sealed class MediationNativeAdHelper(INativeAdSource source)
    : MediationAdBase, IMediationRewardedAdHelper, IMediationAdViewHelper
{
    public bool IsReady(string adUnitId) => source.IsReady(adUnitId);

    public bool IsExtremeReady(string adUnitId) => source.IsExtremeReady(adUnitId);

    public void AddAdStatsChangedListener(Action<AdState, AdInfo?> listener) =>
        source.AddAdStatsChangedListener(new MediationAdStatsListenerProxy(listener));

    public void RemoveAdStatsChangedListener(Action<AdState, AdInfo?> listener) =>
        source.RemoveAdStatsChangedListener(new MediationAdStatsListenerProxy(listener));

    public void Show(string adUnitId, string placement) =>
        source.Show(adUnitId, placement, new MediationAdListenerProxy(this));

    /// <summary>The source places a banner by its placement, so the position has no effect.</summary>
    public void Show(string adUnitId, string placement, AdViewPosition position) => Show(adUnitId, placement);

    /// <inheritdoc cref="Show(string, string, AdViewPosition)"/>
    public void UpdatePosition(AdViewPosition position)
    {
    }

    public void Hidden(string placement) => source.Hide(placement);

    public void Destroy(string placement) => source.Destroy(placement);
}
