/*
 * Plays the native SDK's interstitials by scripting the Java that the Android helper calls. Once
 * Install has put that helper into the run, a "show" call records the advert and keeps its
 * listener, on which Display, Close and Fail then play the SDK's callbacks. State changes go to
 * the separately added listeners instead, whether or not an advert was shown.
 */
using GameMediation.Scripts.Platform;
using GameMediation.Scripts.Platform.Android;
using static MorvoMediation.MediationSdkBase;

namespace Vardel.Tests;

/// <summary>The native SDK's interstitials as the test says, calling back from a thread of their own.</summary>
public sealed class ScriptedAds
{
    public static readonly AdInfo Ad = new("unit", "some_network", 1.5, "USD");

    private readonly ScriptedJava _java = new();
    private readonly List<JavaProxy> _stateListeners = [];
    /// <summary>
    /// Set by each successful "show" and not cleared by Close or Fail. The callbacks that go
    /// through Tell need it, so an advert must have been shown first.
    /// </summary>
    private JavaProxy? _showing;

    public ScriptedAds()
    {
        _java.Answer("isReady", _ => Ready);
        _java.Answer("show", arguments =>
        {
            // Refusing comes before anything is recorded, so Shown and the current listener stay
            // as they were.
            if (Refuses)
            {
                throw new InvalidOperationException("The SDK is not started.");
            }

            Shown.Add((arguments[0].AsString()!, arguments[1].AsString()!));
            return _showing = ProxyOf(arguments[3]);
        });
        _java.Answer(
            "addAdStatsChangedListener", arguments => Change(() => _stateListeners.Add(ProxyOf(arguments[0]))));

        // The SDK finds the listener to remove by Java's equals, which the proxies answer.
        _java.Answer(
            "removeAdStatsChangedListener", arguments => Change(() => _stateListeners.Remove(ProxyOf(arguments[0]))));
    }

    public bool Ready { get; set; } = true;

    /// <summary>Makes the SDK's show fail, as Java does when it throws.</summary>
    public bool Refuses { get; set; }

    public List<(string AdUnitId, string Placement)> Shown { get; } = [];

    /// <summary>Makes the native SDK the run's source of interstitials.</summary>
    public void Install(App app) => app.Provide(
        MediationPlatform.Current with { Interstitials = new MediationInterstitialHelperAndroid(_java) });

    public void Display() => Tell("onAdDisplayed", AdValue(Ad));

    public void Close(AdInfo? ad) => Tell("onAdHidden", AdValue(ad), JavaValue.Of(true));

    public void Fail() => Tell("onAdDisplayFailed", AdValue(Ad), JavaValue.Of(7));

    /// <summary>
    /// Tells the listeners one after another in the order they were added, each on a foreign thread
    /// that ends before the next begins.
    /// </summary>
    public void ChangeState(string name) => _stateListeners.ForEach(listener => ScriptedJava.Play(
        listener,
        "onAdStatsChange",
        JavaValue.Of(ScriptedJava.EnumObject("INTERSTITIAL"), "java.lang.Object"),
        JavaValue.Of(ScriptedJava.EnumObject(name), "java.lang.Object"),
        AdValue(Ad)));

    private static JavaValue AdValue(AdInfo? ad) =>
        JavaValue.Of(ad is null ? null : ScriptedJava.AdObject(ad), "java.lang.Object");

    /// <summary>
    /// Works only for objects made by ScriptedJava's Implement, which attaches the proxy behind
    /// them.
    /// </summary>
    private static JavaProxy ProxyOf(JavaValue value) => ((ScriptedObject)value.AsObject()!).Proxy!;

    /// <summary>
    /// Lets a change to the list serve as an answer to Java, which must return a value: here null.
    /// </summary>
    private static object? Change(Action change)
    {
        change();
        return null;
    }

    private void Tell(string method, params JavaValue[] arguments) => ScriptedJava.Play(_showing!, method, arguments);
}
