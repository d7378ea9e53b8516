using System.Buffers.Binary;
using System.Text.Json;

namespace VoskAssetFramework.Runtime;

/// <summary>
/// What a sprite needs besides its pixels: their number, how many make a canvas unit, and the nine-slice border in
/// units. It travels as the comment of the bundle's entry, so that a sprite loads without its picture being read.
/// </summary>
public sealed record SpriteHeader(
    int Width, int Height, float Density = 1, float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    private const int PngWidthOffset = 16;
    private const int PngHeightOffset = 20;

    private static ReadOnlySpan<byte> PngSignature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    public static SpriteHeader FromComment(string comment) =>
        JsonSerializer.Deserialize<SpriteHeader>(comment) ?? throw new InvalidDataException("The header is empty.");

    /// <summary>The header of a bare picture, such as one zipped by hand for the file store.</summary>
    public static SpriteHeader FromPng(ReadOnlySpan<byte> png) =>
        png.StartsWith(PngSignature) && png.Length >= PngHeightOffset + sizeof(int)
            ? new(
                BinaryPrimitives.ReadInt32BigEndian(png[PngWidthOffset..]),
                BinaryPrimitives.ReadInt32BigEndian(png[PngHeightOffset..]))
            : throw new InvalidDataException("This is not a PNG picture.");

    public string ToComment() => JsonSerializer.Serialize(this);
}
