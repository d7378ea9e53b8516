/*
 * Forwards listeners and readiness queries to the platform helper that a subclass passes in, with
 * one singleton per advert format. Subclasses add the ways of showing through AdHelper.
 */
using GameMediation.Scripts;
using GameMediation.Scripts.Platform;
using static GameMediation.Scripts.Platform.MediationAdBase;
using static MorvoMediation.MediationSdkBase;

namespace MorvoMediation;

/// <summary>What the facades of all advert formats share: listeners and readiness.</summary>
public abstract class MediationAdFacade<TSelf, THelper> : MediationSingleton<TSelf>
    where TSelf : MediationAdFacade<TSelf, THelper>, new()
    where THelper : IMediationAdHelper
{
    /// <summary>
    /// The dispatcher is activated before a listener can be set through this facade; the listener
    /// proxies queue their news on that same instance.
    /// </summary>
    protected MediationAdFacade(THelper adHelper)
    {
        MediationMainThreadDispatcher.Instance.Active();
        AdHelper = adHelper;
    }

    /// <summary>
    /// Can only be set. With a helper built on MediationAdBase, a new value replaces the former
    /// listener and null clears it.
    /// </summary>
    public Action<AdInfo?>? OnAdDisplayed
    {
        set => AdHelper.SetAdDisplayedListener(value);
    }

    public Action<AdInfo?, bool>? OnAdHidden
    {
        set => AdHelper.SetAdHiddenListener(value);
    }

    public Action<AdInfo?>? OnAdClicked
    {
        set => AdHelper.SetAdClickListener(value);
    }

    public Action<AdInfo?, int>? OnAdDisplayFailed
    {
        set => AdHelper.SetAdDisplayFailedListener(value);
    }

    protected THelper AdHelper { get; }

    public bool IsReady(string adUnitId) => AdHelper.IsReady(adUnitId);

    public void AddAdStatsChangedListener(Action<AdState, AdInfo?> listener) =>
        AdHelper.AddAdStatsChangedListener(listener);

    /// <summary>
    /// MediationNativeAdHelper finds the listener by delegate equality, so pass the delegate that
    /// was added; the same lambda written out again need not be equal to it.
    /// </summary>
    public void RemoveAdStatsChangedListener(Action<AdState, AdInfo?> listener) =>
        AdHelper.RemoveAdStatsChangedListener(listener);
}
