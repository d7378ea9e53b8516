namespace Vardel.Engine;

/// <summary>The canvas of the current run. Screen points are canvas units from its bottom-left corner, y up.</summary>
public static class Screen
{
    public static int Width => App.Current.Display.Width;

    public static int Height => Display.Height;

    public static Vector2 Size => new(Width, Height);
}
