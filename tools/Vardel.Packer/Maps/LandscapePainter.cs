/*
 * Records one volume's landscape as an SKPicture. Paint sets a painter up around the recorder's
 * canvas, then runs the steps from the back to the front, so that a later step can cover what an
 * earlier one drew. Between, Any and Every draw from dice seeded with the volume, which repeats
 * the same numbers on each run; adding or removing a draw therefore shifts the ones after it.
 */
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

    /// <summary>For the margins alone, so that painting them leaves the canvas as it was.</summary>
    private readonly Random _marginDice;

    private const int MarginSeed = 1000;

    private LandscapePainter(SKCanvas canvas, Landscape landscape, int volume, string propFolder)
    {
        _landscape = landscape;
        _terrain = new Terrain(volume, roadEnds: landscape.End is not null);
        _props = new PropBox(propFolder);
        _brush = new Brush(canvas, landscape);
        _dice = new Random(volume);
        _marginDice = new Random(volume + MarginSeed);
    }

    public static SKPicture Paint(Landscape landscape, int volume, string propFolder)
    {
        using var recorder = new SKPictureRecorder();
        // One apron is taken off the left and two are added to the width, so the recording ends
        // one apron past the right edge.
        var bounds = SKRect.Create(
            -Landscape.Apron, SkyTop, Landscape.Width + (2 * Landscape.Apron), SeaFloor - SkyTop);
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

    private static float Between(Random dice, float min, float max) => float.Lerp(min, max, dice.NextSingle());

    private float Between(float min, float max) => Between(_dice, min, max);

    private T Any<T>(T[] choices) => choices[_dice.Next(choices.Length)];

    /// <summary>Places all along the landscape and its aprons, about so far apart.</summary>
    private IEnumerable<float> Every(float spacing) => Every(spacing, _dice);

    private static IEnumerable<float> Every(float spacing, Random dice)
    {
        // The first place lies within one spacing of the left edge; with a spacing of 100, later
        // gaps run from 60 to 140. Places are drawn as the caller's loop asks for them, so its own
        // draws from the same dice fall in between.
        for (var x = Between(dice, 0, spacing) - Landscape.Apron;
             x < Landscape.Width + Landscape.Apron;
             x += spacing * Between(dice, 0.6f, 1.4f))
        {
            yield return x;
        }
    }
}
