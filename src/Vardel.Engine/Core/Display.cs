namespace Vardel.Engine;

/// <summary>The canvas that the host shows, and how the game would like it paced.</summary>
public sealed class Display
{
    public const int Height = 1080;
    public const int MinWidth = 1920;
    public const int MaxWidth = 2520;

    /// <summary>In canvas units.</summary>
    public int Width { get; private set; } = MinWidth;

    /// <summary>Frames a second; 0 or less leaves the pace to the host.</summary>
    public int TargetFrameRate { get; set; } = 60;

    public int VSyncCount { get; set; }

    /// <summary>The sample count asked for. Edges are smoothed in art and shaders, so hosts may ignore it.</summary>
    public int AntiAliasing { get; set; }

    /// <summary>
    /// The canvas's share of the window's width and height. Below 1 it shrinks towards the top left and leaves room
    /// for tools, while the game's screen points stay what they were.
    /// </summary>
    public float CanvasShare { get; set; } = 1;

    /// <summary>All that the window shows, in screen points.</summary>
    public Rect View => new(0, Height - (Height / CanvasShare), Width / CanvasShare, Height / CanvasShare);

    /// <summary>The window's height in pixels, to which the canvas is scaled; 1080 until a window is fitted.</summary>
    public int PixelHeight { get; private set; } = Height;

    /// <summary>Takes the canvas width that fits a window of this size best.</summary>
    public void Fit(int pixelWidth, int pixelHeight)
    {
        Width = Math.Clamp((int)MathF.Round(Height * (float)pixelWidth / Math.Max(pixelHeight, 1)), MinWidth, MaxWidth);
        PixelHeight = pixelHeight;
    }
}
