namespace Vardel;

/// <summary>The colours of the object balls, in the order of balls 1 to 8.</summary>
[Flags]
public enum BallColorType : byte
{
    None = 0,
    Yellow = 1 << 0,
    Blue = 1 << 1,
    Red = 1 << 2,
    Purple = 1 << 3,
    Orange = 1 << 4,
    Green = 1 << 5,
    Brown = 1 << 6,
    Black = 1 << 7,
}
