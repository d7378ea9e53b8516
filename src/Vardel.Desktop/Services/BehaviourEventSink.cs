using GameMediation.Scripts;
using GameMediation.Scripts.Platform;

namespace Vardel.Desktop;

/// <summary>Keeps behaviour events in the event file.</summary>
public sealed class BehaviourEventSink(EventFile file) : IMediationEventService
{
    public void TrackBehaviourEvent(string eventName, string parameters) =>
        file.Append("behavior", eventName, parameters);

    /// <summary>The receipt is proof of purchase, so it stays out of a file that anyone can read.</summary>
    public void TrackIapEvent(
        string eventName, string productId, string productName, double price, string currencyCode, string receipt) =>
        TrackBehaviourEvent(eventName, ParameterJson.Write(new OrderedDictionary<string, object>
        {
            ["product_id"] = productId,
            ["product_name"] = productName,
            ["price"] = price,
            ["currency_code"] = currencyCode,
        }));

    /// <summary>Nothing is ever queued: each event is written as it comes.</summary>
    public void Flush()
    {
    }
}
