/*
 * Parses each colour once, for Lettering and Kit to share. The single colours serve text and
 * effects, while a family joins a sprite name to the shades for lettering on it.
 */
namespace Vardel;

/// <summary>The game's colours, as content/art/README.md has them for the art.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex("#2a1535");
    public static readonly Color Night = Color.Hex("#38235a");
    public static readonly Color Cream = Color.Hex("#fff6e0");
    public static readonly Color Walnut = Color.Hex("#6f2c16");
    public static readonly Color Oak = Color.Hex("#a8682c");
    public static readonly Color Brass = Color.Hex("#ffd45a");

    /// <summary>
    /// The name is part of sprite lookups, so WideButton asks for "button_green"; changing it needs
    /// matching art. Lettering.Filled runs from a whitened Light to Deep, edged with Outline.
    /// </summary>
    public static readonly PaletteFamily Green =
        new("green", Color.Hex("#8fe63f"), Color.Hex("#35b02a"), Color.Hex("#10481c"));
    public static readonly PaletteFamily Blue =
        new("blue", Color.Hex("#55c8ff"), Color.Hex("#1f83e8"), Color.Hex("#10306b"));
    public static readonly PaletteFamily Gold =
        new("gold", Color.Hex("#ffdf4a"), Color.Hex("#ffa412"), Color.Hex("#6e3208"));
    public static readonly PaletteFamily Red =
        new("red", Color.Hex("#ff7462"), Color.Hex("#e42b3e"), Color.Hex("#5a0d24"));
    public static readonly PaletteFamily Grey =
        new("grey", Color.Hex("#c9c6d4"), Color.Hex("#9793a8"), Color.Hex("#403a52"));
}
