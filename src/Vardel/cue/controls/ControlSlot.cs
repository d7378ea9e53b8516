using static Vardel.Kit;

namespace Vardel;

/// <summary>The upright wooden frame that the power strip and the wheel are both sunk into.</summary>
public static class ControlSlot
{
    /// <summary>From the frame's ends to those of the slot.</summary>
    public const float Inset = 20;

    private const float Width = 60;

    /// <summary>A frame as tall as its parent, with <paramref name="content"/> filling the slot.</summary>
    public static RectNode Around(RectNode content) =>
        Group("Slot",
            Picture("Frame", "control_frame").Stretch(-30),
            content.Stretch(),
            Picture("Rim", "control_rim").Stretch(-8))
            .Size(Width, 0)
            .StretchY(Inset);
}
