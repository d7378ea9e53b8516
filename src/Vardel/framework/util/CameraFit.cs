namespace Vardel;

/// <summary>
/// Frames the table for the screen's height in pixels, between the settings for a short and a tall screen. The canvas
/// is always 1080 high, so it cannot tell them apart.
/// </summary>
public sealed class CameraFit : Component
{
    private static readonly (float Height, float Size, float Z) Short = (1080, 86.16f, -4.3f);
    private static readonly (float Height, float Size, float Z) Tall = (1440, 86.03f, -3.6f);

    protected override void OnStart()
    {
        var tallness = Maths.InverseLerp(Short.Height, Tall.Height, App.Current.Display.PixelHeight);
        Node.Require<Camera>().OrthographicSize = Maths.Lerp(Short.Size, Tall.Size, tallness);
        Node.Position = Node.Position with { Z = Maths.Lerp(Short.Z, Tall.Z, tallness) };
    }
}
