using static GameMediation.Scripts.Platform.MediationAdBase;
using static MorvoMediation.MediationSdkBase;
using Names = GameMediation.Scripts.Platform.Android.MediationJavaNames;

namespace GameMediation.Scripts.Platform.Android;

/// <summary>
/// Hears of changes in readiness, on the SDK's thread, and queues them for one listener. Two proxies of the same
/// listener are equal, which is how the SDK can find the one to remove.
/// </summary>
public sealed class MediationAdStatsListenerProxy(IJava java, Action<AdState, AdInfo?>? adStatsChangedListener)
    : JavaProxy(Names.AdStatsListener)
{
    private readonly MediationMainThreadDispatcher _dispatcher = MediationMainThreadDispatcher.Instance;
    private readonly Action<AdState, AdInfo?>? _adStatsChangedListener = adStatsChangedListener;

    /// <summary>The advert format, the first argument, is not read: each helper listens to its own.</summary>
    public override JavaValue Invoke(string method, IReadOnlyList<JavaValue> arguments)
    {
        if (method != "onAdStatsChange")
        {
            return Unknown(method);
        }

        if (_adStatsChangedListener is { } listener)
        {
            var state = ReadState(arguments[1].AsObject());
            var userValue = arguments[2].AsObject();
            _dispatcher.Enqueue(() => listener(state, MediationAdBaseAndroid.ParseAdInfo(java, userValue)));
        }

        return JavaValue.Void;
    }

    public override bool Equals(object? obj) =>
        obj is MediationAdStatsListenerProxy other && Equals(other._adStatsChangedListener, _adStatsChangedListener);

    public override int GetHashCode() => _adStatsChangedListener?.GetHashCode() ?? 0;

    /// <summary>The state's name is read in any letter case; a name we do not know means still loading.</summary>
    private AdState ReadState(JavaObject? state) =>
        EnumName.Parse(state is null ? null : java.Call(state, "name", JavaType.String).AsString(), AdState.Loading);
}
