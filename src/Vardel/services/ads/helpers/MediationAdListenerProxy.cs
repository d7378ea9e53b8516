/*
 * Carries the callbacks of a single showing to the main thread. Construction copies the four
 * listeners, each callback method picks its copy, and Queue puts the call on the dispatcher.
 * Setting another listener on the MediationAdBase afterwards affects later showings, not this one.
 */
using static MorvoMediation.MediationSdkBase;

namespace GameMediation.Scripts.Platform;

/// <summary>
/// Hears of one showing, on any thread, and queues the news for the listeners that were set when it was asked for.
/// </summary>
public sealed class MediationAdListenerProxy(MediationAdBase listeners)
{
    /// <summary>
    /// Fetched at construction, so a callback arriving on a native thread uses an instance that
    /// already exists.
    /// </summary>
    private readonly MediationMainThreadDispatcher _dispatcher = MediationMainThreadDispatcher.Instance;
    private readonly Action<AdInfo?>? _displayed = listeners.OnAdDisplayed;
    private readonly Action<AdInfo?, bool>? _hidden = listeners.OnAdHidden;
    private readonly Action<AdInfo?>? _clicked = listeners.OnAdClicked;
    private readonly Action<AdInfo?, int>? _displayFailed = listeners.OnAdDisplayFailed;

    public void OnAdDisplayed(AdInfo? ad) => Queue(_displayed, listener => listener(ad));

    public void OnAdHidden(AdInfo? ad, bool hasReward) => Queue(_hidden, listener => listener(ad, hasReward));

    public void OnAdClicked(AdInfo? ad) => Queue(_clicked, listener => listener(ad));

    public void OnAdDisplayFailed(AdInfo? ad, int errorCode) =>
        Queue(_displayFailed, listener => listener(ad, errorCode));

    /// <summary>
    /// A missing listener queues nothing. The type parameter lets listeners of different signatures
    /// share this one null check.
    /// </summary>
    private void Queue<T>(T? listener, Action<T> call)
        where T : Delegate
    {
        if (listener is not null)
        {
            _dispatcher.Enqueue(() => call(listener));
        }
    }
}
