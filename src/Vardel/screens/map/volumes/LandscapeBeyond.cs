namespace Vardel;

/// <summary>
/// Carries a map picture on past the canvas, for windows whose margins show more than the canvas: its top row of sky
/// stretched upwards, its bottom band of sea repeated downwards, mirrored each time so that it joins itself, and at an
/// end of the volume the picture mirrored about that end.
/// It lies over the picture, and draws nothing while the margins are empty, since all it draws lies beyond the canvas.
/// </summary>
public sealed class LandscapeBeyond(Image picture) : Graphic
{
    /// <summary>The row that is stretched lies a little inside the edge, clear of what filtering blends in.</summary>
    private const float EdgeRow = 0.003f;

    /// <summary>The share of the picture's height that the sea repeats: what lies below its boats.</summary>
    private const float SeaBand = 0.015f;

    private static readonly Rect Whole = Rect.Unit;
    private static readonly Rect Mirrored = new(1, 0, -1, 1);

    /// <summary>Which ends of the volume the picture lies at: -1 the first, 1 the last, 0 neither.</summary>
    public int End { get; init; }

    protected override void Draw(in Painter painter)
    {
        if (picture.Sprite is not { } sprite)
        {
            return;
        }

        var rect = RectNode.Rect;
        var margin = (App.Current.Display.Bleed.Height - rect.Height) / 2;
        DrawColumn(painter, sprite.Texture, rect, Whole, margin);
        if (End != 0)
        {
            var mirror = rect with { X = End < 0 ? rect.X - rect.Width : rect.Max.X };
            painter.Draw(sprite.Texture, mirror, Mirrored);
            DrawColumn(painter, sprite.Texture, mirror, Mirrored, margin);
        }
    }

    private static void DrawColumn(in Painter painter, Texture texture, Rect rect, Rect source, float margin)
    {
        if (margin <= 0)
        {
            return;
        }

        painter.Draw(texture, rect with { Y = rect.Max.Y, Height = margin }, source with { Y = EdgeRow, Height = 0 });
        var (band, sea) = (rect.Height * SeaBand, source with { Y = 1 - SeaBand, Height = SeaBand });
        var seaMirrored = sea with { Y = 1, Height = -SeaBand };
        for (var (top, mirrored) = (rect.Y, true); top > rect.Y - margin; (top, mirrored) = (top - band, !mirrored))
        {
            painter.Draw(texture, rect with { Y = top - band, Height = band }, mirrored ? seaMirrored : sea);
        }
    }
}
