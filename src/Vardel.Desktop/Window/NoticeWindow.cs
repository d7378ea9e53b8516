using Raylib_cs;
using SkiaSharp;

namespace Vardel.Desktop;

/// <summary>
/// A small window of its own that tells the player why the game ends, in the game's lettering and colours, until it
/// is closed, clicked or answered with a key: a player who started the game from the desktop's menu sees no terminal.
/// </summary>
internal static class NoticeWindow
{
    /// <summary>The heading of a notice that the game cannot start, and of one that it cannot go on.</summary>
    public const string CannotStart = "Cannot start";

    public const string CannotGoOn = "Cannot go on";

    private const int Width = 720;

    /// <summary>The most lines of the message that are shown; the last ends with an ellipsis if more follow.</summary>
    internal const int MostLines = 14;

    private const string Ellipsis = "\u2026";
    private const float Margin = 36;
    private const float TitleSize = 34;
    private const float TextSize = 21;
    private const float LineGap = 1.35f;
    private const float TitleGap = 14;
    private const float Corner = 22;
    private const float ButtonWidth = 160;
    private const float ButtonHeight = 56;

    /// <summary>Between the last line of the message and the top of the button.</summary>
    private const float ButtonGap = 36;
    private const float Lip = 6;
    private const int FramesPerSecond = 30;
    private const string Answer = "OK";

    private static readonly SKColor Night = TextCache.Skia(Palette.Night);
    private static readonly SKColor Ink = TextCache.Skia(Palette.Ink);
    private static readonly SKColor PaperTop = TextCache.Skia(Palette.Cream);
    private static readonly SKColor PaperBottom = SKColor.Parse("#fbe4b8"); // The deep end of the art's paper.
    private static readonly SKColor Frame = TextCache.Skia(Palette.Walnut);
    private static readonly SKColor TitleBlue = TextCache.Skia(Palette.Blue.Deep);
    private static readonly SKColor GreenTop = TextCache.Skia(Palette.Green.Light);
    private static readonly SKColor GreenBottom = TextCache.Skia(Palette.Green.Deep);
    private static readonly SKColor GreenLip = TextCache.Skia(Palette.Green.Outline);

    /// <summary>
    /// Shows the message under the heading, and returns once the player has seen it; at once when no display can be
    /// opened. Outside text in the message is shown escaped, as on the terminal.
    /// </summary>
    public static void Show(string heading, string message)
    {
        // The window library crashes rather than fails without a display, so the display is tried first.
        var probe = DisplayAhead.Take();
        if (probe == 0)
        {
            return;
        }

        var (png, height) = Draw(heading, Log.OnOneLine(message));
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.InitWindow(Width, height, $"{heading} \u2013 {GameWindow.Title}");

        // Only now: an X server that loses its last client resets, and turns away whoever connects meanwhile.
        _ = Xlib.XCloseDisplay(probe);
        if (!Raylib.IsWindowReady())
        {
            return;
        }

        // The window library keeps the flags of the window before, which may have been opened hidden.
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Raylib.SetTargetFPS(FramesPerSecond);
        var picture = Raylib.LoadImageFromMemory(".png", png);
        var texture = Raylib.LoadTextureFromImage(picture);
        Raylib.UnloadImage(picture);
        var button = Button(height);
        bool Answered() => EnterPressed()
            || (Raylib.IsMouseButtonReleased(MouseButton.Left)
                && button.Contains(Raylib.GetMouseX(), Raylib.GetMouseY()));
        while (!Raylib.WindowShouldClose() && !Answered())
        {
            Raylib.BeginDrawing();
            Raylib.DrawTexture(texture, 0, 0, Raylib_cs.Color.White);
            Raylib.EndDrawing();
        }

        Raylib.UnloadTexture(texture);
        Raylib.CloseWindow();
    }

    /// <summary>
    /// Whether Enter was pressed since the last frame. The queue of presses keeps one whose release came in the same
    /// poll, which the key's state alone would miss.
    /// </summary>
    private static bool EnterPressed()
    {
        var pressed = false;
        for (var key = (KeyboardKey)Raylib.GetKeyPressed(); key != 0; key = (KeyboardKey)Raylib.GetKeyPressed())
        {
            pressed |= key is KeyboardKey.Enter or KeyboardKey.KpEnter;
        }

        return pressed;
    }

