/*
 * Builds analytics events from the running level's state and sends them. A report method gets a
 * model by name, mostly through LevelEvent, which puts the level's details first, chains keys onto
 * it and ends with Send; until then nothing goes out. The values come from the counters in
 * QelEventData, from the strike and from arguments, all read at the moment of the call, so whoever
 * raises a counter must do so before reporting. The reports leave those counters alone, except
 * that the shot report moves ComboNums on. TablePropEvent and the SharedKeys extensions hold key
 * runs that recur in the same order.
 */
using EventName = Vardel.QelEventNameConstant;
using Key = Vardel.QelEventParameterNameConst;

namespace Vardel;

// One behaviour event for each thing that can happen in a level. The order of the keys is part of the format.
public sealed partial class GameManager
{
    /// <summary>Reports a shot, then opens a new combo run if the current shot broke the chain.</summary>
    public void QelEventHitBall(StrikeInfo? strike, string type)
    {
        // A null strike still sends the event, with 0 for the numbers and false for the flags.
        LevelEvent(EventName.hit_ball).WithLevelStarNums().WithRemainBallNums().WithRemainHeartNums()
            .With(Key.tesk_times, strike?.StrikeId ?? 0)
            .With(Key.is_empty_tesk, strike?.IsEmptyStrike() ?? false)
            .With(Key.tesk_ball_nums, strike?.GetGoalBallCount() ?? 0)
            .With(Key.white_ball_type, QelEventData.WhiteBallType)
            .With(Key.is_white_ball_tesk_hole, strike?.IsWhiteBallEnterPocket() ?? false)
            .With(Key.is_show_free_glove, strike?.IsWhiteGloves ?? false)
            .With(Key.is_show_free_heart, strike?.IsHeart ?? false)
            .With(Key.combo_nums, QelEventData.ComboNums)
            .With(Key.type, type)
            .Send();

        // Runs after the send, so the shot that breaks a chain is still reported under the old run
        // number: if ComboNums is 3, that shot carries 3 and the next one 4. The test looks at the
        // competition's current strike, not at the argument.
        if (CompetitionSystem.CurStrikeInfo is { } current && EndsCombo(current))
        {
            QelEventData.ComboNums++;
        }
    }

    public void QelEventStartGame()
    {
        // Looked up by QelEventData.CurLevelId, so that must already name the new level;
        // SetUpLevel sets it well before this call. The crown flag below therefore tells of the
        // player's saved record, not of the play now starting.
        var record = Archive.GetLevelArchiveInfo(QelEventData.CurLevelId);
        LevelEvent(EventName.start_game)
            .With(Key.start_way, QelEventData.LevelStartWay)
            .With(Key.start_times, QelEventData.StartTimes)
            .With(Key.settlement_times, QelEventData.SettlementTimes)
            .With(Key.is_suc, QelEventData.IsCurLevelSucc)
            .With(Key.is_crown, record.CrownNum > 0)
            .Send();
    }

    /// <summary>
    /// Here the crown flag is the caller's verdict on this win, whereas the start report takes it
    /// from the archive.
    /// </summary>
    public void QelEventSuccGame(bool hasPropBonus, bool isCrown) =>
        LevelEvent(EventName.succ_game).WithScore().WithLevelStarNums().WithRemainHeartNums()
            .WithShotTotals().WithPropTotals().WithWinRecord()
            .With(Key.is_crown, isCrown)
            .WithWhiteBallTeskHoleNums()
            .Send();

    /// <summary>
    /// The attempt counters are written out because fail_times stands between succ_times and
    /// use_time, where WithWinRecord has no room for it.
    /// </summary>
    public void QelEventFailGame(string failReason, CompetitionResult? result = null) =>
        LevelEvent(EventName.fail_game).WithScore().WithLevelStarNums().WithRemainHeartNums().WithRemainBallNums()
            .WithShotTotals().WithPropTotals()
            .With(Key.start_times, QelEventData.StartTimes)
            .With(Key.succ_times, QelEventData.SuccTimes)
            .With(Key.fail_times, QelEventData.FailTimes)
            .With(Key.use_time, QelEventData.UseTime)
            .WithFailReason(failReason)
            .WithWhiteBallTeskHoleNums()
            .Send();

    /// <summary>
    /// WithWinRecord would add succ_times, which this event does not carry.
    /// </summary>
    public void QelEventQuitGame() =>
        LevelEvent(EventName.quit_game).WithLevelStarNums().WithRemainBallNums().WithRemainHeartNums()
            .WithShotTotals().WithPropTotals()
            .With(Key.start_times, QelEventData.StartTimes)
            .With(Key.use_time, QelEventData.UseTime)
            .Send();

    /// <summary>Sends nothing: a level's coins are not reported.</summary>
    public void QelEventLevelCoinReward(bool success)
    {
    }

    /// <summary>
    /// A drag shows in place_way only once OnFreeWhiteBallBeginDrag has set PlaceWay, so this must
    /// come after the drag has begun.
    /// </summary>
    public void QelEventPlaceWhiteBall(string placeType) =>
        LevelEvent(EventName.place_white_ball).WithLevelStarNums()
            .With(Key.place_type, placeType)
            .With(Key.place_way, QelEventData.PlaceWay)
            .Send();

    public void QelEventShowFreeGlove(bool removesBall) =>
        TablePropEvent(EventName.show_free_glove, QelEventData.ShowFreeGloveTime).With(Key.is_tesk, removesBall).Send();

    public void QelEventShowFreeHeart() =>
        TablePropEvent(EventName.show_free_heart, QelEventData.ShowFreeHeartTime).Send();

