using static GameMediation.Scripts.Platform.MediationAdBase;
using static MorvoMediation.MediationSdkBase;

namespace GameMediation.Scripts.Platform;

/// <summary>
/// Hears of changes in readiness, on any thread, and queues them for one listener. Two proxies of the same listener
/// are equal, which is how a source finds the one to remove.
/// </summary>
public sealed record MediationAdStatsListenerProxy(Action<AdState, AdInfo?>? Listener)
{
    private readonly MediationMainThreadDispatcher _dispatcher = MediationMainThreadDispatcher.Instance;

    /// <summary>The state's name is read in any letter case; a name we do not know means still loading.</summary>
    public void OnAdStatsChange(string stateName, AdInfo? ad)
    {
        if (Listener is not null)
        {
            var state = Enum.TryParse(stateName, ignoreCase: true, out AdState named) ? named : AdState.Loading;
            _dispatcher.Enqueue(() => Listener(state, ad));
        }
    }
}
