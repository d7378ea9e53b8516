using SkiaSharp;

namespace Vardel.Desktop;

/// <summary>Decodes textures on other threads, at no more pixels than the window can show of them.</summary>
internal sealed class TextureDecoder
{
    /// <summary>How far a sprite can be enlarged before it has fewer texels than pixels.</summary>
    private const float Headroom = 1.45f;

    /// <summary>Little is saved on a texture as small as this, and shaders may count on its detail.</summary>
    private const int SmallSide = 256;

    private const float Sharpness = 0.6f;

    /// <summary>
    /// Each picture being decoded takes its full size in memory, and the frames need processors too. Large pictures
    /// take their turn with the rest: decoded alone, the loading screen's backdrop and logo held its first picture up
    /// one after the other, while the peak of memory over play comes later, from a level's pictures.
    /// </summary>
    private readonly TaskScheduler _scheduler = new ConcurrentExclusiveSchedulerPair(
        TaskScheduler.Default, maxConcurrencyLevel: 2).ConcurrentScheduler;

    /// <summary>
    /// Never more than the window's height, which lets a backdrop be drawn without mipmaps: software GL pays dearly
    /// for those. Below that it is halved, so that only mipmaps which would not be drawn are lost.
    /// </summary>
    public static int HeightFor(Texture texture, int windowHeight)
    {
        var shrink = 1;
        while (texture.Density / (2 * shrink) >= Headroom * windowHeight / Display.Height
            && Math.Max(texture.Width, texture.Height) / shrink > SmallSide)
        {
            shrink *= 2;
        }

        return Math.Clamp(texture.Height / shrink, 1, windowHeight);
    }

    /// <summary>
    /// The pixels, with mipmaps unless they are opaque; null if they cannot be decoded or are no longer wanted when
    /// their turn comes. Whoever asks for the value before its turn has come decodes it there and then.
    /// </summary>
    public Lazy<Pixels?> Queue(Texture texture, int height, Func<bool> isUnwanted)
    {
        var pixels = new Lazy<Pixels?>(() => texture.IsDisposed || isUnwanted() ? null : Decode(texture, height));
        Task.Factory.StartNew(
            () => pixels.Value,
            CancellationToken.None,
            TaskCreationOptions.None,
            _scheduler);
        return pixels;
    }

    private static Pixels? Decode(Texture texture, int height)
    {
        try
        {
            var width = Math.Max(1, (int)MathF.Round(texture.Width * (float)height / texture.Height));
            using var bitmap = Read(texture, Pixels.Layout(width, height));
            using var pixels = bitmap.PeekPixels();
            return new Pixels(bitmap, pixels.ComputeIsOpaque() ? null : Sharpness);
        }
        catch (Exception exception)
        {
            if (!texture.IsDisposed)
            {
                Log.Error($"The texture '{texture.Name}' cannot be read: {exception.Message}");
            }

            return null;
        }
    }

    private static SKBitmap Read(Texture texture, SKImageInfo wanted)
    {
        using var data = SKData.CreateCopy(texture.ReadEncoded());
        using var codec = SKCodec.Create(data);
        if (codec?.Info.Size != new SKSizeI(texture.Width, texture.Height))
        {
            throw new InvalidDataException("It is not a picture of the stated size.");
        }

        // A JPEG can be decoded at any number of eighths of its size, for that much less work.
        var size = codec.GetScaledDimensions(MathF.Ceiling(8f * wanted.Height / texture.Height) / 8);
        var bitmap = SKBitmap.Decode(codec, Pixels.Layout(size.Width, size.Height))
            ?? throw new InvalidDataException("It is damaged.");
        if (size == wanted.Size)
        {
            return bitmap;
        }

        using (bitmap)
        {
            var mipmaps = size.Height > 2 * wanted.Height ? SKMipmapMode.Linear : SKMipmapMode.None;
            return bitmap.Resize(wanted, new SKSamplingOptions(SKFilterMode.Linear, mipmaps));
        }
    }
}
