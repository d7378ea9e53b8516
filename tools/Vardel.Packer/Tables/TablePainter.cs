using SkiaSharp;
using static Vardel.Packer.Tables.Shading;
using static Vardel.TablePicture;

namespace Vardel.Packer.Tables;

/// <summary>
/// Paints a table and its room into one opaque picture. Each pixel is shaded from its distance to the walls that the
/// balls really hit, layer by layer from the floor up.
/// </summary>
internal sealed class TablePainter
{
    private const float RailWidth = FrameWidth - CushionWidth;
    private const float CapRadius = 13.4f;
    private const float BulgeRadius = 9.2f;
    private const float LinerWidth = 0.9f;

    /// <summary>Pearl sights would be lost on a rail brighter than this, so they take the cloth's colour.</summary>
    private const float PaleRail = 0.3f;

    /// <summary>The light that reaches the floor far from the lamp.</summary>
    private const float RoomDark = 0.22f;

    /// <summary>Beyond this distance from an edge, what lies on its other side does not show in a pixel.</summary>
    private const float Fringe = 0.15f;

    private static readonly Vector3 Leather = Parse("#2B1D18");
    private static readonly Vector3 Pearl = Parse("#F3EBD8");

    private readonly TableGeometry _table;
    private readonly FloorPainter _floor;

    /// <summary>The floor far from the lamp, where its pattern is lost in the dark.</summary>
    private readonly Vector3 _darkFloor;
    private readonly RailFinish _finish;
    private readonly Vector3 _cloth;
    private readonly Vector3 _rail;
    private readonly Vector3 _trim;
    private readonly Vector3 _inlay;
    private readonly Sight[] _sights;
    private readonly Vector2[] _holes;
    private readonly Vector2 _lamp;
    private readonly Vector2 _lampReach;

    /// <summary>Where along the outline the two ends of the grain meet: out of sight, at a pocket.</summary>
    private readonly float _grainJoint;

    /// <summary>The cushion noses as if uncut, which the woodwork follows.</summary>
    private readonly DistanceField _frame;

    /// <summary>The walls with their jaws and pocket backs.</summary>
    private readonly DistanceField _walls;

    public TablePainter(TableDescription description)
    {
        var look = description.Look;
        _table = new TableGeometry(description);
        _floor = new FloorPainter(look);
        _darkFloor = Vector3.Lerp(Parse(look.Floor), Parse(look.FloorAccent), 0.5f) * RoomDark;
        (_finish, _cloth, _rail, _trim) = (look.RailFinish, Parse(look.Cloth), Parse(look.Rail), Parse(look.Trim));
        _sights = [.. Sight.Place(_table)];
        _holes = [.. _table.Pockets.Select(pocket => pocket.Centre)];
        _grainJoint = _table.Outline.Locate(_holes[0]);
        _inlay = _rail.Y > PaleRail ? _cloth : Pearl;
        _frame = new DistanceField([_table.Outline, .. _table.Islands]);
        _walls = new DistanceField([_table.Boundary, .. _table.Islands]);
        var (least, most) = _table.Outline.Extent;
        (_lamp, _lampReach) = ((least + most) / 2, (most - least) / 2 + new Vector2(FrameWidth));
    }

    public SKBitmap Paint() => Paint(PixelWidth, PixelHeight, PixelsPerUnit, ColourAt);

    /// <summary>
    /// The floor round the picture, coarser, from which a window of another shape shows what lies past the canvas.
    /// Towards its edges it fades into the dark of the room, so that what lies beyond can be that dark alone.
    /// </summary>
    public SKBitmap PaintRoom()
    {
        var size = Vector2.Round(RoomSize * RoomPixelsPerUnit);
        return Paint((int)size.X, (int)size.Y, RoomPixelsPerUnit, point =>
        {
            // Past the picture the table is too far away to shade the floor.
            var past = Vector2.Abs(point - Centre) - (Size / 2);
            var fade = MathF.Max(FadeAt(RoomMargin.X, past.X), FadeAt(RoomMargin.Y, past.Y));
            var beyond = MathF.Max(past.X, past.Y) > 0;
            return Vector3.Lerp(beyond ? FloorInRoomLight(point) : ColourAt(point), _darkFloor, fade);
        });
    }

    /// <summary>How far the floor has faded into the dark so far past the picture, in a margin so wide.</summary>
    private static float FadeAt(float margin, float past) => Ramp(margin * 0.6f, margin * 0.95f, past);

