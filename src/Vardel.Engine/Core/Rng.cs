namespace Vardel.Engine;

/// <summary>The randomness of the current run, repeatable from the host's seed. Main thread only.</summary>
public static class Rng
{
    public static Random Source => App.Current.Random;

    /// <summary>A number from 0 up to, but without, 1.</summary>
    public static float Value => Source.NextSingle();

    public static float Range(float min, float max) => min + ((max - min) * Value);

    /// <summary>A whole number from <paramref name="min"/> up to, but without, <paramref name="end"/>.</summary>
    public static int Range(int min, int end) => end > min ? Source.Next(min, end) : min;

    /// <summary>A uniformly random rotation.</summary>
    public static Quaternion Rotation()
    {
        var split = Value;
        var (sinA, cosA) = MathF.SinCos(MathF.Tau * Value);
        var (sinB, cosB) = MathF.SinCos(MathF.Tau * Value);
        var (a, b) = (MathF.Sqrt(1 - split), MathF.Sqrt(split));
        return new Quaternion(a * sinA, a * cosA, b * sinB, b * cosB);
    }
}
