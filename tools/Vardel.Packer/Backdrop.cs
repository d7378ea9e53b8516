using SkiaSharp;
using VoskAssetFramework.Runtime;

namespace Vardel.Packer;

/// <summary>An opaque picture, by default as high as the canvas.</summary>
internal static class Backdrop
{
    private static readonly SKJpegEncoderOptions Quality =
        new(92, SKJpegEncoderDownsample.Downsample444, SKJpegEncoderAlphaOption.Ignore);

    /// <param name="unitsHigh">How high it is drawn, in canvas units.</param>
    public static PackedAsset Pack(SKBitmap picture, string path, float unitsHigh = Display.Height)
    {
        using var pixels = picture.PeekPixels();
        using var jpeg = pixels.Encode(Quality) ?? throw new InvalidDataException("The picture cannot be encoded.");
        var header = new SpriteHeader(picture.Width, picture.Height, picture.Height / unitsHigh);
        return new PackedAsset(path, jpeg.ToArray(), header.ToComment());
    }
}
