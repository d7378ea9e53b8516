/*
 * Paints the land, its water and its road, each as layers that partly cover the ones before.
 * PaintGround stacks swells from the horizon forward and strews them with specks. PaintWater joins
 * the rivers and the sea into one outline, then uses it for the banks, the fill and the foam, and
 * carries the sea on into the margin below the canvas. PaintRoad paves the road and any square at
 * its end, lays bridges over the rivers, and adds the markings last so that they run across the
 * decks.
 */
using SkiaSharp;

namespace Vardel.Packer.Maps;

internal sealed partial class LandscapePainter
{
    private const float Bottom = Landscape.Height + 1;

    private static readonly Color Timber = Color.Hex("#b9814a");
    private static readonly Color Stone = Color.Hex("#a99cc8");
    private static readonly Color Steel = Color.Hex("#e4e2f0");
    private static readonly Color RoadPaint = Color.Hex("#ffd977");

    // Swells of land one before the other, each lit along its top and shading off below.
    private void PaintGround()
    {
        const int Swells = 5;
        const float SwellDepth = 128;
        for (var swell = 0; swell < Swells; swell++)
        {
            // Levels run 335, 463, 591, 719 and 847, and nearness from 0 to 0.8, which keeps the
            // darkest share below at 0.56 + 0.42 = 0.98.
            var (level, use, nearness) = (335 + (swell * SwellDepth), 20 + swell, swell / (float)Swells);
            Func<float, float> edge =
                swell == 0 ? _terrain.LandEdge : x => level + (58 * _terrain.Wobble(x / 430, use));
            // Each swell reaches 192 below its level so that the next one hides its floor: the
            // first ends at 527, while the second's edge, with noise between -1 and 1, dips no
            // lower than 463 + 58 = 521.
            _brush.Wash(
                Brush.Line(edge, swell == Swells - 1 ? Bottom : level + (1.5f * SwellDepth)),
                level - 40,
                s => Color.Lerp(s.Ground[0], s.Ground[1], nearness * 0.7f),
                level + 170,
                s => Color.Lerp(s.Ground[0], s.Ground[1], (nearness * 0.7f) + 0.42f));
            _brush.Stroke(Brush.Line(edge), 5, s => Lighter(s.Ground[0], 0.35f).WithAlpha(0.4f), drop: 2);
        }

        foreach (var x in Every(9))
        {
            var spot = new Vector2(x, Between(375, 980));
            var (size, shade) = (Between(3, 8) * Perspective(spot.Y), _brush.At(x, s => Darker(s.Ground[1], 0.15f)));
            if (_landscape.Road == RoadKind.Lane && _dice.Next(3) == 0)
            {
                Tuft(spot, size + 6, shade.WithAlpha(0.55f));
            }
            else
            {
                var fleck = Any([shade.WithAlpha(0.3f), Color.White.WithAlpha(0.16f)]);
                _brush.Oval(spot, new(size * 1.6f, size / 2), fleck);
            }
        }
    }

    private void Tuft(Vector2 foot, float size, Color color)
    {
        // The outline of three blades, in multiples of the size, with y negative upwards from the
        // foot.
        Vector2[] blades =
        [
            new(-0.5f, 0), new(-0.9f, -0.9f), new(-0.2f, -0.4f), new(0, -1.3f),
            new(0.25f, -0.4f), new(0.9f, -1), new(0.5f, 0),
        ];
        using var paint = new SKPaint { IsAntialias = true, Color = Brush.Skia(color) };
        _brush.Canvas.DrawPath(Brush.Polygon(blades.Select(tip => (SKPoint)(foot + (tip * size)))), paint);
    }

