namespace Vardel.Dev.Screens;

internal static class StartUpScreens
{
    [Screens]
    private static void Loading(Studio studio)
    {
        using var game = new HeadlessGame(studio.Options);
        game.RunUntil(() => game.Manager.LoadingBar.progress > 0.5f);
        studio.Snap(game, "Loading");
    }
}
