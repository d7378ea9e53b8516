/*
 * Computes the linear colour of one floor point in the pattern that the table's look names. A
 * pattern finds the cell that holds the point, measures the point's distance to the cell's edge
 * and, except in the carpet, varies the shade by a hash of the cell's indices. The three wooden
 * floors share Board, the tiles and the chequer share Stone, and all patterns but the carpet
 * finish in Jointed, which draws the joints.
 */
using static Vardel.Packer.Tables.Shading;

namespace Vardel.Packer.Tables;

/// <summary>The colour of the floor at a point, before the room's light and the table's shadow.</summary>
internal sealed class FloorPainter(TableLook look)
{
    private static readonly Matrix3x2 Diagonal = Matrix3x2.CreateRotation(MathF.PI / 4);

    private readonly Vector3 _main = Parse(look.Floor);
    private readonly Vector3 _accent = Parse(look.FloorAccent);

    public Vector3 At(Vector2 point) => look.FloorPattern switch
    {
        FloorPattern.Planks => Planks(point),
        FloorPattern.Herringbone => Herringbone(Vector2.Transform(point, Diagonal)),
        FloorPattern.Parquet => Parquet(point),
        FloorPattern.Tiles => Tiles(point),
        FloorPattern.Chequer => Chequer(Vector2.Transform(point, Diagonal)),
        FloorPattern.Honeycomb => Honeycomb(point),
        _ => Carpet(point),
    };

    /// <summary>The square of a grid that holds a point, and the point's offset from that square's middle.</summary>
    private static (int Column, int Row, Vector2 Offset) Square(Vector2 point, float size)
    {
        // Rounding centres the cells on multiples of the size: at size 26, x = 30 lies in column 1
        // with offset 4.
        var index = Vector2.Round(point / size);
        return ((int)index.X, (int)index.Y, point - index * size);
    }

    private static float Largest(Vector2 offset) => MathF.Max(MathF.Abs(offset.X), MathF.Abs(offset.Y));

    /// <summary>Darkens the joint round a board or tile, and lets its worn edge catch the light.</summary>
    private static Vector3 Jointed(Vector3 colour, float inset, float joint) =>
        colour * float.Lerp(0.25f, 1 + 0.22f * Ramp(joint + 0.7f, joint, inset), Coverage(inset - joint));

    private static Vector3 Stone(Vector3 colour, Vector2 point, float seed)
    {
        // The seed shifts the sampled place, so veins do not run on from one stone into the next.
        // The small sum below keeps them visible on black, which multiplying cannot lighten.
        var veins = Noise.Veins(point + new Vector2(seed * 400));
        return colour * (0.92f + 0.14f * seed + 0.32f * veins) + new Vector3(0.006f * veins);
    }

    private Vector3 Planks(Vector2 point)
    {
        var size = new Vector2(88, 13);
        var row = (int)MathF.Floor(point.Y / size.Y);
        // Each row is shifted by about 0.38 of a plank more than the last, so the end joints of
        // neighbouring rows do not line up.
        var x = point.X + (row * 0.38f + Noise.Hash(row, 7) * 0.1f) * size.X;
        var column = (int)MathF.Floor(x / size.X);
        return Board(new Vector2(x, point.Y) - new Vector2(column, row) * size, size, Noise.Hash(column, row));
    }

    private Vector3 Herringbone(Vector2 point)
    {
        const float width = 8;
        const int widthsLong = 5;
        var size = new Vector2(width * widthsLong, width);
        var (column, row) = ((int)MathF.Floor(point.X / width), (int)MathF.Floor(point.Y / width));
        var within = point - new Vector2(column, row) * width;
        // The second remainder keeps the step from 0 to 9, as C# gives a negative one for negative
        // numbers: column 0, row 3 gives -3, then 7. Steps 0 to 4 count squares along a level
        // board, the others along an upright one.
        var step = ((column - row) % (2 * widthsLong) + 2 * widthsLong) % (2 * widthsLong);
        if (step < widthsLong)
        {
            return Board(within + new Vector2(step * width, 0), size, Noise.Hash(column - step, row));
        }

        // Counts from the upright board's first square: step 7 becomes 2, so row 3 belongs to the
        // board that starts at row 1. Column and first row then seed the whole board alike.
        step = 2 * widthsLong - 1 - step;
        return Board(new Vector2(within.Y + step * width, within.X), size, Noise.Hash(column, row - step)) * 0.82f;
    }

    private Vector3 Parquet(Vector2 point)
    {
        var size = new Vector2(30, 7.5f);
        var (column, row, offset) = Square(point, size.X);
        // Compared with 0, not 1, because an odd negative sum leaves -1.
        var turned = (column + row) % 2 != 0;
        var within = (turned ? new Vector2(offset.Y, offset.X) : offset) + new Vector2(size.X / 2);
        var slat = (int)(within.Y / size.Y);
        // Five exceeds the four slats of a block, so slats of neighbouring columns get different
        // hash inputs.
        return Board(within - new Vector2(0, slat * size.Y), size, Noise.Hash(column * 5 + slat, row))
            * (turned ? 0.8f : 1);
    }

