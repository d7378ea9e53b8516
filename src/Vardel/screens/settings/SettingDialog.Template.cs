/*
 * Builds the settings dialog used outside a level: the two audio rows, the player's id beneath
 * them and a close button. Each switch carries two components, a StateComponent that picks the
 * picture and a NonDrawingGraphic that receives the click, and both are handed to the dialog. The
 * switch keeps no setting of its own; the dialog sets its state after each click.
 */
using static Vardel.Kit;

namespace Vardel;

public sealed partial class SettingDialog
{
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
        // The states are keyed by the same constants that AudioSwitches.Status returns, so the
        // result can go directly to SetState. The group takes its size from the "on" picture, and
        // with it the area to click.
        return Group("Switch", on, off)
            .Size(on.Size.X, on.Size.Y)
            .With(new NonDrawingGraphic())
            .With(StateComponent.Showing((AudioSwitches.On, [on]), (AudioSwitches.Off, [off])));
    }
}
