/*
 * Both ways out go through AbandonPlay, which logs the play and readies the level for leaving. A
 * restart then reloads at once, while a quit runs as a coroutine that ends in LeaveLevel. The
 * handlers serve the game-over dialog and the in-game settings alike, and tell them apart by the
 * event's arguments.
 */
namespace Vardel;

// Game over, and the two ways out of a play.
public sealed partial class GameUIDialog
{
    /// <summary>
    /// Set once a quit is under way and cleared in LeaveLevel. Until then, further quits and
    /// restarts are ignored, so one play is not abandoned twice.
    /// </summary>
    private bool _isQuitting;

    /// <summary>Ends a frame after the game-over dialog has opened.</summary>
    public IEnumerator ShowGameOver(CompetitionResult competitionResult)
    {
        // The dialog is not opened until the advert routine has ended.
        yield return AdRewardManager.Instance.ShowAndWait(competitionResult.LevelId, AdPlace.Defeat);
        CloseInGameDialogs();
        var dialog = UIManager.Instance.ShowDialogSync<GameOverDialog>(DialogID.DialogID_GameOverDialog)!;
        dialog.OnQuitLevel += OnQuitLevel;
        dialog.OnRestartLevel += OnRestartLevel;
        // Kept so that LeaveLevel can close it.
        _accountDialog = dialog;
        yield return null;
    }

    public void OnQuitLevel(object? sender, EventArgs eventArgs)
    {
        if (_isQuitting)
        {
            return;
        }

        AbandonPlay(UmengEventConstant.quit_game);
        _isQuitting = true;
        // Other arguments, including null, count as a quit from the game-over dialog.
        var fromMenu = eventArgs is QuitLevelEventArgs { From: QuitLevelEventArgs.IN_GAME_SETTING };
        Game.CorotineSystem.AddIEnumerator(Quit(fromMenu));
    }

    public void OnRestartLevel(object? sender, EventArgs eventArgs)
    {
        if (_isQuitting)
        {
            return;
        }

        // Read before the play is abandoned and reloaded, so the advert gets the level that the
        // player was in.
        var levelId = Counters.CurLevelId;
        AbandonPlay(UmengEventConstant.restart_game);
        Game.ReloadLevel();
        if (eventArgs is RestartLevelEventArgs { From: RestartLevelEventArgs.IN_GAME_SETTING })
        {
            Game.StartRoutine(RestartAdvert.Show(levelId));
        }
    }

    private static void AbandonPlay(string eventName)
    {
        if (Game.InPlay)
        {
            Game.QelEventHitBall(Rules.CurStrikeInfo, "quit_add");
        }

        // An abandoned play is logged as not won.
        Game.QelEventLevelCoinReward(false);
        Game.CountForLevel(eventName);
        Game.ReadyExitLevel();
    }

    /// <summary>
    /// From the menu, the advert comes first and the level is left directly after it. From game
    /// over, the fade calls LeaveLevel through onTranslate, and this routine merely waits for the
    /// fade to close.
    /// </summary>
    private IEnumerator Quit(bool fromMenu)
    {
        if (fromMenu)
        {
            yield return ShowQuitAd();
            LeaveLevel();
        }
        else
        {
            var fade = UIManager.Instance.ShowDialogSync<TransitionDialog>(
                DialogID.DialogID_TransitionDialog, new TransitionViewModel { onTranslate = LeaveLevel })!;
            yield return Wait.Until(() => fade.IsClosed);
        }
    }

    private static IEnumerator ShowQuitAd()
    {
        var ads = AdRewardManager.Instance;
        Log.Info($"[PlayLoadLevelTransition]播放插屏 {(float)Time.RealElapsed}");
        ads.ShowInterstitialAds(Counters.CurLevelId, AdPlace.Quit);
        // If no advert came up, the quit goes on without a wait.
        if (ads.IsShowingAd)
        {
            Log.Info($"[PlayLoadLevelTransition]等待插屏播放结束 {(float)Time.RealElapsed}");
            yield return Wait.While(() => ads.IsShowingAd);
        }
    }

    private void LeaveLevel()
    {
        _isQuitting = false;
        // A quit from the menu may find no game-over dialog, or one that is already gone.
        if (_accountDialog.IsAlive())
        {
            _accountDialog.Close();
        }

        CloseInGameDialogs();
        Game.ExitLevel(null, null);
    }
}
