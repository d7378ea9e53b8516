using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Vardel.Desktop;

/// <summary>Measures and outlines text in the game's font, or in whichever installed font has the character.</summary>
public sealed class SkiaFonts : IFonts
{
    private const string Family = "Quicksand";
    private const string FallbackFamily = "WenQuanYi Micro Hei";

    /// <summary>The size at which outlines are taken; they are scaled from there.</summary>
    private const float Em = 256;

    private readonly Lazy<SKTypeface> _typeface = new(() => SKTypeface.FromFamilyName(Family, SKFontStyle.Bold));
    private readonly ConcurrentDictionary<Rune, (SKPath Outline, float Advance)> _glyphs = new();

    public static SkiaFonts Shared { get; } = new();

    public float Measure(string text, TextStyle style)
    {
        var width = 0f;
        foreach (var character in text.EnumerateRunes())
        {
            width += Advance(character, style);
        }

        return width;
    }

    /// <summary>The letters as one path in canvas units, y down, from the left end of the baseline.</summary>
    public SKPath Outline(string text, TextStyle style)
    {
        using var line = new SKPathBuilder();
        var (pen, scale) = (style.Weight * style.Size, style.Size / Em);
        foreach (var character in text.EnumerateRunes())
        {
            line.AddPath(Glyph(character).Outline, SKMatrix.CreateScaleTranslation(scale, scale, pen, 0));
            pen += Advance(character, style);
        }

        return line.Detach();
    }

    // Thickened letters move apart by as much, so that they do not run together.
    private float Advance(Rune character, TextStyle style) =>
        style.Size * ((Glyph(character).Advance / Em) + (1.5f * style.Weight));

    private (SKPath Outline, float Advance) Glyph(Rune character) =>
        _glyphs.GetOrAdd(character, static (rune, fonts) => fonts.ReadGlyph(rune), this);

    private (SKPath Outline, float Advance) ReadGlyph(Rune character)
    {
        using var font = new SKFont(_typeface.Value, Em) { Hinting = SKFontHinting.None, LinearMetrics = true };
        if (!font.ContainsGlyph(character.Value))
        {
            font.Typeface = SKFontManager.Default.MatchCharacter(FallbackFamily, character.Value) ?? font.Typeface;
        }

        var text = character.ToString();
        return (font.GetTextPath(text), font.MeasureText(text));
    }
}
