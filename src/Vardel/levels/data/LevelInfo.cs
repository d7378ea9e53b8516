namespace Vardel;

/// <summary>One entry of the level list.</summary>
public sealed class LevelInfo
{
    public int ID;
    public int Chapter;

    /// <summary>The scale of the level's coin rewards.</summary>
    public int LevelCost;
    public int[] StarRewards = [];

    /// <param name="star">Counted from 1.</param>
    public int GetStarReward(int star) => StarRewards[star - 1];
}
