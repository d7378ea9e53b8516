using static MorvoMediation.MediationSdkBase;
using Names = GameMediation.Scripts.Platform.Android.MediationJavaNames;

namespace GameMediation.Scripts.Platform.Android;

/// <summary>
/// Hears of one showing, on the SDK's thread, and queues the news for the listeners that were set when it was asked
/// for. The advert is read on the main thread, and only when a listener wants to hear of it.
/// </summary>
public sealed class MediationAdListenerProxy(IJava java, MediationAdBase listeners) : JavaProxy(Names.AdListener)
{
    private readonly MediationMainThreadDispatcher _dispatcher = MediationMainThreadDispatcher.Instance;
    private readonly Action<AdInfo?>? _displayed = listeners.OnAdDisplayed;
    private readonly Action<AdInfo?, bool>? _hidden = listeners.OnAdHidden;
    private readonly Action<AdInfo?>? _clicked = listeners.OnAdClicked;
    private readonly Action<AdInfo?, int>? _displayFailed = listeners.OnAdDisplayFailed;

    public override JavaValue Invoke(string method, IReadOnlyList<JavaValue> arguments) => method switch
    {
        "onAdDisplayed" => Queue(_displayed, arguments, static (listener, ad, _) => listener(ad)),
        "onAdHidden" => Queue(_hidden, arguments, static (listener, ad, extra) => listener(ad, extra.AsBool())),
        "onAdClicked" => Queue(_clicked, arguments, static (listener, ad, _) => listener(ad)),
        "onAdDisplayFailed" =>
            Queue(_displayFailed, arguments, static (listener, ad, extra) => listener(ad, extra.AsInt())),
        _ => Unknown(method),
    };

    private JavaValue Queue<T>(T? listener, IReadOnlyList<JavaValue> arguments, Action<T, AdInfo?, JavaValue> call)
        where T : Delegate
    {
        if (listener is not null)
        {
            var ad = arguments[0].AsObject();
            var extra = arguments.Count > 1 ? arguments[1] : JavaValue.Void;
            _dispatcher.Enqueue(() => call(listener, MediationAdBaseAndroid.ParseAdInfo(java, ad), extra));
        }

        return JavaValue.Void;
    }
}
