/*
 * Throws a "+points" label out of a pocket, with a ring and sparks behind it. Show takes an idle
 * pop-up or builds one, sets its place, way and text, then switches its node on, which starts the
 * default clip. The clip's last step calls Retire, which hides the pop-up and puts it back on the
 * stack for the next Show.
 */
using static Vardel.Kit;

namespace Vardel;

/// <summary>The points of each pot, springing out of its pocket. Pop-ups that have faded are used again.</summary>
public sealed class PotScores : Component
{
    private const string Rise = "rise";
    private const float Seconds = 1.1f;

    /// <summary>How far from the pocket, towards the middle of the screen, the points come to rest.</summary>
    private const float Reach = 180;

    private readonly Stack<Popup> _idle = new();

    public void Show(int points, Vector2 pocketOnScreen)
    {
        var popup = _idle.TryPop(out var idle) ? idle : AddPopup();
        popup.Root.ScreenPosition = pocketOnScreen;
        // UnitY keeps the vector from being zero for a pocket at the exact middle, where Normalize
        // would give NaN. On a 1920 by 1080 screen, a pocket at (0, 0) gives a way of about (157,
        // 88).
        popup.Way = Vector2.Normalize((Screen.Size / 2) - pocketOnScreen + Vector2.UnitY) * Reach;
        popup.Points.Value = $"+{points}";
        // Comes last, because the clip it starts reads Way.
        popup.Root.Active = true;
    }

    private Popup AddPopup()
    {
        var root = Group(
            "PotScore",
            Icon("ring", 240).Tinted(Palette.Brass).As(out Image ring),
            SparkleBurst("Sparks", 110),
            Label("Points", "", Lettering.Filled(Palette.Gold, 72)).As(out Text points));
        var popup = new Popup(root, points);
        // The track reads popup.Way as it runs, so one clip serves each reuse with a new
        // direction.
        var rise = new Clip(Seconds)
            .Scale(ring.Node, (0, 0.25f), (0.15f, 0.7f), (0.45f, 1))
            .Alpha(ring, (0.1f, 1), (0.45f, 0))
            .Scale(points.Node, (0, 0.2f), (0.18f, 1.25f), (0.34f, 1))
            .Alpha(points, (0.8f, 1), (Seconds, 0))
            .Track(share => points.RectNode.AnchoredPosition = popup.Way * share, (0, 0), (0.25f, 0.8f), (Seconds, 1))
            .At(Seconds, () => Retire(popup));
        Node.AddChild(root.With(new Animator { Clips = { [Rise] = rise }, DefaultClip = Rise }).Hidden());
        return popup;
    }

    private void Retire(Popup popup)
    {
        popup.Root.Active = false;
        _idle.Push(popup);
    }

    private sealed record Popup(RectNode Root, Text Points)
    {
        public Vector2 Way { get; set; }
    }
}