    public void QelEventHitFreeHeart() =>
        TablePropEvent(EventName.hit_free_heart, QelEventData.HitFreeHeartTime).Send();

    public void QelEventRemoveBallBuyGlove(string gloveType) =>
        LevelEvent(EventName.remove_ball_buy_glove).WithLevelStarNums().WithRemainHeartNums().WithRemainBallNums()
            .With(Key.glvoe_type, gloveType)
            .With(Key.prop_show_times, QelEventData.ShowPropTotalTime)
            .With(Key.combo_name_num, QelEventData.ComboTime)
            .Send();

    /// <summary>
    /// Two of the three prop totals are listed by hand, since WithPropTotals would put
    /// hit_free_heart_times between them.
    /// </summary>
    public void QelEventGameStateBackground() =>
        LevelEvent(EventName.game_state_background).WithRemainBallNums().WithRemainHeartNums().WithLevelStarNums()
            .WithShotTotals()
            .With(Key.show_free_glove_times, QelEventData.ShowFreeGloveTime)
            .With(Key.glove_goal, QelEventData.GloveGoal)
            .With(Key.start_times, QelEventData.StartTimes)
            .With(Key.use_time, QelEventData.UseTime)
            .With(Key.curr_play_time, QelEventData.CurrPlayTime)
            .Send();

    public void QelEventShowUseUndoReminder()
    {
        // Held in a local so that each key describes the same strike. Unlike the shot report this
        // has no fallback for a missing strike, so call it only when there is one.
        var strike = CurStrike;
        LevelEvent(EventName.show_use_undo_reminder).WithLevelStarNums()
            .With(Key.tesk_times, strike.StrikeId)
            .WithRemainBallNums().WithRemainHeartNums()
            .With(Key.is_empty_tesk, strike.IsEmptyStrike())
            .With(Key.tesk_ball_nums, strike.GetGoalBallCount())
            .With(Key.is_show_free_glove, strike.IsWhiteGloves)
            .With(Key.white_ball_type, QelEventData.WhiteBallType)
            .With(Key.is_white_ball_tesk_hole, strike.IsWhiteBallEnterPocket())
            .Send();
    }

    public void QelEventReturnMainMap(string from) => LevelEvent(EventName.return_main_map).WithFrom(from).Send();

    /// <summary>
    /// The from key gets LevelStartWay, the same value that the start report sends as start_way.
    /// </summary>
    public void QelEventShowStartPage() =>
        LevelEvent(EventName.show_start_page)
            .With(Key.from, QelEventData.LevelStartWay)
            .With(Key.show_times, QelEventData.StartPageShowTimes)
            .Send();

    /// <summary>
    /// Starts from the bare event because the score comes before the level's details here;
    /// LevelEvent would put them the other way round.
    /// </summary>
    public void QelEventShowSettlementPage(bool isCrown) =>
        QelEventTrackHelper.Get(EventName.show_settlement_page).WithScore().WithLevelInfo().WithLevelStarNums()
            .WithRemainHeartNums().WithWhiteBallTeskHoleNums().WithShotTotals()
            .With(Key.is_crown, isCrown)
            .WithPropTotals().WithWinRecord()
            .Send();

    public void QelEventShowFreeBallGuide(string from) =>
        QelEventTrackHelper.Get(EventName.show_freeball_guide).WithFrom(from).Send();

    public void QelEventShowIdleGuide() => QelEventTrackHelper.Get(EventName.show_idle_guide).Send();

    private static QelBehaviorEventModel LevelEvent(string name) => QelEventTrackHelper.Get(name).WithLevelInfo();

    /// <summary>
    /// Returns the model unsent, so that a caller can append keys, as the glove's report does with
    /// is_tesk; each caller must finish with Send. The times argument is the count for that one
    /// event, sent beside the shared ShowPropTotalTime.
    /// </summary>
    private QelBehaviorEventModel TablePropEvent(string name, int times) =>
        LevelEvent(name).WithLevelStarNums()
            .With(Key.show_times, times)
            .With(Key.start_times, QelEventData.StartTimes)
            .With(Key.prop_show_times, QelEventData.ShowPropTotalTime)
            .With(Key.combo_name_num, QelEventData.ComboTime)
            .WithRemainHeartNums().WithRemainBallNums();
}

/// <summary>Runs of keys that several of the reports share.</summary>
file static class SharedKeys
{
    /// <summary>
    /// Fetched anew on each use, so it follows the current GameManager instance, which must exist
    /// before a report uses these runs.
    /// </summary>
    private static QelEventData Counters => GameManager.Instance.QelEventData;

    /// <summary>
    /// ComboNums is static and so is reached through the type, while the other two belong to the
    /// manager's own QelEventData.
    /// </summary>
    public static QelBehaviorEventModel WithShotTotals(this QelBehaviorEventModel model) =>
        model.With(Key.total_tesk_nums, Counters.TotalTeskNums)
            .With(Key.empty_tesk, Counters.EmptyTesk)
            .With(Key.combo_nums, QelEventData.ComboNums);

    public static QelBehaviorEventModel WithPropTotals(this QelBehaviorEventModel model) =>
        model.With(Key.show_free_glove_times, Counters.ShowFreeGloveTime)
            .With(Key.hit_free_heart_times, Counters.HitFreeHeartTime)
            .With(Key.glove_goal, Counters.GloveGoal);

    /// <summary>
    /// Fits only events that want these three keys side by side, as the win and settlement reports
    /// do.
    /// </summary>
    public static QelBehaviorEventModel WithWinRecord(this QelBehaviorEventModel model) =>
        model.With(Key.start_times, Counters.StartTimes)
            .With(Key.succ_times, Counters.SuccTimes)
            .With(Key.use_time, Counters.UseTime);
}
