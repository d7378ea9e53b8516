namespace Vardel;

/// <summary>Looks through the UI under the pointer.</summary>
public static class EventSystemUtils
{
    /// <summary>The pointer targets under the pointer, front to back, in a list that the next call reuses.</summary>
    public static List<Node> GetRayCastAll(PointerEvent eventData)
    {
        var hits = App.Current.Single<SharedHits>();
        UiEvents.Current.RaycastAll(eventData.Position, hits);
        return hits;
    }

    /// <summary>Hands an event on to the frontmost target other than the one that it came to.</summary>
    public static void PassEvent<T>(PointerEvent data, Action<T, PointerEvent> function)
    {
        var hits = new List<Node>();
        UiEvents.Current.RaycastAll(data.Position, hits);
        UiEvents.Send(hits.Find(hit => hit != data.Target), data, function);
    }

    private sealed class SharedHits : List<Node>;
}
