namespace Vardel.Packer.Tables;

/// <summary>A point as seen from the nearest wall.</summary>
/// <param name="Depth">How far behind the wall the point lies; negative on the cloth's side.</param>
/// <param name="Inward">The direction in which the depth grows.</param>
/// <param name="Along">How far along the walls the nearest spot lies.</param>
internal readonly record struct WallSample(float Depth, Vector2 Inward, float Along);

/// <summary>Finds the nearest wall quickly, by listing for each cell of a grid the sides that can be it.</summary>
internal sealed class DistanceField
{
    private const float CellSize = 4;
    private const int Columns = 112;
    private const int Rows = 56;
    private static readonly Vector2 GridOrigin = new Vector2(Columns, Rows) * -CellSize / 2;

    private readonly Side[][] _cells = new Side[Columns * Rows][];

    public DistanceField(IEnumerable<ClosedOutline> loops)
    {
        List<Side> sides = [];
        float along = 0;
        foreach (var points in loops.Select(loop => loop.Points))
        {
            Vector2 Span(int i) => points[(i + 1) % points.Count] - points[i % points.Count];
            Vector2 Behind(int i) => Vector2.Normalize(new Vector2(Span(i).Y, -Span(i).X));
            for (var i = 0; i < points.Count; i++)
            {
                var (before, own, after) = (Behind(i + points.Count - 1), Behind(i), Behind(i + 1));
                sides.Add(new Side(points[i], Vector2.Normalize(Span(i)), Span(i).Length(), along, before, own, after));
                along += Span(i).Length();
            }
        }

        for (var i = 0; i < _cells.Length; i++)
        {
            var centre = GridOrigin + new Vector2(i % Columns + 0.5f, i / Columns + 0.5f) * CellSize;
            var reach = sides.Min(side => side.Offset(centre).Length()) + CellSize * MathF.Sqrt(2);
            _cells[i] = [.. sides.Where(side => side.Offset(centre).Length() <= reach)];
        }
    }

    public WallSample At(Vector2 point)
    {
        var cell = (point - GridOrigin) / CellSize;
        var candidates = _cells[(int)cell.Y * Columns + (int)cell.X];
        var (nearest, least) = (candidates[0], float.MaxValue);
        foreach (var side in candidates)
        {
            var squared = side.Offset(point).LengthSquared();
            if (squared < least)
            {
                (nearest, least) = (side, squared);
            }
        }

        return nearest.Sample(point);
    }

    /// <summary>A straight piece of wall, with its own normal and those of its neighbours.</summary>
    private sealed record Side(
        Vector2 Start, Vector2 Direction, float Length, float Along, Vector2 Before, Vector2 Own, Vector2 After)
    {
        /// <summary>Neighbours whose normals agree this well are parts of one curve, and are shaded as such.</summary>
        private const float SameCurve = 0.9f;

        public Vector2 Offset(Vector2 point) => point - Start - Direction * Travel(point);

        public WallSample Sample(Vector2 point)
        {
            var (offset, travel) = (Offset(point), Travel(point));
            var (neighbour, toEnd) = travel < Length / 2 ? (Before, travel) : (After, Length - travel);
            var depth = MathF.CopySign(offset.Length(), Vector2.Dot(offset, toEnd > 0 ? Own : Own + neighbour));
            var inward = toEnd > 0 || depth == 0 ? Own : offset / depth;
            if (Vector2.Dot(Own, neighbour) > SameCurve)
            {
                inward = Vector2.Lerp(Own, neighbour, MathF.Max(0, 0.5f - toEnd / MathF.Min(Length, 5)));
            }

            return new WallSample(depth, inward, Along + travel);
        }

        private float Travel(Vector2 point) => Math.Clamp(Vector2.Dot(point - Start, Direction), 0, Length);
    }
}
