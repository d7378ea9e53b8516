using System.Text.RegularExpressions;
using SkiaSharp;
using Vardel.Packer.Svg;

namespace Vardel.Packer.Maps;

/// <summary>A drawing from <c>content/map/props</c> in one colour. It stands on the middle of its lower edge.</summary>
internal sealed record Prop(SKImage Image, Vector2 Size)
{
    public Rect Box(Vector2 foot, float scale) => new(foot - (Size * scale * new Vector2(0.5f, 1)), Size * scale);

    public void Draw(SKCanvas canvas, Rect box, Color light)
    {
        using var tint = SKColorFilter.CreateBlendMode(Brush.Skia(light), SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = tint };
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        canvas.DrawImage(Image, SKRect.Create(box.X, box.Y, box.Width, box.Height), sampling, paint);
    }
}

/// <summary>Renders props as they are asked for, by a name with an optional colour: "tree #f2862e".</summary>
internal sealed partial class PropBox(string folder)
{
    private const float Density = 1.5f;

    private readonly Dictionary<string, Prop> _props = [];

    /// <summary>The props of a list such as "cottage #3f86d8 cottage fence".</summary>
    public Prop[] Group(string names) => [.. Entry().Matches(names).Select(Get)];

    public Prop One(string name) => Group(name).Single();

    [GeneratedRegex(@"(?<name>[a-z_]+)( (?<color>#\w{6}))?")]
    private static partial Regex Entry();

    [GeneratedRegex(" color=\"#\\w{6}\"")]
    private static partial Regex RootColor();

    private Prop Get(Match entry)
    {
        if (!_props.TryGetValue(entry.Value, out var prop))
        {
            var svg = File.ReadAllText(Path.Combine(folder, $"{entry.Groups["name"]}.svg"));
            var color = entry.Groups["color"];
            var drawing = new SvgDrawing(color.Success ? RootColor().Replace(svg, $" color=\"{color}\"") : svg);
            using var bitmap = drawing.Render(Density);
            var size = new Vector2(bitmap.Width, bitmap.Height) / Density;
            _props[entry.Value] = prop = new Prop(SKImage.FromBitmap(bitmap), size);
        }

        return prop;
    }
}
