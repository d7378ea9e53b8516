/*
 * Hides the coin bar while a result dialog is up and brings it back when that dialog closes. The
 * reward methods keep their signatures for their callers but do nothing.
 */
namespace Vardel;

// The coin counter. Coins are switched off, so no reward is shown and a flight ends at once.
public sealed partial class GameUIDialog
{
    public void ShowComboChallengeRewardCoin(int number)
    {
    }

    public void ShowComboGoalRewardCoin(int number, Node start)
    {
    }

    public void ShowLevelAccountRewardCoin(int offsetId, int number, Node start)
    {
    }

    /// <summary>
    /// Calls onEnd before returning, so a caller that waits for the flight's end still goes on.
    /// </summary>
    public void ShowFlyCoinAnim(
        FlyCoinFrom from, Vector3 start, int rewardNum, int flyNumber, Action? onEnd, int offsetId) => onEnd?.Invoke();

    /// <summary>
    /// Does nothing when no level account dialog is found.
    /// </summary>
    public void OnBeginCollect() => UIManager.Instance.GetDialog<LevelAccountDialog>()?.PlayCoinTextAnim();

    private void OnLevelEconomyChanged(object? sender, EventArgs eventArgs)
    {
    }

    private void OnDialogOpened(DialogBase dialog) => ShowCoinBarAfter(dialog.DialogId, shown: false);

    private void OnDialogClosed(DialogID dialogID) => ShowCoinBarAfter(dialogID, shown: true);

    private void ShowCoinBarAfter(DialogID dialog, bool shown)
    {
        // Other dialogs leave the bar as it is.
        if (dialog is DialogID.DialogID_LevelAccountDialog or DialogID.DialogID_LevelAllComboDialog
            or DialogID.DialogID_LevelStarDialog)
        {
            _coinBar.Node.Active = shown;
        }
    }
}
