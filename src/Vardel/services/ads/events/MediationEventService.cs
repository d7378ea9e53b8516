/*
 * Forwards behaviour and purchase events to the service that the platform offered when this object
 * was made. Behaviour parameters become JSON text on the way, while the purchase fields pass
 * through unchanged.
 */
using GameMediation.Scripts.Platform;

namespace GameMediation.Scripts;

/// <summary>Hands behaviour and purchase events to the platform.</summary>
public sealed class MediationEventService : MediationSingleton<MediationEventService>
{
    private readonly IMediationEventService _eventService = MediationPlatform.Current.Events;

    /// <summary>
    /// The JSON is written first, so a value of an unsupported type throws and the event is not
    /// tracked.
    /// </summary>
    public void TrackBehaviourEvent(string eventName, IReadOnlyDictionary<string, object?>? parameters) =>
        _eventService.TrackBehaviourEvent(eventName, ParameterJson.Write(parameters));

    public void TrackIapEvent(
        string eventName, string productId, string productName, double price, string currencyCode, string receipt) =>
        _eventService.TrackIapEvent(eventName, productId, productName, price, currencyCode, receipt);

    public void Flush() => _eventService.Flush();
}
