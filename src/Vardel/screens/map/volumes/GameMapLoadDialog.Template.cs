/*
 * Lays out the download dialog and hands its progress text, fill material and close button to the
 * GameMapLoadDialog, whose OnInit and ShowProgress then drive them.
 */
using static Vardel.Kit;

namespace Vardel;

public sealed partial class GameMapLoadDialog
{
    [Template(UIResourceDefine.Folder + "GameMapLoadDialog.prefab")]
    private static Node Build()
    {
        var root = Dialog(Panel(
            ContentName,
            (820, 620),
            Title("NEW MAP"),
            PassiveCloseButton().As(out UIButtonPro close),
            Sunburst(340).At(0, 62),
            Picture("Chart", "map_chart").At(0, 62).Pulses(),
            Picture("Track", "bar_track", Picture("Fill", "map_download_fill").As(out RectNode fill))
                .Size(640, 64)
                .Bottom(160),
            Label("Progress", style: Lettering.Body()).Bottom(92).As(out Text progress)));
        // Shown while a volume of the map downloads: were it refused, the change of volume would never end.
        var shader = Art.Load<Shader>(GameAssetPathConst.GetShaderPath("progress_bar"));
        // The fill and the dialog hold the same material, so the value that ShowProgress sets on
        // it moves the bar that is drawn; a separate copy would leave the bar still.
        var material = fill.Require<Image>().Material = new Material(shader);
        return root.With(
            new GameMapLoadDialog { LoadProgressText = progress, ProgressMaterial = material, CloseButton = close });
    }
}
