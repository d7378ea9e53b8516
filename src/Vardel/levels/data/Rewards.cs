namespace Vardel;

/// <summary>One reward of a chapter chest.</summary>
public sealed class RewardDataItem
{
    /// <summary>A <see cref="Currency"/> value or the id of a temporary prop.</summary>
    public int RewardId;
    public int RewardNum;
}

/// <summary>One sector of the prize wheel.</summary>
public sealed class RewardPoolItem
{
    public int RewardId;
    public int RewardNum;
    public float RandomWeight;
    public float CoinRewardTicketRate;

    /// <summary>The amount won, which is the same at every level cost.</summary>
    public int GetRewardNum(int levelCost) => RewardNum;
}

/// <summary>One tier of a chapter chest: the crowns that reach it and the picks that it gives.</summary>
public sealed class LevelStarConvertChestKeyInfo
{
    public IntRange LevelStarRange;
    public int ChestKeyNum;
}
