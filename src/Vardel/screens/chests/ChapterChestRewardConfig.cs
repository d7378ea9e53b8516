namespace Vardel;

/// <summary>The chapters' chests, by chapter id.</summary>
public sealed class ChapterChestRewardConfig
{
    public Dictionary<int, ChapterChestRewardInfo> ChestRewardInfoDic = [];

    public ChapterChestRewardInfo GetChapterRewardInfo(int chapterId) => ChestRewardInfoDic[chapterId];
}

/// <summary>A chapter's prizes, and the tiers that decide how many of them may be picked.</summary>
public sealed class ChapterChestRewardInfo
{
    public int ChapterId;

    /// <summary>One for each cell of the grid. The save refers to them by index.</summary>
    public RewardDataItem[] RewardPoolItems = [];

    /// <summary>Where ranges overlap, the earlier tier holds.</summary>
    public LevelStarConvertChestKeyInfo[] ChestKeyInfos = [];

    /// <summary>The picks that so many crowns give; none outside every tier.</summary>
    public int GetChestKeyNum(int chapterCrownNum) => GetChestBoxInfo(chapterCrownNum)?.ChestKeyNum ?? 0;

    /// <summary>The tier that so many crowns reach; the first outside every tier.</summary>
    public int GetChestBoxIndex(int chapterCrownNum) => Math.Max(FindTier(chapterCrownNum), 0);

    public LevelStarConvertChestKeyInfo? GetChestBoxInfo(int chapterCrownNum) =>
        ChestKeyInfos.ElementAtOrDefault(FindTier(chapterCrownNum));

    private int FindTier(int crowns) => Array.FindIndex(ChestKeyInfos, tier => tier.LevelStarRange.Contains(crowns));
}
