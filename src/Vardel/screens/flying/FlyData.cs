namespace Vardel;

/// <summary>
/// The ends of a flight: screen points at first, which the factory turns into points of the items' parent.
/// </summary>
public class FlyData(Vector2 start, Vector2 end)
{
    public Vector2 StartPos { get; set; } = start;

    public Vector2 EndPos { get; set; } = end;
}

/// <summary>A flight that reports its start and its landing.</summary>
public class BaseFlyData(Vector2 start, Vector2 end) : FlyData(start, end)
{
    public Action? OnStart { get; set; }

    public Action? OnEnd { get; set; }
}

/// <summary>A flight of hearts.</summary>
public sealed class FlyLifeData(Vector2 start, Vector2 end) : BaseFlyData(start, end)
{
    public FlyLifeFrom FlyFrom { get; set; }

    public int Number { get; set; }
}

/// <summary>A flight of coins.</summary>
public sealed class FlyCoinData(Vector2 start, Vector2 end) : BaseFlyData(start, end)
{
    public FlyCoinFrom FlyFrom { get; set; }

    /// <summary>The coins credited.</summary>
    public int RewardNumber { get; set; }

    /// <summary>The coins shown.</summary>
    public int Number { get; set; }

    /// <summary>The group in <see cref="OffsetSystem"/> that holds the reward back from the counter.</summary>
    public int OffsetId { get; set; } = OffsetSystem.NewGroup;

    /// <summary>Whether the coins hop up before they set off.</summary>
    public bool IsAppear { get; set; }

    public Action? OnBeginCollect { get; set; }
}

/// <summary>The flight of a prop's icon.</summary>
public sealed class FlyPropData(Vector2 start, Vector2 end, int propId = 0) : BaseFlyData(start, end)
{
    public int PropId { get; set; } = propId;
}
