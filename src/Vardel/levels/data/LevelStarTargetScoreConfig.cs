namespace Vardel;

/// <summary>The hearts and score targets that the level editor proposes, by the number of object balls.</summary>
public sealed class LevelStarTargetScoreConfig
{
    public List<LevelStarTargetScoreInfo> LevelStarTargetScoreInfos = [];

    public LevelStarTargetScoreInfo? GetStarTargetScore(int ballNum) =>
        LevelStarTargetScoreInfos.Find(info => info.BallNum == ballNum);
}

/// <summary>The proposal for a level with <see cref="BallNum"/> object balls.</summary>
public sealed class LevelStarTargetScoreInfo
{
    public int ID;
    public int BallNum;
    public uint LifeNum;
    public uint[] StarTargetScores = [];
}
