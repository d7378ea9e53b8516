using static Vardel.Kit;

namespace Vardel;

/// <summary>
/// Words that spring out of a pocket at what went into it, such as the points of a pot, with a line under them that
/// says what it means. Pop-ups that have faded are used again.
/// </summary>
public sealed class PocketCalls(PaletteFamily hue, Color ringTint, float seconds = PocketCalls.ShortSeconds)
    : Component
{
    /// <summary>Long enough to read a number.</summary>
    public const float ShortSeconds = 1.1f;

    private const string Rise = "rise";

    /// <summary>How far from the pocket, towards the middle of the screen, the words come to rest.</summary>
    private const float Reach = 180;

    private const float WordsSize = 72;
    private const float NoteSize = 40;

    /// <summary>From the middle of the words down to the middle of the line under them.</summary>
    private const float NoteDrop = 66;

    /// <summary>How far the words keep in from the screen's sides, clear of the controls there.</summary>
    private const float SideClearance = 210;

    /// <summary>The share of the call's life that the words take to fade.</summary>
    private const float FadeShare = 0.27f;

    private readonly Stack<Popup> _idle = new();

    public void Show(string words, Vector2 pocketOnScreen, string note = "")
    {
        var popup = _idle.TryPop(out var idle) ? idle : AddPopup();
        popup.Root.ScreenPosition = pocketOnScreen;
        popup.Words.Value = words;
        popup.Note.Value = note;
        var rest = pocketOnScreen + (Vector2.Normalize((Screen.Size / 2) - pocketOnScreen + Vector2.UnitY) * Reach);
        var halfWidth = MathF.Max(popup.Words.PreferredSize.X, popup.Note.PreferredSize.X) / 2;
        var (left, right) = (SideClearance + halfWidth, Screen.Width - SideClearance - halfWidth);
        var restX = left < right ? Math.Clamp(rest.X, left, right) : Screen.Width / 2f;
        popup.Way = (rest with { X = restX }) - pocketOnScreen;
        popup.Root.Active = true;
    }

    private Popup AddPopup()
    {
        var root = Group(
            "Call",
            Icon("ring", 240).Tinted(ringTint).As(out Image ring),
            SparkleBurst("Sparks", 110),
            Group(
                "Lines",
                Label("Words", "", Lettering.Filled(hue, WordsSize)).As(out Text words),
                Label("Note", "", Lettering.On(hue, NoteSize)).At(0, -NoteDrop).As(out Text note))
                .As(out RectNode lines)
                .Fading(out var linesFade));
        var popup = new Popup(root, words, note);
        var fade = seconds * (1 - FadeShare);
        var rise = new Clip(seconds)
            .Scale(ring.Node, (0, 0.25f), (0.15f, 0.7f), (0.45f, 1))
            .Alpha(ring, (0.1f, 1), (0.45f, 0))
            .Scale(lines, (0, 0.2f), (0.18f, 1.25f), (0.34f, 1))
            .Alpha(linesFade, (fade, 1), (seconds, 0))
            .Track(share => lines.AnchoredPosition = popup.Way * share, (0, 0), (0.25f, 0.8f), (seconds, 1))
            .At(seconds, () => Retire(popup));
        Node.AddChild(root.With(new Animator { Clips = { [Rise] = rise }, DefaultClip = Rise }).Hidden());
        return popup;
    }

    private void Retire(Popup popup)
    {
        popup.Root.Active = false;
        _idle.Push(popup);
    }

    private sealed record Popup(RectNode Root, Text Words, Text Note)
    {
        public Vector2 Way { get; set; }
    }
}
