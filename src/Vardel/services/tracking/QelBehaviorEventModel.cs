using GameMediation.Scripts;

namespace Vardel;

/// <summary>One behaviour event under construction. Its builder owns it until it is sent.</summary>
public sealed class QelBehaviorEventModel
{
    /// <summary>What a parameter that is not there reads as; null is a value that a parameter can have.</summary>
    public static readonly object EMPTY_PARAMETER = new();

    public string event_name = "";

    /// <summary>In the order first written. Each is an int, uint, long, double, bool, string or null.</summary>
    public OrderedDictionary<string, object?> Parameters { get; } = [];

    public object? this[string key]
    {
        get => !string.IsNullOrEmpty(key) && Parameters.TryGetValue(key, out var value) ? value : EMPTY_PARAMETER;
        set => Parameters[key] = value;
    }

    /// <summary>Writes a parameter and returns the event, so that calls chain.</summary>
    public QelBehaviorEventModel With(string key, object? value)
    {
        this[key] = value;
        return this;
    }

    public void OnRecycle() => Parameters.Clear();

    public override string ToString() =>
        $$"""{"event_name":{{ParameterJson.Quote(event_name)}},"Parameters":{{ParameterJson.Write(Parameters)}}}""";
}
