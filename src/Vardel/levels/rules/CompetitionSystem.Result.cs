namespace Vardel;

public sealed partial class CompetitionSystem
{
    /// <summary>The stars that the score earns. The last, the crown, also needs a play without a bad shot.</summary>
    public int CalculateLevelStar()
    {
        var stars = TargetsReached(CurLevelConfig);
        var forfeitsLast = stars == CurLevelConfig.StarTargetScores.Length && StrikeInfos.Exists(ForfeitsCrown);
        return forfeitsLast ? Math.Max(stars - 1, 0) : stars;
    }

    /// <summary>Whether the level has a crown, and no shot before this one has cost it.</summary>
    public bool CrownInPlayBefore(StrikeInfo strike) =>
        CurLevelConfig.StarTargetScores.Length > LevelConfig.FullStars
        && !StrikeInfos.TakeWhile(earlier => earlier != strike).Any(ForfeitsCrown);

    /// <summary>How many of a level's targets the score reaches, whatever the shots were.</summary>
    public int CalculateLevelStar(int levelId) => TargetsReached(
        _curLevelConfig?.id == levelId ? _curLevelConfig : Game.LevelSystem.FindLevelConfigById(levelId));

    /// <summary>Builds the play's result. Call it before the archive is written, which it compares with.</summary>
    public CompetitionResult CompetitionAccount(bool competitionSucc)
    {
        var stars = competitionSucc ? CalculateLevelStar() : 0;
        var passReward = LevelEconomy.GetPassLevelReward(stars);
        var archived = ArchivedLevel();
        var gain = StarGain.Over(archived, stars);
        return new CompetitionResult
        {
            LevelId = CurLevelConfig.id,
            Result = competitionSucc,
            Score = competitionSucc ? Score : 0,
            StarNum = stars,
            PassRewardCoinNum = competitionSucc ? passReward : 0,
            LevelRewardCoinNum = LevelEconomy.LevelRewarded,
            ExpectationRewardCoinNum = competitionSucc ? LevelEconomy.ExpectationReward : LevelEconomy.LevelRewarded,
            HasPropBonus = Game.PropSystem.HasDoubleAccountProp,
            IsCrown = stars > LevelConfig.FullStars,
            starIncreaseCount = gain.Stars,
            crownIncreaseCount = gain.Crowns,
            lastStarNum = archived.StarNum,
            comboNum = MaxComboNum,
        };
    }

    private static bool ForfeitsCrown(StrikeInfo strike) => strike.IsEmptyStrike() || strike.IsWhiteBallEnterPocket();

    private int TargetsReached(LevelConfig level) => level.StarTargetScores.Count(target => Score >= target);
}
