using GameMediation.Scripts.Appsflyer;

namespace Vardel.Desktop;

/// <summary>No campaign leads to a desktop install: every answer is absent, and there is never any news.</summary>
public sealed class NoAttribution : MediationAppsflyerServiceBase
{
    public override void TrackEvent(string eventName, string trackingParams)
    {
    }

    protected override void Start(string key, MediationAppsflyerListenerProxy listener)
    {
    }
}