    private static SKBitmap Paint(int width, int height, float pixelsPerUnit, Func<Vector2, Vector3> colourAt)
    {
        var pixels = new SKColor[width * height];
        Parallel.For(0, height, row =>
        {
            for (var column = 0; column < width; column++)
            {
                var fromCentre = new Vector2(column + 0.5f - width / 2f, height / 2f - row - 0.5f);
                pixels[row * width + column] = ToPixel(colourAt(Centre + fromCentre / pixelsPerUnit));
            }
        });
        return new SKBitmap(width, height, isOpaque: true) { Pixels = pixels };
    }

    private static float Nap(Vector2 point) =>
        1 + 0.07f * Noise.Smooth(point.X * 4.2f, point.Y * 5.5f) + 0.025f * Noise.Smooth(point * 1.1f);

    private Vector3 ColourAt(Vector2 point)
    {
        var nose = _frame.At(point);
        var fromHole = FromNearestHole(point);
        var (inset, outward) = OuterEdge(nose, fromHole);
        var island = nose.Along > _table.Outline.Length + Fringe;
        if (inset < -Fringe && !island)
        {
            return Floor(point, -inset);
        }

        var wall = _walls.At(point);
        Vector3 colour = wall.Depth < Fringe ? Bed(point, wall, fromHole) : default;
        if (wall.Depth > -Fringe)
        {
            var woodwork = island ? IslandTop(point, nose) : Rail(point, nose, inset, outward);
            woodwork = island ? woodwork : Cap(woodwork, nose, wall, fromHole, inset, outward);
            var top = Over(Cushion(point, nose, wall), woodwork, nose.Depth - CushionWidth);
            colour = Over(colour, top * (0.72f + 0.5f * LampPool(point)), wall.Depth);
        }

        return inset < Fringe && !island ? Over(Floor(point, -inset), colour, inset) : colour;
    }

    private Vector2 FromNearestHole(Vector2 point)
    {
        var nearest = point - _holes[0];
        foreach (var hole in _holes)
        {
            nearest = (point - hole).LengthSquared() < nearest.LengthSquared() ? point - hole : nearest;
        }

        return nearest;
    }

    /// <summary>The table's outer edge: the frame, swelling smoothly round any pocket too deep for it.</summary>
    private static (float Inset, Vector2 Outward) OuterEdge(WallSample nose, Vector2 fromHole)
    {
        const float blend = 2.5f;
        var (inFrame, inBulge) = (FrameWidth - nose.Depth, BulgeRadius - fromHole.Length());
        var share = Math.Clamp(0.5f + 0.5f * (inBulge - inFrame) / blend, 0, 1);
        return (
            float.Lerp(inFrame, inBulge, share) + blend * share * (1 - share),
            Vector2.Lerp(nose.Inward, Vector2.Normalize(fromHole), share));
    }

    /// <summary>1 under the lamp, fading to nothing beyond the table's corners.</summary>
    private float LampPool(Vector2 point) => MathF.Exp(-1.35f * ((point - _lamp) / _lampReach).LengthSquared());

    private Vector3 Floor(Vector2 point, float fromTable)
    {
        var caster = point + ToLight * 5;
        var shadow = Ramp(9, -5, -OuterEdge(_frame.At(caster), FromNearestHole(caster)).Inset);
        var contact = Ramp(2.5f, -1.5f, fromTable);
        return FloorInRoomLight(point) * (1 - 0.85f * shadow) * (1 - 0.75f * contact);
    }

    /// <summary>The floor under the room's light alone, as it is away from the table and its shadow.</summary>
    private Vector3 FloorInRoomLight(Vector2 point) =>
        _floor.At(point) * (RoomDark + 1.25f * MathF.Exp(-((point - _lamp) / new Vector2(150, 105)).LengthSquared()));

    private Vector3 Bed(Vector2 point, WallSample wall, Vector2 fromHole)
    {
        var pool = LampPool(point);
        var colour = (_cloth * (0.38f + 0.62f * pool) + new Vector3(0.016f, 0.016f, 0.008f) * pool * pool)
            * Nap(point) * (1 + 0.015f * Noise.Smooth(point * 0.12f));
        if (wall.Depth > -8)
        {
            colour *= 1 - 0.55f * Ramp(-2.4f, 1.2f, _walls.At(point + ToLight * 1.1f).Depth);
            colour *= (1 - 0.25f * Ramp(-8, 1, wall.Depth)) * (1 - 0.5f * Ramp(-0.9f, 0.2f, wall.Depth));
        }

        var beyondHole = fromHole.Length() - TablePocket.HoleRadius;
        return beyondHole > 1
            ? colour
            : Over(Lit(colour, -Vector2.Normalize(fromHole) * Bevel(beyondHole, 1)), Hole(fromHole), -beyondHole);
    }

    /// <summary>The dark of a pocket, in which only the wall that faces the light can be made out.</summary>
    private static Vector3 Hole(Vector2 fromHole)
    {
        var litWall = Ramp(4.6f, 9.5f, (fromHole - ToLight * 1.7f).Length());
        return Leather * (0.015f + 1.3f * litWall * litWall);
    }

