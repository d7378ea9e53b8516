/*
 * Turns a marked-up string into a flat run of pieces, each carrying the style in force where it
 * stands. Parse walks the tags in order, passes the text between them to Split, and keeps the
 * enclosing styles on a stack that lives for one enumeration. Pieces come lazily, in reading
 * order.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Vardel.Engine;

/// <summary>A word, a space, a line end, an inline sprite or a gap in ems: no line breaks within it.</summary>
internal readonly record struct TextPiece(string Text, TextStyle Style, Sprite? Sprite = null, float Gap = 0);

/// <summary>
/// Reads the tags color, size, b, br, sprite, and (in ems) space and voffset. Anything else in angle brackets is text.
/// </summary>
internal static partial class RichText
{
    private const float BoldWeight = 0.02f;

    public static IEnumerable<TextPiece> Parse(string text, TextStyle style, bool readsTags)
    {
        var outer = new Stack<TextStyle>();
        var from = 0;
        foreach (var tag in readsTags ? Tags().Matches(text).ToArray() : [])
        {
            foreach (var piece in Split(text[from..tag.Index], style))
            {
                yield return piece;
            }

            from = tag.Index + tag.Length;
            var (name, value) = (tag.Groups["name"].Value, tag.Groups["value"].Value);
            if (tag.Groups["end"].Success)
            {
                // A closing tag undoes the latest open one, whatever its name; with none open, the
                // style stays.
                style = outer.TryPop(out var restored) ? restored : style;
            }
            else if (name == "br")
            {
                yield return new TextPiece("\n", style);
            }
            else if (name == "sprite")
            {
                yield return new TextPiece("", style, TextSettings.Current.FindSprite(value));
            }
            else if (name == "space")
            {
                yield return new TextPiece("", style, Gap: Ems(value));
            }
            else
            {
                // Pushed even if the value proves unreadable, so that the closing tag still has
                // its own entry to pop.
                outer.Push(style);
                style = Restyled(style, name, value);
            }
        }

        foreach (var piece in Split(text[from..], style))
        {
            yield return piece;
        }
    }

    /// <summary>
    /// Carriage returns match nothing and drop out: "Hi you\r\n" gives "Hi", " ", "you" and "\n".
    /// </summary>
    private static IEnumerable<TextPiece> Split(string text, TextStyle style) =>
        Pieces().Matches(text).Select(piece => new TextPiece(piece.Value, style));

    /// <summary>
    /// Nested b tags add up. A voffset is fixed by the size at its tag, so a size tag inside leaves
    /// it alone.
    /// </summary>
    private static TextStyle Restyled(TextStyle style, string tag, string value) => tag switch
    {
        "b" => style with { Weight = style.Weight + BoldWeight },
        "voffset" => style with { Rise = Ems(value) * style.Size },
        "color" when Color.TryParse(value, out var color) => style with { Color = color, BottomColor = null },
        "size" when float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var size) =>
            style with { Size = MathF.Max(1, Resized(style.Size, value, size)) },
        _ => style,
    };

    /// <summary>
    /// "0.5em" and "0.5" both give 0.5; an unreadable value counts as 0.
    /// </summary>
    private static float Ems(string written) =>
        float.TryParse(written.Replace("em", ""), CultureInfo.InvariantCulture, out var ems) ? ems : 0;

    /// <summary>
    /// From 40, "150%" gives 60, "+4" gives 44 and "20" gives 20. Percent is tested first, so
    /// "+50%" gives 20.
    /// </summary>
    private static float Resized(float size, string written, float number) => written switch
    {
        [.., '%'] => size * number / 100,
        ['+' or '-', ..] => size + number,
        _ => number,
    };

    /// <summary>
    /// One word may precede the equals sign, as in &lt;sprite name="x"&gt;; quotes are optional.
    /// </summary>
    [GeneratedRegex("""<(?<end>/)?(?<name>color|size|sprite|space|voffset|br|b)(?: \w+)?(?:="?(?<value>[^">]*)"?)?>""")]
    private static partial Regex Tags();

    // Chinese breaks after any character, other scripts at spaces.
    [GeneratedRegex(@"[\n \u2E80-\u9FFF\uFF00-\uFFEF]|[^\r\n \u2E80-\u9FFF\uFF00-\uFFEF]+")]
    private static partial Regex Pieces();
}
