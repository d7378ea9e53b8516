/*
 * Holds running components in slots, each component knowing its own through ActiveIndex. Removal
 * empties the slot without shifting the rest, and gaps close as a walk begins, if no other is
 * under way. Components not yet started also queue for OnStart, which runs before a started-only
 * walk.
 */
namespace Vardel.Engine;

/// <summary>The running components, in the order in which they were enabled. May change while it is walked.</summary>
internal sealed class ActiveComponents
{
    private readonly List<Component?> _components = [];
    private readonly Queue<Component> _newcomers = new();
    private int _gaps;
    private int _walks;

    public void Add(Component component)
    {
        component.ActiveIndex = _components.Count;
        _components.Add(component);
        if (!component.IsStarted)
        {
            _newcomers.Enqueue(component);
        }
    }

    public void Remove(Component component)
    {
        _components[component.ActiveIndex] = null;
        _gaps++;
    }

    public void StartNewcomers()
    {
        while (_newcomers.TryDequeue(out var component))
        {
            // Disabling and enabling again before the start queues a component twice; the second
            // entry is skipped here.
            if (component is { IsRunning: true, IsStarted: false })
            {
                component.IsStarted = true;
                Guard.Run(static newcomer => newcomer.OnStart(), component);
            }
        }
    }

    public void ForEachStarted(Action<Component> action)
    {
        StartNewcomers();
        ForEach(action, startedOnly: true);
    }

    public void ForEach(Action<Component> action, bool startedOnly = false)
    {
        if (_gaps > 0 && _walks == 0)
        {
            CloseGaps();
        }

        _walks++;
        // The count is fixed first, so components enabled during the walk wait for a later one.
        for (int index = 0, count = _components.Count; index < count; index++)
        {
            if (_components[index] is { } component && (component.IsStarted || !startedOnly))
            {
                Guard.Run(action, component);
            }
        }

        _walks--;
    }

    private void CloseGaps()
    {
        _components.RemoveAll(static component => component is null);
        for (var index = 0; index < _components.Count; index++)
        {
            // With slots A, empty, C, the index of C drops from 2 to 1; a stale one would make
            // Remove miss its slot.
            _components[index]!.ActiveIndex = index;
        }

        _gaps = 0;
    }
}
