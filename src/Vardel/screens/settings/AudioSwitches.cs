using static Vardel.Kit;

namespace Vardel;

/// <summary>
/// What the settings views share: switching sound and music, reporting it, and the rows that show them.
/// </summary>
internal static class AudioSwitches
{
    /// <summary>The source reported for a switch outside a level.</summary>
    public const string Outer = "outer";

    /// <summary>The source reported for a switch inside a level.</summary>
    public const string Inner = "inner";

    public const string On = "on";
    public const string Off = "off";

    public static bool Sound => GameManager.Instance.AudioSystem.EnableSfx;

    public static bool Music => GameManager.Instance.AudioSystem.EnableMusic;

    public static string Status(bool on) => on ? On : Off;

    public static void SetSound(string from, bool on)
    {
        GameManager.Instance.AudioSystem.EnableSfx = on;
        QelEventTrackHelper.Get(QelEventNameConstant.set_sound).SetSound(from, Status(on)).Send();
    }

    public static void SetMusic(string from, bool on)
    {
        GameManager.Instance.AudioSystem.EnableMusic = on;
        QelEventTrackHelper.Get(QelEventNameConstant.set_music).SetMusic(from, Status(on)).Send();
    }

    /// <summary>A labelled row for each of the two switches, for the paper of a panel.</summary>
    public static RectNode Rows(RectNode soundSwitch, RectNode musicSwitch) =>
        Column(18, SwitchRow("Sound", "icon_sound_on", soundSwitch), SwitchRow("Music", "icon_music_on", musicSwitch));

    private static RectNode SwitchRow(string label, string icon, RectNode control) =>
        Well(
            label,
            (620, 132),
            Icon(icon, 84).Tinted(Palette.Oak).Left(32),
            Label("Label", label, Lettering.Body(52)).Left(138),
            control.Right(28));
}
