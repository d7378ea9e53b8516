namespace Vardel;

/// <summary>Where one ball lay before a shot, for undo.</summary>
public sealed class BallRecordInfo
{
    public int BallInstanceId;
    public int BallId;
    public float PosX;
    public float PosZ;
}
