namespace Vardel.Harness;

/// <summary>Levels for scenarios, which do not change when the campaign does. Each use makes a new one.</summary>
public static class Layouts
{
    /// <summary>The first level reports its own milestones, so the usual level of a scenario is the second.</summary>
    public const int UsualId = 2;

    public static LevelConfig OneEasyPot => Level(new(20, 0), new(92, 41));

    public static LevelConfig TwoEasyPots => Level(new(20, 0), new(92, 41), new(92, -41));

    /// <summary>A ball before each pocket and four in the open: room for a combo long enough to bring props.</summary>
    public static LevelConfig LongCombo => Level(
        new(20, 0), new(92, 41), new(92, -41), new(0, 42), new(0, -42), new(-92, 41), new(-92, -41),
        new(55, 22), new(55, -22), new(-55, 22), new(-55, -22));

    /// <summary>A level on the plain table with three hearts: the cue ball, then balls 1, 2 and so on.</summary>
    public static LevelConfig Level(params Vector2[] places)
    {
        // Three stars for potting every ball with a heart to spare; the crown takes two.
        var allPots = 10 * (uint)(places.Length - 1);
        return new LevelConfig
        {
            id = UsualId,
            BasicsPoleNum = 3,
            StarTargetScores = [allPots / 2, allPots, allPots + 10, allPots + 20],
            levelBallConfigs = BallLayout.Of(places),
        };
    }

    public static LevelConfig WithId(this LevelConfig level, int id)
    {
        level.id = id;
        return level;
    }
}
