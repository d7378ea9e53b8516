/*
 * Wraps a label and an animator so that a changed value makes the text swell to 1.35 and settle
 * back within 0.3 seconds.
 */
using static Vardel.Kit;

namespace Vardel;

/// <summary>A number on the HUD that jumps when it changes.</summary>
public sealed class Figure(Text text, Animator animator) : Component
{
    private const string Jump = "jump";

    public static RectNode Build(string name, TextStyle style, float width)
    {
        var node = Label(name, "", style).Size(width, style.Size * style.LineHeight).As(out Text text);
        var animator = node.Add(new Animator
        {
            Clips = { [Jump] = new Clip(0.3f).Scale(node, (0, 1), (0.09f, 1.35f), (0.3f, 1)) },
        });
        return node.With(new Figure(text, animator));
    }

    public void Show(string value)
    {
        // The label is built empty, so the first value appears without a jump: "" to "10" is
        // still, "10" to "20" jumps, "20" to "20" is still.
        if (text.Value != value && text.Value != "")
        {
            animator.PlayAnimationState(Jump);
        }

        text.Value = value;
    }
}
