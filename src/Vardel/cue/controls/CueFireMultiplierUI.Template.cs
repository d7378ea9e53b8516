using Vardel.Widget;
using static Vardel.Kit;

namespace Vardel;

public sealed partial class CueFireMultiplierUI
{
    /// <summary>The badge on the strip, from the root that <see cref="Build"/> returns.</summary>
    public const string IconPath = "CuePowerInterface/Canvas-arrow/CuePoweUI/cueIcon";

    /// <summary>The width that takes the pointer, which is more than is drawn.</summary>
    public const float TouchWidth = 145;

    public const float Height = 620;

    private const float WellWidth = 60;
    private const float WellInset = 20;

    /// <summary>Shortens the cue's travel, so that its tip is still in the slot at full power.</summary>
    private const float CueScale = 0.9f;

    /// <summary>The control in its place at the left of the screen, with its pivot on its left edge.</summary>
    public static RectNode Build()
    {
        var flow = new Material(Art.Shader("power_flow"));
        var bar = new PoolStrengthScrollBar();
        var display = new ScrollDisplay { scrollbar = bar, isVertical = true };
        var handler = new CueFireUIHandler();

        var slot = Group("CuePoweUI",
            Picture("Frame", "power_slot"),
            Group("Flow").With(new Image { Material = flow }).Size(WellWidth, 0).StretchY(WellInset),
            Group("CueWindow",
                Group("CueTrack", Picture("Cue", "power_cue").Top(-CueRestY).As(out Image cue))
                    .Top(-WellInset).Scaled(CueScale))
                .Size(WellWidth, 0).StretchY(WellInset).With(new Clipper()),
            Picture("Rim", "power_slot_rim"),
            Group("Scrollbar", Group("Display", Picture("Marker", "power_marker").Bottom(-14).Shifted(52, 0)).Top().With(display))
                .StretchY(2 * WellInset).With(bar),
            Picture("cueIcon", "power_badge").Top(-58));

        return Group("CuePowerUI",
            Group("CuePowerInterface",
                Group("Canvas-arrow", slot.Stretch(), Group("Touch").Stretch().With(handler))
                    .Stretch().With(new Canvas()).With(new PointerRaycaster()))
                .Stretch())
            .Size(TouchWidth, Height).Left(37.5f).Shifted(0, -10)
            .With(new GuideTransformRegister(GuideTransformRegister.PowerKey))
            .With(new CueFireMultiplierUI
            {
                scrollDisplay = display,
                scrollBar = bar,
                cueFireHandler = handler,
                cueImage = cue,
                cueProgressMat = flow,
            });
    }
}
