namespace GameMediation.Scripts.Platform;

/// <summary>
/// What a native SDK offers for one advert format. It is called on the main thread, and may call the listeners it is
/// given on any thread.
/// </summary>
public interface INativeAdSource
{
    bool IsReady(string adUnitId);

    bool IsExtremeReady(string adUnitId);

    /// <summary>Must end by telling the listener, once, that the advert was hidden or failed to display.</summary>
    void Show(string adUnitId, string placement, MediationAdListenerProxy listener);

    void Hide(string placement);

    void Destroy(string placement);

    void AddAdStatsChangedListener(MediationAdStatsListenerProxy listener);

    /// <summary>Removes the listener that equals this one.</summary>
    void RemoveAdStatsChangedListener(MediationAdStatsListenerProxy listener);
}
