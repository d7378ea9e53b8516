/*
 * Builds a hidden panel with an emptied crown, a message and a skip button, and plays two clips on
 * it. Show switches it on and plays the entrance; Nudge swells the button. Nothing here hides the
 * panel or handles the skip, which is left to the code that holds it.
 */
using static Vardel.Kit;

namespace Vardel;

/// <summary>Tells the player that potting the cue ball has cost the crown.</summary>
public sealed class AllComboFailTip(Animator animator) : Component
{
    private const string Enter = "not_all_combo_enter";
    private const string Click = "not_all_combo_click";

    /// <summary>
    /// The graphic that lies on the skip button, exposed so that a caller can reach it.
    /// </summary>
    public required NonDrawingGraphic Skip { get; init; }

    public static RectNode Build()
    {
        var skip = new NonDrawingGraphic();
        var root = Panel(
            "AllComboFailTip",
            (800, 620),
            Title("SO CLOSE!", Palette.Red),
            Icon("crown_empty", 170).At(0, 116).As(out RectNode crown),
            Paragraph("Message", "The cue ball went in, and that broke your combo.", 620).At(0, -30),
            Picture("Skip", "button_blue", Label("Text", "SKIP", Lettering.On(Palette.Blue, 46)).At(0, 9))
                .Size(280, 112).Bottom(76).With(skip).As(out RectNode button));
        // Click also sets the root's scale to 1, so a nudge that cuts the entrance short doesn't
        // leave the panel at a size in between.
        var animator = root.Add(new Animator
        {
            Clips =
            {
                [Enter] = new Clip(0.7f)
                    .Scale(root, (0, 0.5f), (0.2f, 1.05f), (0.32f, 1))
                    .Angle(crown, (0.25f, 0), (0.45f, -20), (0.58f, -11), (0.7f, -14)),
                [Click] = new Clip(0.3f).Scale(root, (0, 1)).Scale(button, (0, 1), (0.12f, 1.14f), (0.3f, 1)),
            },
        });
        return root.With(new AllComboFailTip(animator) { Skip = skip }).Hidden();
    }

    public void Show()
    {
        // There is no default clip, so switching the node on isn't enough and Enter is played by
        // name.
        Node.Active = true;
        animator.PlayAnimationState(Enter);
    }

    /// <summary>Answers a click beside the tip by pointing out the way on.</summary>
    public void Nudge() => animator.PlayAnimationState(Click);
}
