namespace Vardel;

/// <summary>Measurements of the table for the developer.</summary>
public static class CompetitionSystemUtils
{
    /// <summary>The cut angle by ids; 0 when the table has no such ball or pocket.</summary>
    public static float CalculateBallPocketAngle(int ballInstanceId, int pocketId)
    {
        var game = GameManager.Instance;
        return game.StateSystem.whiteBall is { } whiteBall
            && game.StateSystem.GetPoolBall(ballInstanceId) is { } targetBall
            && game.EnvironmentSystem.GetPocketZoneTrigger(pocketId) is { } pocket
            ? CalculateBallPocketAngle(whiteBall, targetBall, pocket)
            : 0;
    }

    /// <summary>Degrees between the cue ball and the pocket, seen from the point of contact; 180 is straight.</summary>
    public static float CalculateBallPocketAngle(PoolBall whiteBall, PoolBall targetBall, PocketZoneTrigger pocket)
    {
        var (target, hole) = (targetBall.Node.Position.Flat(), pocket.Node.Position.Flat());
        var contact = target + ((target - hole).Normalized() * Constants.BALL_PHYSIC_RADIUS);
        return Vectors.Angle(whiteBall.Node.Position.Flat() - contact, hole - contact);
    }
}
