namespace Vardel;

/// <summary>What a table and its room are made of. Colours are written <c>#RRGGBB</c>.</summary>
/// <param name="Trim">The metal of the pocket rims, sights and inlays.</param>
/// <param name="FloorAccent">The second colour of the floor's pattern.</param>
public sealed record TableLook(
    string Cloth,
    RailFinish RailFinish,
    string Rail,
    string Trim,
    FloorPattern FloorPattern,
    string Floor,
    string FloorAccent);

public enum RailFinish
{
    Wood,
    Lacquer,
    Stone,
}

public enum FloorPattern
{
    Planks,
    Herringbone,
    Parquet,
    Tiles,
    Chequer,
    Honeycomb,
    Carpet,
}
