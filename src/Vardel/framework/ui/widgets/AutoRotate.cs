namespace Vardel;

/// <summary>Turns its node clockwise without end.</summary>
public sealed class AutoRotate : Component
{
    /// <summary>Seconds for one full turn.</summary>
    public float LoopTime { get; init; } = 8;

    protected override void OnCreate() => Node.TurnBy(-180, LoopTime / 2).Eased(Ease.Linear).Loop(LoopMode.Incremental);
}
