namespace Vardel;

/// <summary>Switches nodes on and off by the name of a state.</summary>
public sealed class StateComponent(List<StateDicItem>? states = null) : Component
{
    public List<StateDicItem> States { get; } = states ?? [new StateDicItem("", new State())];

    /// <summary>States that each show the nodes listed for them, and hide those listed only for others.</summary>
    public static StateComponent Showing(params (string Name, Node[] Shown)[] states)
    {
        var nodes = states.SelectMany(state => state.Shown).Distinct().ToList();
        return new StateComponent([.. states.Select(state => new StateDicItem(state.Name, Only(state.Shown)))]);

        State Only(Node[] shown) =>
            new() { StateObjects = [.. nodes.Select(node => new StateObject(node, shown.Contains(node)))] };
    }

    /// <summary>Applies the first state of that name; an unknown name changes nothing.</summary>
    public void SetState(string key)
    {
        TryGetValue(key, out var state);
        foreach (var (target, active) in state.StateObjects)
        {
            if (target.IsAlive())
            {
                target.SetActiveEx(active);
            }
        }
    }

    public bool TryGetValue(string key, out State state)
    {
        // A loop, as the map sets states on every node that scrolls into view.
        foreach (var item in States)
        {
            if (item.Name == key)
            {
                state = item.State;
                return true;
            }
        }

        state = new State();
        return false;
    }
}
