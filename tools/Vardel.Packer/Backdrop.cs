using SkiaSharp;
using VoskAssetFramework.Runtime;

namespace Vardel.Packer;

/// <summary>An opaque picture as high as the canvas.</summary>
internal static class Backdrop
{
    private static readonly SKJpegEncoderOptions Quality =
        new(92, SKJpegEncoderDownsample.Downsample444, SKJpegEncoderAlphaOption.Ignore);

    public static PackedAsset Pack(SKBitmap picture, string path)
    {
        using var pixels = picture.PeekPixels();
        using var jpeg = pixels.Encode(Quality) ?? throw new InvalidDataException("The picture cannot be encoded.");
        var header = new SpriteHeader(picture.Width, picture.Height, (float)picture.Height / Display.Height);
        return new PackedAsset(path, jpeg.ToArray(), header.ToComment());
    }
}
