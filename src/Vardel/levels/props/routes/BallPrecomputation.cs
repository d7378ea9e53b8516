namespace Vardel;

/// <summary>One way to pot a ball.</summary>
/// <param name="ballPocketAngle">Degrees between the cue ball's and the ball's lines; 180 is a straight pot.</param>
public readonly record struct GoalPrecomputation(int pocketId, float ballPocketAngle, float ballPocketDistance);

/// <summary>How well one object ball can be potted from where the cue ball lies.</summary>
/// <param name="GoalPrecomputations">The ways to pot it; null when there is none.</param>
/// <param name="RemovePriority">One of the <see cref="PotGrade"/> values.</param>
/// <param name="RemoveInfo">For the developer: why it cannot be potted.</param>
public readonly record struct BallPrecomputation(
    int ballInstanceId, List<GoalPrecomputation>? GoalPrecomputations, int RemovePriority, string RemoveInfo);

/// <summary>How near a ball comes to being pottable. A glove takes the ball with the lowest grade.</summary>
public static class PotGrade
{
    public const int NotExamined = 0;
    public const int BehindWall = 1;
    public const int BehindBall = 2;
    public const int NoAngle = 3;
    public const int PotLineBlocked = 4;
    public const int CueLineBlocked = 5;
    public const int Pottable = 6;
}
