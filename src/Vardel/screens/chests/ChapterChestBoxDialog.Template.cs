/*
 * Builds the node tree of the chest dialog and passes the parts that change to its component.
 * OnInit later fills in the crowns, the prize text and the chest's picture, and wires both
 * buttons.
 */
using static Vardel.Kit;

namespace Vardel;

public sealed partial class ChapterChestBoxDialog
{
    /// <summary>
    /// The panel is evaluated before the call to With, so the out variables are already set when
    /// the component's initializer reads them. The members are required, so leaving one out does
    /// not compile.
    /// </summary>
    [Template(UIResourceDefine.Folder + "ChapterChestBoxDialog.prefab")]
    private static Node Build() =>
        Dialog(Panel(
                    ContentName,
                    (860, 880),
                    Title("CHAPTER SAFE", Palette.Gold, 660),
                    PassiveCloseButton().As(out UIButtonPro close),
                    Picture(
                            "Felt",
                            "well_felt",
                            Sunburst(410),
                            Picture("Chest", "box_01").At(0, 18).PopsIn(0.1f).Pulses().As(out Image chest),
                            Twinkles("Twinkles", 520, 320),
                            CrownCount.Build(out var crowns).Top(24).Left(40))
                        .Size(700, 420)
                        .Top(126),
                    Label("Prizes", style: Lettering.Body(58)).Top(566).As(out Text prizes),
                    PrimaryButton("Begin", "OPEN", 420).Bottom(84).Pulses().As(out UIButtonPro begin))
                .At(0, -16))
            .With(new ChapterChestBoxDialog
            {
                CloseButton = close,
                BeginButton = begin,
                ChestImage = chest,
                PrizeInfoText = prizes,
                StarInfoText = crowns,
            });
}
