using static Vardel.Kit;

namespace Vardel;

/// <summary>The menu inside a level: sound, music, and giving the play up to leave or to start again.</summary>
public sealed class InGameSettingDialog() : DialogBase(DialogID.DialogID_InGameSettingDialog)
{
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
        UserData.Current.QelEventData.LevelStartWay = QelEventConstant.StartWay_Restart;
        GameManager.Instance.QelEventFailGame(QelEventConstant.FailReason_RestartGame);
        LostLevelBookkeeping.ReportToAnalytics();
        OnRestartLevel?.Invoke(this, new RestartLevelEventArgs(Source));
        Close();
    }

    protected override void OnDestroy()
    {
        soundToggle.onToggleStateChange -= OnSoundStateChange;
        musicToggle.onToggleStateChange -= OnMusicStateChange;
    }

    [Template(UIResourceDefine.Folder + "InGameSettingDialog.prefab")]
    private static Node Build()
    {
        var panel = Panel(
            ContentName,
            (800, 680),
            Title("SETTINGS", width: 560),
            AudioSwitches.Rows(Switch().As(out SettingToggle sound), Switch().As(out SettingToggle music)).Top(128),
            Choice("Quit", "QUIT", "icon_home", Palette.Red, 284).At(-172, -188).PopsIn(0.08f)
                .As(out UIButtonPro quit),
            Choice("Replay", "REPLAY", "icon_replay", Palette.Green, 328).At(150, -188).PopsIn(0.14f)
                .As(out UIButtonPro replay),
            CloseButton());
        return Dialog(panel.At(0, -16)).With(new InGameSettingDialog
        {
            soundToggle = sound,
            musicToggle = music,
            QuitButton = quit,
            ReplayButton = replay,
        });

        static RectNode Switch() =>
            SettingToggle.Build("Switch", Picture("On", "toggle_on"), Picture("Off", "toggle_off"));

        static RectNode Choice(string name, string text, string icon, Hue hue, float width) =>
            WideButton(
                name,
                hue,
                width,
                Row(8, Icon(icon, 60), Label("Text", text, Lettering.On(hue, 44))));
    }
}