    private void PaintWater()
    {
        // Merging the shapes first keeps the strokes below from drawing a line across each river's
        // mouth. The sea goes down to SeaFloor, so its lower edge stays out of the margin too.
        var water = Terrain.Rivers.Select(River)
            .Aggregate(Brush.Line(_terrain.Shore, SeaFloor), (all, river) => all.Op(river, SKPathOp.Union));
        // Rivers begin at the horizon, above the land, so this clip cuts them off at the land's
        // edge. It lasts until the method returns.
        var land = Brush.Line(x => _terrain.LandEdge(x) - 1, SeaFloor);
        using var restore = new SKAutoCanvasRestore(_brush.Canvas);
        _brush.Canvas.ClipPath(land, antialias: true);
        // Strokes are centred on the outline and the wash then covers their inner halves, so about
        // 26, 21 and 7 units remain visible outside the water.
        _brush.Stroke(water, 52, s => Darker(s.Ground[1], 0.2f).WithAlpha(0.35f));
        _brush.Stroke(water, 42, s => s.Bank, drop: 2);
        _brush.Stroke(water, 14, s => Darker(s.Bank, 0.15f));
        _brush.Wash(water, 900, s => s.Water[0], Bottom, s => s.Water[1]);
        // Has to follow the wash, which fills the margin with plain Water[1] that this paints
        // over.
        PaintSeaBelow();

        // Narrows the clip further, to water within the land, so the foam shows only the inner
        // half of each stroke and no ripple crosses a bank.
        _brush.Canvas.ClipPath(water, antialias: true);
        _brush.Stroke(water, 40, _ => Color.White.WithAlpha(0.16f));
        _brush.Stroke(water, 11, _ => Color.White.WithAlpha(0.6f));
        Ripples(x => _terrain.Shore(x) + 34, _ => Bottom, length: 70, thickness: 5, spacing: 70);
        PaintRipplesBelow();
    }

    private SKPath River(float mouth)
    {
        const float Rounding = 80;
        var heights = Enumerable.Range(0, 400).Select(step => Horizon + (step * 2)).ToArray();
        // Goes down the left bank and back up the right one, so that the outline doesn't cross
        // itself.
        return Brush.Polygon(heights.Select(y => Bank(y, -1)).Concat(heights.Reverse().Select(y => Bank(y, 1))));

        // Each bank turns into the shore along a quarter of a circle.
        SKPoint Bank(float y, int side)
        {
            // Takes the shore's height where the rounded bank will meet it, 80 units out from the
            // plain bank, since the shore isn't level.
            var shore = _terrain.Shore(Unrounded(_terrain.Shore(mouth), side) + (side * Rounding));
            var turn = Maths.InverseLerp(shore - Rounding, shore, y);
            // Turn goes from 0 to 1 over the last 80 units above the shore; at 0.6, which is 32
            // above it, the bank has moved out by 80 * (1 - 0.8) = 16. The root needs turn to stay
            // within that range.
            var flare = Rounding * (1 - MathF.Sqrt(1 - (turn * turn)));
            // Below the shore the bank keeps its x, so the river runs straight down into the sea
            // that it is merged with.
            return new(Unrounded(MathF.Min(y, shore), side) + (side * flare), y);
        }

        float Unrounded(float y, int side) => Terrain.RiverCentre(mouth, y) + (side * Terrain.RiverWidth(y) / 2);
    }

    private void Ripples(
        Func<float, float> top, Func<float, float> bottom, float length, float thickness, float spacing)
    {
        foreach (var x in Every(spacing))
        {
            var ripple = new Rect(x, Between(top(x), bottom(x)), length * Between(0.4f, 1), thickness);
            _brush.Box(ripple, _brush.At(x, s => s.Sun).WithAlpha(Between(0.15f, 0.5f)), thickness / 2);
        }
    }

