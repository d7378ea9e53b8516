namespace Vardel;

/// <summary>A family of the palette. Its name ends the names of its sprites: "button_green", "ribbon_gold".</summary>
public sealed record PaletteFamily(string Name, Color Light, Color Deep, Color Outline);
