namespace Vardel.Engine;

/// <summary>
/// A keyed animation for an <see cref="Animator"/>. Keys are (seconds, value) pairs joined by a smooth curve:
/// <c>new Clip(0.4f).Scale(star, (0, 0), (0.25f, 1.2f), (0.4f, 1)).At(0.25f, PlaySound)</c>.
/// </summary>
public sealed class Clip(float seconds)
{
    private readonly List<Action<float>> _tracks = [];
    private readonly List<(float Time, Action Action)> _events = [];

    public float Seconds { get; } = seconds;

    internal bool Loops { get; private set; }

    internal string? Next { get; private set; }

    internal IReadOnlyList<(float Time, Action Action)> Events => _events;

    public Clip Looping()
    {
        Loops = true;
        return this;
    }

    /// <summary>Names the clip that follows this one.</summary>
    public Clip Then(string next)
    {
        Next = next;
        return this;
    }

    /// <summary>Calls back when the clip passes a time, in either direction.</summary>
    public Clip At(float time, Action action)
    {
        _events.Insert(_events.FindLastIndex(earlier => earlier.Time <= time) + 1, (time, action));
        return this;
    }

    /// <summary>Hands the clip's time to any function, every frame.</summary>
    public Clip Each(Action<float> show)
    {
        _tracks.Add(show);
        return this;
    }

    public Clip Track(Action<float> set, params CurveKey[] keys)
    {
        var curve = new Curve(keys);
        return Each(time => set(curve.Evaluate(time)));
    }

    public Clip Scale(Node node, params CurveKey[] keys) =>
        Track(scale => node.LocalScale = new Vector3(scale, scale, 1), keys);

    public Clip Angle(Node node, params CurveKey[] keys) => Track(angle => node.Angle = angle, keys);

    public Clip Alpha(IFadable target, params CurveKey[] keys) =>
        Track(alpha => target.Alpha = Maths.Clamp01(alpha), keys);

    /// <summary>Keys the anchored x.</summary>
    public Clip X(RectNode node, params CurveKey[] keys) =>
        Track(x => node.AnchoredPosition = node.AnchoredPosition with { X = x }, keys);

    /// <summary>Keys the anchored y.</summary>
    public Clip Y(RectNode node, params CurveKey[] keys) =>
        Track(y => node.AnchoredPosition = node.AnchoredPosition with { Y = y }, keys);

    /// <summary>Keeps a node active between two times, and inactive outside them.</summary>
    public Clip Show(Node node, float from, float until = float.PositiveInfinity) =>
        Each(time => node.Active = time >= from && time < until);

    internal void Sample(float time)
    {
        foreach (var track in _tracks)
        {
            track(time);
        }
    }
}
