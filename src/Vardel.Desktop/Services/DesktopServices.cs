namespace Vardel.Desktop;

/// <summary>What a desktop has to offer the game in place of a phone's services.</summary>
public static class DesktopServices
{
    public static void Install(App app, AppSettings settings)
    {
        app.Provide(settings);
    }
}
