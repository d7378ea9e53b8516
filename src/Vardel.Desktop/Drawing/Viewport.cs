namespace Vardel.Desktop;

/// <summary>Where the view lies in the window, in pixels from the bottom left. What is left over is bars.</summary>
public readonly record struct Viewport(int X, int Y, int Width, int Height, Vector2 CanvasSize)
{
    /// <inheritdoc cref="Display.View"/>
    public Rect View { get; init; } = new(default, CanvasSize);

    /// <summary>Pixels per canvas unit.</summary>
    public float Scale => Height / View.Height;

    public static Viewport Fit(int windowWidth, int windowHeight, Display display)
    {
        display.Fit(windowWidth, windowHeight);
        var canvas = new Vector2(display.Width, Display.Height);
        var scale = MathF.Min(windowWidth / canvas.X, windowHeight / canvas.Y);
        var (width, height) = (Pixels(canvas.X * scale, windowWidth), Pixels(canvas.Y * scale, windowHeight));
        return new Viewport((windowWidth - width) / 2, (windowHeight - height) / 2, width, height, canvas)
        {
            View = display.View,
        };

        // The canvas is a whole number of units wide, which must not leave a bar of a single pixel.
        static int Pixels(float fitted, int window) =>
            Math.Max(1, window - fitted < 2 ? window : (int)MathF.Round(fitted));
    }

    public Vector2 ToCanvas(Vector2 pixel) => View.PointAt((pixel - new Vector2(X, Y)) / new Vector2(Width, Height));
}
