namespace Vardel;

public sealed partial class LevelArchiveData
{
    /// <summary>
    /// A later version may add volumes, so the entries of that many beyond the last level are kept for it. Further
    /// entries belong to no version: they would only slow down every lookup.
    /// </summary>
    private const int LaterVolumesKept = 10;

    /// <summary>
    /// Keeps the first entry of each level and chapter that is or may yet be in the campaign, and leaves out the rest
    /// with a line in the log: the tutorial's too, as no id below the first level's is in a chapter.
    /// </summary>
    private void KeepWithinCampaign()
    {
        var levels = GameSetting.Instance.LevelInfoConfig;
        var lastLevel = levels.MaxLevelId + (LaterVolumesKept * GameMapDialog.VOLUME_LEVEL_COUNT);
        var lastChapter = levels.MaxChapterId + (LaterVolumesKept * GameMapDialog.VOLUME_CHAPTERS_COUNT);

        // The tutorial's own entry counts only the plays of the run that played it, and is no fault of the save's.
        LevelArchiveInfos.RemoveAll(level => level.LevelId == Constants.GUIDE_LEVEL_ID);
        KeepFirstOfEach(
            LevelArchiveInfos,
            level => level.LevelId,
            id => id >= FirstLevelId && id <= lastLevel,
            "levels");
        KeepFirstOfEach(
            ChapterArchiveInfos, chapter => chapter.ChapterId, id => id >= 0 && id <= lastChapter, "chapters");
    }

    private static void KeepFirstOfEach<TEntry>(
        List<TEntry> entries, Func<TEntry, int> idOf, Func<int, bool> belongs, string what)
    {
        var seen = new HashSet<int>();
        var removed = entries.RemoveAll(entry => !belongs(idOf(entry)) || !seen.Add(idOf(entry)));
        if (removed > 0)
        {
            Log.Warning(
                $"[DataStore] {removed} entries of {what} in the save repeat others or lie outside the campaign; "
                + "they are left out");
        }
    }
}
