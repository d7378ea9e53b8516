/*
 * Builds and runs the map's gear button with its drop-down tray of audio switches. Build makes the
 * nodes and the two clips that open and close the tray, and a click on the gear flips
 * settingExtend and plays the matching clip. The toggles write through AudioSwitches as outer
 * switches. OnFrame compares them with the audio system and redraws them when another screen has
 * changed a setting.
 */
using static Vardel.Kit;

namespace Vardel;

/// <summary>The map's gear button, from which a tray with the sound and music switches drops down.</summary>
public sealed class SettingPanel : Component
{
    private const string ShowClip = "show";
    private const string HideClip = "hide";
    private const float GearSize = 120;
    private const float TrayHeight = 362;

    public required SettingToggle soundToggle { get; init; }

    public required SettingToggle musicToggle { get; init; }

    public required Animator animator { get; init; }

    public required UIButtonPro settingBtn { get; init; }

    public bool settingExtend { get; private set; }

    public static RectNode Build()
    {
        // Both switches are placed from the tray's bottom edge, so they travel down with it as it
        // opens. Each face is 106 high: music takes 14 to 120 and sound 124 to 230, which leaves
        // the upper 132 of the 362 to the gear.
        var tray = Picture(
            "Tray",
            "settings_tray",
            Switch("Sound", "icon_sound").Bottom(124).Pivoted(0.5f, 0.5f).As(out SettingToggle sound),
            Switch("Music", "icon_music").Bottom(14).Pivoted(0.5f, 0.5f).As(out SettingToggle music));
        var gear = RoundButton("Settings", "icon_gear", size: GearSize).As(out UIButtonPro button);
        // Found by path, so it depends on the names that RoundButton gives its children. The clips
        // turn this icon alone and leave the button's face still.
        var cog = gear.Find("Face/Icon")!;
        // Opening stretches the tray from 120 to 378 in 0.2 s, 16 too far, and settles it at 362
        // by 0.36 s. Closing starts from the values on which opening ends, so nothing jumps:
        // height 362, both switches at full size and the cog at -360, from where it unwinds to 0.
        var animator = new Animator
        {
            Clips =
            {
                [ShowClip] = new Clip(0.36f)
                    .Show(tray, 0)
                    .Track(SetTrayHeight, (0, GearSize), (0.2f, TrayHeight + 16), (0.36f, TrayHeight))
                    .Scale(sound.Node, (0.1f, 0), (0.26f, 1.1f), (0.36f, 1))
                    .Scale(music.Node, (0, 0.4f), (0.2f, 1))
                    .Angle(cog, (0, 0), (0.36f, -360)),
                [HideClip] = new Clip(0.2f)
                    .Show(tray, 0, until: 0.2f)
                    .Track(SetTrayHeight, (0, TrayHeight), (0.2f, GearSize))
                    .Scale(sound.Node, (0, 1), (0.1f, 0))
                    .Scale(music.Node, (0, 1), (0.2f, 0.4f))
                    .Angle(cog, (0, -360), (0.2f, 0)),
            },
        };
        return Group("SettingPanel", tray.Size(GearSize, TrayHeight).Top(2).Blocking().Hidden(), gear)
            .Size(GearSize, GearSize)
            .With(animator)
            .With(new SettingPanel
            {
                soundToggle = sound,
                musicToggle = music,
                animator = animator,
                settingBtn = button,
            });

        void SetTrayHeight(float height) => tray.Size(GearSize, height);
    }

    public void OnClickSettingBtn(object? sender, PointerEvent pointer)
    {
        QelEventTrackHelper.Get(QelEventNameConstant.click_setting_button)
            .ClickSettingButton(AudioSwitches.Outer)
            .Send();
        // Flipped before the clip is chosen: it starts false with the tray hidden, so the first
        // click plays the show clip.
        settingExtend = !settingExtend;
        animator.PlayAnimationState(settingExtend ? ShowClip : HideClip);
    }

    public void OnSoundToggleStateChange(object? sender, bool on) => AudioSwitches.SetSound(AudioSwitches.Outer, on);

    public void OnMusicToggleStateChange(object? sender, bool on) => AudioSwitches.SetMusic(AudioSwitches.Outer, on);

    protected override void OnCreate()
    {
        // Needed even when the toggles already agree with the settings, since Setup also attaches
        // their click handlers. With sound and music both off, the toggles' initial false would
        // match, OnFrame would see no difference, and clicks would do nothing.
        ShowSettings();
        soundToggle.onToggleStateChange += OnSoundToggleStateChange;
        musicToggle.onToggleStateChange += OnMusicToggleStateChange;
        settingBtn.onClick.RemoveAllAddListener(OnClickSettingBtn);
    }

    // The panel outlives the levels, whose own menu changes the same settings.
    protected override void OnFrame()
    {
        if (soundToggle.state != AudioSwitches.Sound || musicToggle.state != AudioSwitches.Music)
        {
            // Brings the toggles into agreement, so the next frame finds nothing to do. Setup
            // raises no event, so following a change made elsewhere does not report it a second
            // time.
            ShowSettings();
        }
    }

    protected override void OnDestroy()
    {
        soundToggle.onToggleStateChange -= OnSoundToggleStateChange;
        musicToggle.onToggleStateChange -= OnMusicToggleStateChange;
    }

    /// <summary>
    /// The icon is the stem of two picture names: "icon_sound" needs both "icon_sound_on" and
    /// "icon_sound_off".
    /// </summary>
    private static RectNode Switch(string name, string icon)
    {
        return SettingToggle.Build(name, Face("round_green", $"{icon}_on"), Face("round_grey", $"{icon}_off"));

        static RectNode Face(string disc, string glyph) => Picture(disc, disc, Icon(glyph, 62).At(0, 6)).Size(100, 106);
    }

    private void ShowSettings()
    {
        soundToggle.Setup(AudioSwitches.Sound);
        musicToggle.Setup(AudioSwitches.Music);
    }
}
