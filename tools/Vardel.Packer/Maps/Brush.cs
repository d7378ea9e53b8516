using SkiaSharp;

namespace Vardel.Packer.Maps;

/// <summary>Paints in colours that change from chapter to chapter along the landscape.</summary>
internal sealed class Brush(SKCanvas canvas, Landscape landscape)
{
    public static readonly Color Ink = Color.Hex("#2a1535");

    /// <summary>How far to each side of a chapter's border its colours blend with the next one's.</summary>
    private const float Blending = 420;

    private const float Step = 10;

    public SKCanvas Canvas => canvas;

    public static SKColor Skia(Color color)
    {
        var (r, g, b, a) = color.ToBytes();
        return new SKColor(r, g, b, a);
    }

    /// <summary>
    /// The line of a function of x across the whole landscape and its aprons; with a floor, the area down to that.
    /// </summary>
    public static SKPath Line(Func<float, float> y, float? floor = null)
    {
        var points = Xs().Select(x => new SKPoint(x, y(x))).ToList();
        if (floor is { } bottom)
        {
            points.AddRange([new(points[^1].X, bottom), new(points[0].X, bottom)]);
        }

        return Polygon(points, closed: floor is not null);
    }

    /// <summary>The line of a function of x from beyond the left apron's edge to an end within the landscape.</summary>
    public static SKPath LineTo(Func<float, float> y, float end) =>
        Polygon(Xs().TakeWhile(x => x < end).Append(end).Select(x => new SKPoint(x, y(x))), closed: false);

    public static SKPath Polygon(IEnumerable<SKPoint> points, bool closed = true)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(points.ToArray(), closed);
        return builder.Detach();
    }

    public void Fill(SKPath path, Func<Scenery, Color> color)
    {
        using var paint = new SKPaint { IsAntialias = true, Shader = Across(color) };
        canvas.DrawPath(path, paint);
    }

    /// <summary>Fills with one colour above a height, shading into another below a second one.</summary>
    public void Wash(SKPath path, float from, Func<Scenery, Color> top, float to, Func<Scenery, Color> bottom)
    {
        using var fade = SKShader.CreateLinearGradient(
            new(0, from), new(0, to), [SKColors.Empty, SKColors.Black], SKShaderTileMode.Clamp);
        using var lower = SKShader.CreateCompose(Across(bottom), fade, SKBlendMode.DstIn);
        using var paint = new SKPaint { IsAntialias = true, Shader = SKShader.CreateCompose(Across(top), lower) };
        canvas.DrawPath(path, paint);
    }

    /// <param name="dashes">Lengths on and off in turn; dashes have square ends.</param>
    public void Stroke(SKPath path, float width, Func<Scenery, Color> color, float drop = 0, params float[] dashes)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = Across(color),
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeJoin = SKStrokeJoin.Round,
            PathEffect = dashes.Length > 0 ? SKPathEffect.CreateDash(dashes, 0) : null,
        };
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(0, drop);
        canvas.DrawPath(path, paint);
    }

    public void Oval(Vector2 centre, Vector2 radii, Color color, float blur = 0)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Skia(color) };
        paint.MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        canvas.DrawOval(centre.X, centre.Y, radii.X, radii.Y, paint);
    }

    public void Box(Rect box, Color color, float cornerRadius = 0)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Skia(color) };
        canvas.DrawRoundRect(box.X, box.Y, box.Width, box.Height, cornerRadius, cornerRadius, paint);
    }

    /// <summary>The colour that <see cref="Fill"/> would have at a place.</summary>
    public Color At(float x, Func<Scenery, Color> color)
    {
        var border = MathF.Round(x / Landscape.ChapterWidth) * Landscape.ChapterWidth;
        return Color.Lerp(
            color(landscape.At(border - 1)),
            color(landscape.At(border + 1)),
            Maths.InverseLerp(-Blending, Blending, x - border));
    }

    // A little beyond both edges of the aprons, so that no stroke's end shows.
    private static IEnumerable<float> Xs() =>
        Enumerable.Range(-10, (int)((Landscape.Width + (2 * Landscape.Apron)) / Step) + 20)
            .Select(i => (i * Step) - Landscape.Apron);

    private SKShader Across(Func<Scenery, Color> color)
    {
        var stops = Terrain.Rivers.SelectMany(border => new[] { border - Blending, border + Blending }).ToArray();
        return SKShader.CreateLinearGradient(
            default,
            new SKPoint(Landscape.Width, 0),
            [.. stops.Select(x => Skia(At(x, color)))],
            [.. stops.Select(x => x / Landscape.Width)],
            SKShaderTileMode.Clamp);
    }
}
