using SkiaSharp;

namespace Vardel.Packer.Maps;

// The sky above the canvas and the sea below it, which windows taller than the canvas show. Each margin carries the
// picture's colour on out, deepening as it goes, and settles over its approach; past that lies its tile, which the
// game repeats further out.
internal sealed partial class LandscapePainter
{
    private const float Approach = MapMargins.ApproachHeight;
    private const float Tile = MapMargins.TileHeight;

    /// <summary>Beyond the margins, so that no edge of what is painted there shows in them.</summary>
    private const float Overhang = 60;

    /// <summary>
    /// How far each colour deepens over the approach, in shares of the way it changes across the canvas: the sky away
    /// from its horizon, the sea away from its far water.
    /// </summary>
    private const float SkyDeepening = 0.33f, SeaDeepening = 0.5f;

    /// <summary>What lies in a margin is about as far apart as in the canvas beside it.</summary>
    private const float StarSpacing = 16, StarRows = Horizon, RippleSpacing = 70, RippleRows = 85;

    /// <summary>How far from a night chapter its stars may stray, so that they thin out at its borders.</summary>
    private const float StarStray = 300;

    private static readonly Margin Sky = new(0, -1), Sea = new(Landscape.Height, 1);

    private static float SkyTop => Sky.Beyond;

    private static float SeaFloor => Sea.Beyond;

    private void PaintSkyAbove() => Settle(Sky, s => s.Sky[0], s => s.Sky[1], SkyDeepening);

    private void PaintStarsAbove()
    {
        foreach (var x in Every(StarSpacing, _marginDice))
        {
            if (!_landscape.At(x + Between(_marginDice, -StarStray, StarStray)).Stars)
            {
                continue;
            }

            foreach (var distance in Rows(StarRows))
            {
                var (radius, brightness) = (Between(_marginDice, 0.8f, 2.4f), Between(_marginDice, 0.4f, 1));
                var centre = new Vector2(x, Sky.At(distance));
                Place(Sky, centre.Y - radius, centre.Y + radius, shift =>
                    _brush.Oval(centre + new Vector2(0, shift), new(radius), Color.White.WithAlpha(brightness)));
            }
        }
    }

    private void PaintSeaBelow() => Settle(Sea, s => s.Water[1], s => s.Water[0], SeaDeepening);

    /// <summary>The ripples of the open sea, like those that the canvas shows in front of the shore.</summary>
    private void PaintRipplesBelow()
    {
        const float Thickness = 5;
        foreach (var column in Every(RippleSpacing, _marginDice))
        {
            foreach (var distance in Rows(RippleRows))
            {
                var x = column + Between(_marginDice, -RippleSpacing / 2, RippleSpacing / 2);
                var ripple = new Rect(x, Sea.At(distance), RippleSpacing * Between(_marginDice, 0.4f, 1), Thickness);
                var colour = _brush.At(x, s => s.Sun).WithAlpha(Between(_marginDice, 0.15f, 0.5f));
                Place(Sea, ripple.Y, ripple.Max.Y, shift =>
                    _brush.Box(ripple with { Y = ripple.Y + shift }, colour, Thickness / 2));
            }
        }
    }

    /// <summary>Distances from the canvas across a whole margin, about so far apart.</summary>
    private IEnumerable<float> Rows(float spacing)
    {
        for (var distance = Between(_marginDice, 0, spacing);
             distance < MapMargins.Height;
             distance += spacing * Between(_marginDice, 0.5f, 1.5f))
        {
            yield return distance;
        }
    }

    /// <summary>
    /// Paints a colour carried on from the canvas's edge and deepening over the approach, eased so that it keeps the
    /// canvas's slope at the edge and levels off where the tile begins.
    /// </summary>
    private void Settle(Margin margin, Func<Scenery, Color> edge, Func<Scenery, Color> awayFrom, float deepening)
    {
        // Two straight pieces of the curve 2t - t^2, which stands at three quarters halfway.
        Func<Scenery, Color> Deepened(float share) => s => Beyond(edge(s), awayFrom(s), deepening * share);
        var (halfway, settled) = (margin.At(Approach / 2), margin.At(Approach));
        WashBetween(margin.Band(margin.Beyond), new(halfway, Deepened(0.75f)), new(settled, Deepened(1)));
        WashBetween(margin.Band(halfway), new(margin.Edge, edge), new(halfway, Deepened(0.75f)));
    }

    private void WashBetween(SKPath path, Shade one, Shade other)
    {
        var (top, bottom) = one.Y < other.Y ? (one, other) : (other, one);
        _brush.Wash(path, top.Y, top.Color, bottom.Y, bottom.Color);
    }

    /// <summary>
    /// Paints something that spans from one height to another in a margin, so that the tile joins itself. Nothing may
    /// reach into the canvas or across where the tile begins. What lies in the tile is painted again a tile further
    /// out, as the game repeats it; and what crosses its outer edge, again a tile nearer, where the repeat beyond that
    /// edge shows the rest of it.
    /// </summary>
    private static void Place(Margin margin, float top, float bottom, Action<float> paint)
    {
        var (near, far) = margin.Distances(top, bottom);
        if (near < 0 || (near < Approach && far > Approach))
        {
            return;
        }

        if (near < Approach)
        {
            paint(0);
            return;
        }

        for (var copy = -1; copy <= 1; copy++)
        {
            var shift = copy * Tile;
            if (far + shift > Approach && near + shift < MapMargins.Height + Tile)
            {
                paint(margin.Outwards * shift);
            }
        }
    }

    /// <summary>A colour carried on past another, the way that it went from that one.</summary>
    private static Color Beyond(Color colour, Color from, float amount)
    {
        var carried = colour.ToVector4() + ((colour.ToVector4() - from.ToVector4()) * amount);
        return new Color(Maths.Clamp01(carried.X), Maths.Clamp01(carried.Y), Maths.Clamp01(carried.Z));
    }

    /// <summary>A colour that a wash has at one height.</summary>
    private readonly record struct Shade(float Y, Func<Scenery, Color> Color);

    /// <summary>The room past one edge of the canvas.</summary>
    /// <param name="Edge">The canvas's edge, y down.</param>
    /// <param name="Outwards">Which way y goes from the canvas: -1 up, 1 down.</param>
    private readonly record struct Margin(float Edge, int Outwards)
    {
        /// <summary>Past the margin's far edge and the repeat of its tile beyond that.</summary>
        public float Beyond => At(MapMargins.Height + Tile + Overhang);

        public float At(float distance) => Edge + (Outwards * distance);

        /// <summary>Distances from the canvas, the nearer first, of the part between two heights.</summary>
        public (float Near, float Far) Distances(float top, float bottom) =>
            Outwards > 0 ? (top - Edge, bottom - Edge) : (Edge - bottom, Edge - top);

        /// <summary>All the landscape's width, from the canvas's edge out to a height.</summary>
        public SKPath Band(float to) => Brush.Line(_ => to, Edge);
    }
}
