/*
 * Turns a figure's name and numbers into strands of places for Sketch to colour. Draw picks a case
 * by the name and by how many numbers follow it. Lines and curves all end in Spread, which sets
 * places at equal distances along a path; a curve is first sampled into short straight sides by
 * Trace. Racks, grids and pictures are worked out from offsets instead, and AtPockets repeats one
 * pattern before several pockets. Many results are lazy, so an unknown pocket is reported only
 * when the strands are walked.
 */
namespace Vardel.Dev.Levels;

/// <summary>
/// The vocabulary of the sketches. A figure is a list of strands, each a row of places that is coloured as one.
/// Places count from the middle of the table; angles are degrees, with 0 to the right and 90 up.
/// </summary>
internal sealed class Figures(TableGeometry table, IReadOnlyDictionary<string, string[]> pictures)
{
    /// <summary>
    /// The number of straight sides that stand for a curve. Trace takes one more point than this,
    /// to have both ends.
    /// </summary>
    private const int CurveSamples = 240;
    /// <summary>
    /// Serves as the default start of a ring, its top, and as the quarter turn that makes a
    /// direction into the one to its left.
    /// </summary>
    private const float Up = 90;
    private const float FullTurn = 360;

    /// <summary>
    /// Sketch adds this to each place at the end, so AtPockets has to take it off the pocket
    /// centres, which are table coordinates.
    /// </summary>
    public Vector2 Middle { get; } = (table.Outline.Extent.Least + table.Outline.Extent.Most) / 2;

