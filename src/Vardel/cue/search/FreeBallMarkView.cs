namespace Vardel;

/// <summary>
/// The ring of arrows round a ball in hand, the glove that holds the ball, and the sign for a taken spot.
/// </summary>
internal sealed partial class FreeBallMarkView : Component
{
    public required Node Arrows { get; init; }

    public required Node Bloom { get; init; }

    public required Node Forbid { get; init; }

    public required Node Glove { get; init; }

    public void ShowForbidden(bool forbidden)
    {
        Arrows.SetActiveEx(!forbidden);
        Bloom.SetActiveEx(!forbidden);
        Forbid.SetActiveEx(forbidden);
    }
}
