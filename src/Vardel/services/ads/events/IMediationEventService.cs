namespace GameMediation.Scripts.Platform;

/// <summary>Where a platform takes behaviour and purchase events.</summary>
public interface IMediationEventService
{
    /// <param name="parameters">The text of one JSON object.</param>
    void TrackBehaviourEvent(string eventName, string parameters);

    void TrackIapEvent(
        string eventName, string productId, string productName, double price, string currencyCode, string receipt);

    /// <summary>Delivers whatever is still queued.</summary>
    void Flush();
}
