namespace Vardel;

/// <summary>The game's text styles, each at a size in canvas units.</summary>
public static class Lettering
{
    /// <summary>White with a dark outline: reads on anything.</summary>
    public static TextStyle Outlined(float size = 48) => OutlinedIn(Palette.Ink, size);

    /// <summary>For the face of a button or a ribbon of that hue.</summary>
    public static TextStyle On(PaletteFamily hue, float size = 52) => OutlinedIn(hue.Outline, size);

    /// <summary>Letters filled with a hue: gold for scores and rewards, red for losses.</summary>
    public static TextStyle Filled(PaletteFamily hue, float size = 72) =>
        On(hue, size) with { Color = Color.Lerp(hue.Light, Color.White, 0.55f), BottomColor = hue.Deep };

    /// <summary>Sentences and figures on the paper of a panel or a bubble.</summary>
    public static TextStyle Body(float size = 42) => new() { Size = size, Color = Palette.Walnut, Weight = 0.012f };

    /// <summary>Quieter than <see cref="Body"/>, on the same paper.</summary>
    public static TextStyle Caption(float size = 32) =>
        Body(size) with { Color = Color.Lerp(Palette.Walnut, Palette.Oak, 0.6f) };

    private static TextStyle OutlinedIn(Color outline, float size) => new()
    {
        Size = size,
        BottomColor = Palette.Cream,
        Weight = 0.024f,
        OutlineColor = outline,
        OutlineWidth = 0.075f,
        ShadowColor = outline,
        ShadowDrop = 0.06f,
    };
}
