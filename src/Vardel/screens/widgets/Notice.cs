using static Vardel.Kit;

namespace Vardel;

/// <summary>
/// One short line for the player, in a lozenge across the top of a screen. It springs in, stays long enough to be
/// read and fades away. It takes no pointer, so the screen beneath stays in the player's hands.
/// </summary>
public static class Notice
{
    public const string Name = "Notice";

    private const float Seconds = 3.6f;
    private const float EaseSeconds = 0.3f;
    private const float Width = 860;
    private const float Height = 104;
    private const float FromTop = 150;
    private const float LetterSize = 40;

    /// <summary>Shows the text over the screen, in place of any notice still there.</summary>
    public static void Show(Node screen, string text)
    {
        screen.Find(Name)?.Destroy();
        screen.AddChild(Build(text));
    }

    private static RectNode Build(string text)
    {
        var notice = Pill(Name, (Width, Height), Label("Text", text, Lettering.Outlined(LetterSize)).At(0, 2))
            .Top(FromTop)
            .Fading(out var opacity);
        var clip = new Clip(Seconds)
            .Scale(notice, (0, 0.6f), (0.18f, 1.05f), (EaseSeconds, 1), (Seconds - EaseSeconds, 1), (Seconds, 0.9f))
            .Alpha(opacity, (0, 0), (0.12f, 1), (Seconds - EaseSeconds, 1), (Seconds, 0))
            .At(Seconds, notice.Destroy);
        return notice.With(new Animator { Clips = { [Name] = clip }, DefaultClip = Name });
    }
}
