namespace Vardel;

/// <summary>
/// The HUD. It shows the table, follows the rules of the level being played, and runs the sequences that end it.
/// </summary>
public sealed partial class GameUIDialog : DialogBase
{
    /// <summary>Undoes every subscription, on the very objects that it was made on.</summary>
    private Action? _unsubscribe;

    /// <summary>Counts the restarts, so that a sequence can tell when its play is gone.</summary>
    private int _play;

    private static GameManager Game => GameManager.Instance;

    private static CompetitionSystem Rules => Game.CompetitionSystem;

    private static QelEventData Counters => UserData.Current.QelEventData;

    private static bool InTutorial => Game.GuideSystem.FirstGuideEnable;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        _undoPropRectStartPos = _undoPropBtn.RectNode.AnchoredPosition;
        _addLifePropRectStartPos = _addLifePropBtn.RectNode.AnchoredPosition;
        _gmUndoButton.Node.Active = false;
        _allMask.Active = false;
        _EnvironmentRTImage.Texture = Game.EnvironmentSystem.EnvironmentRT;
        FitCornersToWindow();
        if (InTutorial)
        {
            ShowOnly(_EnvironmentRTImage.Node);
            return;
        }

        LoadConfig();
        _menuButton.onClick.RemoveAllAddListener((_, _) => OnMenuButtonClicked());
        SetUpPropButtons();
        HideEndGameButton(maskAnim: true);
        _coinBar.Init();
        Subscribe();
        _uiEffectPanel.Init();
        PrepareStarBar();
        UpdateScoreStar(0, 1, null, 0);
        _uiStreakBouns.Init();
        FitStreakBelowTable();
        _levelNumber.Value = $"{Rules.CurLevelConfig.id}";
        Refresh();
        HidePropUseTip();
        HideAllComboFail();
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        if (InTutorial)
        {
            Game.EnvironmentSystem.EnterGuideLevelPostProcessor();
        }
        else
        {
            PlayOpeningAsync().Forget();
        }
    }

    public override void OnRecycle()
    {
        base.OnRecycle();
        _uiStreakBouns.OnRecycle();
        _coinBar.OnRecycle();
        _unsubscribe?.Invoke();
        _unsubscribe = null;
    }

    /// <summary>Shows a play from its start: what was under way for the one before ends here.</summary>
    public void Refresh()
    {
        _play++;
        _allMask.Active = false;
        _victoryCheer.Node.Active = false;
        _uiEffectPanel.DropCombos();
        _uiStreakBouns.Follow(Rules.LevelEconomy);
        MendHeart();
        RedrawScoreAndHearts();
        RefreshGoalBallNumber();
    }

    public void RefreshGoalBallNumber() =>
        _goalBallNumber.Value = $"{Rules.CurGoalBallNumber}/{Rules.CurLevelConfig.levelBallConfigs.Count - 1}";

    /// <summary>Brings the developer's overlays into line with the developer switch.</summary>
    public void LoadConfig() => Game.LoadDebugView();

    /// <summary>The HUD has no place for debug messages, and drops them.</summary>
    public void ShowMessage(string message)
    {
    }

    /// <summary>Praises a pot.</summary>
    /// <param name="curStrikeGoals">The object balls that this shot has potted so far.</param>
    /// <param name="lastStrikeCombo">The combo carried over from earlier shots.</param>
    public void ShowUIEffect(int curStrikeGoals, int lastStrikeCombo)
    {
        if (curStrikeGoals > 1)
        {
            _uiEffectPanel.ShowAmazing();
        }

        if (curStrikeGoals + lastStrikeCombo > 1)
        {
            _uiEffectPanel.AddCombo(curStrikeGoals + lastStrikeCombo);
        }
    }

    public void ResetUIEffect() => _uiEffectPanel.ResetAmazing();

    /// <summary>The praise that closes the tutorial.</summary>
    public void ShowUIEffect_Excellent()
    {
        Node.Active = true;
        ShowOnly(_uiEffectPanel.Node, _EnvironmentRTImage.Node);
        _uiEffectPanel.ShowExcellent();
    }

    private void ShowOnly(params ReadOnlySpan<Node> shown)
    {
        foreach (var child in Node.Children)
        {
            child.Active = shown.Contains(child);
        }
    }

    private void Subscribe()
    {
        var (dialogs, rules, economy) = (UIManager.Instance, Rules, Rules.LevelEconomy);
        dialogs.OnDialogOpened += OnDialogOpened;
        dialogs.OnDialogClosed += OnDialogClosed;
        rules.onPropClaim += OnPropClaim;
        rules.onUndoSuccess += OnPropClaim;
        rules.onGoalBall += OnGoalBall;
        rules.onSurplusPoleNumChanged += OnLevelEconomyChanged;
        rules.onSurplusPoleNumChanged += OnSurplusPoleNumChanged;
        economy.onLevelRewardedChanged += OnLevelEconomyChanged;
        _unsubscribe = () =>
        {
            dialogs.OnDialogOpened -= OnDialogOpened;
            dialogs.OnDialogClosed -= OnDialogClosed;
            rules.onPropClaim -= OnPropClaim;
            rules.onUndoSuccess -= OnPropClaim;
            rules.onGoalBall -= OnGoalBall;
            rules.onSurplusPoleNumChanged -= OnLevelEconomyChanged;
            rules.onSurplusPoleNumChanged -= OnSurplusPoleNumChanged;
            economy.onLevelRewardedChanged -= OnLevelEconomyChanged;
        };
    }

    private void OnPropClaim(object? sender, EventArgs eventArgs)
    {
        RedrawScoreAndHearts();
        RefreshGoalBallNumber();
    }

    private void OnGoalBall(bool isGlove, StrikeInfo curStrikeInfo)
    {
        RefreshGoalBallNumber();
        ShowPotScore(isGlove, curStrikeInfo);
        CallScratch(curStrikeInfo);
    }

    private void RedrawScoreAndHearts()
    {
        _scoreBeforePot = Rules.Score;
        UpdateBasicsPoleNum(Rules.SurplusPoleNum);
        UpdateScore(Rules.Score, 1, null, 0);
    }

    private void OnMenuButtonClicked()
    {
        var menu = UIManager.Instance.ShowDialogSync<InGameSettingDialog>(DialogID.DialogID_InGameSettingDialog)!;
        menu.OnQuitLevel += OnQuitLevel;
        menu.OnRestartLevel += OnRestartLevel;
        QelEventTrackHelper.Get(QelEventNameConstant.click_setting_button)
            .ClickSettingButton(AudioSwitches.Inner)
            .Send();
    }
}
