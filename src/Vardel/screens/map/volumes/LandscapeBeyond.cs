namespace Vardel;

/// <summary>
/// Carries a map picture on past the canvas, for windows whose margins show more than the canvas: its top row of sky
/// stretched upwards, its bottom band of sea repeated downwards, mirrored each time so that it joins itself, and at an
/// end of the volume the apron, the landscape painted on past that end, carried on the same way.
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

    protected override void Draw(in Painter painter)
    {
        if (picture.Sprite is not { } sprite)
        {
            return;
        }

        var rect = RectNode.Rect;
        var margin = (App.Current.Display.Bleed.Height - rect.Height) / 2;
        DrawColumn(painter, sprite.Texture, rect, margin);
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
            DrawColumn(painter, apron, beyond, margin);
        }
    }

    private static void DrawColumn(in Painter painter, Texture texture, Rect rect, float margin)
    {
        if (margin <= 0)
        {
            return;
        }

        painter.Draw(texture, rect with { Y = rect.Max.Y, Height = margin }, Whole with { Y = EdgeRow, Height = 0 });
        var (band, sea) = (rect.Height * SeaBand, Whole with { Y = 1 - SeaBand, Height = SeaBand });
        var seaMirrored = sea with { Y = 1, Height = -SeaBand };
        for (var (top, mirrored) = (rect.Y, true); top > rect.Y - margin; (top, mirrored) = (top - band, !mirrored))
        {
            painter.Draw(texture, rect with { Y = top - band, Height = band }, mirrored ? seaMirrored : sea);
        }
    }
}
