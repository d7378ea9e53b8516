/*
 * Validates an SVG's text in the constructor, so that rendering starts from positive sizes, a
 * slice that fits and references that resolve. Render draws the kept text at a scale the caller
 * chooses. Pack calls it with the drawing's own density, then joins the PNG bytes with a header
 * that records pixel size, density and slice.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;
using VoskAssetFramework.Runtime;

namespace Vardel.Packer.Svg;

/// <summary>
/// An SVG whose width and height are canvas units. Its root may set <c>data-density</c> (pixels per unit) and
/// <c>data-slice</c> (the nine-slice border: left, top, right, bottom).
/// </summary>
internal sealed partial class SvgDrawing
{
    private const float DefaultDensity = 2;
    private const int LargestSide = 8192;
    private const int PngCompressionLevel = 3;

    private readonly string _text;
    private readonly float _width;
    private readonly float _height;
    private readonly float _density;
    private readonly float[] _slice;

    public SvgDrawing(string text)
    {
        _text = text;
        var root = XDocument.Parse(text).Root!;
        _width = Positive(root, "width");
        _height = Positive(root, "height");
        _density = root.Attribute("data-density") is null ? DefaultDensity : Positive(root, "data-density");
        // A missing attribute means no border; an empty one gives an empty array, which the check
        // below refuses.
        _slice = Numbers(root, "data-slice") ?? [0, 0, 0, 0];
        // Exactly four numbers pass, and NaN from an unreadable word fails the comparison. In a
        // width of 100, left 60 and right 40 are accepted, while 60 and 41 are not.
        if (_slice is not [>= 0 and var left, >= 0 and var top, >= 0 and var right, >= 0 and var bottom]
            || left + right > _width || top + bottom > _height)
        {
            throw new InvalidDataException("data-slice must be \"left top right bottom\" and fit inside the picture.");
        }

        RejectDanglingReferences(root);
    }

    /// <summary>The drawing as a sprite, for an asset path that ends in ".png".</summary>
    public PackedAsset Pack(string assetPath)
    {
        using var bitmap = Render(_density);
        var header =
            new SpriteHeader(bitmap.Width, bitmap.Height, _density, _slice[0], _slice[1], _slice[2], _slice[3]);
        return new PackedAsset(assetPath, EncodePng(bitmap), header.ToComment());
    }

    /// <summary>
    /// The caller owns the returned bitmap and must dispose it.
    /// </summary>
    public SKBitmap Render(float pixelsPerUnit)
    {
        // A side never rounds down to nothing: 0.2 units at density 2 make 0.4 pixels, which
        // become 1.
        var width = Math.Max(1, (int)MathF.Round(_width * pixelsPerUnit));
        var height = Math.Max(1, (int)MathF.Round(_height * pixelsPerUnit));
        if (Math.Max(width, height) > LargestSide)
        {
            throw new InvalidDataException($"{width}x{height} pixels is too large; a side may have {LargestSide}.");
        }

        using var svg = new SKSvg();
        var picture = svg.FromSvg(_text) ?? throw new InvalidDataException("This is not an SVG drawing.");
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // The scale comes from the rounded size, so the drawing fills the bitmap exactly: 10.3
        // units at 2 become 21 pixels, a scale of about 2.04.
        canvas.Scale(width / _width, height / _height);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    public static byte[] EncodePng(SKBitmap bitmap)
    {
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, PngCompressionLevel));
        return png!.ToArray();
    }

    /// <summary>The renderer would skip these in silence, and a misspelt id would ship as a hole.</summary>
    private static void RejectDanglingReferences(XElement root)
    {
        // Only an "id" without a namespace counts as a target, whereas "href" is matched by local
        // name, so xlink:href is checked too. An href that is not a fragment, such as an image's
        // file name, is also looked up as an id and refused.
        var attributes = root.DescendantsAndSelf().Attributes().ToList();
        var ids = attributes.Where(attribute => attribute.Name == "id").Select(attribute => attribute.Value);
        var references = attributes.SelectMany(attribute => attribute.Name.LocalName == "href"
            ? [attribute.Value.TrimStart('#')]
            : UrlReference().Matches(attribute.Value).Select(match => match.Groups[1].Value));
        if (references.Except(ids).FirstOrDefault() is { } missing)
        {
            throw new InvalidDataException($"Nothing in the file has the id \"{missing}\".");
        }
    }

    /// <summary>
    /// The pattern takes a single number, so "12px", which parses to NaN, and "12 12" both throw.
    /// </summary>
    private static float Positive(XElement root, string name) =>
        Numbers(root, name) is [> 0 and var value]
            ? value
            : throw new InvalidDataException($"The root's {name} must be a plain number above 0.");

    private static float[]? Numbers(XElement root, string name) =>
        root.Attribute(name)?.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN)
            .ToArray();

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex UrlReference();
}
