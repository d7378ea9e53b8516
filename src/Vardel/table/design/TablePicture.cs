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

    /// <summary>
    /// How far the room round the picture reaches past its left and right sides and past its top and bottom, in
    /// world units: as far as a window of 32:9 shows beside the canvas and a tall one of 9:16 above and below it, and
    /// a little more, in which the floor fades into the dark.
    /// </summary>
    public static Vector2 RoomMargin => new(120, 280);

    /// <summary>The room is seen only at the edge of view, so it is painted a third as finely as the table.</summary>
    public const float RoomPixelsPerUnit = PixelsPerUnit / 3;

    /// <summary>The (x, z) of the picture's middle.</summary>
    public static Vector2 Centre => new(0, -4.3f);

    /// <summary>The picture's size in world units.</summary>
    public static Vector2 Size => new Vector2(PixelWidth, PixelHeight) / PixelsPerUnit;

    /// <summary>The room's size in world units: the picture, and the floor round it.</summary>
    public static Vector2 RoomSize => Size + (2 * RoomMargin);
}
