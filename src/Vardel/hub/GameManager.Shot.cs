using System.Globalization;
using Helper;
using Track;

namespace Vardel;

// One shot, from the release of the power control to the judgement of the table at rest.
public sealed partial class GameManager
{
    public const uint HeartsForPottedCueBall = 2;
    private const uint HeartsForEmptyShot = 1;

    /// <summary>The judgement of the shot that has come to rest.</summary>
    private Routine? _stopCoro;

    private StrikeInfo CurStrike =>
        CompetitionSystem.CurStrikeInfo ?? throw new InvalidOperationException("No shot has been taken.");

    private LevelGlove TableProps => CompetitionSystem.LevelGlove;

    /// <summary>Starts a shot. Nothing happens unless the cue is ready for one.</summary>
    public void Fire()
    {
        if (EnvironmentSystem.Cue is not { ReadyToFire: true } cue)
        {
            return;
        }

        if (!InPlay && GuideSystem.FirstGuideEnable)
        {
            GuideSystem.Fire();
        }

        curState = State.Play;
        cue.Fire();
        EnvironmentSystem.ResetHitPointUI(Vector2.Zero);
        var power = GameSetting.Instance.cuePower * GameSetting.Instance.playerCuePowerMultiplier;
        ShowDebugMessage(power.ToString("F3", CultureInfo.InvariantCulture));
    }

    /// <summary>The cue has met the ball.</summary>
    public void OnBeginFire() => GameUIDialog?.OnBeginFire();

    public void RotateCue(float angel) => EnvironmentSystem.Cue?.RotateCue(angel);

    public void GoalBall(int ballInstanceId, int ballId, int pocketZoneId, bool isGlove) =>
        CompetitionSystem.GoalBall(ballInstanceId, ballId, pocketZoneId, isGlove);

    /// <summary>Takes a ball that has sunk into its pocket off the table.</summary>
    public void CheckBallHitPocketTrigger(Node node)
    {
        if (node.Tag != PoolBall.BallTagName || node.Get<PoolBall>() is not { } ball)
        {
            return;
        }

        var isObjectBall = ball.ballType != PoolBall.BallType.WHITE;
        if (isObjectBall && !StateSystem.RemoveBallToPocket(ball))
        {
            return;
        }

        PhysicSystem.RemoveBall(ball.BallInstanceId);
        ball.ExitTable();
        if (isObjectBall && CurLevelId == FirstLevelId && StateSystem.poolBalls.Count <= 1)
        {
            ReportGuideMoment(StateSystem.BoardClear ? QelEventConstant.hit_ball2 : QelEventConstant.hit_ball1);
        }
    }

    /// <summary>Called on every frame of play on which the table is at rest; a shot is judged once.</summary>
    public void OnAllBallStopped() => _stopCoro ??= StartRoutine(OnAllBallStoppedAsync());

    /// <summary>Adds the shot's pots to the combo, or breaks it.</summary>
    public void ProcessPocketBallScore()
    {
        var strike = CurStrike;
        var combo = CompetitionSystem.CurContinueBallExtraScoreIndex + strike.GetGoalBallCountExceptWhite();
        CompetitionSystem.MaxComboNum = Math.Max(CompetitionSystem.MaxComboNum, combo);
        if (EndsCombo(strike))
        {
            combo = 0;
        }

        CompetitionSystem.CurContinueBallExtraScoreIndex = QelEventData.ComboTime = combo;
    }

    public void GenerateTableProps() => CompetitionSystem.GenerateTableProps();

    /// <summary>Offers an undo when the clearing shot broke a perfect run, and tells whether it was taken.</summary>
    public async Task AwaitAllComboBrokenTips(Action<bool>? callback)
    {
        var undo = false;
        if (!StateSystem.BoardClear)
        {
            CompetitionSystem.AllCombo &= !BreaksCombo(CurStrike);
        }
        else if (CurStrike.IsWhiteBallEnterPocket() && CompetitionSystem.AllCombo && GameUIDialog is { } hud)
        {
            undo = await hud.ShowAllComboBrokenAnim();
        }

        callback?.Invoke(undo);
    }

    public bool isLastBall(int ballInstanceId) =>
        StateSystem.poolBalls is [var last] && last.BallInstanceId == ballInstanceId;

    public bool isLevelPass() => StateSystem.BoardClear;

