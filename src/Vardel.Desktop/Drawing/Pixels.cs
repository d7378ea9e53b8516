using System.Runtime.InteropServices;
using Raylib_cs;
using SkiaSharp;

namespace Vardel.Desktop;

/// <summary>
/// A picture as the device takes it: RGBA, premultiplied, and followed by its mipmaps. Any thread can make one, which
/// leaves the frame nothing to do but copy it.
/// </summary>
internal sealed unsafe class Pixels : IDisposable
{
    private const int MipmapBias = 0x4000;

    private readonly List<SKImageInfo> _levels;
    private readonly float? _sharpness;
    private readonly byte* _bytes;

    /// <param name="picture">In the <see cref="Layout"/>.</param>
    /// <param name="sharpness">With mipmaps: by how many levels to prefer the finer one. Null for no mipmaps.</param>
    public Pixels(SKBitmap picture, float? sharpness)
    {
        (_levels, _sharpness) = ([picture.Info], sharpness);
        while (sharpness is not null && _levels[^1] is { Width: > 1 } or { Height: > 1 })
        {
            _levels.Add(Layout(Math.Max(1, _levels[^1].Width / 2), Math.Max(1, _levels[^1].Height / 2)));
        }

        var at = _bytes = (byte*)NativeMemory.Alloc((nuint)_levels.Sum(level => level.BytesSize));
        picture.GetPixelSpan().CopyTo(new Span<byte>(at, picture.ByteCount));
        foreach (var (finer, coarser) in _levels.Zip(_levels.Skip(1)))
        {
            using var source = new SKPixmap(finer, (nint)at);
            using var target = new SKPixmap(coarser, (nint)(at += finer.BytesSize));
            source.ScalePixels(target, new SKSamplingOptions(SKFilterMode.Linear));
        }
    }

    public bool HasMipmaps => _sharpness is not null;

    public static SKImageInfo Layout(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public Texture2D Upload()
    {
        var texture = Raylib.LoadTextureFromImage(new Raylib_cs.Image
        {
            Data = _bytes,
            Width = _levels[0].Width,
            Height = _levels[0].Height,
            Mipmaps = _levels.Count,
            Format = Raylib_cs.PixelFormat.UncompressedR8G8B8A8,
        });
        if (_sharpness is { } levels)
        {
            Rlgl.TextureParameters(texture.Id, MipmapBias, (int)(-100 * levels));
        }

        Raylib.SetTextureFilter(texture, texture.Mipmaps > 1 ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    public void Dispose() => NativeMemory.Free(_bytes);
}
