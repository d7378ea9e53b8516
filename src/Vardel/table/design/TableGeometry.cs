namespace Vardel;

/// <summary>
/// The shape of a table, worked out from its description. Vectors are (x, z), and every wall runs with the cloth on
/// its left. Cushions and pocket backs join end to end into <see cref="Boundary"/>, so no ball can leave.
/// </summary>
public sealed class TableGeometry
{
    public const float BallRadius = Constants.BALL_PHYSIC_RADIUS;

    /// <summary>How far the hole of a pocket in a straight cushion lies behind its mouth.</summary>
    private const float SideSetback = 5f;

    /// <summary>A blunt corner moves the hole back by this share of its depth; a sharp one has it at the tip.</summary>
    private const float CornerSetbackShare = 0.47f;

    private const float MouthSearchStep = 0.005f;

    /// <exception cref="InvalidDataException">The description does not make a table.</exception>
    public TableGeometry(TableDescription description)
    {
        Outline = ClosedOutline.FromCorners(description.Outline, clockwise: false);
        Islands = [.. description.Islands.Select(corners => ClosedOutline.FromCorners(corners, clockwise: true))];
        if (description.Pockets.Length == 0)
        {
            throw new InvalidDataException("A table needs a pocket.");
        }

        var cuts = description.Pockets.Select((at, i) => CutPocket(i + 1, ClosedOutline.ToPoint(at)))
            .OrderBy(cut => cut.From)
            .ToArray();
        List<Vector2[]> cushions = [];
        List<Vector2> boundary = [];
        List<Vector2> surface = [];
        for (var i = 0; i < cuts.Length; i++)
        {
            var (cut, next) = (cuts[i], cuts[(i + 1) % cuts.Length]);
            var end = i + 1 < cuts.Length ? next.From : next.From + Outline.Length;
            if (end <= cut.To)
            {
                throw new InvalidDataException($"Pockets {cut.Pocket.Id} and {next.Pocket.Id} overlap.");
            }

            Vector2[] nose = [.. Outline.Between(cut.To, end)];
            cushions.Add([cut.Pocket.Back[^1], .. nose, next.Pocket.Back[0]]);
            boundary.AddRange([.. cut.Pocket.Back, .. nose]);
            surface.AddRange([.. Lip(cut.Pocket), .. nose]);
        }

        Pockets = [.. cuts.Select(cut => cut.Pocket).OrderBy(pocket => pocket.Id)];
        Cushions = cushions;
        Boundary = new ClosedOutline(boundary);
        Surface = new ClosedOutline(surface);
    }

    /// <summary>The line of the cushions' noses before the pockets are cut.</summary>
    public ClosedOutline Outline { get; }

    public IReadOnlyList<ClosedOutline> Islands { get; }

    /// <summary>The pockets, by id.</summary>
    public IReadOnlyList<TablePocket> Pockets { get; }

    /// <summary>The open line of each cushion from one pocket to the next: a jaw, the nose, a jaw.</summary>
    public IReadOnlyList<IReadOnlyList<Vector2>> Cushions { get; }

    /// <summary>The whole outer wall: every cushion and every pocket's back.</summary>
    public ClosedOutline Boundary { get; }

    /// <summary>The edge of the cloth, which passes in front of the holes. Islands stand on it.</summary>
    public ClosedOutline Surface { get; }

    /// <summary>Whether a ball can rest here, at least <paramref name="margin"/> clear of walls and holes.</summary>
    public bool Fits(Vector2 centre, float margin = 0) =>
        Surface.Contains(centre)
        && Boundary.DistanceTo(centre) >= BallRadius + margin
        && Islands.All(island => !island.Contains(centre) && island.DistanceTo(centre) >= BallRadius + margin)
        && Pockets.All(pocket => Vector2.Distance(pocket.Centre, centre) >= TablePocket.HoleRadius + margin);

    private static Vector2[] Lip(TablePocket pocket)
    {
        var front = pocket.Centre + pocket.Facing * TablePocket.HoleRadius;
        var across = ClosedOutline.Left(pocket.Facing) * TablePocket.HoleRadius / 2;
        return [front + across, front - across];
    }

    private Cut CutPocket(int id, Vector2 near)
    {
        var middle = Outline.Locate(near);
        var reach = TablePocket.MouthWidth / 2;
        while (Vector2.Distance(Outline.At(middle - reach), Outline.At(middle + reach)) < TablePocket.MouthWidth)
        {
            reach += MouthSearchStep;
            if (reach > Outline.Length / 4)
            {
                throw new InvalidDataException($"There is no room for the mouth of pocket {id}.");
            }
        }

        var (first, second) = (Outline.At(middle - reach), Outline.At(middle + reach));
        var mouth = (first + second) / 2;
        var facing = ClosedOutline.Left(Vector2.Normalize(second - first));
        var tip = MathF.Max(0, Vector2.Dot(mouth - Outline.At(middle), facing));
        var setback = MathF.Max(tip, SideSetback + tip * CornerSetbackShare);
        var centre = mouth - facing * setback;

        // Each jaw runs from the end of its nose to touch the hole; this is how far round from the front it does so.
        var toJaw = MathF.Atan2(TablePocket.MouthWidth / 2, setback)
            + MathF.Acos(TablePocket.HoleRadius / Vector2.Distance(first, centre));
        var start = centre + Vector2.Transform(facing * TablePocket.HoleRadius, Matrix3x2.CreateRotation(toJaw));
        Vector2[] back = [.. ClosedOutline.Arc(centre, start, MathF.Tau - 2 * toJaw)];
        return new Cut(new TablePocket(id, centre, facing, back), middle - reach, middle + reach);
    }

    /// <summary>A pocket and the stretch of the outline that it replaces.</summary>
    private sealed record Cut(TablePocket Pocket, float From, float To);
}
