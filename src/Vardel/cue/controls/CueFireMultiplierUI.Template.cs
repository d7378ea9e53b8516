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

    /// <summary>Shortens the cue's travel, so that its tip is still in the slot at full power.</summary>
    private const float CueScale = 0.9f;

    /// <summary>The control in its place at the left of the screen, with its pivot on its left edge.</summary>
    public static RectNode Build()
    {
        var flow = new Material(Art.Shader("power_flow"));
        var callOff = new Image { Material = new Material(Art.Shader("power_call_off")) };
        var bar = new PoolStrengthScrollBar();
        var display = new ScrollDisplay { scrollbar = bar, isVertical = true };
        var handler = new CueFireUIHandler();
        var cue = Picture("Cue", "power_cue").Top(-CueRestY);
        var marker = Picture("Marker", "power_marker").Bottom(-16).Shifted(46, 0);

        var slot = Group("CuePoweUI",
            ControlSlot.Around(
                Group("Flow",
                        Group("CueTrack", cue).Top(-ControlSlot.Inset).Scaled(CueScale),
                        Group("CallOff").Top().StretchX().With(callOff))
                    .With(new Image { Material = flow })
                    .With(new Clipper())),
            Group("Scrollbar", Group("Display", marker).Top().With(display)).StretchY(ControlSlot.Inset).With(bar),
            Icon("icon_power", 76).Named("cueIcon").Top(-62));

        return Group("CuePowerUI",
            Group("CuePowerInterface",
                Group("Canvas-arrow", slot.Stretch(), Group("Touch").Stretch().With(handler))
                    .Stretch().With(new RelativeCanvas { addGraRay = true }))
                .Stretch())
            .Size(TouchWidth, Height).Left(37.5f).Shifted(0, -10)
            .With(new GuideTransformRegister(GuideTransformRegister.PowerKey))
            .With(new CueFireMultiplierUI
            {
                scrollDisplay = display,
                scrollBar = bar,
                cueFireHandler = handler,
                cueImage = cue.Require<Image>(),
                cueProgressMat = flow,
                callOffBand = callOff,
            });
    }
}
