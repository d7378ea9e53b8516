/*
 * Builds the spin picker's node tree and hands its ball, marker and travel square to the panel
 * that turns touches into the hit point. The panel stores that point as the player drags or taps,
 * so OK has only to close the dialog.
 */
using static Vardel.Kit;

namespace Vardel;

public sealed partial class TorquePointDialog
{
    private const float BallSize = 420;
    /// <summary>
    /// The panel takes half of this, 155, as its radius; half of the 88-wide marker brings the
    /// reach to 199, within the ball's 210.
    /// </summary>
    private const float MarkerTravel = 310;

    [Template(UIResourceDefine.Folder + "TorquePointDialog.prefab")]
    private static Node Build()
    {
        var panel = new TorquePointPanel
        {
            boundBgRectTrans = Picture("boundBg", "spin_ball").Size(BallSize, BallSize),
            boundRectTrans = Group("bound").Size(MarkerTravel, MarkerTravel),
            cueRectTrans = Icon("spin_dot", 88).Named("cue"),
        };

        var root = Dialog(
            Group(ContentName,
                Panel("Panel", (900, 940), Title("SPIN", width: 560)).At(0, -54),
                Picture("Felt", "well_felt").Size(750, 580),
                Icon("disc", BallSize).Tinted(Palette.Ink.WithAlpha(0.3f)).At(12, -12),
                Direction("TOP SPIN").At(0, 250),
                Direction("BACK SPIN").At(0, -252),
                Direction("LEFT").At(-290, 0),
                Direction("RIGHT").At(292, 0),
                Group("TorquePointPanel", panel.boundBgRectTrans, panel.boundRectTrans, panel.cueRectTrans)
                    .Stretch().With(panel),
                PrimaryButton("Done", "OK", 300).At(0, -378).As(out UIButtonPro done))
                .Stretch().Shifted(0, 36));
        // Comes after the tree, because building that assigns the button wired below.
        var dialog = new TorquePointDialog { m_TorquePointPanel = panel, MaskAlpha = 0.55f, PlayDialogAudio = true };
        done.onClick.AddListener(dialog.Close);
        return root.With(dialog);

        static RectNode Direction(string text) => Label(text, text, Lettering.On(Palette.Green, 36));
    }
}
