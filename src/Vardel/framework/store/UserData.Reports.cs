/*
 * Turns a change in the player's props into a behaviour event and sends it. AddCurrency calls
 * ReportGain if its send flag is set, and SpendCurrency calls ReportUse, in both cases after the
 * count has changed. The currency picks the event, and small builders add the fields that a family
 * of props shares. A currency without an arm of its own yields null, and nothing is sent.
 */
using EventName = Vardel.QelEventNameConstant;
using Key = Vardel.QelEventParameterNameConst;

namespace Vardel;

// The behaviour events for gaining and using props. Coins and crowns have none.
public sealed partial class UserData
{
    private static CompetitionSystem Competition => GameManager.Instance.CompetitionSystem;

    private static QelBehaviorEventModel PropEvent(string name) =>
        QelEventTrackHelper.Get(name).WithLevelInfo().WithLevelStarNums();

    /// <summary>
    /// The price comes as a delegate, so it is worked out only when the reason is GetWay_Coins; a
    /// prop gained in another way reports a price of 0.
    /// </summary>
    private static QelBehaviorEventModel RemedyGained(string name, Func<int> price, string reason) =>
        PropEvent(name).WithPropPrice(reason == QelEventConstant.GetWay_Coins ? price() : 0).WithGetWay(reason)
            .WithRemainBallNums().WithRemainHeartNums();

    private static QelBehaviorEventModel RemedyUsed(string name, int useTimes) =>
        PropEvent(name).WithRemainBallNums().WithRemainHeartNums().WithUseTimes(useTimes);

    /// <summary>
    /// Here the price is looked up whatever the reason, for the level in QelEventData.CurLevelId.
    /// </summary>
    private QelBehaviorEventModel BoosterGained(string name, Currency booster, string reason) =>
        PropEvent(name).WithPropPrice(GameManager.Instance.PropSystem.GetPropCost(booster, QelEventData.CurLevelId))
            .WithGetWay(reason);

    private void ReportGain(Currency currency, string reason)
    {
        var report = currency switch
        {
            Currency.UndoProp => RemedyGained(EventName.get_undo, Competition.GetCurUndoPropUseCost, reason),
            Currency.AddLifeProp => RemedyGained(EventName.get_add_heart, Competition.GetCurAddLifePropUseCost, reason),
            Currency.FreeBall => RemedyGained(EventName.get_free_ball, Competition.GetCurFreeBallPropUseCost, reason),
            Currency.Chalk => BoosterGained(EventName.get_subline, currency, reason),
            Currency.GoldenGlove => BoosterGained(EventName.get_gold_glove, currency, reason),
            _ => null,
        };
        report?.Send();
    }

    /// <summary>
    /// Building a report also counts the use: a counter at 2 is raised first, reported as 3 and
    /// left at 3. Call this once per use.
    /// </summary>
    private void ReportUse(Currency currency)
    {
        var report = currency switch
        {
            Currency.UndoProp => RemedyUsed(EventName.use_undo, ++QelEventData.UndoUseTimes)
                .WithUseWay(QelEventData.UndoPropUseWay)
                .With(Key.is_white_ball_tesk_hole, Competition.CurStrikeInfo?.IsWhiteBallEnterPocket() ?? false)
                .With(Key.tesk_ball_nums, Competition.CurStrikeInfo?.GetGoalBallCount() ?? 0),
            Currency.AddLifeProp => RemedyUsed(EventName.use_add_heart, ++QelEventData.AddHeartUseTimes),
            Currency.FreeBall => RemedyUsed(EventName.use_free_ball, ++QelEventData.FreeBallUseTimes),
            Currency.Chalk => PropEvent(EventName.use_subline),
            Currency.GoldenGlove => PropEvent(EventName.use_glod_glove),
            _ => null,
        };
        report?.Send();
    }
}
