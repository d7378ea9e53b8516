/*
 * Runs the settings menu of a level in play. OnInit shows the current audio settings on the
 * toggles and connects the controls; a toggle then writes straight through AudioSwitches, reported
 * as an inner switch. Quit and Replay both end the play: they book the loss, send the events, and
 * raise OnQuitLevel or OnRestartLevel for a subscriber to act on. The dialog itself neither leaves
 * nor restarts the level.
 */
namespace Vardel;

/// <summary>The menu inside a level: sound, music, and giving the play up to leave or to start again.</summary>
public sealed partial class InGameSettingDialog() : DialogBase(DialogID.DialogID_InGameSettingDialog)
{
    /// <summary>
    /// Goes into the arguments of both events, telling a subscriber which screen the request came
    /// from.
    /// </summary>
    private const string Source = "in_game_setting";

    public event EventHandler? OnQuitLevel;

    public event EventHandler? OnRestartLevel;

    public required SettingToggle soundToggle { get; init; }

    public required SettingToggle musicToggle { get; init; }

    public required UIButtonPro QuitButton { get; init; }

    public required UIButtonPro ReplayButton { get; init; }

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        // Setup raises no event, so showing the current settings here is not reported as a switch
        // by the player.
        soundToggle.Setup(AudioSwitches.Sound);
        musicToggle.Setup(AudioSwitches.Music);
        soundToggle.onToggleStateChange += OnSoundStateChange;
        musicToggle.onToggleStateChange += OnMusicStateChange;
        QuitButton.onClick.RemoveAllAddListener(OnQuitButtonClicked);
        ReplayButton.onClick.RemoveAllAddListener(OnReplayButtonClicked);
    }

    public void OnSoundStateChange(object? sender, bool on) => AudioSwitches.SetSound(AudioSwitches.Inner, on);

    public void OnMusicStateChange(object? sender, bool on) => AudioSwitches.SetMusic(AudioSwitches.Inner, on);

    public void OnQuitButtonClicked(object? sender, PointerEvent pointer)
    {
        var manager = GameManager.Instance;
        // The loss is booked before any event goes out, and the subscribers of OnQuitLevel run
        // last, while the dialog is still open.
        LostLevelBookkeeping.Book();
        manager.QelEventFailGame(QelEventConstant.FailReason_QuitGame);
        manager.QelEventQuitGame();
        manager.QelEventReturnMainMap(QelEventConstant.ReturnMainMapFrom_Setting_Quit);
        LostLevelBookkeeping.ReportToAnalytics();
        OnQuitLevel?.Invoke(this, new QuitLevelEventArgs(Source));
        Close();
    }

    public void OnReplayButtonClicked(object? sender, PointerEvent pointer)
    {
        LostLevelBookkeeping.Book();
        // Set before OnRestartLevel is raised, so that a level started again by its subscribers
        // already counts as a restart.
        UserData.Current.QelEventData.LevelStartWay = QelEventConstant.StartWay_Restart;
        GameManager.Instance.QelEventFailGame(QelEventConstant.FailReason_RestartGame);
        LostLevelBookkeeping.ReportToAnalytics();
        OnRestartLevel?.Invoke(this, new RestartLevelEventArgs(Source));
        Close();
    }

    protected override void OnDestroy()
    {
        // Takes off the toggle handlers that OnInit added.
        soundToggle.onToggleStateChange -= OnSoundStateChange;
        musicToggle.onToggleStateChange -= OnMusicStateChange;
    }
}
