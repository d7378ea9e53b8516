namespace Vardel;

/// <summary>How many free gloves a play is allotted, by the level's size and how often it has been played.</summary>
public sealed class WhiteGlovesConfig
{
    public List<WhiteGlovesInfo> WhiteGlovesInfos = [];

    /// <param name="levelArchiveInfo">The level's record, with the current play already counted.</param>
    public int GetWhiteGlovesNum(LevelArchiveData.LevelArchiveInfo levelArchiveInfo, int ballCount)
    {
        if (WhiteGlovesInfos.Find(entry => entry.BallNumRange.Contains(ballCount)) is not { } info)
        {
            return 0;
        }

        if (levelArchiveInfo.StarNum > LevelConfig.FullStars)
        {
            return info.FullStarGlovesNum;
        }

        var plays = levelArchiveInfo.EnterPlayNum;
        return plays >= info.MaxPlayGlovesNum.PlayNum
            ? info.MaxPlayGlovesNum.GlovesNum
            : info.WhiteGlovesLevelNums.FindLast(step => step.PlayNum == plays)?.GlovesNum ?? 0;
    }
}

/// <summary>The allotment for levels whose number of object balls lies in a range.</summary>
public sealed class WhiteGlovesInfo
{
    public int Id;
    public IntRange BallNumRange;

    /// <summary>The allotment once the level's crown is won.</summary>
    public int FullStarGlovesNum;

    /// <summary>The allotment from a number of plays on.</summary>
    public WhiteGlovesLevelNum MaxPlayGlovesNum = new();
    public List<WhiteGlovesLevelNum> WhiteGlovesLevelNums = [];
}

/// <summary>The gloves for one play of a level, counted from 1.</summary>
public sealed class WhiteGlovesLevelNum
{
    public int PlayNum;
    public int GlovesNum;
}
