namespace Vardel;

/// <summary>The prize wheel's tables.</summary>
public sealed class TurntableRewardConfig
{
    public Dictionary<int, TurntableRewardInfo> TurntableRewardInfoDic = [];

    /// <summary>The table that every chapter spins.</summary>
    public TurntableRewardInfo TurntableRewardInfo = new();

    public TurntableRewardInfo GetTurntableRewardInfo(int turntableRewardId) =>
        TurntableRewardInfoDic[turntableRewardId];
}

/// <summary>A wheel's prizes, clockwise from the top. Their weights add up to 1.</summary>
public sealed class TurntableRewardInfo
{
    public int TurntableRewardId;
    public RewardPoolItem[] RewardPoolItems = [];

    /// <summary>The prize that a value from 0 to 1 draws; null when the weights fall short of it.</summary>
    public RewardPoolItem? GetRewardPoolItem(float randomValue, out int index)
    {
        for (index = 0; index < RewardPoolItems.Length; index++)
        {
            if (randomValue <= RewardPoolItems[index].RandomWeight)
            {
                return RewardPoolItems[index];
            }

            randomValue -= RewardPoolItems[index].RandomWeight;
        }

        Log.Error("random value 无效");
        index = 0;
        return null;
    }
}
