/*
 * Builds the node tree of a chapter's chest and adds the MapBoxItem component with its references
 * filled in. The everyday chest sits in the button, while a hidden group holds two more chests and
 * sparks for the change of tier, which the clip made here animates.
 */
using static Vardel.Kit;

namespace Vardel;

public sealed partial class MapBoxItem
{
    private const float ChestSize = 170;

    [Template(TemplatePath)]
    private static RectNode Build()
    {
        var root = Group(
            "MapBoxItem",
            Kit.Button("Button", Chest("Chest").As(out Image chest)).As(out UIButtonPro button),
            Group("Switch", Chest("Last").As(out Image last), Chest("Next").As(out Image next), SparkleBurst("Sparks"))
                .Hidden()
                .As(out Node change),
            Bar("Progress", (150, 36), Palette.Gold, out var fill).At(0, -100).As(out Node bar));
        // The old chest is gone at 0.18 s and the new one starts growing at 0.14 s, so the two
        // overlap for 0.04 s.
        var clip = new Clip(SwitchSeconds)
            .Scale(last.Node, (0, 1), (0.08f, 1.1f), (0.18f, 0))
            .Scale(next.Node, (0.14f, 0), (0.3f, 1.2f), (SwitchSeconds, 1));
        return root.Fading(out _).With(new MapBoxItem
        {
            Button = button,
            ProgressBar = bar.Add(new ProgressBar { progressBar = fill }),
            SwitchChest = change.Add(new Animator { Clips = { [SwitchClip] = clip } }),
            ChestIcon = chest,
            LastChestIcon = last,
            NextChestIcon = next,
        });

        static RectNode Chest(string name) =>
            Group(name).With(new Image { KeepsAspect = true }).Size(ChestSize, ChestSize);
    }
}
