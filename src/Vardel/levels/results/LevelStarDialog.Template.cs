/*
 * Builds the node tree of the won-level page, with score and best combo in a panel below the star
 * row, and attaches the LevelStarDialog that drives it.
 */
using static Vardel.Kit;

namespace Vardel;

public sealed partial class LevelStarDialog
{
    [Template(UIResourceDefine.Folder + "LevelStarDialog.prefab")]
    private static Node Build()
    {
        // ScoreFigure gets this clip with a limit of 1.3 of its 1.6 seconds, and Page gets it too,
        // so it must exist before both.
        var opening = new Clip(1.6f);
        var digits = ComboDigits.Build(new Vector2(43, 30), new Vector2(95, 30), Palette.Blue, out var combo);
        var panel = Panel(
            "Page",
            (820, 590),
            Title("LEVEL CLEAR!", width: 940),
            ScoreFigure(320, opening, until: 1.3f).At(-172, 58),
            Figure("BEST COMBO", 320, Group("Combo", digits.Scaled(0.36f).At(4, -11), Times().At(-50, -6))).At(172, 58),
            HomeAndNext(out var home, out var next).As(out RectNode buttons));
        var content = Group(
            ContentName,
            Sunburst(1150).At(0, 270),
            panel.At(0, -166).With(new LevelAccountCommonAnimCall()),
            StarRow.Build().At(0, 312).As(out Animator stars));
        // The dialog is created last because its required members come from the out variables
        // filled while the tree was built.
        return Page(content, buttons, opening, out var animator).With(new LevelStarDialog
        {
            ConfirmBtn = next,
            HomeBtn = home,
            DialogAnimator = animator,
            StarAnimator = stars,
            Combo = combo,
        });

        static RectNode Times() => Label("Times", "x", Lettering.Filled(Palette.Blue, 64));
    }
}
