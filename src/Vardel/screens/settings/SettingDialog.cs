/*
 * Shows and flips the sound and music settings outside a level, and shows the player's id. The
 * audio system holds the truth: a click writes the opposite of its current value through
 * AudioSwitches, and ShowSettings then reads both settings back into the pictures.
 */
using TolvaClient;

namespace Vardel;

/// <summary>The sound and music switches with the player's id.</summary>
public sealed partial class SettingDialog() : DialogBase(DialogID.DialogID_SettingDialog)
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
        // An id such as "Vardel_123" is shown as "123". Without a signed-in user the null id
        // formats as nothing, and the line ends after the colon.
        UserIdText.Value = $"Your Player ID: {userId?.Replace(UserIdPrefix, "", StringComparison.Ordinal)}";
        SoundButton.onClick.RemoveAllAddListener(OnSoundButtonClicked);
        MusicButton.onClick.RemoveAllAddListener(OnMusicButtonClicked);
    }

    public void OnSoundButtonClicked(PointerEvent pointer)
    {
        // Negates the system's value and not the picture's, so a change made elsewhere cannot turn
        // the click the wrong way.
        AudioSwitches.SetSound(AudioSwitches.Outer, !AudioSwitches.Sound);
        ShowSettings();
    }

    public void OnMusicButtonClicked(PointerEvent pointer)
    {
        AudioSwitches.SetMusic(AudioSwitches.Outer, !AudioSwitches.Music);
        ShowSettings();
    }

    private void ShowSettings()
    {
        SoundStateCom.SetState(AudioSwitches.Status(AudioSwitches.Sound));
        MusicStateCom.SetState(AudioSwitches.Status(AudioSwitches.Music));
    }
}
