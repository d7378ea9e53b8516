namespace Vardel;

/// <summary>
/// Carries a map picture on past the canvas, for windows whose margins show more than the canvas: the sky painted
/// above it and the sea below, and at an end of the volume the apron, the landscape painted on past that end, with its
/// own sky and sea. A picture without painted margins has its top row of sky stretched upwards and its bottom band of
/// sea repeated downwards, mirrored each time so that it joins itself.
/// It lies over the picture, and draws nothing while the margins are empty, since all it draws lies beyond the canvas.
/// </summary>
public sealed class LandscapeBeyond(Image picture) : Graphic
{
    /// <summary>The row that is stretched lies a little inside the edge, clear of what filtering blends in.</summary>
    private const float EdgeRow = 0.003f;

    /// <summary>The share of the picture's height that the sea repeats: what lies below its boats.</summary>
    private const float SeaBand = 0.015f;

    /// <summary>In screen points: less of the apron in view than this is rounding, where it meets the canvas.</summary>
    private const float Sliver = 0.5f;

    private static readonly Rect Whole = Rect.Unit;

    /// <summary>Which ends of the volume the picture lies at: -1 the first, 1 the last, 0 neither.</summary>
    public int End { get; init; }

    /// <summary>The landscape beyond that end, as wide as the picture; none draws nothing there.</summary>
    public Sprite? Apron { get; init; }

    /// <summary>The sky and sea painted for the apron.</summary>
    public MapMargins ApronMargins { get; init; } = MapMargins.None;

    /// <summary>The sky and sea painted for the picture shown.</summary>
    public MapMargins Margins { get; set; } = MapMargins.None;

    protected override void Draw(in Painter painter)
    {
        if (picture.Sprite is not { } sprite)
        {
            return;
        }

        var rect = RectNode.Rect;
        var margin = (App.Current.Display.Bleed.Height - rect.Height) / 2;
        DrawColumn(painter, sprite.Texture, Margins, rect, margin);
        if (End == 0 || Apron?.Texture is not { } apron)
        {
            return;
        }

        // Drawing the apron would decode it, so it is left alone until the margin beyond the end is really in view.
        var beyond = rect with { X = End < 0 ? rect.X - rect.Width : rect.Max.X };
        var seen = (beyond with { Y = beyond.Y - margin, Height = beyond.Height + (2 * MathF.Max(margin, 0)) })
            .Transformed(painter.Transform)
            .Intersection(painter.Clip);
        if (seen.Width > Sliver && seen.Height > Sliver)
        {
            painter.Draw(apron, beyond, Whole);
            DrawColumn(painter, apron, ApronMargins, beyond, margin);
        }
    }

    private static void DrawColumn(in Painter painter, Texture texture, MapMargins margins, Rect rect, float margin)
    {
        if (margin <= 0)
        {
            return;
        }

        if (margins.Sky?.Texture is { } sky)
        {
            DrawMargin(painter, sky, rect, margin, outwards: 1);
        }
        else
        {
            var skyRow = Whole with { Y = EdgeRow, Height = 0 };
            painter.Draw(texture, rect with { Y = rect.Max.Y, Height = margin }, skyRow);
        }

        if (margins.Sea?.Texture is { } sea)
        {
            DrawMargin(painter, sea, rect, margin, outwards: -1);
            return;
        }

        var (band, bottom) = (rect.Height * SeaBand, Whole with { Y = 1 - SeaBand, Height = SeaBand });
        var bottomMirrored = bottom with { Y = 1, Height = -SeaBand };
        for (var (top, mirrored) = (rect.Y, true); top > rect.Y - margin; (top, mirrored) = (top - band, !mirrored))
        {
            painter.Draw(texture, rect with { Y = top - band, Height = band }, mirrored ? bottomMirrored : bottom);
        }
    }

    /// <summary>
    /// Lays a margin out from the picture's edge as far as the window's, and past its own far edge its tile again and
    /// again.
    /// </summary>
    /// <param name="outwards">1 upwards from the picture's top, -1 downwards from its bottom.</param>
    private static void DrawMargin(in Painter painter, Texture texture, Rect rect, float margin, int outwards)
    {
        const float Height = MapMargins.Height;
        var edge = outwards > 0 ? rect.Max.Y : rect.Y;

        // How far out from the picture's edge the next piece lies, and how far into the margin it begins.
        var (distance, from) = (0f, 0f);
        while (distance < margin)
        {
            var length = MathF.Min(Height - from, margin - distance);
            var nearY = edge + (outwards * distance);
            var area = rect with { Y = outwards > 0 ? nearY : nearY - length, Height = length };

            // The sky's texture has its near edge at the bottom, and the sea's at the top.
            var source = Whole with { Y = outwards > 0 ? 1 - ((from + length) / Height) : from / Height };
            painter.Draw(texture, area, source with { Height = length / Height });
            (distance, from) = (distance + length, MapMargins.ApproachHeight);
        }
    }
}
