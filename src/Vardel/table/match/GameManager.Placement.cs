namespace Vardel;

// Placing balls by hand: the cue ball when it is in hand, and every ball in the designer's mode.
public sealed partial class GameManager
{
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
        TakeUpCue();
        FreeBallUtils.HideForbid();
        FreeBallUtils.HideFreeBallGlove();
        FreeBallUtils.ShowFreeBallMark(CueBall);
    }

    public void EnterEditorMode()
    {
        StateSystem.whiteBall?.OnEnterEditMode();
        StateSystem.poolBalls.ForEach(ball => ball.OnEnterEditMode());
        EnvironmentSystem.Cue?.Node.Active = false;
        curState = State.Edit;
    }

    public void ExitEditorMode()
    {
        StateSystem.whiteBall?.OnExitEditMode();
        StateSystem.poolBalls.ForEach(ball => ball.OnExitEditMode());
        TakeUpCue();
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