    /// <summary>A shot that pots nothing or the cue ball spoils a perfect run.</summary>
    private static bool BreaksCombo(StrikeInfo strike) => strike.IsEmptyStrike() || strike.IsWhiteBallEnterPocket();

    /// <summary>A combo ends where a perfect run is spoilt, and also at a pot that does not count.</summary>
    private static bool EndsCombo(StrikeInfo strike) => BreaksCombo(strike) || strike.IsInefficientBallEnterPocket();

    private IEnumerator OnAllBallStoppedAsync()
    {
        Log.Info("球都停了");
        var strike = CurStrike;
        StateSystem.OnAllBallStopped();
        ReportTableProps();
        CompetitionSystem.StrikeEnd();
        ChargeHearts(strike);
        foreach (var pot in strike.EnterBallCollidePairsList)
        {
            pot.Efficient |= pot.BallId != Constants.BALL_ID_WHITE;
        }

        // The hearts are counted only once a won one has landed and the shot has been paid for.
        yield return Wait.While(() => CompetitionSystem.IsShotSettling);

        ProcessPocketBallScore();
        GenerateTableProps();
        QelEventData.LastContinueBallExtraScoreIndex = CompetitionSystem.CurContinueBallExtraScoreIndex;
        var levelFail = CompetitionSystem.IsNoneSurplusPole();
        var levelPass = StateSystem.BoardClear;
        GameUIDialog?.OnAllBallStopped(strike, levelFail);
        QelEventHitBall(strike, "normal");

        CompetitionResult? victory = null;
        if (GuideSystem.FirstGuideEnable)
        {
            Log.Info("通过引导");
            StartRoutine(PlayGuideExitLevelTransTransition(() => ExitLevel(null, NewUserGuideCompleteAsync())));
        }
        else if (levelPass)
        {
            victory = WinLevel();
        }
        else if (levelFail)
        {
            yield return LoseLevel();
        }
        else
        {
            PrepareNextShot(strike);
        }

        ReportShotEnd(strike, levelPass, victory);
        QelEventData.WhiteBallType = QelEventConstant.WhiteBallType_NotFreeBall;
        _stopCoro = null;
        curState = State.StandBy;
    }

    private void ChargeHearts(StrikeInfo strike)
    {
        if (strike.IsWhiteBallEnterPocket())
        {
            StartRoutine(CompetitionSystem.MinusSurplusPole(HeartsForPottedCueBall));
        }
        else if (strike.IsEmptyStrike())
        {
            CompetitionSystem.TotalEmptyStrikeNum();
            StartRoutine(CompetitionSystem.MinusSurplusPole(HeartsForEmptyShot));
        }
    }

    private void PrepareNextShot(StrikeInfo last)
    {
        if (last.IsWhiteBallEnterPocket())
        {
            Log.Info("白球进洞");
            FreeBallUtils.ResetFreeWhiteBall(CueBall);
            EnterFreeWhiteBallEditorMode();
        }
        else
        {
            Log.Info("继续击球");
            EnvironmentSystem.ResetCue(false, IntelliAimHelper.IntelliAimPos());
        }
    }

    /// <summary>Ends what the last shot has left running, so that none of it reaches into what comes next.</summary>
    private void AbandonShot()
    {
        PhysicSystem.StopAllBall();
        _stopCoro?.Stop();
        _stopCoro = null;
        CompetitionSystem.EndPendingWork();
        FlyItemDialog.CloseAll();
    }

    private void ReportTableProps()
    {
        if (TableProps.IsWhiteGloves)
        {
            QelEventShowFreeGlove(TableProps.IsNeedRemoveBallByWhite);
            CountForLevel(UmengEventConstant.show_free_glove);
        }

        if (TableProps.IsHeart)
        {
            QelEventShowFreeHeart();
        }

        if (TableProps.HitFreeHeart)
        {
            QelEventHitFreeHeart();
        }
    }

    private void ReportShotEnd(StrikeInfo strike, bool levelPass, CompetitionResult? victory)
    {
        // Despite the key's name, its readers take 1 for a shot that potted something.
        TrackService.Instance.UmengLogEvent(
            UmengEventConstant.hit_ball, UmengEventConstant.is_empty_tesk, strike.IsEmptyStrike() ? 0 : 1);
        if (levelPass)
        {
            QelEventLevelCoinReward(true);
            QelEventSuccGame(victory is { HasPropBonus: true }, victory is { IsCrown: true });
            CountForLevel(UmengEventConstant.succ_game);
        }
    }
}
