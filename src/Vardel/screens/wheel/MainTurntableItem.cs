/*
 * Builds a small wheel over a crown bar and shows how far the player has come towards the 5 crowns
 * of a spin. Build makes the nodes and hands them to the component, and UpdateStatus writes the
 * count into the bar and the label. A click goes straight to TurntableDialog.Open.
 */
using static Vardel.Kit;

namespace Vardel;

/// <summary>
/// The map's button for the prize wheel, which fills with crowns. While the wheel is switched off, setting it up
/// hides it and attaches none of its handlers.
/// </summary>
public sealed class MainTurntableItem : Component
{
    private const int CrownsPerSpin = 5;
    private const float FillSeconds = 1;

    public required SegmentProgressBar Progress { get; init; }

    public required Text ProgressTxt { get; init; }

    public required TurntableLights Lights { get; init; }

    public required UIButtonPro ItemButton { get; init; }

    public static RectNode Build()
    {
        var face = Group(
            "Face",
            Picture("Disc", "wheel_disc")
                .Holding(TurntableLights.Build().As(out TurntableLights lights), Picture("Pointer", "wheel_pointer"))
                .Scaled(0.17f)
                .At(0, 22),
            Bar("Progress", (176, 48), Palette.Gold, out var fill).At(0, -76).As(out Node bar),
            Label("Count", style: Lettering.Outlined(30)).At(0, -75).As(out Text count));
        return Group("MainTurntableItem", Button("Button", face.Size(190, 210)).As(out UIButtonPro button))
            .Size(190, 210)
            .With(new MainTurntableItem
            {
                Progress = bar.Add(new SegmentProgressBar { fill = fill }),
                ProgressTxt = count,
                Lights = lights,
                ItemButton = button,
            });
    }

    public void Init() => Node.Active = false;

    public void OnItemButtonClicked() => TurntableDialog.Open(chapterId: 1);

    /// <summary>
    /// The argument only signals a change: UpdateStatus reads the total from the current user data
    /// itself.
    /// </summary>
    public void OnCrownValueChanged(int crowns) => UpdateStatus();

    public void UpdateStatus()
    {
        var crowns = UserData.Current.CrownNum;
        // The cast keeps the fraction: 3 crowns give 3 / 5 = 0.6, where integers would give 0.
        Progress.SetProgress(crowns / (float)CrownsPerSpin, FillSeconds, null);
        ProgressTxt.Value = $"{crowns}/{CrownsPerSpin}";
    }
}
