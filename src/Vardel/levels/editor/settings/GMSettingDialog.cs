/*
 * Gives a developer a panel for changing the running game: pocket physics, the prop limit mode,
 * coins, audio settings, vertical sync, ball dragging and a level typed in as JSON. Open builds
 * the dialog and runs OnInit and then OnOpen, which fill the inputs from the shared settings and
 * the open level. The handlers act on the game's singletons straight away, and several report
 * through the status line. The two pocket values wait in their inputs until Apply, which closing
 * the dialog calls.
 */
using System.Text.Json;

namespace Vardel;

/// <summary>
/// The developer's switches and short cuts. All but the clearing of the user data last only for the run.
/// </summary>
public sealed partial class GMSettingDialog : DialogBase
{
    private const string Reason = "unknown";
    /// <summary>
    /// The count steps through 0, 1 and 2: from 2, (2 + 1) % 3 gives 0 again.
    /// </summary>
    private const int VSyncCounts = 3;

    /// <summary>The ball and the pocket whose cut angle is logged.</summary>
    private const int ProbedBall = 1002, ProbedPocket = 2;

    public GameSetting gameSetting => GameSetting.Instance;

    public GameManager gameManager => GameManager.Instance;

    /// <summary>
    /// Points into the shared game config, so what Apply writes here outlives the dialog.
    /// </summary>
    private BallPhysicConfig BallPhysics => gameSetting.gameConfig.ballPhysicConfig;

    /// <summary>It has no id, so it lives among the designer's tools and not in the stack of dialogs.</summary>
    public static GMSettingDialog Open(Node tools)
    {
        var dialog = new GMSettingDialog();
        tools.AddChild(dialog.Node);
        dialog.onClosed += closed => closed.Node.Destroy();
        dialog.OnInit(null);
        dialog.OnOpen(null);
        return dialog;
    }

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        gameManager.StateSystem.PrintAllBall();
        // Opening the dialog ends ball dragging, as the message in OnClickEditModeButton promises.
        if (gameManager.IsInEditorMode)
        {
            gameManager.ExitEditorMode();
        }

        ShowLimitType(gameSetting.PropLimitInfoSwitchType);
        pocketAccYInput.Show(BallPhysics.ballInPocketAccelerationY, "F2");
        pocketVelocityYInput.Show(BallPhysics.ballInPocketVelocityY, "F2");
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        if (gameManager.CurLevelConfig is { } level)
        {
            CurLevelConfigInput.Value = JsonUtil.toJson(level.AsItLies(gameManager.StateSystem));
        }
    }

    public void Apply()
    {
        // A null from Number keeps the present value, so an input that gives no number changes
        // nothing.
        BallPhysics.ballInPocketAccelerationY =
            pocketAccYInput.Number<float>() ?? BallPhysics.ballInPocketAccelerationY;
        BallPhysics.ballInPocketVelocityY = pocketVelocityYInput.Number<float>() ?? BallPhysics.ballInPocketVelocityY;
    }

    public void OnClickEditModeButton()
    {
        if (gameManager is { IsLevelOpen: true, InPlay: false })
        {
            gameManager.EnterEditorMode();
            _status.Say("The balls can be dragged until this dialog is opened again.");
        }
        else
        {
            _status.Refuse("That needs a level with its balls at rest.");
        }
    }

    public void OnClickLoadAudioConfigButton()
    {
        if (audioConfigInput.Value.Length > 0)
        {
            gameManager.ReloadSetting(Constants.SETTING_TAG_AUDIO, audioConfigInput.Value);
        }
    }

    /// <summary>
    /// Restarts the level and moves the vertical sync count one step on. With no level open, or in
    /// the tutorial, it refuses before either happens.
    /// </summary>
    public void OnClickApplyBallDragButton()
    {
        if (!gameManager.IsLevelOpen || gameManager.CurLevelId == Constants.GUIDE_LEVEL_ID)
        {
            _status.Refuse("That needs a level other than the tutorial.");
            return;
        }

        DesignerLoader.Instance.Reload();
        var display = App.Current.Display;
        display.VSyncCount = (display.VSyncCount + 1) % VSyncCounts;
        _status.Say($"Level restarted. Vertical sync count: {display.VSyncCount}");
    }

    protected override void OnClose()
    {
        base.OnClose();
        Apply();
    }

    private void OnDevelopSwitched(bool isOn)
    {
        gameSetting.enableDevelop = isOn;
        // The empty text is passed on here, whereas the audio handler skips the reload when its
        // text is empty.
        gameManager.ReloadSetting(Constants.SETTING_TAG_UI, "");
    }

    /// <summary>
    /// Sets both toggles from one value, so they cannot both be on; a value other than these two
    /// would turn both off.
    /// </summary>
    private void ShowLimitType(PropLimitInfoSwitchType type)
    {
        OneToGroupToggle.IsOn = type == PropLimitInfoSwitchType.OneToGroup;
        GroupToGroupToggle.IsOn = type == PropLimitInfoSwitchType.GroupToGroup;
    }

    /// <summary>
    /// The assignment stores the mode and hands the same value on to the toggles, which keeps
    /// setting and display in step.
    /// </summary>
    private void SetLimitType(bool isOneToGroup) =>
        ShowLimitType(gameSetting.PropLimitInfoSwitchType =
            isOneToGroup ? PropLimitInfoSwitchType.OneToGroup : PropLimitInfoSwitchType.GroupToGroup);

    /// <summary>The number is both the chapter whose chest opens, if there is one, and the coins to add.</summary>
    private void AddCoins()
    {
        if (AddCoinInput.Number<int>() is not { } number)
        {
            return;
        }

        if (gameSetting.ChapterRewardConfig.ChapterRewardInfoDic.ContainsKey(number))
        {
            UIManager.Instance.ShowDialogSync(DialogID.DialogID_ChapterChestBoxClaimDialog, number);
        }

        UserData.Current.AddCurrency(Currency.Coin, number, Reason, send: true);
    }

    private void ClearUserData()
    {
        // Not awaited, so the dialog closes without waiting for the reset to finish.
        DesignerLoader.Instance.StartOver().Forget();
        Close();
    }

    private void LogCutAngle() =>
        _status.Fail($"{CompetitionSystemUtils.CalculateBallPocketAngle(ProbedBall, ProbedPocket)}");

    private static void ShowLog() => App.Current.Find<LogConsole>()?.Open();

    private void LoadTypedLevel()
    {
        try
        {
            // A null result becomes an empty LevelConfig, so it goes through the same fault check
            // as any other level.
            var level = JsonUtil.fromJson<LevelConfig>(CurLevelConfigInput.Value) ?? new LevelConfig();
            if (LevelFaults.Of(level) is { } fault)
            {
                _status.Refuse($"The level cannot be run: {fault}.");
                return;
            }

            // The load is not awaited, so the status line is written once it has been started, not
            // when it is done.
            DesignerLoader.Instance.Load(level).Forget();
            _status.Say($"Running level {level.id}.");
        }
        catch (JsonException damage)
        {
            _status.Refuse($"That is not a level: {damage.Message}");
        }
    }
}
