/*
 * Builds the node tree of the settings dialog shown inside a level. Build composes a panel with
 * the sound and music rows, the Quit and Replay choices and a close button, and captures each
 * control in an out variable on the way. The dialog component is created last, around those
 * captured controls, which OnInit later fills and wires to their handlers.
 */
using static Vardel.Kit;

namespace Vardel;

public sealed partial class InGameSettingDialog
{
    [Template(UIResourceDefine.Folder + "InGameSettingDialog.prefab")]
    private static Node Build()
    {
        // The two choices differ in width, so their offsets differ too: -172 - 284 / 2 = -314 and
        // 150 + 328 / 2 = 314 give equal margins at both sides, with 16 between the buttons.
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

        static RectNode Choice(string name, string text, string icon, PaletteFamily hue, float width) =>
            WideButton(
                name,
                hue,
                width,
                Row(8, Icon(icon, 60), Label("Text", text, Lettering.On(hue, 44))));
    }
}