    private void PaintRoad()
    {
        const float Width = Terrain.RoadWidth;
        var road = _terrain.RoadEnd is { } end ? Brush.LineTo(_terrain.Road, end) : Brush.Line(_terrain.Road);
        var hasKerb = _landscape.Road == RoadKind.Street;
        // From widest to narrowest, so that each layer leaves a rim of the one beneath it.
        Pave(road, Width + 18, _ => Brush.Ink.WithAlpha(0.16f), drop: 7);
        Pave(road, Width + 14, s => hasKerb ? s.Bank : Darker(s.Lane, 0.22f), drop: 1);
        Pave(road, Width, s => s.Lane);
        foreach (var mouth in Terrain.Rivers)
        {
            Bridge(new Vector2(mouth, _terrain.Road(mouth)));
        }

        // The markings stop at the edge of the square.
        if (_terrain.RoadEnd is { } last)
        {
            // Only the markings get the shorter line, as the paving is already laid. It ends half
            // a road's width inside the square's left tip.
            road = Brush.LineTo(_terrain.Road, last - Terrain.SquareRadii.X + (Width / 2));
        }

        switch (_landscape.Road)
        {
            case RoadKind.Lane:
                _brush.Stroke(road, 7, s => Lighter(s.Lane, 0.6f), 0, 18, 16);
                break;
            case RoadKind.Railway:
                // Dashes nearly as wide as the road become sleepers, 10 long with gaps of 14; the
                // darker set, 2 lower, is their shadow.
                _brush.Stroke(road, Width - 8, _ => Darker(Timber, 0.45f), 2, 10, 14);
                _brush.Stroke(road, Width - 8, _ => Darker(Timber, 0.1f), 0, 10, 14);
                using (var gauge = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = Width / 2 })
                {
                    // The outline of a line half as wide as the road has two long sides, a quarter
                    // of its width from the middle, and stroking that outline draws both rails at
                    // once.
                    var rails = gauge.GetFillPath(road);
                    _brush.Stroke(rails, 7, _ => Darker(Steel, 0.65f), drop: 2);
                    _brush.Stroke(rails, 4, s => Steel * s.Light);
                }

                break;
            default:
                _brush.Stroke(road, 5, _ => RoadPaint, 0, 22, 18);
                break;
        }
    }

    /// <summary>Lays one layer of the road, and of the square at its end if it has one.</summary>
    private void Pave(SKPath road, float width, Func<Scenery, Color> color, float drop = 0)
    {
        _brush.Stroke(road, width, color, drop);
        if (SquareCentre is { } centre)
        {
            // Grows the square by as much as the layer adds to each side of the road: 7 for a
            // width of 14 more. Road and square share each layer, so the next one covers the seam
            // between them.
            var radii = Terrain.SquareRadii + new Vector2((width - Terrain.RoadWidth) / 2);
            _brush.Oval(centre + new Vector2(0, drop), radii, _brush.At(centre.X, color));
        }
    }

    private void Bridge(Vector2 centre)
    {
        const int Planks = 10;
        var deck = Rect.Around(centre, new(170, Terrain.RoadWidth + 22));
        var material = (_landscape.Road == RoadKind.Street ? Stone : Timber) * _brush.At(centre.X, s => s.Light);
        _brush.Box(deck with { Y = deck.Y + 18 }, Brush.Ink.WithAlpha(0.3f), cornerRadius: 8);
        _brush.Box(deck, Darker(material, 0.4f));
        for (var plank = 0; plank < Planks; plank++)
        {
            var width = deck.Width / Planks;
            // Boards are 17 apart and 15 wide, so the dark deck shows through as gaps of 2.
            var board = deck with { X = deck.X + (plank * width) + 1, Width = width - 2 };
            _brush.Box(board, Lighter(material, Between(0.05f, 0.25f)));
        }

        foreach (var y in new[] { deck.Y, deck.Max.Y })
        {
            _brush.Box(new(deck.X - 8, y - 14, deck.Width + 16, 10), Darker(material, 0.15f), cornerRadius: 5);
            for (var post = 0; post <= 3; post++)
            {
                // Four posts, 14 wide, whose middles divide the deck into thirds; the first and
                // last are centred on its ends.
                var x = deck.X - 7 + (post * deck.Width / 3);
                _brush.Box(new(x, y - 24, 14, 34), Darker(material, 0.3f), cornerRadius: 5);
            }
        }
    }
}
