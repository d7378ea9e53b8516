/*
 * Builds the lost level's page: a panel with the broken heart, a retry button and a closing cross,
 * wrapped by Page with the common opening and closing clips. Heading and tip stay empty here,
 * because OnInit fills them.
 */
using static Vardel.Kit;

namespace Vardel;

public sealed partial class LevelFailDialog
{
    [Template(UIResourceDefine.Folder + "LevelAccountDialog.prefab")]
    private static Node Build()
    {
        var panel = Panel(
            "Page",
            (820, 780),
            Title("", Palette.Red).As(out Text head),
            BrokenHeart.Build().At(0, 104),
            Label("Tip", style: Lettering.Body(46)).At(0, -116).As(out Text tip),
            Group("Buttons", PrimaryButton("Retry", "RETRY", 400).Pulses().As(out UIButtonPro retry))
                .Bottom(152).As(out RectNode buttons),
            PassiveCloseButton().As(out UIButtonPro close));
        var content = Group(ContentName, panel.At(0, -20).With(new LevelAccountCommonAnimCall()));
        // The clip brings no tracks of its own; one second is enough for the shared entrance,
        // whose buttons settle at 0.85.
        var root = Page(content, buttons, new Clip(1), out var animator);
        // OnInit does not start the opening on this page, so it has to be the animator's default
        // clip.
        animator.DefaultClip = OpenAnim;

        // Merely closing would leave the player at a finished table, so the cross leads home.
        return root.With(new LevelFailDialog
        {
            ConfirmBtn = retry,
            HomeBtn = close,
            DialogAnimator = animator,
            HeadText = head,
            TipText = tip,
        });
    }
}
