using static MorvoMediation.MediationSdkBase;
using Names = GameMediation.Scripts.Platform.Android.MediationJavaNames;

namespace GameMediation.Scripts.Platform.Android;

/// <summary>
/// One of the native SDK's ad helpers. Its object is looked up afresh for every call; the listeners are ours and
/// stay here until a showing takes them along.
/// </summary>
public abstract class MediationBaseAdHelperAndroid(IJava java) : MediationAdBaseAndroid(java), IMediationAdHelper
{
    /// <summary>The full name of the SDK's Java class for this format.</summary>
    protected abstract string MediationAdClass { get; }

    /// <summary>The single object of <see cref="MediationAdClass"/>.</summary>
    protected JavaObject AdHelperObject =>
        Java.CallStatic(Java.FindClass(MediationAdClass), "getInstance", JavaType.Object(MediationAdClass)).AsObject()
        ?? throw new InvalidOperationException($"The mediation SDK has no {MediationAdClass}.");

    public virtual bool IsReady(string adUnitId) => CallHelper("isReady", JavaType.Boolean, adUnitId).AsBool();

    public virtual void AddAdStatsChangedListener(Action<AdState, AdInfo?> listener) =>
        PassStatsListener("addAdStatsChangedListener", listener);

    /// <summary>Hands the SDK a new listener object, equal to the one it got when the listener was added.</summary>
    public virtual void RemoveAdStatsChangedListener(Action<AdState, AdInfo?> listener) =>
        PassStatsListener("removeAdStatsChangedListener", listener);

    protected JavaValue CallHelper(string method, JavaType result, string text) =>
        Java.Call(AdHelperObject, method, result, JavaValue.Of(text));

    /// <summary>Shows an advert. It takes along the listeners set by now: later ones never hear of it.</summary>
    protected void ShowWithCurrentListeners(string adUnitId, string placement)
    {
        var listener = new MediationAdListenerProxy(Java, this);
        Java.Call(
            AdHelperObject,
            "show",
            JavaType.Void,
            JavaValue.Of(adUnitId),
            JavaValue.Of(placement),
            Activity,
            JavaValue.Of(Java.Implement(listener), Names.AdListener));
    }

    private void PassStatsListener(string method, Action<AdState, AdInfo?> listener) => Java.Call(
        AdHelperObject,
        method,
        JavaType.Void,
        JavaValue.Of(Java.Implement(new MediationAdStatsListenerProxy(Java, listener)), Names.AdStatsListener));
}
