using VoskAssetFramework.Runtime;

namespace Vardel;

/// <summary>A designer's PNG picture, laid half transparent over the whole game to place balls by.</summary>
public sealed class ReferencePicture : Image
{
    private const float Opacity = 0.5f;
    private const int LongestSide = 16384;

    public ReferencePicture()
    {
        Alpha = Opacity;
        Kit.Group("LevelPictureRawImage").Stretch().Hidden().With(this);
    }

    /// <summary>The name and the checksum of a PNG file's last chunk.</summary>
    private static ReadOnlySpan<byte> PngEnd => [0x49, 0x45, 0x4E, 0x44, 0xAE, 0x42, 0x60, 0x82];

    /// <exception cref="InvalidDataException">The file is not a whole PNG picture.</exception>
    public void Load(string path)
    {
        var png = File.ReadAllBytes(path);
        var header = SpriteHeader.FromPng(png);
        var (width, height) = (header.Width, header.Height);
        if (Math.Min(width, height) < 1 || Math.Max(width, height) > LongestSide || png.AsSpan().IndexOf(PngEnd) < 0)
        {
            throw new InvalidDataException("It is damaged, or too large.");
        }

        Sprite?.Texture.Dispose();
        Sprite = new Sprite(path, new Texture(path, width, height, () => png), new Vector2(width, height));
    }
}
