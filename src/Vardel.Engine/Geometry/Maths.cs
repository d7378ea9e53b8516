namespace Vardel.Engine;

public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>The value a fraction of the way from one number to another, the fraction clamped to 0..1.</summary>
    public static float Lerp(float from, float to, float fraction) => from + ((to - from) * Clamp01(fraction));

    /// <summary>How far a value lies from one number towards another, clamped to 0..1; 0 when they are equal.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>The value wrapped into 0..<paramref name="length"/>.</summary>
    public static float Repeat(float value, float length) =>
        Math.Clamp(value - (MathF.Floor(value / length) * length), 0, length);

    /// <summary>The shortest signed turn between two angles: -180 to 180 degrees.</summary>
    public static float DeltaAngle(float from, float to)
    {
        var delta = Repeat(to - from, 360);
        return delta > 180 ? delta - 360 : delta;
    }
}
