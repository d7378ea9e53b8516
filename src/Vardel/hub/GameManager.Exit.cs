using TolvaClient;

namespace Vardel;

// Leaving a level, and what the map then shows before it offers the next.
public sealed partial class GameManager
{
    private const float CrownSoundDelaySeconds = 0.2f;
    private const float CrownSettleSeconds = 0.4f;
    private const float WheelPrizeSeconds = 1;
    private const float VersusNoticeDelaySeconds = 0.3f;

    /// <summary>The levels before this one are in view at the map's start, so it is not scrolled for them.</summary>
    private const int FirstScrolledLevelId = 4;

    /// <summary>The level that the map offers next.</summary>
    private LevelInfo? _nextLevelInfo;

    /// <summary>The player has asked to quit or restart: the shot in progress, if any, is never judged.</summary>
    public void ReadyExitLevel()
    {
        AbandonShot();
        curState = State.StandBy;
    }

    /// <summary>Takes the level down and shows the map, where the two tasks then run one after the other.</summary>
    public void ExitLevel(IEnumerator? levelEndTask, IEnumerator? nextLevelTask)
    {
        GameMapDialog.ShowMapDialog();
        if (levelEndTask is null)
        {
            GameMapDialog.Refresh(false);
        }

        UIManager.Instance.CloseDialog(DialogID.DialogID_GameUIDialog);
        GameUIDialog = null;
        IsLevelOpen = false;
        EndPlay();
        OffsetSystem.ClearAllPropOffset();
        QelEventData.ExitCompetition();
        PhysicSystem.Dispose();

        CorotineSystem.AddIEnumerator(EnvironmentSystem.ExitLevel());
        CorotineSystem.AddIEnumerator(levelEndTask);
        CorotineSystem.AddIEnumerator(nextLevelTask);
    }

    public void ExitAndEnterNextLevel(CompetitionResult competitionResult)
    {
        var data = GenerateEndLevelStateData(competitionResult, CurChapterId, competitionResult.LevelId);
        ExitLevel(ExitLevelAsync(competitionResult, data), EnterNextLevelAsync(OpenedNextLevel(data)));
    }

    /// <summary>Leaves the level and offers it again.</summary>
    public void ExitAndReturnLevel()
    {
        _nextLevelInfo = InfoOf(CurLevelId);
        ExitLevel(null, EnterNextLevelAsync(false));
    }

    /// <summary>Offers the level that was played last, once the map has nothing else to show.</summary>
    public void EnterNextLevel()
    {
        _nextLevelInfo = InfoOf(CurLevelId);
        CorotineSystem.AddIEnumerator(EnterNextLevelAsync(false));
    }

    /// <summary>Offers a level of the chapter that still lacks its crown.</summary>
    public void ReplayChapterLevel(int chapterId)
    {
        var chapter = GameSetting.Instance.ChapterRewardConfig.GetChapterRewardInfo(chapterId);
        _nextLevelInfo = NextUncrownedLevel(chapter.BeginLevelId);
        OfferLevel(_nextLevelInfo);
    }

    /// <summary>Sets the map up, while it is still hidden, for the animations that follow a win.</summary>
    public void RefreshItems(CompetitionResult competitionResult)
    {
        GameMapDialog.SetMapMask();
        if (competitionResult.LevelId == Constants.GUIDE_LEVEL_ID)
        {
            return;
        }

        var data = GenerateEndLevelStateData(competitionResult, CurChapterId, competitionResult.LevelId);
        if (OpenedNextLevel(data))
        {
            GameMapDialog.ReadyMapLevelSwitchAni();
        }

        if (UserDataSystem.UserData.NextNotAllComboLevel(CurLevelId) is { LevelId: >= FirstScrolledLevelId } next)
        {
            GameMapDialog.FocusLevel(next.LevelId);
        }

        if (WonNewCrown(competitionResult, data))
        {
            GameMapDialog.ReadyCrownAnim();
        }

        GameMapDialog.RefreshNotContainBox();
    }

