/*
 * Accepts behaviour and purchase events and discards them, so nothing is buffered and Flush has
 * nothing to send.
 */
namespace GameMediation.Scripts.Platform.Editor;

/// <summary>Drops every event.</summary>
public sealed class MediationEventServiceEditor : IMediationEventService
{
    public void TrackBehaviourEvent(string eventName, string parameters)
    {
    }

    public void TrackIapEvent(
        string eventName, string productId, string productName, double price, string currencyCode, string receipt)
    {
    }

    public void Flush()
    {
    }
}
