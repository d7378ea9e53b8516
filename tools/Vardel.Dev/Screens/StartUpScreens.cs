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

    [Screens]
    private static void ProgressNotSaved(Studio studio)
    {
        // A file in the data folder's place refuses every save, as a full disk or a folder without rights would.
        var taken = Path.Combine(Path.GetTempPath(), $"vardel-taken-{Guid.NewGuid():N}");
        File.WriteAllText(taken, "A file is in the data folder's place.");
        try
        {
            using var game = TestGame.Launch(studio.Options with { DataFolder = taken });
            game.Run(4);
            studio.Snap(game, "ProgressNotSaved");
        }
        finally
        {
            File.Delete(taken);
        }
    }
}
