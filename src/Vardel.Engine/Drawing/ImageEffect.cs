namespace Vardel.Engine;

/// <summary>A component beside a <see cref="Camera"/> that reworks its picture.</summary>
public abstract class ImageEffect : Component
{
    public abstract void Render(IRenderer renderer, RenderTexture source, RenderTexture destination);

    /// <summary>
    /// Draws one texture into another, through a material if there is one; its shader sees <c>PASS</c> defined.
    /// With <paramref name="keep"/> the result is blended over what the destination holds.
    /// </summary>
    protected static void Blit(
        IRenderer renderer,
        RenderTexture source,
        RenderTexture destination,
        Material? material = null,
        int pass = 0,
        bool keep = false)
    {
        renderer.SetTarget(destination, keep ? null : Color.Clear);
        var whole = new Quad(App.Current.Display.Shown, Matrix3x2.Identity, Rect.Unit, Color.White);
        renderer.DrawPixels(whole, source, material, pass);
    }
}
