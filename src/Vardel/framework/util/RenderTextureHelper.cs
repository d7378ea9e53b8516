namespace Vardel;

public static class RenderTextureHelper
{
    private const int DepthBits = 24;

    /// <summary>Gives a camera's target the formats that the game draws in, and returns it.</summary>
    public static RenderTexture ApplyFormat(RenderTexture texture)
    {
        (texture.Format, texture.DepthBits) = (PixelFormat.Argb32, DepthBits);
        return texture;
    }
}
