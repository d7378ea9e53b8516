namespace Vardel.Dev.Screens;

internal static class StartUpScreens
{
    [Screens]
    private static void Loading(Studio studio)
    {
        // By itself, because a real start-up is over before the bar is half full.
        using var app = new HeadlessApp(studio.Options);
        UIManager.Instance.RootCanvas.Node.AddChild(LoadingScreen.Build(out _));
        app.Run(0.6f);
        studio.Snap(app, "Loading");
    }
}
