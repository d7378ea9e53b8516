using static MorvoMediation.MediationSdkBase;

namespace GameMediation.Scripts.Platform;

/// <summary>Keeps the listeners of an advert format: one of each kind, the last one set.</summary>
public abstract class MediationAdBase
{
    /// <summary>How ready an ad unit is to be shown.</summary>
    public enum AdState
    {
        Loading,
        Ready,
        ExtremeReady,
    }

    public Action<AdInfo?>? OnAdDisplayed { get; private set; }

    public Action<AdInfo?, bool>? OnAdHidden { get; private set; }

    public Action<AdInfo?>? OnAdClicked { get; private set; }

    public Action<AdInfo?, int>? OnAdDisplayFailed { get; private set; }

    public void SetAdDisplayedListener(Action<AdInfo?>? listener) => OnAdDisplayed = listener;

    public void SetAdHiddenListener(Action<AdInfo?, bool>? listener) => OnAdHidden = listener;

    public void SetAdClickListener(Action<AdInfo?>? listener) => OnAdClicked = listener;

    public void SetAdDisplayFailedListener(Action<AdInfo?, int>? listener) => OnAdDisplayFailed = listener;
}
