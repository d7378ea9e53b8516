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

    /// <summary>A notice with a second line says something the player must not miss, so it stays longer.</summary>
    private const float WarningSeconds = 7;

    private const float WarningWidth = 1080;
    private const float WarningHeight = 156;
    private const float DetailSize = 32;
    private const float LineSpacing = 27;

    /// <summary>Above every dialog, the loading screen and the transitions included.</summary>
    private const int OverAllOrder = 1_000_000;

    /// <summary>Shows the text over the screen, in place of any notice still there.</summary>
    public static void Show(Node screen, string text)
    {
        screen.Find(Name)?.Destroy();
        screen.AddChild(Build(text));
    }

    /// <summary>Shows a warning and its reason over whatever is on screen, for longer than a passing notice.</summary>
    public static void ShowOverAll(string text, string reason)
    {
        var container = UIManager.Instance.GetDialogContainer(DialogType.Top_Dialog);
        container.Find(Name)?.Destroy();
        var notice = Build(
            (WarningWidth, WarningHeight),
            WarningSeconds,
            Label("Text", text, Lettering.Outlined(LetterSize)).At(0, LineSpacing),
            Label("Reason", reason, Lettering.Outlined(DetailSize)).At(0, -LineSpacing));
        var canvas = notice.GetOrAddComponent<Canvas>();
        (canvas.OverrideSorting, canvas.SortingLayer, canvas.SortingOrder) = (true, SortingLayer.Top, OverAllOrder);
        container.AddChild(notice);
    }

    private static RectNode Build(string text) =>
        Build((Width, Height), Seconds, Label("Text", text, Lettering.Outlined(LetterSize)).At(0, 2));

    private static RectNode Build((float Width, float Height) size, float seconds, params RectNode[] lines)
    {
        var notice = Pill(Name, size, lines).Top(FromTop).Fading(out var opacity);
        var clip = new Clip(seconds)
            .Scale(notice, (0, 0.6f), (0.18f, 1.05f), (EaseSeconds, 1), (seconds - EaseSeconds, 1), (seconds, 0.9f))
            .Alpha(opacity, (0, 0), (0.12f, 1), (seconds - EaseSeconds, 1), (seconds, 0))
            .At(seconds, notice.Destroy);
        return notice.With(new Animator { Clips = { [Name] = clip }, DefaultClip = Name });
    }
}
