/*
 * Builds the dialog's node tree: a stretched image, a camera, and a small animated scene of a cue,
 * a cube and dust. The camera's mask holds only StageLayer and Stage moves its nodes to that
 * layer, which is how the scene gets filmed; OnInit later joins camera and image through one
 * render texture.
 */
using static Vardel.Kit;

namespace Vardel;

public sealed partial class ChalkAnimDialog
{
    private const string Chalking = "chalking";

    [Template(UIResourceDefine.Folder + "ChalkAnimDialog.prefab")]
    private static Node Build()
    {
        var camera = new Camera { CullingMask = Layers.Mask(StageLayer), Depth = 1 };
        return Dialog(
            Group(ContentName).With(new RawImage()).Stretch().As(out RawImage film),
            Group("Camera").With(camera),
            Stage())
            .With(new ChalkAnimDialog { chalkRtImage = film, rtCamera = camera, MaskAlpha = 0.45f });
    }

    private static RectNode Stage()
    {
        var stage = Group(
            "Stage",
            Glow(760, Palette.Blue.Light),
            SparkleBurst("Dust", 240, Palette.Blue.Light).As(out ParticleEmitter dust),
            Picture("Cue", "hud_chalk_cue").Pivoted(0.5f, 1).As(out RectNode cue),
            Picture("Chalk", "hud_chalk_cube").As(out RectNode chalk)).Turned(-18);
        // Off, so that the dust waits for the clip, which plays it at 0.3 and 0.6 seconds.
        dust.PlaysOnEnable = false;
        var chalking = new Clip(WaitAnimCloseTime)
            .Y(cue, (0, -420), (0.2f, 10), (0.28f, 0))
            .Y(chalk, (0, 420), (0.22f, 62), (0.8f, 62), (1, 170))
            .Angle(chalk, (0.22f, 0), (0.34f, 16), (0.46f, -16), (0.58f, 16), (0.7f, -12), (0.82f, 0))
            .At(0.3f, dust.Play)
            .At(0.6f, dust.Play);
        // Runs once the tree is complete: a node added later would keep its own layer and could
        // fall outside the camera's mask.
        foreach (var node in stage.SelfAndDescendants())
        {
            node.Layer = StageLayer;
        }

        return stage.With(new Animator { Clips = { [Chalking] = chalking }, DefaultClip = Chalking });
    }
}
