namespace Vardel.Packer;

/// <summary>Repeatable noise between -1 and 1, and the natural textures made of it.</summary>
internal static class Noise
{
    public static float Hash(int x, int y)
    {
        uint bits = (uint)x * 0x9E3779B1 ^ (uint)y * 0x85EBCA77;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6D;
        bits = (bits ^ bits >> 13) * 0x297A2D39;
        return (int)bits / (float)int.MaxValue;
    }

    /// <summary>Smooth noise whose features are about one unit across.</summary>
    public static float Smooth(float x, float y)
    {
        var (left, bottom) = (MathF.Floor(x), MathF.Floor(y));
        var (column, row) = ((int)left, (int)bottom);
        var (across, up) = (Smoothing.SmoothStep(x - left), Smoothing.SmoothStep(y - bottom));
        return float.Lerp(
            float.Lerp(Hash(column, row), Hash(column + 1, row), across),
            float.Lerp(Hash(column, row + 1), Hash(column + 1, row + 1), across),
            up);
    }

    public static float Smooth(Vector2 point) => Smooth(point.X, point.Y);

    /// <summary>Wood grain that runs along x.</summary>
    public static float Grain(float x, float y)
    {
        var wandering = y + 1.1f * Smooth(x * 0.045f, y * 0.22f);
        return 0.45f * Smooth(x * 0.015f, wandering * 0.7f)
            + 0.4f * Smooth(x * 0.04f, wandering * 2.6f)
            + 0.25f * Smooth(x * 0.5f, wandering * 5f);
    }

    /// <summary>The veins of marble: mostly 0, and 1 along the middle of a vein.</summary>
    public static float Veins(Vector2 point)
    {
        var field = Smooth((point.X + point.Y * 0.6f) * 0.02f, (point.Y - point.X * 0.6f) * 0.11f)
            + 0.17f * Smooth(point * 0.17f)
            + 0.06f * Smooth(point * 0.7f);
        return 1 / (1 + 7 * MathF.Abs(field));
    }
}
