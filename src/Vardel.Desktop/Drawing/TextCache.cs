using Raylib_cs;
using SkiaSharp;

namespace Vardel.Desktop;

/// <summary>Paints lines of text at the window's resolution, and keeps them while they are in use.</summary>
internal sealed class TextCache
{
    /// <summary>Texels per pixel: text stays crisp between pixels and while it pops.</summary>
    private const float Oversampling = 2;

    private const int KeptFrames = 120;
    private const float LargestTexture = 4096;

    /// <summary>The height of a capital, in ems: where a gradient starts.</summary>
    private const float CapHeight = 0.7f;

    private readonly Dictionary<(string Text, TextStyle Style), PaintedLine> _lines = [];
    private float _scale;
    private long _frame;

    /// <summary>The line's texture, and where that lies from the left end of the baseline, y up.</summary>
    public (Texture2D Texture, Rect Place) Get(string text, TextStyle style)
    {
        if (!_lines.TryGetValue((text, style), out var line))
        {
            _lines[(text, style)] = line = Paint(text, style);
        }

        line.LastUsed = _frame;
        return (line.Texture, line.Place);
    }

    public void BeginFrame(Viewport viewport)
    {
        _frame++;
        foreach (var (key, line) in _lines)
        {
            if (viewport.Scale != _scale || _frame - line.LastUsed > KeptFrames)
            {
                Raylib.UnloadTexture(line.Texture);
                _lines.Remove(key);
            }
        }

        _scale = viewport.Scale;
    }

    private static void PaintLetters(SKCanvas canvas, SKPath letters, TextStyle style)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        var edge = style.Weight + style.OutlineWidth;
        if (style.ShadowColor.A > 0)
        {
            using var dropped = new SKAutoCanvasRestore(canvas);
            canvas.Translate(0, style.ShadowDrop * style.Size);
            Fill(style.ShadowColor, edge);
        }

        if (style.OutlineWidth > 0)
        {
            Fill(style.OutlineColor, edge);
        }

        var top = new SKPoint(0, -CapHeight * style.Size);
        using var gradient = style.BottomColor is not { } bottom ? null : SKShader.CreateLinearGradient(
            top, default, [Skia(style.Color), Skia(bottom)], SKShaderTileMode.Clamp);
        paint.Shader = gradient;
        Fill(style.Color, style.Weight);

        void Fill(Engine.Color color, float growth)
        {
            paint.Color = Skia(color);
            paint.Style = growth > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
            paint.StrokeWidth = 2 * growth * style.Size;
            canvas.DrawPath(letters, paint);
        }
    }

    internal static SKColor Skia(Engine.Color color)
    {
        var (r, g, b, a) = color.ToBytes();
        return new SKColor(r, g, b, a);
    }

    private PaintedLine Paint(string text, TextStyle style)
    {
        using var letters = SkiaFonts.Shared.Outline(text, style);
        var margin = 3 + (style.Size * (style.Weight + style.OutlineWidth));
        var box = SKRect.Inflate(letters.Bounds, margin, margin + MathF.Abs(style.ShadowDrop * style.Size));
        var scale = MathF.Min(_scale * Oversampling, LargestTexture / box.Width);

        // The sides are odd: software GL stops to compile new code for a side that is a power of two.
        var (width, height) = (((int)(box.Width * scale) + 1) | 1, ((int)(box.Height * scale) + 1) | 1);
        using var bitmap = new SKBitmap(Pixels.Layout(width, height));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(scale);
        canvas.Translate(-box.Left, -box.Top);
        PaintLetters(canvas, letters, style);

        var size = new Vector2(bitmap.Width, bitmap.Height) / scale;
        using var pixels = new Pixels(bitmap, sharpness: 1);
        return new PaintedLine(pixels.Upload(), new Rect(new(box.Left, -box.Top - size.Y), size));
    }

    private sealed record PaintedLine(Texture2D Texture, Rect Place)
    {
        public long LastUsed { get; set; }
    }
}
