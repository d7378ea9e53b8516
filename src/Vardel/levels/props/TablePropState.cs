namespace Vardel;

/// <summary>What the level's boosters mean for its table props.</summary>
public sealed class TablePropState(PropSystem propSystem)
{
    public bool isGoldenGlove { get; } = propSystem.CurLevelPropOfMapState?.PropActive(Currency.GoldenGlove) ?? false;
}