    private static SKRect Button(int height) => SKRect.Create(
        (Width - ButtonWidth) / 2, height - Margin - ButtonHeight, ButtonWidth, ButtonHeight);

    /// <summary>
    /// The whole window as a PNG, as tall as its words need: a paper panel on the night colour, a heading, the words,
    /// a button.
    /// </summary>
    internal static (byte[] Png, int Height) Draw(string heading, string message)
    {
        var typeface = SkiaFonts.Shared.Typeface;
        using var title = new SKFont(typeface, TitleSize);
        using var text = new SKFont(typeface, TextSize);
        var lines = Lines(message, text, Width - (2 * Margin));
        var words = lines.Count * TextSize * LineGap;
        var height = (int)MathF.Ceiling(Margin + TitleSize + TitleGap + words + ButtonGap + ButtonHeight + Margin);
        using var surface = SKSurface.Create(new SKImageInfo(Width, height));
        var canvas = surface.Canvas;
        canvas.Clear(Night);
        var panel = new SKRoundRect(SKRect.Create(Lip, Lip, Width - (2 * Lip), height - (2 * Lip)), Corner);
        using (var paper = new SKPaint())
        {
            paper.IsAntialias = true;
            paper.Shader = SKShader.CreateLinearGradient(
                new(0, 0), new(0, height), [PaperTop, PaperBottom], SKShaderTileMode.Clamp);
            canvas.DrawRoundRect(panel, paper);
            paper.Shader = null;
            paper.Style = SKPaintStyle.Stroke;
            paper.StrokeWidth = Lip;
            paper.Color = Frame;
            canvas.DrawRoundRect(panel, paper);
        }

        using var ink = new SKPaint { IsAntialias = true, Color = TitleBlue };
        var baseline = Margin + TitleSize;
        canvas.DrawText(heading, Width / 2f, baseline, SKTextAlign.Center, title, ink);

        ink.Color = Ink;
        baseline += TitleGap;
        foreach (var line in lines)
        {
            baseline += TextSize * LineGap;
            canvas.DrawText(line, Width / 2f, baseline, SKTextAlign.Center, text, ink);
        }

        DrawButton(canvas, title, Button(height));
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return (png.ToArray(), height);
    }

    private static void DrawButton(SKCanvas canvas, SKFont font, SKRect face)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = GreenLip };
        var lip = face;
        lip.Offset(0, Lip);
        canvas.DrawRoundRect(lip, ButtonHeight / 2, ButtonHeight / 2, paint);
        paint.Shader = SKShader.CreateLinearGradient(
            new(0, face.Top), new(0, face.Bottom), [GreenTop, GreenBottom], SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(face, ButtonHeight / 2, ButtonHeight / 2, paint);
        paint.Shader = null;
        paint.Color = SKColors.White;
        canvas.DrawText(Answer, face.MidX, face.MidY + (font.Size / 3), SKTextAlign.Center, font, paint);
    }

    /// <summary>
    /// The words in lines no wider than the width, at most <see cref="MostLines"/> of them; a word wider than that,
    /// such as a long path, is broken where it reaches the edge.
    /// </summary>
    internal static List<string> Lines(string message, SKFont font, float width)
    {
        var lines = new List<string>();
        var line = "";
        foreach (var word in message.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var longer = line.Length == 0 ? word : $"{line} {word}";
            if (line.Length > 0 && font.MeasureText(longer) > width)
            {
                lines.Add(line);
                longer = word;
            }

            while (font.MeasureText(longer) > width)
            {
                var fits = Math.Max(1, (int)font.BreakText(longer, width));
                lines.Add(longer[..fits]);
                longer = longer[fits..];
            }

            line = longer;
        }

        lines.Add(line);
        if (lines.Count > MostLines)
        {
            lines.RemoveRange(MostLines, lines.Count - MostLines);
            var last = lines[^1];
            while (last.Length > 0 && font.MeasureText(last + Ellipsis) > width)
            {
                last = last[..^1];
            }

            lines[^1] = last + Ellipsis;
        }

        return lines;
    }
}
