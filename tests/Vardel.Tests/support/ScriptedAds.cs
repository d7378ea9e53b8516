using GameMediation.Scripts.Platform;
using static MorvoMediation.MediationSdkBase;

namespace Vardel.Tests;

/// <summary>An advert source that does as the test says, and calls back from a thread of its own.</summary>
public sealed class ScriptedAds : INativeAdSource
{
    public static readonly AdInfo Ad = new("unit", "some_network", 1.5, "USD");

    private readonly List<MediationAdStatsListenerProxy> _stateListeners = [];
    private MediationAdListenerProxy? _showing;

    public bool Ready { get; set; } = true;

    public List<(string AdUnitId, string Placement)> Shown { get; } = [];

    /// <summary>Makes this the run's source of interstitials.</summary>
    public void Install(App app) =>
        app.Provide(MediationPlatform.Current with { Interstitials = new MediationNativeAdHelper(this) });

    public void Display() => ForeignThread.Run(() => _showing!.OnAdDisplayed(Ad));

    public void Close(AdInfo? ad) => ForeignThread.Run(() => _showing!.OnAdHidden(ad, hasReward: true));

    public void Fail() => ForeignThread.Run(() => _showing!.OnAdDisplayFailed(Ad, errorCode: 7));

    public void ChangeState(string name) =>
        ForeignThread.Run(() => _stateListeners.ForEach(listener => listener.OnAdStatsChange(name, Ad)));

    public bool IsReady(string adUnitId) => Ready;

    public bool IsExtremeReady(string adUnitId) => Ready;

    public void Show(string adUnitId, string placement, MediationAdListenerProxy listener)
    {
        Shown.Add((adUnitId, placement));
        _showing = listener;
    }

    public void Hide(string placement) => Close(Ad);

    public void Destroy(string placement) => _showing = null;

    public void AddAdStatsChangedListener(MediationAdStatsListenerProxy listener) => _stateListeners.Add(listener);

    public void RemoveAdStatsChangedListener(MediationAdStatsListenerProxy listener) =>
        _stateListeners.Remove(listener);
}
