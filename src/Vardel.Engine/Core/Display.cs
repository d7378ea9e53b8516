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

    /// <summary>The canvas, and beside it any room for tools, in screen points: what layout may use.</summary>
    public Rect View => new(0, Height - (Height / CanvasShare), Width / CanvasShare, Height / CanvasShare);

    /// <summary>
    /// All that the window shows, in screen points: the <see cref="View"/> fitted whole into the window, and the
    /// margins that a window of another shape leaves round it.
    /// </summary>
    public Rect Shown
    {
        get
        {
            var view = View;
            var window = new Vector2(PixelWidth, PixelHeight);
            var scale = MathF.Min(window.X / view.Width, window.Y / view.Height);
            return Rect.Around(view.Centre, Vector2.Max(window / scale, view.Size));
        }
    }

    /// <summary>
    /// The canvas and the margins round it, in screen points: where backdrops may reach, and controls that keep to the
    /// window's corners. While tools share the window, it is the canvas alone.
    /// </summary>
    public Rect Bleed => CanvasShare < 1 ? new Rect(0, 0, Width, Height) : Shown;

    /// <summary>The window's size in pixels; 1920x1080 until a window is fitted.</summary>
    public int PixelWidth { get; private set; } = MinWidth;

    /// <inheritdoc cref="PixelWidth"/>
    public int PixelHeight { get; private set; } = Height;

    /// <summary>Takes the canvas width that fits a window of this size best.</summary>
    public void Fit(int pixelWidth, int pixelHeight)
    {
        (pixelWidth, pixelHeight) = (Math.Max(pixelWidth, 1), Math.Max(pixelHeight, 1));
        Width = Math.Clamp((int)MathF.Round(Height * (float)pixelWidth / pixelHeight), MinWidth, MaxWidth);
        (PixelWidth, PixelHeight) = (pixelWidth, pixelHeight);
    }
}
