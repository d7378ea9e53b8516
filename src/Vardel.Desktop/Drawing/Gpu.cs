using Raylib_cs;
using SkiaSharp;

namespace Vardel.Desktop;

internal static class Gpu
{
    private const int MipmapBias = 0x4000;

    /// <summary>Pixels as the renderer wants them: RGBA, premultiplied.</summary>
    public static SKImageInfo Layout(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <param name="sharpness">With mipmaps: by how many levels to prefer the finer one. Null for no mipmaps.</param>
    public static unsafe Texture2D Upload(SKBitmap bitmap, float? sharpness)
    {
        var texture = Raylib.LoadTextureFromImage(new Raylib_cs.Image
        {
            Data = (void*)bitmap.GetPixels(),
            Width = bitmap.Width,
            Height = bitmap.Height,
            Mipmaps = 1,
            Format = Raylib_cs.PixelFormat.UncompressedR8G8B8A8,
        });
        if (sharpness is { } levels)
        {
            Raylib.GenTextureMipmaps(ref texture);
            Rlgl.TextureParameters(texture.Id, MipmapBias, (int)(-100 * levels));
        }

        Raylib.SetTextureFilter(texture, texture.Mipmaps > 1 ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }
}
