namespace Vardel;

/// <summary>One pocket of a <see cref="TableGeometry"/>. Vectors are (x, z).</summary>
/// <param name="Centre">The centre of the hole and of its zone.</param>
/// <param name="Facing">The unit direction from the hole, through its mouth, to the cloth.</param>
/// <param name="Back">The wall round the back of the hole, from the end of one jaw to the end of the other.</param>
public sealed record TablePocket(int Id, Vector2 Centre, Vector2 Facing, IReadOnlyList<Vector2> Back)
{
    /// <summary>The gap between the two cushion noses: 2.4 balls.</summary>
    public const float MouthWidth = 18.5f;

    public const float HoleRadius = 7f;

    /// <summary>A ball that touches a zone of this radius has its centre over the hole.</summary>
    public const float ZoneRadius = 2.9f;
}
