namespace Vardel;

/// <summary>
/// Marks the three points of a flight's arc while a template is laid out. It hides itself in the game.
/// </summary>
public sealed class FlyGizmos : Component
{
    public required RectNode StartPos { get; init; }

    public required RectNode ControlPos { get; init; }

    public required RectNode EndPos { get; init; }

    public int SegmentNum { get; init; } = BaseFlyItem.PathSegments;

    public FlyItemType FlyItemType { get; init; }

    /// <summary>Which of the kind's control points is meant, for the kinds that have several.</summary>
    public int ItemEnumIndex { get; init; }

    protected override void OnCreate() => Node.Active = false;
}
