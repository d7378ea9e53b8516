namespace Vardel;

public sealed partial class CompetitionSystem
{
    private const int DefaultWhiteBallInstanceId = 1000;
    private const string UndoneShotType = "undo_add";

    /// <summary>Raised after an undo, right after <see cref="onPropClaim"/>.</summary>
    public event EventHandler? onUndoSuccess;

    /// <summary>Takes the snapshot that an undo of the shot about to be fired goes back to.</summary>
    public void AddLevelRecord()
    {
        (_levelRecord ?? throw NoPlay()).PushRecord(Game.StateSystem, this);
        propUseRecord.Reset();
    }

    /// <summary>
    /// Puts the table and the play back as they were before the last shot. The shot itself stays on record, so an
    /// undone miss still costs the crown.
    /// </summary>
    public ErrorCode UndoLevelRecord()
    {
        if (CurStrikeInfo is { undoUsed: true })
        {
            return ErrorCode.ONCE_PER_STRIKE;
        }

        if (CurStrikeInfo is not { } strike || _levelRecord?.PopRecord() is not { } frame)
        {
            return ErrorCode.EMPTY_RECORD;
        }

        EndPendingWork();
        RestoreBalls(frame);
        UndoPropUseRecord(frame);
        SurplusPoleNum = frame.PoleNum;
        CurContinueBallExtraScoreIndex = frame.comboNum;
        Score = frame.score;
        CurGoalBallNumber = frame.goalBallNum;
        QelEventData.ComboNums = _levelRecord.Peek()?.QelEventComboNums ?? 1;
        var cue = Game.EnvironmentSystem.Cue;
        cue?.RotateCueTo(frame.cueRecordInfo.aimAngel);
        AllCombo = frame.AllCombo;
        LevelGlove.Undo(frame.gloveRecord);
        LevelEconomy.Undo(frame.levelEconomyRecord);
        RestoreBallInHand(frame);
        if (Game.InPlay)
        {
            Game.QelEventHitBall(strike, UndoneShotType);
        }

        onPropClaim?.Invoke(this, EventArgs.Empty);
        onUndoSuccess?.Invoke(this, EventArgs.Empty);
        cue?.ResetPoolCue(Game.StateSystem.whiteBall!);
        strike.undoUsed = true;
        return ErrorCode.SUCCESS;
    }

    /// <summary>Brings a potted cue ball back after an extra heart. Its shot can then no longer be undone.</summary>
    public void UndoWhiteBallRecord()
    {
        if (_levelRecord?.PopRecord() is not { } frame)
        {
            return;
        }

        var record = frame.BallRecordInfos.Find(ball => ball.BallId == Constants.BALL_ID_WHITE);
        RestoreBallInHand(frame);
        if (Game.StateSystem.GetPoolBall(record?.BallInstanceId ?? DefaultWhiteBallInstanceId) is { } whiteBall)
        {
            FreeBallUtils.ResetFreeWhiteBall(whiteBall);
        }
    }

    private static void RestoreBalls(LevelRecordFrame frame)
    {
        Game.PhysicSystem.StopAllBall();
        foreach (var record in frame.BallRecordInfos)
        {
            if (Game.StateSystem.GetPoolBall(record.BallInstanceId) is { } ball)
            {
                ball.ResetToTable(new Vector3(record.PosX, Constants.BALL_TABLE_Y, record.PosZ));
                Game.StateSystem.ResetBallToTable(ball);
            }
        }
    }

    private void RestoreBallInHand(LevelRecordFrame frame)
    {
        if (frame.whiteBallFreeState)
        {
            Game.EnterFreeWhiteBallEditorMode();
        }
        else
        {
            whiteBallFreeState = false;
            Game.ExitFreeWhiteBallEditorMode();
        }
    }
}
