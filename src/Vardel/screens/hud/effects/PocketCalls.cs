using static Vardel.Kit;

namespace Vardel;

/// <summary>
/// Words that spring out of a pocket at what went into it, such as the points of a pot. Pop-ups that have faded are
/// used again.
/// </summary>
public sealed class PocketCalls(PaletteFamily hue, Color ringTint) : Component
{
    private const string Rise = "rise";
    private const float Seconds = 1.1f;

    /// <summary>How far from the pocket, towards the middle of the screen, the words come to rest.</summary>
    private const float Reach = 180;

    private readonly Stack<Popup> _idle = new();

    public void Show(string words, Vector2 pocketOnScreen)
    {
        var popup = _idle.TryPop(out var idle) ? idle : AddPopup();
        popup.Root.ScreenPosition = pocketOnScreen;
        popup.Way = Vector2.Normalize((Screen.Size / 2) - pocketOnScreen + Vector2.UnitY) * Reach;
        popup.Words.Value = words;
        popup.Root.Active = true;
    }

    private Popup AddPopup()
    {
        var root = Group(
            "Call",
            Icon("ring", 240).Tinted(ringTint).As(out Image ring),
            SparkleBurst("Sparks", 110),
            Label("Words", "", Lettering.Filled(hue, 72)).As(out Text words));
        var popup = new Popup(root, words);
        var rise = new Clip(Seconds)
            .Scale(ring.Node, (0, 0.25f), (0.15f, 0.7f), (0.45f, 1))
            .Alpha(ring, (0.1f, 1), (0.45f, 0))
            .Scale(words.Node, (0, 0.2f), (0.18f, 1.25f), (0.34f, 1))
            .Alpha(words, (0.8f, 1), (Seconds, 0))
            .Track(share => words.RectNode.AnchoredPosition = popup.Way * share, (0, 0), (0.25f, 0.8f), (Seconds, 1))
            .At(Seconds, () => Retire(popup));
        Node.AddChild(root.With(new Animator { Clips = { [Rise] = rise }, DefaultClip = Rise }).Hidden());
        return popup;
    }

    private void Retire(Popup popup)
    {
        popup.Root.Active = false;
        _idle.Push(popup);
    }

    private sealed record Popup(RectNode Root, Text Words)
    {
        public Vector2 Way { get; set; }
    }
}
