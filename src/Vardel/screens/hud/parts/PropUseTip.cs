using static Vardel.Kit;

namespace Vardel;

/// <summary>The bubble that says a prop cannot be used now. It fades by itself.</summary>
public sealed class PropUseTip(RectNode textContent, Animator animator) : Component
{
    private const string ShowAnim = "PropUseTipShowAnim";
    private const float Width = 440;
    private const float Height = 104;

    public static RectNode Build()
    {
        var root = Group(
            "PropUseTip",
            Picture("Text", "bubble", Label("Message", "Can't use this now", Lettering.Body(38)).At(0, 5))
                .Size(Width, Height).As(out RectNode text),
            Picture("Tail", "bubble_tail").Bottom(-23)).Size(Width, Height).Fading(out var group);
        var show = new Clip(2)
            .Scale(root, (0, 0.4f), (0.16f, 1.08f), (0.28f, 1))
            .Alpha(group, (0, 0), (0.1f, 1), (1.7f, 1), (2, 0))
            .At(2, () => root.Active = false);
        return root.With(new PropUseTip(text, root.Add(new Animator { Clips = { [ShowAnim] = show } }))).Hidden();
    }

    /// <summary>Points at a button, or stays where it is. The text keeps clear of the screen's right edge.</summary>
    public void ShowOver(RectNode? button)
    {
        var tip = RectNode;
        tip.Active = true;
        if (button is not null)
        {
            (tip.AnchorMin, tip.AnchorMax) = (button.AnchorMin, button.AnchorMax);
            tip.AnchoredPosition = tip.AnchoredPosition with { X = button.AnchoredPosition.X };
        }

        var room = (Screen.Width / 2f) - tip.AnchoredPosition.X - (tip.Size.X / 2);
        textContent.AnchoredPosition = textContent.AnchoredPosition with { X = MathF.Min(room, 0) };
        animator.PlayAnimationState(ShowAnim);
    }
}
