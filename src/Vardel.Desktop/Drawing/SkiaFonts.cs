using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Vardel.Desktop;

/// <summary>
/// Measures and outlines text in the game's font, or in whichever font has the character: those that the program
/// carries beside itself first, then the installed ones.
/// </summary>
public sealed class SkiaFonts : IFonts
{
    private const string Family = "Quicksand";
    private const string FallbackFamily = "WenQuanYi Micro Hei";

    /// <summary>The files of those two families in a fonts folder, as the packages of the system name them.</summary>
    public const string FamilyFile = "Quicksand-Bold.ttf";

    public const string FallbackFile = "wqy-microhei.ttc";

    /// <summary>The size at which outlines are taken; they are scaled from there.</summary>
    private const float Em = 256;

    private readonly Lazy<SKTypeface> _typeface;
    private readonly Lazy<SKTypeface?> _fallback;
    private readonly ConcurrentDictionary<Rune, (SKPath Outline, float Advance)> _glyphs = new();

    /// <param name="folder">Where font files may be: a build from source has none, and uses the installed.</param>
    public SkiaFonts(string folder)
    {
        _typeface = new(() => FromFile(folder, FamilyFile) ?? SKTypeface.FromFamilyName(Family, SKFontStyle.Bold));
        _fallback = new(() => FromFile(folder, FallbackFile));
    }

    /// <summary>The fonts of the <c>fonts</c> folder beside the program, and the installed ones.</summary>
    public static SkiaFonts Shared { get; } = new(Path.Combine(AppContext.BaseDirectory, "fonts"));

    /// <summary>The typeface that the game's lettering is drawn with.</summary>
    internal SKTypeface Typeface => _typeface.Value;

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

        // A line break has no glyph in any font, and asking the installed ones for it reads through them all.
        if (!Rune.IsControl(character) && !font.ContainsGlyph(character.Value))
        {
            var own = font.Typeface;
            font.Typeface = _fallback.Value ?? own;
            if (!font.ContainsGlyph(character.Value))
            {
                font.Typeface = SKFontManager.Default.MatchCharacter(FallbackFamily, character.Value) ?? own;
            }
        }

        var text = character.ToString();
        return (font.GetTextPath(text), font.MeasureText(text));
    }

    /// <summary>The first face of the file, if a plain file has the name: a pipe would hold up the start.</summary>
    private static SKTypeface? FromFile(string folder, string name)
    {
        var path = Path.Combine(folder, name);
        return DataFile.IsFile(path) ? SKTypeface.FromFile(path) : null;
    }
}
