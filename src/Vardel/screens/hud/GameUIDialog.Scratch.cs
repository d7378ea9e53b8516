namespace Vardel;

// A potted cue ball is called out at its pocket every time, so that no scratch passes unseen.
public sealed partial class GameUIDialog
{
    private const string ScratchWord = "SCRATCH!";

    private void CallScratch(StrikeInfo strike)
    {
        if (strike.EnterBallCollidePairsList is [.., { BallId: Constants.BALL_ID_WHITE }]
            && LastPocketOnScreen(strike) is { } pocket)
        {
            _scratches.Show(ScratchWord, pocket);
        }
    }
}
