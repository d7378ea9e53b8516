namespace Vardel;

/// <summary>Where one ball of a level starts, in world units.</summary>
public sealed class LevelBallData
{
    /// <summary>Unique within the level; shots, undo and props know the ball by it.</summary>
    public int BallInstanceId;

    /// <summary>The ball's number; 0 is the cue ball.</summary>
    public int BallId;
    public float PosX;
    public float PosZ;

    public LevelBallData Clone() => (LevelBallData)MemberwiseClone();
}
