namespace Vardel.Desktop;

/// <summary>
/// The whole window in pixels, and the part of the screen that it shows: the display's <see cref="Display.Shown"/>,
/// in which the canvas lies whole and centred.
/// </summary>
public readonly record struct Viewport(int Width, int Height, Rect Shown)
{
    /// <summary>Pixels per canvas unit.</summary>
    public float Scale => Height / Shown.Height;

    /// <summary>The canvas's size in pixels, for which pictures and lettering are made.</summary>
    public (int Width, int Height) Canvas { get; init; } = (Width, Height);

    public static Viewport Fit(int windowWidth, int windowHeight, Display display)
    {
        display.Fit(windowWidth, windowHeight);
        var viewport = new Viewport(display.PixelWidth, display.PixelHeight, display.Shown);
        return viewport with { Canvas = (Pixels(display.Width), Pixels(Display.Height)) };

        int Pixels(float units) => Math.Max(1, (int)MathF.Round(units * viewport.Scale));
    }

    /// <summary>From pixels from the window's bottom left to canvas units.</summary>
    public Vector2 ToCanvas(Vector2 pixel) => Shown.PointAt(pixel / new Vector2(Width, Height));
}
