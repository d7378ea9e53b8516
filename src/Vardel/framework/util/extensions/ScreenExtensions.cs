namespace Vardel;

/// <summary>A size of the screen, in canvas units.</summary>
public readonly record struct ScreenRect(int Width, int Height);

/// <summary>The screen as a whole.</summary>
public static class ScreenExtensions
{
    public static ScreenRect GetScreenSize() => new(Screen.Width, Screen.Height);
}
