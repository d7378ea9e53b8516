namespace Vardel;

// The chest at the end of each chapter.
public sealed partial class GameManager
{
    /// <summary>The level after which the chapter's chest stands.</summary>
    public int GetBoxEndLevelId(int chapterId) =>
        GameSetting.Instance.ChapterRewardConfig.GetChapterRewardInfo(chapterId).EndLevelId;
}
