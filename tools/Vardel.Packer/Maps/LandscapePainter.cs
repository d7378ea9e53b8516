using SkiaSharp;

namespace Vardel.Packer.Maps;

/// <summary>Paints a whole volume in layers from the sky forwards, to be cut into pictures afterwards.</summary>
internal sealed partial class LandscapePainter
{
    private readonly Landscape _landscape;
    private readonly Terrain _terrain;
    private readonly PropBox _props;
    private readonly Brush _brush;
    private readonly Random _dice;

    private LandscapePainter(SKCanvas canvas, Landscape landscape, int volume, string propFolder)
    {
        _landscape = landscape;
        _terrain = new Terrain(volume, roadEnds: landscape.End is not null);
        _props = new PropBox(propFolder);
        _brush = new Brush(canvas, landscape);
        _dice = new Random(volume);
    }

    public static SKPicture Paint(Landscape landscape, int volume, string propFolder)
    {
        using var recorder = new SKPictureRecorder();
        var bounds = SKRect.Create(-Landscape.Apron, 0, Landscape.Width + (2 * Landscape.Apron), Landscape.Height);
        var canvas = recorder.BeginRecording(bounds, useRTree: true);
        var painter = new LandscapePainter(canvas, landscape, volume, propFolder);
        painter.PaintSky();
        painter.PaintHorizon();
        painter.PaintGround();
        painter.PaintWater();
        painter.PaintRoad();
        painter.PaintProps();
        return recorder.EndRecording();
    }

    private static Color Lighter(Color color, float amount) => Color.Lerp(color, Color.White, amount);

    private static Color Darker(Color color, float amount) => Color.Lerp(color, Brush.Ink, amount);

    private float Between(float min, float max) => float.Lerp(min, max, _dice.NextSingle());

    private T Any<T>(T[] choices) => choices[_dice.Next(choices.Length)];

    /// <summary>Places all along the landscape and its aprons, about so far apart.</summary>
    private IEnumerable<float> Every(float spacing)
    {
        for (var x = Between(0, spacing) - Landscape.Apron;
             x < Landscape.Width + Landscape.Apron;
             x += spacing * Between(0.6f, 1.4f))
        {
            yield return x;
        }
    }
}
