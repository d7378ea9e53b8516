namespace Vardel;

/// <summary>The rewards that hover over a pocket for one shot.</summary>
public enum TablePropType
{
    WhiteGlove = 0,
    GoldenGlove = 1,
    Heart = 2,
}
