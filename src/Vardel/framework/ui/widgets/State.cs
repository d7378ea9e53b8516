namespace Vardel;

/// <summary>One state of a <see cref="StateComponent"/>: which nodes are on and which are off.</summary>
public sealed class State()
{
    /// <summary>A state of the same nodes, all of them off.</summary>
    public State(IEnumerable<StateObject> objects)
        : this() => StateObjects = [.. objects.Select(item => item with { Active = false })];

    /// <inheritdoc cref="State(IEnumerable{StateObject})"/>
    public State(State other)
        : this(other.StateObjects)
    {
    }

    public List<StateObject> StateObjects { get; init; } = [];
}

public sealed record StateObject(Node? Target, bool Active);

public sealed record StateDicItem(string Name, State State);
