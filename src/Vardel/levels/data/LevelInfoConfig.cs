namespace Vardel;

/// <summary>The list of all levels, with the chapter that each belongs to.</summary>
public sealed class LevelInfoConfig
{
    public Dictionary<int, LevelInfo> LevelInfoDic = [];
    public int MaxChapterId;
    public int MaxLevelId;
    public LevelInfo GuideLevelInfo = new() { ID = Constants.GUIDE_LEVEL_ID };

    public int LevelNum => LevelInfoDic.Count;

    /// <summary>The entry of a level that ought to be listed; null and a warning when it is not.</summary>
    public LevelInfo? GetLevelInfo(int levelId)
    {
        var info = FindLevelInfo(levelId);
        if (info is null)
        {
            Log.Warning($"try get not exist {levelId} levelinfo");
        }

        return info;
    }

    /// <summary>The entry of a level that may well not be listed.</summary>
    public LevelInfo? FindLevelInfo(int levelId) =>
        levelId == Constants.GUIDE_LEVEL_ID ? GuideLevelInfo : LevelInfoDic.GetValueOrDefault(levelId);
}
