namespace Vardel;

/// <summary>The sorting orders of the cue and its marks, about the balls' order of 0.</summary>
internal static class CueSorting
{
    public const int Lines = -10;
    public const int Ghost = -9;

    /// <summary>Over the balls, for a line that would lie under them all the way.</summary>
    public const int LinesOverBalls = 19;
    public const int Shadow = 20;
    public const int Marks = 21;
    public const int Stick = 22;
    public const int Glove = 23;
    public const int Forbid = 24;
}
