using static MorvoMediation.MediationSdkBase;

namespace GameMediation.Scripts.Platform.Android;

/// <summary>An advert format of the native SDK: the activity its adverts show in, and how it tells of one.</summary>
public abstract class MediationAdBaseAndroid : MediationAdBase
{
    protected MediationAdBaseAndroid(IJava java)
    {
        Java = java;
        Activity = MediationSdkJava.ReadActivity(java);
    }

    protected IJava Java { get; }

    protected JavaValue Activity { get; }

    /// <summary>Reads the SDK's description of an advert. No advert gives none; a missing text reads as "".</summary>
    public static AdInfo? ParseAdInfo(IJava java, JavaObject? ad)
    {
        if (ad is null)
        {
            return null;
        }

        return new AdInfo(
            Text("getAdUnitId"),
            Text("getNetworkName"),
            java.Call(ad, "getCpm", JavaType.Double).AsDouble(),
            Text("getCurrency"));

        string Text(string getter) => java.Call(ad, getter, JavaType.String).AsString() ?? "";
    }
}
