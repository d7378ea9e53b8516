namespace Vardel;

// A potted cue ball is called out at its pocket every time, over whatever else is being cheered, and the line under
// the call says what it costs: hearts, or on the shot that clears the table, the crown.
public sealed partial class GameUIDialog
{
    private const string ScratchWord = "SCRATCH!";
    private const string CrownNote = "No crown when the cue ball falls";

    /// <summary>Long enough to read the line under the call.</summary>
    private const float ScratchSeconds = 2.4f;

    private static string HeartsNote => $"Cue ball potted: {GameManager.HeartsForPottedCueBall} hearts";

    private void CallScratch(StrikeInfo strike)
    {
        if (strike.EnterBallCollidePairsList is not [.., var pot] || !strike.IsWhiteBallEnterPocket())
        {
            return;
        }

        var clears = Rules.CurGoalBallNumber == Rules.CurLevelConfig.levelBallConfigs.Count - 1;
        // The last ball after the cue ball: the call is made again at its pocket, where the eye now is, to be seen
        // with the cheer.
        if ((pot.BallId == Constants.BALL_ID_WHITE || clears) && LastPocketOnScreen(strike) is { } pocket)
        {
            _scratches.Show(ScratchWord, pocket, clears && Rules.CrownInPlayBefore(strike) ? CrownNote : HeartsNote);
        }
    }
}
