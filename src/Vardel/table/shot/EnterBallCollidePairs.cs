namespace Vardel;

/// <summary>One potted ball of a shot.</summary>
public sealed class EnterBallCollidePairs
{
    public int BallInstanceId;
    public int BallId;
    public int PocketZoneId;

    /// <summary>The pot counted; set for object balls once the table has stopped.</summary>
    public bool Efficient;
}
