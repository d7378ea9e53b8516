namespace Vardel.Engine;

/// <summary>Something a routine can yield, to go on in the first later frame in which it is over.</summary>
public abstract class Wait
{
    /// <summary>Sums of frame times fall a hair short of round numbers; this keeps that from costing a frame.</summary>
    private const double Slack = 1e-5;

    public abstract bool IsOver { get; }

    /// <summary>A span of game time, counted from now.</summary>
    public static Wait Seconds(float seconds)
    {
        var time = App.Current.Time;
        var end = time.Elapsed + seconds - Slack;
        return Until(() => time.Elapsed >= end);
    }

    public static Wait Until(Func<bool> condition) => new Condition(condition);

    public static Wait While(Func<bool> condition) => new Condition(() => !condition());

    private sealed class Condition(Func<bool> condition) : Wait
    {
        public override bool IsOver => condition();
    }
}
