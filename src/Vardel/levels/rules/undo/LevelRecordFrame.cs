namespace Vardel;

/// <summary>The state of the table and the play just before one shot.</summary>
public sealed class LevelRecordFrame(
    int frameID,
    int ballNum,
    int goalBallNum,
    uint poleNum,
    int comboNum,
    int score,
    float cueAngel,
    GloveRecord gloveRecord,
    LevelEconomyRecord levelEconomyRecord,
    bool whiteBallFreeEdit,
    PropRecordInfo propRecordInfo)
{
    public int FrameID { get; } = frameID;

    /// <summary>The cue ball, then the object balls on the table.</summary>
    public List<BallRecordInfo> BallRecordInfos { get; } = new(ballNum);

    /// <summary>The hearts left.</summary>
    public uint PoleNum { get; } = poleNum;

    public int comboNum { get; } = comboNum;

    public int goalBallNum { get; } = goalBallNum;

    public int score { get; } = score;

    public bool AllCombo { get; init; }

    /// <summary>Whether the shot was played with ball in hand.</summary>
    public bool whiteBallFreeState { get; } = whiteBallFreeEdit;

    public CueRecordInfo cueRecordInfo { get; } = new() { aimAngel = cueAngel };

    public LevelEconomyRecord levelEconomyRecord { get; } = levelEconomyRecord;

    public GloveRecord gloveRecord { get; } = gloveRecord;

    /// <summary>The remedies used between the shot before and this one.</summary>
    public PropRecordInfo propRecord { get; } = propRecordInfo with { };

    public int QelEventComboNums { get; init; }

    public void AddBallRecordInfo(PoolBall poolBall) => BallRecordInfos.Add(new BallRecordInfo
    {
        BallInstanceId = poolBall.BallInstanceId,
        BallId = poolBall.ballId,
        PosX = poolBall.Node.Position.X,
        PosZ = poolBall.Node.Position.Z,
    });
}