    private Vector3 Cushion(Vector2 point, WallSample nose, WallSample wall)
    {
        var colour = Lit(_cloth * 0.86f * Nap(point), -wall.Inward * (0.1f + 0.7f * Bevel(wall.Depth, 1.3f)));
        var crest = Ramp(0.55f, 0, MathF.Abs(wall.Depth - 0.75f));
        return colour * (1 + 0.28f * crest) * (1 - 0.62f * Ramp(CushionWidth - 1.7f, CushionWidth + 0.3f, nose.Depth));
    }

    private Vector3 Rail(Vector2 point, WallSample nose, float inset, Vector2 outward)
    {
        var fromCushion = nose.Depth - CushionWidth;
        var camber = (fromCushion / RailWidth - 0.42f) * 0.5f;
        var slope = nose.Inward * (camber - Bevel(fromCushion - 0.55f, 1.1f) * 0.6f) + outward * Bevel(inset, 2.2f);
        var grain = new Vector2(nose.Along + (nose.Along < _grainJoint ? _table.Outline.Length : 0), nose.Depth);
        var colour = Beaded(Polished(point, grain, slope), nose);
        foreach (var sight in _sights)
        {
            if (Vector2.DistanceSquared(point, sight.Centre) < 6)
            {
                var (inSight, facet) = sight.Measure(point);
                colour = Over(Over(colour, colour * 0.35f, inSight + 0.2f), Lit(_inlay, facet * 0.3f), inSight);
            }
        }

        return colour;
    }

    private Vector3 IslandTop(Vector2 point, WallSample nose)
    {
        var fromCushion = nose.Depth - CushionWidth;
        var colour = Polished(point, point, -nose.Inward * Bevel(fromCushion - 0.55f, 2.6f) * 0.7f);
        return Beaded(Over(colour, _trim * 0.8f, 0.14f - MathF.Abs(fromCushion - 3.8f)), nose);
    }

    /// <summary>The rail's material under its varnish. Wood grain runs along the grain point's x.</summary>
    private Vector3 Polished(Vector2 point, Vector2 grain, Vector2 slope)
    {
        var colour = _finish switch
        {
            RailFinish.Wood => _rail * (1 + 0.62f * Noise.Grain(grain.X, grain.Y)),
            RailFinish.Stone => _rail * (1.08f - 0.55f * Noise.Veins(point * 1.8f)),
            _ => _rail * (1 + 0.03f * Noise.Smooth(point * 5)),
        };
        return Lit(colour, slope, _finish == RailFinish.Lacquer ? 0.4f : 0.24f);
    }

    /// <summary>Adds the thin metal bead that runs between cushion and rail.</summary>
    private Vector3 Beaded(Vector3 colour, WallSample nose)
    {
        const float radius = 0.28f;
        var across = nose.Depth - CushionWidth - radius;
        return across > 2 * radius
            ? colour
            : Over(colour, Lit(_trim * 0.8f, nose.Inward * across * 2, 0.3f), radius - across);
    }

    /// <summary>Adds the metal cap and the leather liner that the rail has round a pocket.</summary>
    private Vector3 Cap(
        Vector3 colour, WallSample nose, WallSample wall, Vector2 fromHole, float inset, Vector2 outward)
    {
        var inCap = CapRadius - fromHole.Length();
        if (inCap < -1)
        {
            return colour;
        }

        var radial = Vector2.Normalize(fromHole);
        var slope = outward * (0.8f * Bevel(inset, 1.5f) + 0.3f * Bevel(inset, 6))
            + radial * Bevel(inCap, 0.7f) * 0.6f
            - nose.Inward * Bevel(nose.Depth - CushionWidth, 0.7f) * 0.6f
            - wall.Inward * Bevel(wall.Depth - LinerWidth, 1.1f) * 0.6f;
        var sheen = 0.6f + 0.4f * MathF.Cos(4 * MathF.Acos(Math.Clamp(Vector2.Dot(radial, ToLight), -1, 1)));
        var brushing = 1 + 0.05f * Noise.Smooth(fromHole.Length() * 5, 0);
        var metal = Lit(Vector3.Lerp(_trim * _trim * 0.5f, _trim * 1.1f, sheen) * brushing, slope, 0.7f);
        colour = Over(colour * (1 - 0.65f * Ramp(-0.8f, 0.1f, inCap)), metal, inCap);
        var liner = Lit(Leather, wall.Inward * (wall.Depth - LinerWidth / 2) * 2, 0.08f);
        return Over(colour, liner, LinerWidth - wall.Depth);
    }
}
