namespace Vardel.Engine;

/// <summary>A point of a <see cref="Curve"/> and its slope there; without one it follows its neighbours.</summary>
public readonly record struct CurveKey(float Time, float Value, float? Slope = null)
{
    public static implicit operator CurveKey((float Time, float Value) key) => new(key.Time, key.Value);
}

/// <summary>A smooth function through keys in order of time, level beyond the first and the last.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    public float Evaluate(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == keys.Length)
        {
            return keys.Length == 0 ? 0 : keys[Math.Max(next - 1, 0)].Value;
        }

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var rest = 1 - t;
        return (rest * rest * (((1 + (2 * t)) * from.Value) + (t * span * SlopeAt(next - 1))))
            + (t * t * (((3 - (2 * t)) * to.Value) - (rest * span * SlopeAt(next))));
    }

    private float SlopeAt(int index)
    {
        var key = keys[index];
        var (before, after) = (keys[Math.Max(index - 1, 0)], keys[Math.Min(index + 1, keys.Length - 1)]);

        // Level at a peak and at either end of a hold, or the curve would swing past the key's value.
        var isInner = index > 0 && index < keys.Length - 1;
        var isLevel = isInner && (key.Value - before.Value) * (after.Value - key.Value) <= 0;
        return key.Slope ?? (isLevel ? 0 : (after.Value - before.Value) / (after.Time - before.Time));
    }
}