    public EndLevelStateData GenerateEndLevelStateData(CompetitionResult competitionResult, int chapterId, int levelId)
    {
        // The tutorial and a designer's unlisted level are in no chapter, and the tutorial keeps no earlier record.
        var reachedChest = chapterId != 0 && Archive.GetLevelArchiveInfo(GetBoxEndLevelId(chapterId)).Passed;
        return new EndLevelStateData
        {
            chapterId = chapterId,
            lastViewType = BoxClaimViewType.InGameView,
            lastLevelResult = competitionResult,
            lastLevelArchiveData = CompetitionSystem.LastLevelArchiveInfo ?? new() { LevelId = levelId },
            curArchiveData = Archive.GetLevelArchiveInfo(levelId),
            boxClaimState = reachedChest ? ChapterBoxState.CANCEL : ChapterBoxState.UNREACHED,
        };
    }

    public IEnumerator ExitLevelAsync(CompetitionResult competitionResult, EndLevelStateData data)
    {
        GameMapDialog.SetMapMask();
        if (competitionResult.LevelId == Constants.GUIDE_LEVEL_ID)
        {
            GameMapDialog.Refresh(false);
            yield break;
        }

        if (WonNewCrown(competitionResult, data))
        {
            GameMapDialog.PlayMapLevelCrownAnim(data);
            yield return Wait.Seconds(CrownSoundDelaySeconds);
            AudioSystem.Play(AudioName.LevelCrown);
            yield return Wait.Seconds(CrownSettleSeconds);
        }

        if (Archive.CheckCanClaimChapterTurntableReward())
        {
            yield return CheckTurntableAsync(data.chapterId);
            yield return Wait.Seconds(WheelPrizeSeconds);
        }
    }

    public IEnumerator EnterNextLevelAsync(bool needPlayLevelBtnAni) =>
        ThenUnmaskMap(GoToNextLevel(needPlayLevelBtnAni));

    private static LevelInfo? InfoOf(int levelId) => GameSetting.Instance.LevelInfoConfig.GetLevelInfo(levelId);

    private static bool WonNewCrown(CompetitionResult result, EndLevelStateData data) =>
        result.StarNum >= LevelConfig.CrownStars && data.CrownIncreased;

    private static void OfferLevel(LevelInfo? level)
    {
        if (level is not null)
        {
            UIManager.Instance.ShowDialogSync(DialogID.DialogID_EnterLevelDialog, level);
        }
    }

    /// <summary>Ends the play's rules, props and cue; a pull or a stroke that has begun goes with the cue.</summary>
    private void EndPlay()
    {
        IsInEditorMode = false;
        AbandonShot();
        CompetitionSystem.ExitCompetition();
        EnvironmentSystem.ExitLevelPostProcessor();
        GameSetting.Instance.playerCuePowerMultiplier = 0;
    }

    /// <summary>Whether the level was passed for the first time, and is the furthest that has been.</summary>
    private bool OpenedNextLevel(EndLevelStateData data) =>
        Archive.HighestPassedLevelId == data.curArchiveData.LevelId && !data.LevelReplayed;

    /// <summary>The first level after that one without a crown, or the current level when there is none.</summary>
    private LevelInfo? NextUncrownedLevel(int afterLevelId) =>
        InfoOf(UserDataSystem.UserData.NextNotAllComboLevel(afterLevelId)?.LevelId ?? CurLevelId);

    private IEnumerator GoToNextLevel(bool playSwitch)
    {
        StopCheckGuide();
        if (GuideSystem.PvpReachGuideEnable
            && Archive.HighestPassedLevelId < Constants.PVP_REACH_LEVEL
            && TolvaConfigCache.Instance.RemoteConfig.switchers_config.versus_mode_preview.enable)
        {
            yield return Wait.Seconds(VersusNoticeDelaySeconds);
            yield return GuideSystem.EnterPvpReachGuide();
        }

        var next = _nextLevelInfo ??= NextUncrownedLevel(CurLevelId);
        yield return GameMapDialog.FocusLevel(CurLevelId, next?.ID ?? CurLevelId);
        if (playSwitch)
        {
            yield return GameMapDialog.PlayMapLevelSwitchAni();
        }

        GameMapDialog.Refresh(false);
        if (next is not null && !GameMapDialog.IsNeedLoadMap(next))
        {
            OfferLevel(next);
        }
    }

    /// <summary>Gives the map back to the player a frame after the steps, or at once if they fail.</summary>
    private IEnumerator ThenUnmaskMap(IEnumerator steps)
    {
        try
        {
            yield return steps;
            yield return null;
        }
        finally
        {
            GameMapDialog.HideMapMask();
        }
    }
}
