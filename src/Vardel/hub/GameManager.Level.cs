using Track;

namespace Vardel;

// Entering a level from the map, loading it, and starting it again.
public sealed partial class GameManager
{
    /// <summary>True from the end of a load that went well until the level is left or another load begins.</summary>
    public bool IsLevelOpen { get; private set; }

    /// <summary>The level being played, or the last one that was.</summary>
    public LevelConfig? CurLevelConfig { get; private set; }

    public int CurLevelId => StateSystem.currentLevelId;

    public int CurChapterId => StateSystem.CurrentChapterId;

    private LevelArchiveData Archive => UserDataSystem.UserData.LevelArchiveData;

    public int GetLastLevelID(int levelID) => levelID - 1;

    public ErrorCode TryEnterLevel(int levelId)
    {
        if (!Archive.CheckEnterLevel(levelId))
        {
            return ErrorCode.LAST_LEVEL_NOT_PASSED;
        }

        StartRoutine(PlayLoadLevelTransition(levelId));
        UserDataSystem.UserData.GameStateRecordData.SaveCurSelectLevelId(levelId);
        GameMapDialog.FocusLevel(levelId);
        return ErrorCode.SUCCESS;
    }

    /// <summary>Loads a level behind a fade. If it cannot be loaded, the fade lifts on the map again.</summary>
    public IEnumerator PlayLoadLevelTransition(int levelId) =>
        PlayTransition(new TransitionViewAsyncModel { onMiddleTranslateAsync = new(() => LoadOrGoBack(levelId)) });

    /// <exception cref="InvalidDataException">The level's file is missing or damaged.</exception>
    public async Task LoadLevelAsync(int id)
    {
        var level = LevelSystem.FindLevelConfigById(id);
        if (LevelFaults.Of(level, needsCrownTarget: false) is { } fault)
        {
            throw new InvalidDataException($"Level {id} cannot be played: {fault}.");
        }

        await LoadLevelAsync(level);
    }

    public async Task LoadLevelAsync(LevelConfig levelConfig) => await StartRoutine(LoadLevel(levelConfig));

    /// <summary>Starts the load and ends a frame later, without waiting for it.</summary>
    public IEnumerator LoadLevel(int id)
    {
        LoadLevelAsync(id).Forget();
        yield return null;
    }

    public IEnumerator LoadLevel(LevelConfig levelConfig)
    {
        if (IsLevelOpen)
        {
            EndPlay();
        }

        IsLevelOpen = false;
        CurLevelConfig = levelConfig;
        StateSystem.currentLevelId = levelConfig.id;
        PhysicSystem.Clear();
        _nextLevelInfo = null;

        var loadSuccess = false;
        var tableName = TableDesigns.NameOf(levelConfig.tableId);
        yield return EnvironmentSystem.EnterLevel(tableName, success => loadSuccess = success);
        if (loadSuccess)
        {
            SetUpLevel(levelConfig);
            IsLevelOpen = true;
            HoldIfHeartless(levelConfig);
            yield return HideLoadingOncePicturesAreReady();
        }
    }

    public void LoadBallPositions(List<LevelBallData> ballDatas)
    {
        ClearScene();
        var template = Art.Template(GameSetting.Instance.gameConfig.prefabConfig.PoolBallPrefab);
        foreach (var data in ballDatas)
        {
            var ball = StateSystem.AddNewBall(template, data);
            ball.Link(PhysicSystem.AddBall(ball.Node, data));
        }

        curState = State.StandBy;
    }

    /// <summary>Starts the open level again on the table that is already there.</summary>
    public void ReloadLevel()
    {
        var level = CurLevelConfig ?? throw new InvalidOperationException("There is no level to start again.");
        QelEventData.EnterLevel();
        Archive.EnterLevel(level.id);
        QelEventStartGame();
        EndPlay();
        PropSystem.ChooseLevel(level.id);
        LoadBallPositions(level.levelBallConfigs);
        EnvironmentSystem.EnterLevelPostProcessor();
        CompetitionSystem.EnterCompetition(level);
        ExitFreeWhiteBallEditorMode();
        GameUIDialog?.Refresh();
        HoldIfHeartless(level);
    }

    /// <summary>Removes the cue and the balls.</summary>
    public void ClearScene()
    {
        EnvironmentSystem.ExitLevelPostProcessor();
        PhysicSystem.ClearPhysicBallData();
        StateSystem.Clear();
    }

    private static IEnumerator PlayTransition(object model)
    {
        var transition = UIManager.Instance.CreateDialog(DialogID.DialogID_TransitionDialog, model)
            .Require<TransitionDialog>();
        yield return Wait.Until(() => transition.IsClosed);
    }

    private async Task LoadOrGoBack(int levelId)
    {
        try
        {
            await LoadLevelAsync(levelId);
        }
        finally
        {
            if (!IsLevelOpen && !IsDestroyed)
            {
                ExitLevel(null, null);
                TellLevelCannotOpen(levelId);
            }
        }
    }

    /// <summary>Tells the player, on the map, that a level cannot be played. The log has the reason.</summary>
    public void TellLevelCannotOpen(int levelId) =>
        Notice.Show(GameMapDialog.Node, $"Sorry, level {levelId} could not be loaded");

    private void SetUpLevel(LevelConfig level)
    {
        QelEventData.EnterCompetition();
        QelEventData.CurLevelId = level.id;
        PhysicSystem.InitializePhysics();
        LoadBallPositions(level.levelBallConfigs);
        Archive.EnterLevel(level.id);
        CompetitionSystem.EnterCompetition(level);

        UIManager.Instance.CloseDialog(GameUIDialog);
        GameUIDialog = null;
        GameUIDialog = UIManager.Instance.ShowDialogSync<GameUIDialog>(DialogID.DialogID_GameUIDialog);
        OffsetSystem.ClearAllPropOffset();
        if (level.id != Constants.GUIDE_LEVEL_ID)
        {
            QelEventData.EnterLevel();
        }

        if (GuideSystem.FirstGuideEnable)
        {
            GuideSystem.EnterGuideLevel();
        }
        else
        {
            PropSystem.EnterLevel(level.id);
        }

        GameMapDialog.HideMapDialog();
        QelEventStartGame();
        CountForLevel(UmengEventConstant.start_game);
    }

    /// <summary>Sends an analytics event that names the level being played.</summary>
    public void CountForLevel(string eventName) =>
        TrackService.Instance.UmengLogEvent(eventName, UmengEventConstant.level_id, QelEventData.CurLevelId);
}
