using System.Text.Json.Serialization;

namespace Vardel;

/// <summary>The player's saved progress through the levels and chapters. A lookup creates what it misses.</summary>
public sealed partial class LevelArchiveData : GsonObject, IJsonOnDeserialized
{
    private const int FirstLevelId = 1;

#pragma warning disable CS0067 // The map listens, but nothing is claimed while the prize wheel is switched off.
    /// <summary>Carries the chapter id.</summary>
    public event Action<int>? OnChapterTurntableRewardClaimed;
#pragma warning restore CS0067

    public List<LevelArchiveInfo> LevelArchiveInfos
    {
        get => GetReferenceProperty<List<LevelArchiveInfo>>(nameof(LevelArchiveInfos));
        set => SetProperty(nameof(LevelArchiveInfos), value);
    }

    public List<ChapterArchiveInfo> ChapterArchiveInfos
    {
        get => GetReferenceProperty<List<ChapterArchiveInfo>>(nameof(ChapterArchiveInfos));
        set => SetProperty(nameof(ChapterArchiveInfos), value);
    }

    public int HighestPassedLevelId
    {
        get => GetValueTypeProperty(nameof(HighestPassedLevelId), 0);
        set => SetProperty(nameof(HighestPassedLevelId), value);
    }

    /// <summary>The level after the highest passed; the last id of all has none after it.</summary>
    public int HighestEnterLevelId => HighestPassedLevelId == int.MaxValue ? int.MaxValue : HighestPassedLevelId + 1;

    /// <summary>How many chapter chests have been claimed.</summary>
    public int PassedChapterNum
    {
        get => GetValueTypeProperty(nameof(PassedChapterNum), 0);
        set => SetProperty(nameof(PassedChapterNum), value);
    }

    public LevelArchiveInfo GetLevelArchiveInfo(int levelId)
    {
        // A loop, as every map node that scrolls into view looks up two levels.
        foreach (var level in LevelArchiveInfos)
        {
            if (level.LevelId == levelId)
            {
                return level;
            }
        }

        return Append(LevelArchiveInfos, new() { LevelId = levelId, MaxScore = 0, StarNum = 0, Passed = false });
    }

    public ChapterArchiveInfo GetChapterArchiveInfo(int chapterId) =>
        ChapterArchiveInfos.Find(chapter => chapter.ChapterId == chapterId)
        ?? Append(ChapterArchiveInfos, new() { ChapterId = chapterId, HasClaimTurntableReward = false });

    public bool CheckEnterLevel(int levelId) => levelId == FirstLevelId || GetLevelArchiveInfo(levelId - 1).Passed;

    public void EnterLevel(int levelId) => GetLevelArchiveInfo(levelId).EnterPlayNum++;

    public void SettlementLevel(int levelId) => GetLevelArchiveInfo(levelId).SettlementTimes++;

    public void FailLevel(int levelId) => GetLevelArchiveInfo(levelId).FailTimes++;

    /// <summary>Books a won play, keeping the best of it and the earlier ones. A lost play changes nothing.</summary>
    public void PassLevel(CompetitionResult result)
    {
        if (!result.Result)
        {
            return;
        }

        var level = GetLevelArchiveInfo(result.LevelId);
        level.MaxScore = Math.Max(level.MaxScore, result.Score);
        level.StarNum = Math.Max(level.StarNum, result.StarNum);
        if (result.IsCrown && level.CrownNum == 0)
        {
            level.CrownNum = 1;
            UserData.Current.CrownNum++;
        }

        level.Passed = true;
        level.SuccTimes++;
        HighestPassedLevelId = Math.Max(HighestPassedLevelId, result.LevelId);
    }

    public int GetChapterStarNum(int chapterId) =>
        LevelsOf(chapterId).Sum(level => Math.Clamp(level.StarNum, 0, LevelConfig.FullStars));

    public int GetChapterCrownNum(int chapterId) => LevelsOf(chapterId).Sum(level => level.CrownNum);

    public int GetAllCrownNum() =>
        LevelArchiveInfos.Where(level => ChapterOf(level) is not null).Sum(level => level.CrownNum);

    public bool GetNotFullStarLevelId(int chapterId, out int levelId) =>
        FindLevelBelow(LevelConfig.FullStars, chapterId, out levelId);

    public bool GetNotAllComboLevelId(int chapterId, out int levelId) =>
        FindLevelBelow(LevelConfig.CrownStars, chapterId, out levelId);

    public bool IsExistChapterChestRandomIndex(int chapterId) =>
        ChestOf(chapterId).RewardPoolItemRandomIndexList.Count > 0;

    public void SaveChapterChestRandomIndex(int chapterId, List<int> randomIndex) =>
        ChestOf(chapterId).RewardPoolItemRandomIndexList = randomIndex;

    public void SaveClaimedChestRewardRandomIndex(int chapterId, List<int> index) =>
        ChestOf(chapterId).HasClaimedChestRewardIndexList = index;

    /// <summary>Whether the chapter has been played to its end and its chest is still shut.</summary>
    public bool CheckCanClaimChestBoxReward(int chapterId) =>
        HighestPassedLevelId >= GameSetting.Instance.ChapterRewardConfig.GetChapterRewardInfo(chapterId).EndLevelId
        && !GetChapterArchiveInfo(chapterId).HasClaimBoxReward;

    /// <summary>The prize wheel is switched off, so there is never a reward to claim.</summary>
    public bool CheckCanClaimChapterTurntableReward() => false;

    /// <inheritdoc cref="CheckCanClaimChapterTurntableReward"/>
    public bool TryClaimTurntableReward(int chapterId, RewardPoolItem rewardPoolItem, int levelCost) => false;

    // A null in either list holds no progress, and would fail every later lookup.
    void IJsonOnDeserialized.OnDeserialized()
    {
        LevelArchiveInfos.RemoveAll(level => level is null);
        ChapterArchiveInfos.RemoveAll(chapter => chapter is null);
        KeepWithinCampaign();
    }

    private static T Append<T>(List<T> records, T record)
    {
        records.Add(record);
        return record;
    }

    // Null for a level that the list lacks, as a save may come from a version with other levels, and for the tutorial
    // and any other id below the first level's: none of them is in a chapter.
    private static int? ChapterOf(LevelArchiveInfo level) => level.LevelId < FirstLevelId
        ? null
        : GameSetting.Instance.LevelInfoConfig.FindLevelInfo(level.LevelId)?.Chapter;

    private IEnumerable<LevelArchiveInfo> LevelsOf(int chapterId) =>
        LevelArchiveInfos.Where(level => ChapterOf(level) == chapterId);

    private bool FindLevelBelow(int stars, int chapterId, out int levelId)
    {
        var found = LevelsOf(chapterId).FirstOrDefault(level => level.StarNum < stars);
        levelId = found?.LevelId ?? FirstLevelId;
        return found is not null;
    }

    private ChapterChestRewardProgressData ChestOf(int chapterId) =>
        GetChapterArchiveInfo(chapterId).ChapterChestRewardProgressData;
}
