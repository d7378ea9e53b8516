namespace Vardel;

// Placing balls by hand: the cue ball when it is in hand, and every ball in the designer's mode.
public sealed partial class GameManager
{
    /// <summary>Raised when a drag ends in the editor mode.</summary>
    public event Action? EditedBallDropped;

    /// <summary>Whether every ball can be dragged, and the cue is put away.</summary>
    public bool IsInEditorMode { get; private set; }

    private WhiteBall CueBall => StateSystem.whiteBall ?? throw new InvalidOperationException("There is no cue ball.");

    /// <summary>Ball in hand: the player may drag the cue ball, or shoot from where it lies.</summary>
    public void EnterFreeWhiteBallEditorMode()
    {
        CueBall.OnEnterEditMode();
        CompetitionSystem.whiteBallFreeState = true;
        FreeBallUtils.ShowFreeBallMark(CueBall);
    }

    public void ExitFreeWhiteBallEditorMode()
    {
        StateSystem.whiteBall?.OnExitEditMode();
        FreeBallUtils.HideFreeBallMark();
    }

    public void OnFreeWhiteBallBeginDrag()
    {
        if (EnvironmentSystem.Cue is { } cue)
        {
            cue.Node.Active = false;
            cue.PoolCueDisplay.OnEditFreeWhiteBall();
        }

        curState = State.Edit;
        FreeBallUtils.ShowFreeBallGlove();
        QelEventData.PlaceWay = QelEventConstant.PlaceWay_Move;
    }

    public void OnFreeWhiteBallEndDrag()
    {
        FreeBallUtils.HideForbid();
        FreeBallUtils.HideFreeBallGlove();
        if (IsInEditorMode)
        {
            EditedBallDropped?.Invoke();
            return;
        }

        TakeUpCue();
        FreeBallUtils.ShowFreeBallMark(CueBall);
    }

    public void EnterEditorMode()
    {
        StateSystem.whiteBall?.OnEnterEditMode();
        StateSystem.poolBalls.ForEach(ball => ball.OnEnterEditMode());
        EnvironmentSystem.Cue?.Node.Active = false;
        FreeBallUtils.HideFreeBallMark();
        IsInEditorMode = true;
        curState = State.Edit;
    }

    /// <summary>Hands the cue back, unless there is no heart to play with.</summary>
    public void ExitEditorMode()
    {
        if (CompetitionSystem.SurplusPoleNum == 0)
        {
            return;
        }

        IsInEditorMode = false;
        StateSystem.whiteBall?.OnExitEditMode();
        StateSystem.poolBalls.ForEach(ball => ball.OnExitEditMode());
        TakeUpCue();
    }

    /// <summary>A designer's new level has no hearts yet: it can be laid out, but not played.</summary>
    private void HoldIfHeartless(LevelConfig level)
    {
        if (level.BasicsPoleNum == 0)
        {
            EnterEditorMode();
        }
    }

    private void TakeUpCue()
    {
        if (EnvironmentSystem.Cue is { } cue)
        {
            // First, because the cue's slide into view would not run on an inactive node.
            cue.Node.Active = true;
            cue.ResetPoolCue(CueBall);
        }

        curState = State.StandBy;
    }
}
