/*
 * Paints the backdrop from far to near, each layer over the one before, so the order of the calls
 * matters. PaintSky lays the gradient, stars, suns and clouds; PaintHorizon puts ridges and sea,
 * mesas and a plain, or a city in front of them, then things in the air. These backdrop shapes run
 * down to BehindLand, so the land has to be painted later to hide their feet. Outlines come from
 * noise and random draws, colours from the chapters.
 */
namespace Vardel.Packer.Maps;

internal sealed partial class LandscapePainter
{
    private const float Horizon = Landscape.HorizonLevel;

    /// <summary>Below the land's far edge, wherever that is.</summary>
    private const float BehindLand = 400;

    private static readonly Color[] WindowLights = [Color.Hex("#ffdc82"), Color.Hex("#ffc26a"), Color.Hex("#9fe8ff")];

    private void PaintSky()
    {
        // Starts one unit above the canvas, so that the smoothed edge of the shape stays out of
        // its top row.
        _brush.Wash(Brush.Line(_ => -1, BehindLand), 0, s => s.Sky[0], Horizon, s => s.Sky[1]);
        PaintSkyAbove();
        // The chapter is looked up as much as 300 units from the star's own x, so stars thin out
        // across a night chapter's border instead of stopping at it.
        foreach (var x in Every(16).Where(x => _landscape.At(x + Between(-300, 300)).Stars))
        {
            var y = Between(0, Horizon);
            var (radius, brightness) = (Between(0.8f, 2.4f), Between(0.4f, 1));
            _brush.Oval(new(x, y), new(radius), Color.White.WithAlpha(brightness * (1 - (y / Horizon))));
        }

        PaintStarsAbove();

        foreach (var (chapter, scenery) in _landscape.Chapters.Index())
        {
            var sun = new Vector2((chapter + 0.3f) * Landscape.ChapterWidth, Between(100, 150));
            _brush.Oval(sun, new(150), scenery.Sun.WithAlpha(0.4f), blur: 60);
            _brush.Oval(sun, new(74), scenery.Sun.WithAlpha(0.25f));
            _brush.Oval(sun, new(52), scenery.Sun);
        }

        var cloud = _props.One("cloud");
        foreach (var x in Every(_landscape.Horizon == HorizonKind.Sea ? 400 : 640))
        {
            var box = cloud.Box(new(x, Between(90, 215)), Between(0.4f, 0.95f));
            cloud.Draw(_brush.Canvas, box, _brush.At(x, s => s.Cloud));
        }
    }

    private void PaintHorizon()
    {
        switch (_landscape.Horizon)
        {
            case HorizonKind.Sea:
                Ridge(x => Horizon - 20 - (130 * Bump(x / 520, 10)) - (14 * Bump(x / 90, 11)), haze: 0.5f);
                // The water painted next starts at 275, so this ridge sinks under it wherever Bump
                // is below 14/105, about 0.13, and breaks into islands.
                Ridge(x => Horizon + 14 - (105 * Bump(x / 330, 12)), haze: 0.1f);
                var sea = Brush.Line(_ => Horizon, BehindLand);
                _brush.Wash(sea, Horizon, s => Color.Lerp(s.Water[0], s.Sky[1], 0.4f), 370, s => s.Water[1]);
                Ripples(_ => Horizon + 6, _ => 345, length: 34, thickness: 2.5f, spacing: 45);
                break;
            case HorizonKind.Mesas:
                Ridge(x => Horizon - (115 * Mesa(x / 330, 10)) - (22 * Bump(x / 140, 11)), haze: 0.55f);
                Ridge(x => Horizon + 30 - (120 * Mesa(x / 240, 12)) - (18 * Bump(x / 100, 13)), haze: 0.05f);
                var plain = Brush.Line(x => 305 + (20 * _terrain.Wobble(x / 300, 14)), BehindLand);
                _brush.Fill(plain, s => Color.Lerp(s.Far, s.Ground[0], 0.6f));
                break;
            default:
                // The tall, hazy row goes first, because the lower and clearer one must stand in
                // front of it.
                Skyline(tallest: 250, haze: 0.45f, litShare: 0.12f);
                Skyline(tallest: 170, haze: 0, litShare: 0.35f);
                break;
        }

        foreach (var x in Every(900))
        {
            if (_landscape.At(x).Aloft is [_, ..] aloft)
            {
                var prop = _props.One(Any(aloft));
                var box = prop.Box(new(x, Between(170, 250)), Between(0.55f, 0.9f));
                prop.Draw(_brush.Canvas, box, _landscape.At(x).Light);
            }
        }
    }

    private float Bump(float x, int use) => (_terrain.Wobble(x, use) + 1) / 2;

    /// <summary>
    /// Adds a steep step to a gentle slope, which makes cliffs: a bump of 0.55 gives about 0.31,
    /// but 0.6 already gives 0.69.
    /// </summary>
    private float Mesa(float x, int use) =>
        (0.75f * Maths.InverseLerp(0.55f, 0.66f, Bump(x, use))) + (0.35f * Maths.InverseLerp(0.2f, 0.6f, Bump(x, use)));

    /// <summary>
    /// Haze grows by 0.4 from height 165 down to 325, so mist gathers at the foot; the far mesas go
    /// from 0.55 to 0.95.
    /// </summary>
    private void Ridge(Func<float, float> top, float haze) =>
        _brush.Wash(
            Brush.Line(top, BehindLand),
            Horizon - 110,
            s => Color.Lerp(s.Far, s.Sky[1], haze),
            Horizon + 50,
            s => Color.Lerp(s.Far, s.Sky[1], haze + 0.4f));

    private void Skyline(float tallest, float haze, float litShare)
    {
        const float Storey = 16, Bay = 13, End = Landscape.Width + Landscape.Apron;
        // The body sets width before the step reads it, so each building starts where the last
        // one's bays end, give or take a little.
        for (float x = -Landscape.Apron, width; x < End; x += width + Between(-6, 10))
        {
            width = Bay * _dice.Next(4, 8);
            var top = 320 - (tallest * Between(0.3f, 1) * (0.5f + (0.6f * Bump(x / 700, 15))));
            var wall = _brush.At(x, s => Color.Lerp(s.Far, s.Sky[1], haze));
            _brush.Box(new(x, top, width + 6, BehindLand - top), wall, cornerRadius: 3);
            // The box is 30 high and rises at most 22 above the roof, so it always reaches into
            // the wall of the same colour.
            var mast = new Vector2(x + (width * Between(0.2f, 0.4f)), top - Between(4, 22));
            _brush.Box(new(mast.X, mast.Y, width * Any([0.05f, 0.4f]), 30), wall);
            for (var y = top + 12; y < 350; y += Storey)
            {
                // One window to a bay: a width of 52 puts them at 7, 20, 33 and 46, and the last
                // ends 6 short of the wall's edge.
                for (var left = x + 7; left < x + width - 4; left += Bay)
                {
                    if (_dice.NextSingle() < litShare)
                    {
                        _brush.Box(new(left, y, 6, 8), Any(WindowLights).WithAlpha(Between(0.4f, 0.9f) - (haze / 2)));
                    }
                }
            }
        }
    }
}
