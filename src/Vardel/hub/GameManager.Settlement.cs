using Track;

namespace Vardel;

// Winning and losing a level, and entering either in the books.
public sealed partial class GameManager
{
    private const int FirstLevelId = 1;
    private const int DoubleRewardPropId = 101;
    private const int NewOffsetGroup = -1;

    /// <summary>Books a finished play. A win also starts the HUD's celebration.</summary>
    public void SettleLevelResult(CompetitionResult result)
    {
        if (result.Result)
        {
            SettleWin(result);
        }
        else
        {
            SettleLoss(result);
        }

        if (PropSystem.HasTempProp(DoubleRewardPropId))
        {
            PropSystem.UseProp(DoubleRewardPropId, 1, "unknown");
        }

        // At once rather than on the autosave's beat, so that a kill in the celebration cannot cost the result.
        UserDataSystem.SaveUserData();
    }

    public static void ReportGuideMoment(string moment)
    {
        QelEventTrackHelper.Get(QelEventNameConstant.user_guide).UserGuide(moment).Send();
        TrackService.Instance.UmengLogEvent(UmengEventConstant.user_guide, UmengEventConstant.guide_moment, moment);
    }

    private CompetitionResult WinLevel()
    {
        Log.Info("关卡胜利");
        var heartScore = GameSetting.Instance.gameConfig.ScoreConfig.SurplusPoleScore;
        CompetitionSystem.Score += heartScore * (int)CompetitionSystem.SurplusPoleNum;
        return SettleAsWon();
    }

    private CompetitionResult SettleAsWon()
    {
        var result = CompetitionSystem.CompetitionAccount(true);

        // The coin display holds the reward back until it has been flown in.
        result.CoinOffsetId = OffsetSystem.AddPropOffset((int)Currency.Coin, -result.PassRewardCoinNum, NewOffsetGroup);
        SettleLevelResult(result);
        return result;
    }

    /// <summary>
    /// Has the HUD show the defeat advert and then the game-over dialog, which books the loss as it opens, before the
    /// player has chosen anything.
    /// </summary>
    private IEnumerator LoseLevel()
    {
        Log.Info("关卡失败");
        var result = CompetitionSystem.CompetitionAccount(false);
        Log.Info("可加命");
        result.AddUndo();
        result.AddLife();
        yield return GameUIDialog?.ShowGameOver(result);
    }

    private void SettleWin(CompetitionResult result)
    {
        if (result.LevelId != Constants.GUIDE_LEVEL_ID)
        {
            QelEventData.SuccLevel();
        }

        Archive.PassLevel(result);
        CompetitionSystem.LevelEconomy.AddPassLevelReward(result.StarNum);
        GameUIDialog?.OnGameVictory(result);
        Archive.SettlementLevel(result.LevelId);
        if (result.LevelId == FirstLevelId)
        {
            ReportGuideMoment(QelEventConstant.complete_level1);
        }
    }

    private void SettleLoss(CompetitionResult result)
    {
        Archive.SettlementLevel(QelEventData.CurLevelId);
        if (result.LevelId != Constants.GUIDE_LEVEL_ID)
        {
            QelEventData.FailLevel();
            Archive.FailLevel(QelEventData.CurLevelId);
        }
    }
}
