using Key = Vardel.QelEventParameterNameConst;

namespace Vardel;

// The level being played and how it stands.
public static partial class QelBehaviorEventModelExtension
{
    public static QelBehaviorEventModel WithLevelInfo(this QelBehaviorEventModel model)
    {
        var id = UserData.Current.QelEventData.CurLevelId;
        var level = LayoutOf(id) ?? new LevelConfig();
        var objectBalls = Math.Max(level.levelBallConfigs.Count - 1, 0);
        return model.With(Key.chapter_id, GameSetting.Instance.LevelInfoConfig.FindLevelInfo(id)?.Chapter ?? 0)
            .With(Key.level_id, id)
            .With(Key.level_ball_nums, objectBalls)
            .With(Key.basic_heart, level.BasicsPoleNum)
            .With(Key.table_id, level.tableId)
            .With(Key.config_level_id, level.LevelInstanceId);
    }

    public static QelBehaviorEventModel WithLevelStarNums(this QelBehaviorEventModel model)
    {
        var id = UserData.Current.QelEventData.CurLevelId;
        var hasStars = id != Constants.GUIDE_LEVEL_ID && LayoutOf(id) is not null;
        return model.With(Key.star_nums, hasStars ? GameManager.Instance.CompetitionSystem.CalculateLevelStar(id) : 0);
    }

    public static QelBehaviorEventModel WithRemainBallNums(this QelBehaviorEventModel model) =>
        model.With(Key.remain_ball_nums, UserData.Current.QelEventData.RemainBallNums);

    public static QelBehaviorEventModel WithRemainHeartNums(this QelBehaviorEventModel model) =>
        model.With(Key.remain_heart_nums, UserData.Current.QelEventData.RemainHeartNums);

    public static QelBehaviorEventModel WithScore(this QelBehaviorEventModel model) =>
        model.With(Key.score, UserData.Current.QelEventData.Score);

    public static QelBehaviorEventModel WithCompetitionResult(
        this QelBehaviorEventModel model, CompetitionResult result) =>
        model.With(Key.score, result.Score).With(Key.star_nums, result.StarNum);

    /// <summary>Adds nothing.</summary>
    public static QelBehaviorEventModel WithComboName(this QelBehaviorEventModel model, StrikeInfo? strike) => model;

    /// <summary>How many shots of this play potted the cue ball.</summary>
    public static QelBehaviorEventModel WithWhiteBallTeskHoleNums(this QelBehaviorEventModel model)
    {
        var strikes = GameManager.Instance.CompetitionSystem.StrikeInfos;
        return model.With(Key.white_ball_tesk_hole_nums, strikes.Count(shot => shot.IsWhiteBallEnterPocket()));
    }

    /// <summary>Null for a level that cannot be read: its load reports that, and no event may fail on it.</summary>
    private static LevelConfig? LayoutOf(int levelId)
    {
        var game = GameManager.Instance;
        if (levelId == Constants.GUIDE_LEVEL_ID)
        {
            return game.GuideSystem.GuideLevelInfoConfig;
        }

        try
        {
            // A level under design has no file yet, so the one on the table speaks for itself.
            return game.CurLevelConfig?.id == levelId
                ? game.CurLevelConfig
                : game.LevelSystem.FindLevelConfigById(levelId);
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }
}
