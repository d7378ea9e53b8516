/*
 * Takes draw calls without drawing and checks their transforms. The two quad calls and the text
 * call pass through `Check`, while preparing, clipping and targeting do nothing. A bad transform
 * goes to the log, so the frame carries on.
 */
namespace Vardel.Harness;

/// <summary>Lets a run go through its drawing without a device, and objects to what no device could draw.</summary>
public sealed class BlindRenderer : IRenderer
{
    public void Prepare(Texture texture)
    {
    }

    public void Prepare(Material material, Texture? texture)
    {
    }

    public void Draw(in Quad quad, Texture? texture, Material? material) => Check(quad.Transform, texture?.Name);

    public void DrawText(string text, TextStyle style, Matrix3x2 transform, Color tint) => Check(transform, text);

    public void DrawPixels(in Quad quad, RenderTexture source, Material? material, int pass) =>
        Check(quad.Transform, nameof(RenderTexture));

    public void SetClip(Rect? clip)
    {
    }

    public void SetTarget(RenderTexture? target, Color? clear = null)
    {
    }

    private static void Check(Matrix3x2 transform, string? what)
    {
        // One NaN or infinity among the terms makes the sum non-finite, and opposite infinities
        // add up to NaN.
        if (!float.IsFinite(transform.GetDeterminant() + transform.M31 + transform.M32))
        {
            Log.Exception(new ArithmeticException($"\"{what}\" is drawn at {transform}."));
        }
    }
}
