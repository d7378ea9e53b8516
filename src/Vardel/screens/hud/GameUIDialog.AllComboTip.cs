/*
 * Turns button clicks into an awaited answer by means of two flags. ShowAllComboBrokenAnim resets
 * them, listens to the undo button and, after a second, darkens the screen and brings up the tip.
 * Undo sets both flags, the tip's skip sets _endAllComboTips alone, and the wait ends on that
 * flag.
 */
namespace Vardel;

// The last chance to undo a shot that cleared the table but lost the crown by potting the cue ball.
public sealed partial class GameUIDialog
{
    private const float AllComboTipDelaySeconds = 1;

    private bool _endAllComboTips;
    private bool _allComboBrokenUseUndo;

    /// <summary>Shows the tip, and tells whether the player chose to undo.</summary>
    public async Task<bool> ShowAllComboBrokenAnim()
    {
        _endAllComboTips = _allComboBrokenUseUndo = false;
        _undoPropBtn.AddListener(OnAllComboBrokenUndoPropClicked);
        await Delay(AllComboTipDelaySeconds);
        // An undo within the first second has already given the answer, so the tip is left out.
        if (!_allComboBrokenUseUndo)
        {
            ShowAllComboFail();
        }

        await Until(() => _endAllComboTips);
        _undoPropBtn.RemoveListener(OnAllComboBrokenUndoPropClicked);
        return _allComboBrokenUseUndo;
    }

    public void ShowAllComboFail()
    {
        _mask_all_combo_fail.ShowClear();
        _mask_all_combo_fail.Darken().OnComplete(ShowAllComboTipBody);
        // While the tip is up, an undo is logged as prompted by the reminder; skipping the tip
        // sets the value back.
        QelEventData.UndoPropUseWay = QelEventConstant.use_way_reminder;
    }

    public void HideAllComboFail()
    {
        _mask_all_combo_fail.Lift();
        HidenotAllComboTip();
    }

    public void HidenotAllComboTip() => _AllComboFailTip.Node.Active = false;

    public void OnClickNotAllCombo(PointerEvent pointer) => _AllComboFailTip.Nudge();

    public void OnAllComboBrokenUndoPropClicked() => _endAllComboTips = _allComboBrokenUseUndo = true;

    private void ShowAllComboTipBody()
    {
        // The player may press undo while the mask is still darkening; the wait is then over, and
        // the offers are withdrawn instead of showing the tip.
        if (_endAllComboTips)
        {
            HideEndGameButton(maskAnim: true);
            return;
        }

        _AllComboFailTip.Show();
        // Replaces the earlier listener, so repeated tips do not stack up handlers.
        _btn_all_combo_fail.onClick.RemoveAllAddListener(OnClickNotAllCombo);
        _AllComboFailTip.Skip.onClick.RemoveAllAddListener(_ =>
        {
            HideAllComboFail();
            _endAllComboTips = true;
            QelEventData.UndoPropUseWay = QelEventConstant.use_way_game;
        });
    }
}
