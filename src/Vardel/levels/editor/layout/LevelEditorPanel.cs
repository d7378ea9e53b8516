namespace Vardel;

/// <summary>The editor's second menu: it changes one level of the list, while the game shows that level.</summary>
public sealed partial class LevelEditorPanel : Component
{
    private const string PicturePreference = "LEVEL_PICTURE";

    private LevelConfig _levelConfig = null!;
    private int _editorLevelId;

    public LevelEditorDialog LevelEditorDialog { get; }

    public bool HasLevel => _levelConfig is not null;

    private static GameManager Game => GameManager.Instance;

    private StatusLine Status => LevelEditorDialog.Status;

    /// <summary>False once the game has gone on to the map or to another level.</summary>
    private bool IsOnTable => Game.IsLevelOpen && Game.CurLevelConfig == _levelConfig;

    private bool IsEditing => IsOnTable && Game.IsInEditorMode;

    public void Init(LevelConfig level)
    {
        (_levelConfig, _editorLevelId) = (level, level.id);
        BallLimitInfoPanel.Init(level);
        CollectPropLimitInfoPanel.Init(this, level);
        TableIdInput.Show(level.tableId);
        ShowTargets();
        CurEditorLevelText.Value = $"当前编辑关卡ID：{level.id}";
        CurEditorLevelInstanceIdText.Value = $"当前编辑关卡唯一ID：{level.LevelInstanceId}";
        InitBallList();
        AllocateLevelBallInstanceId();
        OnHideLevelPictureButtonClicked();
        OnHideSelectBallButtonClicked();
        Status.Say(level.BasicsPoleNum == 0 ? "Lay the level out, then give it hearts to run it." : "");
        EnterLevel().Forget();
    }

    /// <summary>
    /// Opens the list's level of the edited id once the list has been read afresh, so that what the panel shows is
    /// what a save writes.
    /// </summary>
    public void Follow(IReadOnlyDictionary<int, LevelConfig> levels)
    {
        if (HasLevel && levels.TryGetValue(_editorLevelId, out var listed) && listed != _levelConfig)
        {
            Init(listed);
        }
    }

    public async Task EnterLevel()
    {
        await DesignerLoader.Instance.Load(_levelConfig);
        LevelEditorDialog.BringToFront();
    }

    public void OnRunLevelButtonClicked()
    {
        if (LevelFaults.Of(_levelConfig) is { } fault)
        {
            Status.Refuse($"Level {_levelConfig.id} cannot be run: {fault}.");
            return;
        }

        Status.Say($"Running level {_levelConfig.id}.");
        EnterLevel().Forget();
    }

    public void OnModleButtonClicked()
    {
        if (!IsEditing)
        {
            Status.Say("Drag the balls on the table.");
            StartEditing().Forget();
            return;
        }

        Game.ExitEditorMode();
        ResetLevelBallPosFromScene();
        if (IsEditing)
        {
            // The level was laid out without hearts, so only a fresh start can bring the cue back.
            OnRunLevelButtonClicked();
        }
    }

    public void OnSaveLevelConfigClicked() => LevelEditorDialog.SaveLevelConfig(_editorLevelId);

    public void OnTableIdSwitchButtonClicked()
    {
        if (TableIdInput.Number<int>() is { } tableId && LevelFaults.HasTable(tableId))
        {
            _levelConfig.tableId = tableId;
            Status.Say($"Switched to table {tableId}.");
            (IsEditing ? EnterLevelEditing() : EnterLevel()).Forget();
        }
        else
        {
            Status.Refuse($"There is no table \"{TableIdInput.Value}\". The last is {TableDesigns.Names.Last()}.");
        }

        TableIdInput.Show(_levelConfig.tableId);
    }

    public void OnSetTargetScoreButtonClicked()
    {
        var objectBalls = Balls.Count - 1;
        if (GameSetting.Instance.LevelStarTargetScoreConfig.GetStarTargetScore(objectBalls) is not { } proposal)
        {
            Status.Refuse($"There is no suggestion for {objectBalls} object balls.");
            return;
        }

        _levelConfig.BasicsPoleNum = proposal.LifeNum;
        _levelConfig.StarTargetScores = [.. proposal.StarTargetScores];
        ShowTargets();
    }

    public async Task OnLoadLevelPictureButtonClicked()
    {
        var path = await LevelEditorDialog.Choose(
            PicturePreference, (chooser, start) => chooser.ChooseFile("选择关卡参考图", start, "png"));
        if (path is null)
        {
            return;
        }

        try
        {
            LevelPictureRawImage.Load(path);
            OnShowLevelPictureButtonClicked();
            Status.Say($"{Path.GetFileName(path)} lies over the game until it is hidden.");
        }
        catch (Exception failure) when (failure is InvalidDataException || failure.IsFileFailure())
        {
            Status.Refuse($"{Path.GetFileName(path)} cannot be shown. {failure.Message}");
        }
    }

    public void OnShowLevelPictureButtonClicked() =>
        LevelPictureRawImage.Node.Active = LevelPictureRawImage.Sprite is not null;

    public void OnHideLevelPictureButtonClicked() => LevelPictureRawImage.Node.Active = false;

    // A ball's entry follows as soon as it is put down, so that running or saving never loses a drag.
    protected override void OnCreate() => Game.EditedBallDropped += ResetLevelBallPosFromScene;

    protected override void OnDestroy() => GameManager.Existing?.EditedBallDropped -= ResetLevelBallPosFromScene;

    protected override void OnFrame() => EditorModleButtonText.Value = IsEditing ? "结束编辑" : "启动编辑";

    /// <summary>In the middle of a shot, or after the level's end, the balls go back to their places first.</summary>
    private async Task StartEditing()
    {
        if (IsOnTable && Game.InStandBy && Game.StateSystem.HasTargetBall)
        {
            Game.EnterEditorMode();
        }
        else
        {
            await EnterLevelEditing();
        }
    }

    private async Task EnterLevelEditing()
    {
        await EnterLevel();
        if (IsOnTable)
        {
            Game.EnterEditorMode();
        }
    }

    private void ShowTargets()
    {
        BasicsPoleNumInputField.Show(_levelConfig.BasicsPoleNum);
        foreach (var (index, input) in _targetScoreInputs.Index())
        {
            input.Show(_levelConfig.StarTargetScores.ElementAtOrDefault(index));
        }
    }
}
