namespace Vardel;

/// <summary>A knurled drum seen edge on, which rolls about the screen's horizontal.</summary>
public sealed class WheelDrum : Image
{
    public WheelDrum() => Material = new Material(Art.Shader("aim_wheel")).Set("roll", 0);

    /// <summary>0 to 360 degrees; it grows as the near side moves down.</summary>
    public float Roll { get; private set; }

    public void Turn(float degrees)
    {
        Roll = Maths.Repeat(Roll + degrees, 360);
        Material?.Set("roll", Roll * Maths.DegreesToRadians);
    }
}
