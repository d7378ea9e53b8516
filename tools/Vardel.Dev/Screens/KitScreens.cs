/*
 * Pictures two things that need no level or map, so they run in a bare HeadlessApp. Transition
 * opens its dialog through the UIManager, while Sampler hangs a tree of kit parts straight on the
 * root canvas. SamplePanel and LooseParts only build and return that tree's two halves, with
 * made-up text and numbers.
 */
using static Vardel.Kit;

namespace Vardel.Dev.Screens;

internal static class KitScreens
{
    [Screens]
    private static void Transition(Studio studio)
    {
        using var app = new HeadlessApp(studio.Options);
        UIManager.Instance.ShowDialogSync(DialogID.DialogID_TransitionDialog, new TransitionViewModel());
        app.Run(0.7f);
        studio.Snap(app, nameof(TransitionDialog));
    }

    /// <summary>The kit's parts side by side, to judge a change to the shared art or lettering by.</summary>
    [Screens]
    private static void Sampler(Studio studio)
    {
        using var app = new HeadlessApp(studio.Options);
        // The panel sits left of the middle and the loose parts right of it. The confetti shares
        // the panel's x of -420, so it moves only if both are changed.
        UIManager.Instance.RootCanvas.RectNode.Holding(
            Picture("Backdrop", "loading_backdrop"),
            Dialog(SamplePanel().At(-420, -20), LooseParts().At(500, 0), Confetti("Confetti").At(-420, 100)));
        app.Run(0.45f);
        studio.Snap(app, "Kit");
    }

    /// <summary>
    /// The Top offsets are set by hand and must follow the heights: the well starts at 130 and is
    /// 220 high, so it ends at 350, and the hint starts 20 below it at 370.
    /// </summary>
    private static RectNode SamplePanel() =>
        Panel(
            "Content",
            (800, 800),
            Title("Level 12"),
            CloseButton(),
            Well("Stars", (620, 220), Row(12, Icon("star", 150), Icon("star", 180), Icon("star", 150))).Top(130),
            Paragraph("Hint", "Pot every ball before your hearts run out!", 600).Top(370),
            Card("Balls", (300, 100), Row(12, Icon("ball", 64), Label("Count", "9 balls", Lettering.Caption())))
                .Top(482),
            Row(20, RoundButton("Replay", "icon_replay"), PrimaryButton("Play", "PLAY")).Bottom(80));

    private static RectNode LooseParts()
    {
        // Built ahead of the column because the fill comes back as an out value and has to be set
        // before the picture.
        var bar = Bar("Bar", (520, 48), Palette.Gold, out var fill);
        fill.FillAmount = 0.6f;
        return Column(
            28,
            Ribbon("Won", "Well played!", Palette.Gold),
            Row(
                40,
                Group("Reward", Sunburst(360), Icon("crown", 140), SparkleBurst("Sparks")).Size(180, 160),
                Label("Score", "+1250", Lettering.Filled(Palette.Gold)),
                Pill("Hearts", (180, 72), Icon("heart", 84).Left(-16), Label("Count", "3").At(26, 0))),
            bar,
            Bubble("Tip", (560, 150), Label("Text", "Pull back to shoot", Lettering.Body()).At(0, 4)),
            Row(16, SecondaryButton("Undo", "UNDO", 280), WideButton("Quit", Palette.Red, 280, "QUIT")),
            Row(16, RoundButton("Sound", "icon_sound_on", Palette.Green), Picture("Toggle", "toggle_on")));
    }
}
