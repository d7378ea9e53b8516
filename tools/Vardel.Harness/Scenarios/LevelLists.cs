namespace Vardel.Harness;

/// <summary>Level lists of a run's own, so that what it shows of the map does not depend on the campaign.</summary>
public static class LevelLists
{
    /// <summary>Makes the current run's list the levels from 1 to that one. Call it before the first frame.</summary>
    public static void UpTo(int lastLevelId)
    {
        const int PerChapter = GameMapDialog.CHAPTERS_LEVEL_COUNT;
        var list = GameSetting.Instance.LevelInfoConfig;
        var rewards = list.LevelInfoDic[1].StarRewards;
        list.LevelInfoDic = Enumerable.Range(1, lastLevelId)
            .ToDictionary(id => id, id => new LevelInfo { ID = id, Chapter = ChapterOf(id), StarRewards = rewards });
        (list.MaxLevelId, list.MaxChapterId) = (lastLevelId, ChapterOf(lastLevelId));
        var chapters = Enumerable.Range(1, list.MaxChapterId);
        GameSetting.Instance.ChapterRewardConfig.ChapterRewardInfoDic = chapters.ToDictionary(
            id => id,
            id => new ChapterRewardInfo
            {
                ChapterId = id,
                BeginLevelId = ((id - 1) * PerChapter) + 1,
                EndLevelId = Math.Min(id * PerChapter, lastLevelId),
            });

        static int ChapterOf(int levelId) => ((levelId - 1) / PerChapter) + 1;
    }
}
