using static Vardel.Kit;

namespace Vardel;

public sealed partial class CueRotateUI
{
    /// <summary>The spin ball, from the root that <see cref="Build"/> returns.</summary>
    public const string SpinBallPath = "CueRotateInterface/Canvas-wheel/TorquePointDisplay";

    public const float Height = 520;

    /// <summary>The width that takes the pointer, which is more than is drawn.</summary>
    private const float TouchWidth = 144;

    /// <summary>Makes the middle of the drum keep pace with the finger.</summary>
    private const float FingerPace = 1.6f;

    /// <summary>The wheel in its place at the right of the screen, with the spin ball above it.</summary>
    public static RectNode Build()
    {
        var drum = new WheelDrum();
        var wheel = Group("Wheel", ControlSlot.Around(Group("Drum").With(drum)))
            .Stretch().Blocking()
            .With(new CueRotateUI { wheelTrans = drum, rotateScaler = FingerPace });

        // The spin ball shares the wheel's canvas, so that it is sorted with it and takes the pointer as it does.
        return Group("CueRotateUI",
            Group("CueRotateInterface",
                Group("Canvas-wheel", wheel, HitPointDisplay.Build().Named("TorquePointDisplay").Top(-156))
                    .Stretch().With(new RelativeCanvas { addGraRay = true }))
                .Stretch())
            .Size(TouchWidth, Height).Right(38).Pivoted(0.5f, 0.5f).Shifted(0, -60)
            .With(new GuideTransformRegister(GuideTransformRegister.RotateKey));
    }
}
