namespace Vardel;

/// <summary>Reads the table back into a level's record.</summary>
internal static class LevelSnapshots
{
    /// <summary>Gives every entry whose ball is on the table that ball's place.</summary>
    public static void TakePlacesFrom(this LevelConfig level, StateSystem table)
    {
        Take(level.WhiteLevelBallData, table.whiteBall);
        table.poolBalls.ForEach(ball => Take(level.GetLevelData(ball.BallInstanceId), ball));
    }

    /// <summary>A copy of the level as it lies now, without the balls that have been potted.</summary>
    public static LevelConfig AsItLies(this LevelConfig level, StateSystem table)
    {
        var copy = JsonUtil.fromJson<LevelConfig>(JsonUtil.toJson(level))!;
        copy.TakePlacesFrom(table);
        copy.levelBallConfigs.RemoveAll(entry =>
            entry.BallId != Constants.BALL_ID_WHITE
            && !table.poolBalls.Exists(ball => ball.BallInstanceId == entry.BallInstanceId));
        return copy;
    }

    private static void Take(LevelBallData? entry, PoolBall? ball)
    {
        if (entry is not null && ball?.Node.Position is { } place)
        {
            (entry.PosX, entry.PosZ) = (place.X, place.Z);
        }
    }
}