    /// <summary>
    /// Expects the point measured from the board's corner with the length along X; callers swap the
    /// axes for turned boards.
    /// </summary>
    private Vector3 Board(Vector2 within, Vector2 size, float seed)
    {
        var toEdge = Vector2.Min(within, size - within);
        var grain = Noise.Grain(within.X + seed * 900, within.Y * 0.8f + seed * 300);
        var wood = Vector3.Lerp(_main, _accent, 0.5f + 0.5f * seed) * (1 + 0.36f * grain);
        return Jointed(wood, MathF.Min(toEdge.X, toEdge.Y), 0.16f);
    }

    /// <summary>Octagons with a small square of the second colour between every four.</summary>
    private Vector3 Tiles(Vector2 point)
    {
        const float size = 26;
        const float cut = 5;
        var (column, row, offset) = Square(point, size);
        // The division turns the excess over the diagonal cut into a true distance. Offset (12,
        // 12) gives (21 - 24) / 1.41, about -2.1, which is inside the small square.
        var toCut = (size - cut - MathF.Abs(offset.X) - MathF.Abs(offset.Y)) / MathF.Sqrt(2);
        var toSide = size / 2 - Largest(offset);
        // Each small square is made of corners of four cells, so it takes the fixed seed 0; the
        // cells' own hashes would split it into four shades.
        return toCut < 0
            ? Jointed(Stone(_accent, point, 0), -toCut, 0.22f)
            : Jointed(Stone(_main, point, Noise.Hash(column, row)), MathF.Min(toCut, toSide), 0.22f);
    }

    private Vector3 Chequer(Vector2 point)
    {
        const float size = 22;
        var (column, row, offset) = Square(point, size);
        var stone = Stone((column + row) % 2 == 0 ? _main : _accent, point, Noise.Hash(column, row));
        return Jointed(stone, size / 2 - Largest(offset), 0.16f);
    }

    private Vector3 Honeycomb(Vector2 point)
    {
        const float width = 16;
        var period = new Vector2(width, width * MathF.Sqrt(3));
        // Hexagon centres form two rectangular grids, the second shifted by half a period both
        // ways; the nearer centre owns the point.
        var even = Vector2.Round(point / period);
        var odd = Vector2.Round(point / period - new Vector2(0.5f)) + new Vector2(0.5f);
        var cell = Vector2.Distance(point, even * period) < Vector2.Distance(point, odd * period) ? even : odd;
        var offset = Vector2.Abs(point - cell * period);
        var inset = width / 2 - MathF.Max(offset.X, Vector2.Dot(offset, Vector2.Normalize(period)));
        // Doubling makes the odd grid's halves whole, so cell (0.5, 0.5) hashes as (1, 1) and not
        // as its even neighbour.
        var seed = Noise.Hash((int)(cell.X * 2), (int)(cell.Y * 2));
        var glaze = Vector3.Lerp(_main, _accent, seed * seed) * (1 + 0.12f * Noise.Smooth(point * 0.3f));
        return Jointed(glaze * (0.8f + 0.25f * Ramp(0, 4, inset)), inset, 0.3f);
    }

    /// <summary>A pile carpet woven with a trellis of linked rings, each round a four-petalled flower.</summary>
    private Vector3 Carpet(Vector2 point)
    {
        const float size = 24;
        var offset = Square(point, size).Offset;
        var fromCorner = Vector2.Abs(offset) - new Vector2(size / 2);
        // Folding maps all four petals onto one: (0, -2) and (2, 0) both become (2, 0).
        Vector2 folded = new(Largest(offset), MathF.Min(MathF.Abs(offset.X), MathF.Abs(offset.Y)));
        var ring = MathF.Abs(fromCorner.Length() - size / 2);
        var petal = MathF.Min(Vector2.Distance(folded, new Vector2(1.9f, 0)) - 1.1f, fromCorner.Length() - 1.3f);
        var pile = Noise.Smooth(point * 3.5f);
        // Distances are negative inside the motif, so the ramp runs backwards, from 1 at -0.2 to 0
        // at 0.2, and the pile's noise frays the edge.
        var motif = Ramp(0.2f, -0.2f, MathF.Min(ring - 0.4f, petal) + 0.12f * pile);
        var ground = _main * (1 - 0.22f * Ramp(0.2f, -0.2f, MathF.Abs(fromCorner.Length() - 6.5f) - 2));
        return Vector3.Lerp(ground, _accent, 0.65f * motif) * (1 + 0.24f * pile + 0.07f * Noise.Smooth(point * 0.15f));
    }
}