    /// <summary>
    /// Turns about the origin, anticlockwise for positive degrees: (1, 0) turned by 90 is (0, 1).
    /// </summary>
    public static Vector2 Turned(Vector2 place, float degrees) =>
        Vector2.Transform(place, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

    /// <exception cref="FormatException">There is no such figure, or it takes other numbers.</exception>
    public IEnumerable<IEnumerable<Vector2>> Draw(string name, float[] numbers) => (name, numbers) switch
    {
        ("at", [_, _, ..]) => [Points(numbers)],
        ("line", [var n, _, _, _, _, ..]) => [Spread(n, Points(numbers[1..]))],
        ("loop", [var n, var x, var z, _, _, ..]) => [Round(n, Points([.. numbers[1..], x, z]))],
        ("ring", [var n, var x, var z, var r]) => [Oval(n, new(x, z), new(r), Up)],
        ("ring", [var n, var x, var z, var r, var start]) => [Oval(n, new(x, z), new(r), start)],
        ("oval", [var n, var x, var z, var rx, var rz, var start]) => [Oval(n, new(x, z), new(rx, rz), start)],
        ("arc", [var n, var x, var z, var r, var from, var to]) => [Spiral(n, new(x, z), r, r, from, to)],
        ("spiral", [var n, var x, var z, var inner, var outer, var from, var to]) =>
            [Spiral(n, new(x, z), inner, outer, from, to)],
        ("bend", [var n, _, _, _, _, _, _]) => [Bend(n, Points(numbers[1..]))],
        ("wave", [var n, var x, var z, var endX, var endZ, var height, var humps]) =>
            [Wave(n, new(x, z), new(endX, endZ), height, humps)],
        ("rack", [var x, var z, var heading, var gap, _, ..]) => Rack(new(x, z), heading, gap, numbers[4..]),
        ("grid", [var columns, var rows, var x, var z, var across, var down]) =>
            Grid(columns, rows, new(x, z), new(across, -down)),
        ("hang", [var away, .. var ids]) => AtPockets(ids, [new(away, 0)]),
        ("gate", [var away, var width, .. var ids]) => AtPockets(ids, [new(away, width / 2), new(away, -width / 2)]),
        ("queue", [var n, var from, var to, .. var ids]) => AtPockets(ids, Spread(n, [new(from, 0), new(to, 0)])),
        ("fan", [var n, var away, var angle, .. var ids]) =>
            AtPockets(ids, Spiral(n, Vector2.Zero, away, away, -angle / 2, angle / 2)),
        (_, [var x, var z, var gap]) when pictures.TryGetValue(name, out var rows) => Picture(rows, new(x, z), gap, 0),
        (_, [var x, var z, var gap, var turn]) when pictures.TryGetValue(name, out var rows) =>
            Picture(rows, new(x, z), gap, turn),
        _ => throw new FormatException($"No figure \"{name}\" takes {numbers.Length} numbers."),
    };

    /// <summary>
    /// Draw's open-ended patterns let an odd count through, such as a line with five coordinates,
    /// and it is refused here.
    /// </summary>
    private static Vector2[] Points(float[] numbers) => numbers.Length % 2 == 0
        ? [.. numbers.Chunk(2).Select(pair => new Vector2(pair))]
        : throw new FormatException("A place needs two numbers.");

    /// <summary>
    /// Five give 0, 0.25, 0.5, 0.75 and 1. The Max keeps a count of one from dividing zero by zero,
    /// so a single place lies at the start.
    /// </summary>
    private static IEnumerable<float> Fractions(float count) =>
        Enumerable.Range(0, (int)count).Select(i => i / MathF.Max(1, count - 1));

    /// <summary>Offsets one apart, with their middle at 0.</summary>
    private static IEnumerable<float> Centred(float count) =>
        Enumerable.Range(0, (int)count).Select(i => i - (count - 1) / 2);

    /// <summary>Places at equal distances along a path, both ends included.</summary>
    private static Vector2[] Spread(float count, Vector2[] path)
    {
        // One length for each pair of neighbouring points, so one fewer than the points.
        var sides = path.Zip(path.Skip(1), Vector2.Distance).ToArray();
        return [.. Fractions(count).Select(fraction => At(fraction * sides.Sum()))];

        // Finds the place this far along the path. With sides of 3 and 4, a distance of 3.5 uses
        // up the first side and ends 0.5 / 4 of the way along the second.
        Vector2 At(float distance)
        {
            var side = 0;
            // The last side is never left, so a total that rounding makes slightly too long still
            // finds a side.
            while (side < sides.Length - 1 && distance > sides[side])
            {
                distance -= sides[side++];
            }

            return Vector2.Lerp(path[side], path[side + 1], distance / sides[side]);
        }
    }

    /// <summary>
    /// The path must end where it starts. The place at its end would double the first, so one more
    /// is asked for and then dropped: four places come from the fractions 0, 0.25, 0.5, 0.75 and 1
    /// without the last.
    /// </summary>
    private static Vector2[] Round(float count, Vector2[] closedPath) => Spread(count + 1, closedPath)[..^1];

    private static Vector2[] Trace(Func<float, Vector2> curve) => [.. Fractions(CurveSamples + 1).Select(curve)];

    /// <summary>
    /// Runs clockwise from the start, as the angle falls with t: a ring of four from 90 has its
    /// places at the top, right, bottom and left. The radii stretch the circle after the turn, so
    /// on an oval the start is an angle of the unstretched circle.
    /// </summary>
    private static Vector2[] Oval(float count, Vector2 centre, Vector2 radii, float start) =>
        Round(count, Trace(t => centre + Turned(Vector2.UnitX, start - t * FullTurn) * radii));

    /// <summary>
    /// Radius and angle change together, and both ends are included. Equal radii make an arc, which
    /// is how Draw uses it for "arc" and "fan". Places are even along the curve, not in angle.
    /// </summary>
    private static Vector2[] Spiral(float count, Vector2 centre, float inner, float outer, float from, float to) =>
        Spread(count, Trace(t => centre + Turned(new(float.Lerp(inner, outer, t), 0), float.Lerp(from, to, t))));

    /// <summary>A curve from the first point to the third, drawn towards the second.</summary>
    private static Vector2[] Bend(float count, Vector2[] points) => Spread(count, Trace(t =>
        Vector2.Lerp(Vector2.Lerp(points[0], points[1], t), Vector2.Lerp(points[1], points[2], t), t)));

    /// <summary>
    /// Each hump is half a sine wave, and they alternate: the first swells to the left of the way
    /// from start to end for a positive height, the second to the right.
    /// </summary>
    private static Vector2[] Wave(float count, Vector2 from, Vector2 to, float height, float humps) =>
        Spread(count, Trace(t =>
            Vector2.Lerp(from, to, t) + Turned(Vector2.Normalize(to - from), Up) * height * float.SinPi(t * humps)));

    /// <summary>
    /// Each row is a strand. Rows lie 0.866 gaps apart, so where neighbouring rows differ by one
    /// seat, and so are shifted by half a gap, the balls between them are also one gap apart. The
    /// rows 1 2 3 4 5 make a full triangle of fifteen.
    /// </summary>
    private static IEnumerable<IEnumerable<Vector2>> Rack(Vector2 apex, float heading, float gap, float[] rows) =>
        rows.Select((seats, row) =>
            Centred(seats).Select(seat => apex + Turned(new Vector2(row * MathF.Sqrt(3) / 2, seat) * gap, heading)));

    /// <summary>
    /// Each row is a strand. Draw passes the step down as negative, so the first row is the top
    /// one.
    /// </summary>
    private static IEnumerable<IEnumerable<Vector2>> Grid(float columns, float rows, Vector2 centre, Vector2 step) =>
        Centred(rows).Select(row => Centred(columns).Select(column => centre + new Vector2(column, row) * step));

    /// <summary>Each digit is a ball of that strand. A character is half as wide as it is high.</summary>
    private static IEnumerable<IEnumerable<Vector2>> Picture(string[] rows, Vector2 centre, float gap, float turn)
    {
        // Lines of text run downwards while places count upwards, hence the negative y. Characters
        // other than digits only take up room.
        var dots = rows
            .SelectMany((row, y) => row.Select((strand, x) => (Strand: strand, Place: new Vector2(x / 2f, -y))))
            .Where(dot => char.IsAsciiDigit(dot.Strand))
            .ToList();
        var places = dots.ConvertAll(dot => dot.Place);
        // The middle of the box round the balls alone, so blanks at a picture's edge do not shift
        // it.
        var middle = (places.Aggregate(Vector2.Min) + places.Aggregate(Vector2.Max)) / 2;
        // Groups come in the order in which their digits first appear, so sorting first makes
        // strands follow the digits. The sort is stable, which leaves the balls of a strand row by
        // row, left to right. An unused digit makes no empty strand.
        return dots.OrderBy(dot => dot.Strand)
            .GroupBy(dot => dot.Strand, dot => centre + Turned((dot.Place - middle) * gap, turn));
    }

    /// <summary>The same places before each of the pockets, or before all: x leads out of the hole.</summary>
    private IEnumerable<IEnumerable<Vector2>> AtPockets(float[] ids, Vector2[] places) =>
        (ids.Length == 0 ? table.Pockets : ids.Select(Pocket)).Select(pocket => places.Select(place =>
            pocket.Centre - Middle + pocket.Facing * place.X + Turned(pocket.Facing, Up) * place.Y));

    /// <summary>
    /// Throws the exception that SketchBook catches to add the file and the line.
    /// </summary>
    private TablePocket Pocket(float id) =>
        table.Pockets.FirstOrDefault(pocket => pocket.Id == id) ?? throw new FormatException($"No pocket {id}.");
}
