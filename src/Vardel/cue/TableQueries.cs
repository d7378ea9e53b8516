namespace Vardel;

/// <summary>The layer masks and the small questions that aiming and placing put to the table's colliders.</summary>
public static class TableQueries
{
    public const int Balls = 1 << TableLayers.Ball;
    public const int Walls = 1 << TableLayers.Table;
    public const int Cloth = 1 << TableLayers.Surface;
    public const int Holes = 1 << TableLayers.Pocket;
    public const int Zones = 1 << TableLayers.PocketZone;

    /// <summary>All that a ball cannot pass.</summary>
    public const int Solids = Balls | Walls;

    /// <summary>The size of the buffers that queries fill.</summary>
    public const int MostHits = 10;

    private const float ClothReach = 100;

    public static Vector3 AtBallHeight(this Vector3 point) => point with { Y = Constants.BALL_TABLE_Y };

    public static Vector3 DirectionTo(this Vector3 from, Vector3 to) => (to - from).Normalized();

    /// <summary>The direction turned about the vertical; to the right, seen from above, by a positive angle.</summary>
    public static Vector3 Yawed(this Vector3 direction, float degrees) =>
        Rotations.About(Vector3.UnitY, degrees).Rotate(direction);

    /// <summary>The ball that a cast has met, or null when it met something else.</summary>
    public static PoolBall? Ball(this in CastHit hit) => hit.Node.Get<PoolBall>();

    public static bool Touches(Vector3 centre, float radius, int layerMask)
    {
        Collider first = null!;
        return Colliders.OverlapSphere(centre, radius, new Span<Collider>(ref first), layerMask) > 0;
    }

    public static bool IsOverCloth(Vector3 point) => Colliders.Raycast(point, Vectors.Down, out _, ClothReach, Cloth);
}
