namespace Vardel.Engine;

/// <summary>A rectangle placed on the screen by a transform, and the part of a picture that it shows.</summary>
/// <param name="Source">Fractions of the picture from its top-left corner, y down.</param>
public readonly record struct Quad(Rect Rect, Matrix3x2 Transform, Rect Source, Color Color);

/// <summary>The host's drawing. Everything is in screen points, and is drawn in the order of the calls.</summary>
public interface IRenderer
{
    /// <summary>A hint that the texture will be drawn, so that it can be decoded ahead.</summary>
    void Prepare(Texture texture);

    /// <summary>
    /// A hint that the texture will not be drawn for a while, so that its memory can go. Preparing or drawing it again
    /// decodes it again.
    /// </summary>
    void Release(Texture texture)
    {
    }

    /// <summary>
    /// True once the texture is known to have no pixel through which what lies beneath it shows. Until then, and for
    /// a renderer that does not look, false.
    /// </summary>
    bool IsOpaque(Texture texture) => false;

    /// <summary>
    /// True while a texture that has been prepared or drawn is still being decoded. A renderer that does not decode
    /// never is.
    /// </summary>
    bool IsDecoding => false;

    /// <summary>
    /// A hint that the material will be drawn with, over the texture or plain when there is none, so that its shader
    /// can be compiled ahead.
    /// </summary>
    void Prepare(Material material, Texture? texture);

    /// <summary>
    /// A hint that quads will be drawn plain, with neither texture nor material, as shades are, so that the code for
    /// that can be compiled ahead. A renderer that compiles nothing ignores it.
    /// </summary>
    void PreparePlain()
    {
    }

    /// <summary>Without a texture the quad is plain.</summary>
    void Draw(in Quad quad, Texture? texture, Material? material);

    /// <summary>Draws one line in one style, with the left end of its baseline at the transform's origin.</summary>
    void DrawText(string text, TextStyle style, Matrix3x2 transform, Color tint);

    /// <summary>Draws the pixels that a render texture holds.</summary>
    void DrawPixels(in Quad quad, RenderTexture source, Material? material, int pass);

    /// <summary>Confines what follows to a rectangle, or with null no longer.</summary>
    void SetClip(Rect? clip);

    /// <summary>
    /// Sends what follows into a render texture, which stands for the whole canvas, or with null to the screen.
    /// </summary>
    void SetTarget(RenderTexture? target, Color? clear = null);
}
