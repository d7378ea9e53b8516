namespace Vardel;

/// <summary>The table of chapters, by chapter id.</summary>
public sealed class ChapterRewardConfig
{
    public Dictionary<int, ChapterRewardInfo> ChapterRewardInfoDic = [];

    public ChapterRewardInfo GetChapterRewardInfo(int chapterId) => ChapterRewardInfoDic[chapterId];
}

/// <summary>A chapter's range of levels and its prize wheel.</summary>
public sealed class ChapterRewardInfo
{
    public int ChapterId;
    public int TurntableRewardLevel;
    public int TurntableRewardId;
    public int BeginLevelId;
    public int EndLevelId;
}
