namespace Vardel;

/// <summary>What a table's picture covers: all the main camera sees on the widest canvas.</summary>
public static class TablePicture
{
    public const int PixelWidth = 3360;
    public const int PixelHeight = 1440;
    public const float WorldHeight = 172.32f;
    public const float PixelsPerUnit = PixelHeight / WorldHeight;

    /// <summary>The width of a cushion, from its nose to the rail.</summary>
    public const float CushionWidth = 3.6f;

    /// <summary>The width of cushion and rail together.</summary>
    public const float FrameWidth = 12f;

    /// <summary>The (x, z) of the picture's middle.</summary>
    public static Vector2 Centre => new(0, -4.3f);
}
