using TolvaClient;
using static Vardel.Kit;

namespace Vardel;

/// <summary>The sound and music switches with the player's id.</summary>
public sealed class SettingDialog() : DialogBase(DialogID.DialogID_SettingDialog)
{
    private const string UserIdPrefix = "Vardel_";

    public required StateComponent SoundStateCom { get; init; }

    public required StateComponent MusicStateCom { get; init; }

    public required NonDrawingGraphic SoundButton { get; init; }

    public required NonDrawingGraphic MusicButton { get; init; }

    public required Text UserIdText { get; init; }

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        ShowSettings();
        var userId = TolvaUserInfoCache.Instance.CurrentUser?.user_id;
        UserIdText.Value = $"Your Player ID: {userId?.Replace(UserIdPrefix, "", StringComparison.Ordinal)}";
        SoundButton.onClick.RemoveAllAddListener(OnSoundButtonClicked);
        MusicButton.onClick.RemoveAllAddListener(OnMusicButtonClicked);
    }

    public void OnSoundButtonClicked(PointerEvent pointer)
    {
        AudioSwitches.SetSound(AudioSwitches.Outer, !AudioSwitches.Sound);
        ShowSettings();
    }

    public void OnMusicButtonClicked(PointerEvent pointer)
    {
        AudioSwitches.SetMusic(AudioSwitches.Outer, !AudioSwitches.Music);
        ShowSettings();
    }

    [Template(UIResourceDefine.Folder + "SettingDialog.prefab")]
    private static Node Build()
    {
        var rows = AudioSwitches.Rows(
            Switch().As(out StateComponent soundState).As(out NonDrawingGraphic sound),
            Switch().As(out StateComponent musicState).As(out NonDrawingGraphic music));
        var id = Label("UserId", style: Lettering.Caption(36)).Size(620, 56).Bottom(92).As(out Text userId);

        // The id comes from the server, and must not be read as markup.
        userId.ReadsTags = false;
        return Dialog(Panel(ContentName, (800, 580), Title("SETTINGS", width: 560), rows.Top(128), id, CloseButton()))
            .With(new SettingDialog
            {
                SoundStateCom = soundState,
                MusicStateCom = musicState,
                SoundButton = sound,
                MusicButton = music,
                UserIdText = userId,
            });
    }

    private static RectNode Switch()
    {
        var (on, off) = (Picture("On", "toggle_on"), Picture("Off", "toggle_off"));
        return Group("Switch", on, off)
            .Size(on.Size.X, on.Size.Y)
            .With(new NonDrawingGraphic())
            .With(StateComponent.Showing((AudioSwitches.On, [on]), (AudioSwitches.Off, [off])));
    }

    private void ShowSettings()
    {
        SoundStateCom.SetState(AudioSwitches.Status(AudioSwitches.Sound));
        MusicStateCom.SetState(AudioSwitches.Status(AudioSwitches.Music));
    }
}
