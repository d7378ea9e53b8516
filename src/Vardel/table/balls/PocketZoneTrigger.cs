namespace Vardel;

/// <summary>Marks the centre of a pocket's hole. A moving ball that touches its zone is potted.</summary>
public sealed class PocketZoneTrigger : Component
{
    private const float EdgeDistance = 6.73f;

    /// <summary>Positive, and unique on its table.</summary>
    public required int id { get; init; }

    /// <summary>The way out of the hole, through the pocket's mouth.</summary>
    public required Vector3 exitVelocityDirection { get; init; }

    /// <summary>The lip of the hole: the point to aim a ball at.</summary>
    public Vector3 PocketEdgePosition => Node.Position + exitVelocityDirection.Normalized() * EdgeDistance;
}
