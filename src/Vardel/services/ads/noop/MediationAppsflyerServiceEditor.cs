/*
 * Answers each attribution question with the same fixed text and discards tracked events, for
 * platforms without Java.
 */
using GameMediation.Scripts.Appsflyer;

namespace GameMediation.Scripts.Platform.Editor;

/// <summary>Attributes every install to a development build, and never calls a listener.</summary>
public sealed class MediationAppsflyerServiceEditor : MediationAppsflyerServiceBase
{
    private const string Origin = "editor";

    public override void TrackEvent(string eventName, string trackingParams)
    {
    }

    public override string GetConversationData() => Origin;

    public override string GetUserCategory() => Origin;

    public override string GetAfChannel() => Origin;

    public override string GetCampaignID() => Origin;

    public override string GetMediaSource() => Origin;

    /// <summary>
    /// The listener is dropped here, so code must not wait for attribution to arrive before it goes
    /// on.
    /// </summary>
    protected override void Start(string key, MediationAppsflyerListenerProxy listener)
    {
    }
}
