/*
 * Shows a fixed-size notice by painting it once with SkiaSharp and handing the PNG to Raylib as a
 * texture. Show runs the whole course: it opens the window, has Draw make the picture, then
 * repeats that picture until the player answers, and blocks its caller meanwhile. Nothing on the
 * picture is a live control, so Button gives one rectangle both to the painting and to the mouse
 * test. The texture is drawn unscaled at the window's corner, which keeps picture and mouse
 * coordinates the same.
 */
using Raylib_cs;
using SkiaSharp;

namespace Vardel.Desktop;

/// <summary>
/// A small window of its own that tells the player something before the game ends, in the game's lettering and
/// colours, until it is closed, clicked or answered with a key.
/// </summary>
internal static class RunningNotice
{
    private const int Width = 720;
    /// <summary>
    /// Fixed, whatever the message's length. The button's top is at 300 - 36 - 56 = 208 and the
    /// lines' baselines are at 112.35, 140.7, 169.05 and 197.4, so a fifth, at 225.75, would run
    /// into the button.
    /// </summary>
    private const int Height = 300;
    private const float Margin = 36;
    private const float TitleSize = 34;
    private const float TextSize = 21;
    /// <summary>
    /// A multiple of the text size: 21 * 1.35 puts baselines 28.35 pixels apart.
    /// </summary>
    private const float LineGap = 1.35f;
    private const float TitleGap = 14;
    private const float Corner = 22;
    private const float ButtonWidth = 160;
    private const float ButtonHeight = 56;
    /// <summary>
    /// Serves as the panel's inset, the width of its frame and the depth of the button's lower
    /// edge, so a change moves all three.
    /// </summary>
    private const float Lip = 6;
    private const int FramesPerSecond = 30;
    private const string Heading = "Already playing";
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

    /// <summary>Shows the message, and returns once the player has seen it; at once when there is no display.</summary>
    public static void Show(string message)
    {
        // An unset or empty DISPLAY counts as no display; on systems other than Linux no notice is
        // shown at all.
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is null or "")
        {
            return;
        }

        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.InitWindow(Width, Height, GameWindow.Title);
        if (!Raylib.IsWindowReady())
        {
            return;
        }

        Raylib.SetTargetFPS(FramesPerSecond);
        // Loading a texture needs the graphics context, so this comes after the window is open.
        var picture = Raylib.LoadImageFromMemory(".png", Draw(message));
        var texture = Raylib.LoadTextureFromImage(picture);
        Raylib.UnloadImage(picture);
        var button = Button();
        // A click counts on release, and only with the pointer inside the painted button.
        bool Answered() => Raylib.IsKeyPressed(KeyboardKey.Enter)
            || (Raylib.IsMouseButtonReleased(MouseButton.Left)
                && button.Contains(Raylib.GetMouseX(), Raylib.GetMouseY()));
        // EndDrawing also polls input and waits out the frame, so each pass tests fresh input
        // without spinning. Raylib's default exit key, Escape, ends the loop through
        // WindowShouldClose.
        while (!Raylib.WindowShouldClose() && !Answered())
        {
            Raylib.BeginDrawing();
            Raylib.DrawTexture(texture, 0, 0, Raylib_cs.Color.White);
            Raylib.EndDrawing();
        }

        // The texture belongs to the window's graphics context, so it goes first.
        Raylib.UnloadTexture(texture);
        Raylib.CloseWindow();
    }

    private static SKRect Button() => SKRect.Create(
        (Width - ButtonWidth) / 2, Height - Margin - ButtonHeight, ButtonWidth, ButtonHeight);

    /// <summary>The whole window as a PNG: a paper panel on the night colour, a heading, the words, a button.</summary>
    private static byte[] Draw(string message)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        var canvas = surface.Canvas;
        canvas.Clear(Night);
        var panel = new SKRoundRect(SKRect.Create(Lip, Lip, Width - (2 * Lip), Height - (2 * Lip)), Corner);
        using (var paper = new SKPaint())
        {
            paper.IsAntialias = true;
            paper.Shader = SKShader.CreateLinearGradient(
                new(0, 0), new(0, Height), [PaperTop, PaperBottom], SKShaderTileMode.Clamp);
            canvas.DrawRoundRect(panel, paper);
            // A shader takes precedence over the colour, so it is cleared before the frame is
            // stroked.
            paper.Shader = null;
            paper.Style = SKPaintStyle.Stroke;
            paper.StrokeWidth = Lip;
            paper.Color = Frame;
            canvas.DrawRoundRect(panel, paper);
        }

        var typeface = SkiaFonts.Shared.Typeface;
        using var title = new SKFont(typeface, TitleSize);
        using var text = new SKFont(typeface, TextSize);
        using var ink = new SKPaint { IsAntialias = true, Color = TitleBlue };
        var baseline = Margin + TitleSize;
        canvas.DrawText(Heading, Width / 2f, baseline, SKTextAlign.Center, title, ink);

        ink.Color = Ink;
        baseline += TitleGap;
        foreach (var line in Lines(message, text, Width - (2 * Margin)))
        {
            baseline += TextSize * LineGap;
            canvas.DrawText(line, Width / 2f, baseline, SKTextAlign.Center, text, ink);
        }

        DrawButton(canvas, title);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    private static void DrawButton(SKCanvas canvas, SKFont font)
    {
        var face = Button();
        using var paint = new SKPaint { IsAntialias = true, Color = GreenLip };
        var lip = face;
        lip.Offset(0, Lip);
        // The lip is painted first, 6 pixels lower, so the face covers all but its bottom edge.
        canvas.DrawRoundRect(lip, ButtonHeight / 2, ButtonHeight / 2, paint);
        paint.Shader = SKShader.CreateLinearGradient(
            new(0, face.Top), new(0, face.Bottom), [GreenTop, GreenBottom], SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(face, ButtonHeight / 2, ButtonHeight / 2, paint);
        paint.Shader = null;
        paint.Color = SKColors.White;
        // Text is placed by its baseline; a third of the font size below the middle, 34 / 3 or
        // about 11 pixels, makes it look centred.
        canvas.DrawText(Answer, face.MidX, face.MidY + (font.Size / 3), SKTextAlign.Center, font, paint);
    }

    /// <summary>The words in lines no wider than the width; a word wider than that has a line of its own.</summary>
    private static List<string> Lines(string message, SKFont font, float width)
    {
        var lines = new List<string>();
        var line = "";
        foreach (var word in message.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var longer = line.Length == 0 ? word : $"{line} {word}";
            // The length check keeps an empty line from being added before a first word that is
            // itself too wide.
            if (line.Length > 0 && font.MeasureText(longer) > width)
            {
                lines.Add(line);
                longer = word;
            }

            line = longer;
        }

        // The last line is still pending when the words run out; an empty message gives one empty
        // line.
        lines.Add(line);
        return lines;
    }
}
