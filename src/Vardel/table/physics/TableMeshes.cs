using Vardel;

namespace Pool.Physics;

/// <summary>Derives what Bullet collides with from a table's geometry.</summary>
public static class TableMeshes
{
    // Each straight piece of wall is a single triangle whose base lies just under the balls' centres. A quad would
    // have a seam at their height, where one bounce makes two contacts.
    private const float WallBase = Constants.BALL_TABLE_Y - 0.01f;
    private const float WallApex = 200;

    private const int LinerSides = 12;

    /// <summary>
    /// A liner is a funnel under the cloth. Its rim clears a ball that drops at the very edge of the zone, and its
    /// throat, a little wider than a ball, goes deeper than a ball falls.
    /// </summary>
    private static readonly (float Radius, float Y)[] LinerProfile = [(11.2f, 0), (11.2f, -8), (5, -34), (5, -200)];

    /// <summary>
    /// Every part has a body of its own, so that the broad phase can skip those far from a ball. A cushion keeps its
    /// line on the cloth as well.
    /// </summary>
    public static IEnumerable<(string Name, CollisionMesh Mesh, int ContactClass, IReadOnlyList<Vector2>? Outline)>
        Parts(TableGeometry table) =>
    [
        ("Bed", Bed(table.Boundary), Constants.ContactLayer_Table, null),
        .. Walls(table).Select(line => ("Cushion", Wall(line), Constants.ContactLayer_Wall, line)),
        .. table.Pockets.Select(pocket =>
            ("Liner", Liner(pocket.Centre), Constants.ContactLayer_Pocket, (IReadOnlyList<Vector2>?)null)),
    ];

    /// <summary>The open lines of everything that a ball on the cloth can bounce off.</summary>
    public static IEnumerable<IReadOnlyList<Vector2>> Walls(TableGeometry table) =>
    [
        .. table.Cushions,
        .. table.Pockets.Select(pocket => pocket.Back),
        .. table.Islands.Select(island => island.Points.Append(island.Points[0]).ToArray()),
    ];

    [Template($"{GameAssetPathConst.PrefabFolder}Physics/PhysicTable-{{0}}.prefab")]
    private static Node Build(string name)
    {
        var root = new Node($"PhysicTable-{name}");
        foreach (var (part, mesh, contactClass, outline) in Parts(TableDesigns.Load(name)))
        {
            root.AddChild(new Node(part))
                .Add(new StaticPoolShape { hullMesh = mesh, CollisionFlag = contactClass, Outline = outline });
        }

        return root;
    }

    private static CollisionMesh Bed(ClosedOutline boundary)
    {
        var min = boundary.Points.Aggregate(Vector2.Min);
        var max = boundary.Points.Aggregate(Vector2.Max);
        return CollisionMesh.FromTriangles(
            Quad(min.AtHeight(0), new Vector3(max.X, 0, min.Y), max.AtHeight(0), new Vector3(min.X, 0, max.Y)));
    }

    private static CollisionMesh Wall(IReadOnlyList<Vector2> line) =>
        CollisionMesh.FromTriangles(line.Zip(line.Skip(1)).SelectMany(side => new[]
        {
            side.First.AtHeight(WallBase),
            side.Second.AtHeight(WallBase),
            ((side.First + side.Second) / 2).AtHeight(WallApex),
        }));

    private static CollisionMesh Liner(Vector2 centre)
    {
        return CollisionMesh.FromTriangles(
            from ring in Enumerable.Range(0, LinerProfile.Length - 1)
            from side in Enumerable.Range(0, LinerSides)
            from corner in Quad(At(ring, side), At(ring, side + 1), At(ring + 1, side + 1), At(ring + 1, side))
            select corner);

        Vector3 At(int ring, int side)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (side % LinerSides) / LinerSides);
            return (centre + new Vector2(cos, sin) * LinerProfile[ring].Radius).AtHeight(LinerProfile[ring].Y);
        }
    }

    private static Vector3[] Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d) => [a, b, c, a, c, d];
}
