/*
 * Starts a game, opens the ad loading dialog over it and lets it run briefly before the picture is
 * taken.
 */
namespace Vardel.Dev.Screens;

internal static class AdScreens
{
    [Screens]
    private static void AdsLoading(Studio studio)
    {
        using var game = HeadlessGame.Started(studio.Options);
        UIManager.Instance.ShowDialogSync(
            DialogID.DialogID_AdsLoadingDialog, new AdLoadingViewModel(levelId: 1, AdPlace.Restart));
        game.Run(0.6f);
        studio.Snap(game, nameof(AdsLoadingDialog));
    }
}
