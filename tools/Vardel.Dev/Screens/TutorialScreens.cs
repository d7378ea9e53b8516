/*
 * Brings headless games to moments when a guide or a shot control is on the screen, and pictures
 * them. Each method opens its own game, from a launch, a level or the map, and drives it by input
 * or by starting the guide directly. Time is run before most pictures, and later steps build on
 * the state that earlier ones left, so their order matters.
 */
namespace Vardel.Dev.Screens;

internal static class TutorialScreens
{
    [Screens]
    private static void FirstShot(Studio studio)
    {
        using var game = TestGame.Launch(studio.Options);
        var aiming = game.WaitFor<InGameGuideDialog_Rotate>();
        // The 1.1 seconds count from rootTrans turning active, not from the dialog being found.
        game.RunUntil(() => aiming.rootTrans.Active);
        game.Run(1.1f);
        studio.Snap(game, "TutorialAim");

        game.TurnTutorialWheel();
        var firing = game.WaitFor<InGameGuideDialog_Fire>();
        game.RunUntil(() => firing.rootTrans.Active);
        game.Run(0.6f);
        studio.Snap(game, "TutorialFire");

        game.Pull(0.8f);
        studio.Snap(game, "TutorialPull");
    }

    [Screens]
    private static void SpinAndPower(Studio studio)
    {
        using var game = TestGame.InLevel(Layouts.LongCombo, options: studio.Options);
        game.Run(3);
        game.Tap(Scene.Find<HitPointDisplay>()!);
        game.Run(0.5f);
        game.Click((Screen.Size / 2) + new Vector2(70, 100));
        studio.Snap(game, "SpinPicker");

        // The picker is closed and the turn awaited before the cue is pulled.
        game.Tap<TorquePointDialog>("Done");
        game.WaitForTurn();
        game.Pull(0.55f);
        studio.Snap(game, "PowerPulled");
    }

    [Screens]
    private static void BallInHandHint(Studio studio)
    {
        // The save is marked as not having passed the free ball guide, so that the scratch below
        // brings up the dialog that is waited for.
        using var game = TestGame.InLevel(
            Layouts.TwoEasyPots, hearts: 3, save => save.GuideData.FreeBallGuidePassed = false, studio.Options);
        game.Shoot(Outcome.Scratch);
        game.WaitFor<InGameGuideDialog_FreeBall>();
        game.Run(1.1f);
        studio.Snap(game, "BallInHandHint");
    }

    [Screens]
    private static void VersusNotice(Studio studio)
    {
        using var game = TestGame.OnMap(levelsPassed: 1, options: studio.Options);
        game.WaitForMap();
        // Starts the guide's routine directly instead of playing up to it; the pictures fall 0.7
        // and 2.7 seconds in.
        game.Manager.StartRoutine(game.Manager.GuideSystem.EnterPvpReachGuide());
        game.Run(0.7f);
        studio.Snap(game, "VersusTrophy");
        game.Run(2);
        studio.Snap(game, "VersusNotice");
    }

    [Screens]
    private static void IdleHint(Studio studio)
    {
        // The map hides its own idle button while coins are switched off.
        using var game = TestGame.OnMap(levelsPassed: 1, options: studio.Options);
        game.WaitForMap();
        // The dialog is handed this button, so it must be on the map before the dialog is shown.
        var button = game.Manager.GameMapDialog.Node.AddChild(Kit.RoundButton("Idle", "coin").Top(300).Right(160));
        UIManager.Instance.ShowDialogSync(DialogID.DialogID_InGameGuideDialog_ClaimIdle, button);
        game.Run(1.9f);
        studio.Snap(game, "IdleHint");
    }
}
