namespace Vardel;

/// <summary>Where the player last was, so that start-up can return there. At most one of the ids is not 0.</summary>
public sealed class GameStateRecordData : GsonObject
{
    public int CurLevelId
    {
        get => GetValueTypeProperty(nameof(CurLevelId), 0);
        set => SetProperty(nameof(CurLevelId), value);
    }

    public int CurTurntableChapterId
    {
        get => GetValueTypeProperty(nameof(CurTurntableChapterId), 0);
        set => SetProperty(nameof(CurTurntableChapterId), value);
    }

    public int CurChestChapterId
    {
        get => GetValueTypeProperty(nameof(CurChestChapterId), 0);
        set => SetProperty(nameof(CurChestChapterId), value);
    }

    public bool IsSelectLevel => CurLevelId != 0;

    public bool IsInTurntable => CurTurntableChapterId != 0;

    public bool IsInChest => CurChestChapterId != 0;

    public void SaveCurSelectLevelId(int levelId) => Record(level: levelId);

    public void SaveCurTurntableChapterId(int chapterId) => Record(turntableChapter: chapterId);

    public void SaveCurChestChapterId(int chapterId) => Record(chestChapter: chapterId);

    /// <summary>Forgets the place, whichever chapter it was in.</summary>
    public void ClearRestoreData(int chapterId) => Record();

    private void Record(int level = 0, int turntableChapter = 0, int chestChapter = 0)
    {
        CurLevelId = level;
        CurTurntableChapterId = turntableChapter;
        CurChestChapterId = chestChapter;
    }
}
