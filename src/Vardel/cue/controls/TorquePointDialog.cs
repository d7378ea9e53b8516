using static Vardel.Kit;

namespace Vardel;

/// <summary>The spin picker: a large cue ball on which the player chooses where the cue will hit.</summary>
public sealed class TorquePointDialog() : DialogBase(DialogID.DialogID_TorquePointDialog)
{
    private const float BallSize = 460;
    private const float MarkerTravel = 340;

    public required TorquePointPanel m_TorquePointPanel { get; init; }

    [Template(UIResourceDefine.Folder + "TorquePointDialog.prefab")]
    private static Node Build()
    {
        var panel = new TorquePointPanel
        {
            boundBgRectTrans = Picture("boundBg", "spin_ball").Size(BallSize, BallSize),
            boundRectTrans = Group("bound").Size(MarkerTravel, MarkerTravel),
            cueRectTrans = Icon("spin_dot", 96).Named("cue"),
        };

        var root = Dialog(
            Group(ContentName,
                Panel("Panel", (940, 920),
                    Title("Spin", width: 480),
                    Picture("Felt", "well_felt").Size(800, 640).At(0, 6),
                    Icon("disc", BallSize).Tinted(Palette.Ink.WithAlpha(0.3f)).At(12, -6)).At(0, -6),
                Direction("TOP SPIN").At(0, 272),
                Direction("BACK SPIN").At(0, -272),
                Direction("LEFT").At(-312, 0),
                Direction("RIGHT").At(312, 0),
                Group("TorquePointPanel", panel.boundBgRectTrans, panel.boundRectTrans, panel.cueRectTrans)
                    .Stretch().With(panel),
                PrimaryButton("Done", "OK", 300).At(0, -412).As(out UIButtonPro done))
                .Stretch());
        var dialog = new TorquePointDialog { m_TorquePointPanel = panel, MaskAlpha = 0.55f, PlayDialogAudio = true };
        done.onClick.AddListener(dialog.Close);
        return root.With(dialog);

        static RectNode Direction(string text) => Label(text, text, Lettering.On(Palette.Green, 36));
    }
}
