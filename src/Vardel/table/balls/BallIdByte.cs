namespace Vardel;

/// <summary>
/// A set of object balls: ball n is bit n - 1. The empty mask sets no limit and stands for every ball.
/// </summary>
[Flags]
public enum BallIdByte
{
    All = 0,
    One = 1 << 0,
    Two = 1 << 1,
    Three = 1 << 2,
    Four = 1 << 3,
    Five = 1 << 4,
    Six = 1 << 5,
    Seven = 1 << 6,
    Eight = 1 << 7,
    Nine = 1 << 8,
    Ten = 1 << 9,
    Eleven = 1 << 10,
    Twelve = 1 << 11,
    Thirteen = 1 << 12,
    Fourteen = 1 << 13,
    Fifteen = 1 << 14,
}
