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

    /// <summary>Pearl sights would be lost on a rail brighter than this, so they take the colour of the cloth.</summary>
    private const float PaleRail = 0.3f;

    /// <summary>Beyond this distance from an edge, what lies on its other side does not show in a pixel.</summary>
    private const float Fringe = 0.15f;

    private static readonly Vector3 Leather = Parse("#2B1D18");
    private static readonly Vector3 Pearl = Parse("#F3EBD8");

    private readonly TableGeometry table;
    private readonly FloorPainter floor;
    private readonly RailFinish finish;
    private readonly Vector3 cloth;
    private readonly Vector3 rail;
    private readonly Vector3 trim;
    private readonly Vector3 inlay;
    private readonly Sight[] sights;
    private readonly Vector2[] holes;
    private readonly Vector2 lamp;
    private readonly Vector2 lampReach;

    /// <summary>Where along the outline the two ends of the grain meet: out of sight, at a pocket.</summary>
    private readonly float grainJoint;

    /// <summary>The cushion noses as if uncut, which the woodwork follows.</summary>
    private readonly DistanceField frame;

    /// <summary>The walls with their jaws and pocket backs.</summary>
    private readonly DistanceField walls;

    public TablePainter(TableDescription description)
    {
        TableLook look = description.Look;
        table = new TableGeometry(description);
        floor = new FloorPainter(look);
        (finish, cloth, rail, trim) = (look.RailFinish, Parse(look.Cloth), Parse(look.Rail), Parse(look.Trim));
        sights = [.. Sight.Place(table)];
        holes = [.. table.Pockets.Select(pocket => pocket.Centre)];
        grainJoint = table.Outline.Locate(holes[0]);
        inlay = rail.Y > PaleRail ? cloth : Pearl;
        frame = new DistanceField([table.Outline, .. table.Islands]);
        walls = new DistanceField([table.Boundary, .. table.Islands]);
        Vector2 least = table.Outline.Points.Aggregate(Vector2.Min);
        Vector2 most = table.Outline.Points.Aggregate(Vector2.Max);
        (lamp, lampReach) = ((least + most) / 2, (most - least) / 2 + new Vector2(FrameWidth));
    }

    public SKBitmap Paint()
    {
        var pixels = new SKColor[PixelWidth * PixelHeight];
        Parallel.For(0, PixelHeight, row =>
        {
            for (int column = 0; column < PixelWidth; column++)
            {
                var fromCentre = new Vector2(column + 0.5f - PixelWidth / 2f, PixelHeight / 2f - row - 0.5f);
                pixels[row * PixelWidth + column] = ToPixel(ColourAt(Centre + fromCentre / PixelsPerUnit));
            }
        });
        return new SKBitmap(PixelWidth, PixelHeight, isOpaque: true) { Pixels = pixels };
    }

    private static float Nap(Vector2 point) =>
        1 + 0.07f * Noise.Smooth(point.X * 4.2f, point.Y * 5.5f) + 0.025f * Noise.Smooth(point * 1.1f);

    private Vector3 ColourAt(Vector2 point)
    {
        WallSample nose = frame.At(point);
        Vector2 fromHole = FromNearestHole(point);
        (float inset, Vector2 outward) = OuterEdge(nose, fromHole);
        bool island = nose.Along > table.Outline.Length + Fringe;
        if (inset < -Fringe && !island)
        {
            return Floor(point, -inset);
        }

        WallSample wall = walls.At(point);
        Vector3 colour = wall.Depth < Fringe ? Bed(point, wall, fromHole) : default;
        if (wall.Depth > -Fringe)
        {
            Vector3 woodwork = island ? IslandTop(point, nose) : Rail(point, nose, inset, outward);
            woodwork = island ? woodwork : Cap(woodwork, nose, wall, fromHole, inset, outward);
            Vector3 top = Over(Cushion(point, nose, wall), woodwork, nose.Depth - CushionWidth);
            colour = Over(colour, top * (0.72f + 0.5f * LampPool(point)), wall.Depth);
        }

        return inset < Fringe && !island ? Over(Floor(point, -inset), colour, inset) : colour;
    }

    private Vector2 FromNearestHole(Vector2 point)
    {
        Vector2 nearest = point - holes[0];
        foreach (Vector2 hole in holes)
        {
            nearest = (point - hole).LengthSquared() < nearest.LengthSquared() ? point - hole : nearest;
        }

        return nearest;
    }

    /// <summary>The table's outer edge: the frame, swelling smoothly round any pocket too deep for it.</summary>
    private static (float Inset, Vector2 Outward) OuterEdge(WallSample nose, Vector2 fromHole)
    {
        const float blend = 2.5f;
        (float inFrame, float inBulge) = (FrameWidth - nose.Depth, BulgeRadius - fromHole.Length());
        float share = Math.Clamp(0.5f + 0.5f * (inBulge - inFrame) / blend, 0, 1);
        return (
            float.Lerp(inFrame, inBulge, share) + blend * share * (1 - share),
            Vector2.Lerp(nose.Inward, Vector2.Normalize(fromHole), share));
    }

    /// <summary>1 under the lamp, fading to nothing beyond the table's corners.</summary>
    private float LampPool(Vector2 point) => MathF.Exp(-1.35f * ((point - lamp) / lampReach).LengthSquared());

    private Vector3 Floor(Vector2 point, float fromTable)
    {
        Vector2 caster = point + ToLight * 5;
        float shadow = Ramp(9, -5, -OuterEdge(frame.At(caster), FromNearestHole(caster)).Inset);
        float contact = Ramp(2.5f, -1.5f, fromTable);
        float roomLight = 0.22f + 1.25f * MathF.Exp(-((point - lamp) / new Vector2(150, 105)).LengthSquared());
        return floor.At(point) * roomLight * (1 - 0.85f * shadow) * (1 - 0.75f * contact);
    }

    private Vector3 Bed(Vector2 point, WallSample wall, Vector2 fromHole)
    {
        float pool = LampPool(point);
        Vector3 colour = (cloth * (0.38f + 0.62f * pool) + new Vector3(0.016f, 0.016f, 0.008f) * pool * pool)
            * Nap(point) * (1 + 0.015f * Noise.Smooth(point * 0.12f));
        if (wall.Depth > -8)
        {
            colour *= 1 - 0.55f * Ramp(-2.4f, 1.2f, walls.At(point + ToLight * 1.1f).Depth);
            colour *= (1 - 0.25f * Ramp(-8, 1, wall.Depth)) * (1 - 0.5f * Ramp(-0.9f, 0.2f, wall.Depth));
        }

        float beyondHole = fromHole.Length() - TablePocket.HoleRadius;
        return beyondHole > 1
            ? colour
            : Over(Lit(colour, -Vector2.Normalize(fromHole) * Bevel(beyondHole, 1)), Hole(fromHole), -beyondHole);
    }

    /// <summary>The dark of a pocket, in which only the wall that faces the light can be made out.</summary>
    private static Vector3 Hole(Vector2 fromHole)
    {
        float litWall = Ramp(4.6f, 9.5f, (fromHole - ToLight * 1.7f).Length());
        return Leather * (0.015f + 1.3f * litWall * litWall);
    }

    private Vector3 Cushion(Vector2 point, WallSample nose, WallSample wall)
    {
        Vector3 colour = Lit(cloth * 0.86f * Nap(point), -wall.Inward * (0.1f + 0.7f * Bevel(wall.Depth, 1.3f)));
        float crest = Ramp(0.55f, 0, MathF.Abs(wall.Depth - 0.75f));
        return colour * (1 + 0.28f * crest) * (1 - 0.62f * Ramp(CushionWidth - 1.7f, CushionWidth + 0.3f, nose.Depth));
    }

    private Vector3 Rail(Vector2 point, WallSample nose, float inset, Vector2 outward)
    {
        float fromCushion = nose.Depth - CushionWidth;
        float camber = (fromCushion / RailWidth - 0.42f) * 0.5f;
        Vector2 slope = nose.Inward * (camber - Bevel(fromCushion - 0.55f, 1.1f) * 0.6f) + outward * Bevel(inset, 2.2f);
        var grain = new Vector2(nose.Along + (nose.Along < grainJoint ? table.Outline.Length : 0), nose.Depth);
        Vector3 colour = Beaded(Polished(point, grain, slope), nose);
        foreach (Sight sight in sights)
        {
            if (Vector2.DistanceSquared(point, sight.Centre) < 6)
            {
                (float inSight, Vector2 facet) = sight.Measure(point);
                colour = Over(Over(colour, colour * 0.35f, inSight + 0.2f), Lit(inlay, facet * 0.3f), inSight);
            }
        }

        return colour;
    }

    private Vector3 IslandTop(Vector2 point, WallSample nose)
    {
        float fromCushion = nose.Depth - CushionWidth;
        Vector3 colour = Polished(point, point, -nose.Inward * Bevel(fromCushion - 0.55f, 2.6f) * 0.7f);
        return Beaded(Over(colour, trim * 0.8f, 0.14f - MathF.Abs(fromCushion - 3.8f)), nose);
    }

    /// <summary>The rail's material under its varnish. Wood grain runs along the x of <paramref name="grain"/>.</summary>
    private Vector3 Polished(Vector2 point, Vector2 grain, Vector2 slope)
    {
        Vector3 colour = finish switch
        {
            RailFinish.Wood => rail * (1 + 0.62f * Noise.Grain(grain.X, grain.Y)),
            RailFinish.Stone => rail * (1.08f - 0.55f * Noise.Veins(point * 1.8f)),
            _ => rail * (1 + 0.03f * Noise.Smooth(point * 5)),
        };
        return Lit(colour, slope, finish == RailFinish.Lacquer ? 0.4f : 0.24f);
    }

    /// <summary>Adds the thin metal bead that runs between cushion and rail.</summary>
    private Vector3 Beaded(Vector3 colour, WallSample nose)
    {
        const float radius = 0.28f;
        float across = nose.Depth - CushionWidth - radius;
        return across > 2 * radius
            ? colour
            : Over(colour, Lit(trim * 0.8f, nose.Inward * across * 2, 0.3f), radius - across);
    }

    /// <summary>Adds the metal cap and the leather liner that the rail has round a pocket.</summary>
    private Vector3 Cap(Vector3 colour, WallSample nose, WallSample wall, Vector2 fromHole, float inset, Vector2 outward)
    {
        float inCap = CapRadius - fromHole.Length();
        if (inCap < -1)
        {
            return colour;
        }

        Vector2 radial = Vector2.Normalize(fromHole);
        Vector2 slope = outward * (0.8f * Bevel(inset, 1.5f) + 0.3f * Bevel(inset, 6))
            + radial * Bevel(inCap, 0.7f) * 0.6f
            - nose.Inward * Bevel(nose.Depth - CushionWidth, 0.7f) * 0.6f
            - wall.Inward * Bevel(wall.Depth - LinerWidth, 1.1f) * 0.6f;
        float sheen = 0.6f + 0.4f * MathF.Cos(4 * MathF.Acos(Math.Clamp(Vector2.Dot(radial, ToLight), -1, 1)));
        float brushing = 1 + 0.05f * Noise.Smooth(fromHole.Length() * 5, 0);
        Vector3 metal = Lit(Vector3.Lerp(trim * trim * 0.5f, trim * 1.1f, sheen) * brushing, slope, 0.7f);
        colour = Over(colour * (1 - 0.65f * Ramp(-0.8f, 0.1f, inCap)), metal, inCap);
        Vector3 liner = Lit(Leather, wall.Inward * (wall.Depth - LinerWidth / 2) * 2, 0.08f);
        return Over(colour, liner, LinerWidth - wall.Depth);
    }
}
