/*
 * Keeps the undo history of one play as a stack with the newest frame on top. PushRecord copies
 * the table, the score and the used remedies into a frame before a shot; PopRecord takes the
 * newest frame off, while Peek leaves it in place.
 */
namespace Vardel;

/// <summary>The undo stack of one play: a frame for each shot.</summary>
public sealed class LevelRecord
{
    private readonly Stack<LevelRecordFrame> _levelRecordFrames = new();
    /// <summary>
    /// Popping leaves this counter alone, so an undone shot's id is not given out again.
    /// </summary>
    private int _nextRecordFrameId = 1;

    public int LevelRecordFramesCount => _levelRecordFrames.Count;

    /// <summary>Stores the state before a shot. The shot uses up a pending ball in hand.</summary>
    public void PushRecord(StateSystem stateSystem, CompetitionSystem competitionSystem)
    {
        var frame = new LevelRecordFrame(
            _nextRecordFrameId++,
            stateSystem.poolBalls.Count + 1,
            competitionSystem.CurGoalBallNumber,
            competitionSystem.SurplusPoleNum,
            competitionSystem.CurContinueBallExtraScoreIndex,
            competitionSystem.Score,
            GameManager.Instance.EnvironmentSystem.Cue?.rotateAngel ?? 0,
            competitionSystem.LevelGlove.GetRecord(),
            competitionSystem.LevelEconomy.GetRecord(),
            competitionSystem.whiteBallFreeState,
            competitionSystem.propUseRecord)
        {
            AllCombo = competitionSystem.AllCombo,
            QelEventComboNums = QelEventData.ComboNums,
        };
        // Cleared only after the frame has read it, so the frame still knows that this shot had
        // ball in hand.
        competitionSystem.whiteBallFreeState = false;
        frame.AddBallRecordInfo(stateSystem.whiteBall!);
        stateSystem.poolBalls.ForEach(frame.AddBallRecordInfo);
        _levelRecordFrames.Push(frame);
    }

    public bool HasLevelRecordFrame() => _levelRecordFrames.Count > 0;

    /// <summary>
    /// Returns null on an empty stack instead of throwing, as Peek does.
    /// </summary>
    public LevelRecordFrame? PopRecord() => _levelRecordFrames.TryPop(out var frame) ? frame : null;

    public LevelRecordFrame? Peek() => _levelRecordFrames.TryPeek(out var frame) ? frame : null;
}
