namespace Vardel;

// From the last pot to the result dialog.
public sealed partial class GameUIDialog
{
    private const float VictoryPauseSeconds = 0.3f;
    private const float FinalScoreSpeed = 1.8f;
    private const float FinalScoreDelaySeconds = 1;
    private const float HeartCountSeconds = 1 / 3f;
    private const float FinalScoreHoldSeconds = 0.5f;
    private const float AfterAdSeconds = 0.25f;

    /// <summary>What the player may have open over the table when the play ends.</summary>
    private static readonly DialogID[] GameVictoryCloseDialogId =
    [
        DialogID.DialogID_TorquePointDialog, DialogID.DialogID_InGameSettingDialog, DialogID.DialogID_ShopDialog,
    ];

    /// <summary>The result or game-over dialog that was opened last.</summary>
    private DialogBase? _accountDialog;

    public void OnGameVictory(CompetitionResult result) =>
        Game.CorotineSystem.AddIEnumerator(DuringPlay(_play, PlayVictory(result)));

    private static void CloseInGameDialogs()
    {
        foreach (var id in GameVictoryCloseDialogId)
        {
            UIManager.Instance.CloseDialog(id);
        }
    }

    /// <summary>Runs a sequence, unless and until its play is restarted or the HUD closes.</summary>
    private IEnumerator DuringPlay(int play, IEnumerator sequence)
    {
        if (play == _play && !IsClosed)
        {
            var running = StartRoutine(sequence);
            yield return Wait.While(() => running.IsRunning && play == _play);
            running.Stop();
        }
    }

    private IEnumerator PlayVictory(CompetitionResult result)
    {
        CloseInGameDialogs();
        _allMask.Active = true;
        yield return Wait.While(() => isLifeAnimPlay);
        _victoryCheer.Node.Active = true;
        yield return Wait.Seconds(VictoryPauseSeconds);

        var scoreSeconds = UpdateScore(result.Score, FinalScoreSpeed, null, FinalScoreDelaySeconds);
        yield return CashInHearts(result.HealthPointRewardOffsetId);
        yield return Wait.Seconds(scoreSeconds + FinalScoreHoldSeconds);

        var ads = AdRewardManager.Instance;
        ads.ShowInterstitialAds(result.LevelId, AdPlace.Victory);
        if (ads.IsShowingAd)
        {
            yield return Wait.While(() => ads.IsShowingAd);
            yield return Wait.Seconds(AfterAdSeconds);
        }

        AudioSystem.Play(AudioName.Victory);
        var dialog = LevelAccountDialog.ShowLevelAccountDialog(result);
        dialog.OnQuitLevel += OnQuitLevel;
        _accountDialog = dialog;
        _victoryCheer.Dismiss();
        _allMask.Active = false;
    }

    /// <summary>Flies the spare hearts into the score, releasing each one's display offset as it goes.</summary>
    private IEnumerator CashInHearts(List<int> offsetGroups)
    {
        var hearts = (int)Rules.SurplusPoleNum;
        var landed = hearts == 0;
        if (!landed)
        {
            var (start, end) = (_heart.Node.Position, _flyLifeEndPos.Position);
            ShowFlyLife(FlyLifeFrom.LevelAccountLife, hearts, start, end, () => landed = true);
            yield return Wait.Seconds(HeartCountSeconds);
        }

        while (hearts > 0)
        {
            UpdateBasicsPoleNum((uint)--hearts);
            yield return Wait.Seconds(HeartCountSeconds);
            if (hearts < offsetGroups.Count)
            {
                Game.OffsetSystem.ClearPropOffsetByGroupId(offsetGroups[^(hearts + 1)]);
            }
        }

        offsetGroups.ForEach(Game.OffsetSystem.ClearPropOffsetByGroupId);

        // A flight that is cut short never lands.
        yield return Wait.Until(() => landed || !IsAnythingFlying);
    }
}
