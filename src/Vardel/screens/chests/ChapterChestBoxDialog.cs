/*
 * Shows a chapter's crowns, picks and chest, and lets the player open the chest or replay for more
 * crowns. OnInit accepts a chapter id or a level's summary, and whether _data is null afterwards
 * decides what both buttons do. Without a summary they start the replay or show the claim dialog
 * themselves; with one they set its boxClaimState and leave the rest to whoever holds it. Either
 * way the dialog closes.
 */
using Vardel.Utils;

namespace Vardel;

/// <summary>
/// The chest of a finished chapter: open it now, or go back for more crowns. Opened with a chapter id it acts on the
/// choice; opened with an <see cref="EndLevelStateData"/> it only records the choice there.
/// </summary>
public sealed partial class ChapterChestBoxDialog() : DialogBase(DialogID.DialogID_ChapterChestBoxDialog)
{
    private int _chapterId;
    /// <summary>
    /// Null when the dialog was opened with a chapter id.
    /// </summary>
    private EndLevelStateData? _data;

    public required UIButtonPro CloseButton { get; init; }

    public required UIButtonPro BeginButton { get; init; }

    public required Image ChestImage { get; init; }

    public required Text PrizeInfoText { get; init; }

    public required Text StarInfoText { get; init; }

    /// <summary>Opens this dialog, or the preview while the chapter's last level has not been passed.</summary>
    public static void OpenChapterChestBox(int chapterId)
    {
        // Passing the last level itself is enough: if that is level 20, a highest passed level of
        // 19 gives the preview and 20 gives this dialog.
        var passed = UserData.Current.LevelArchiveData.HighestPassedLevelId;
        var dialog = passed < GameManager.Instance.GetBoxEndLevelId(chapterId)
            ? DialogID.DialogID_ChapterChestBoxPreviewDialog
            : DialogID.DialogID_ChapterChestBoxDialog;
        UIManager.Instance.ShowDialogSync(dialog, chapterId);
    }

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        // Throws if the argument is neither a chapter id nor a summary, or if the chapter has no
        // chest.
        var chest = ChapterChest.OfArgument(userData);
        (_chapterId, _data) = (chest.ChapterId, userData as EndLevelStateData);
        StarInfoText.Value = $"{chest.Crowns}";
        PrizeInfoText.Value = $"Pick {chest.Picks} prizes";
        // Look counts from 0 and the sprite names from 1, so the highest look, 4, asks for picture
        // 5.
        ChestImage.Sprite = AssetUtil.LoadSprite(AssetUtil.GetBoxSpriteName(chest.Look + 1));
        CloseButton.onClick.RemoveAllAddListener((_, _) => OnReplayButtonClicked());
        BeginButton.onClick.RemoveAllAddListener((_, _) => OnStartButtonClicked());
        UserData.Current.GameStateRecordData.SaveCurChestChapterId(_chapterId);
    }

    public void OnReplayButtonClicked()
    {
        // Does nothing when _data is null.
        _data?.boxClaimState = ChapterBoxState.CANCEL;
        if (_data is null)
        {
            // Set before the replay is started, so that the start way is already in place when the
            // level begins.
            UserData.Current.QelEventData.LevelStartWay = QelEventConstant.StartWay_Box;
            GameManager.Instance.ReplayChapterLevel(_chapterId);
        }

        Close();
    }

    public void OnStartButtonClicked()
    {
        _data?.boxClaimState = ChapterBoxState.READY;
        if (_data is null)
        {
            // Passes on the id alone; the claim dialog reads the crowns and the picks again for
            // itself.
            UIManager.Instance.ShowDialogSync(DialogID.DialogID_ChapterChestBoxClaimDialog, _chapterId);
        }

        Close();
    }

    private IEnumerator ReplayTask()
    {
        var levelId = GameSetting.Instance.ChapterRewardConfig.GetChapterRewardInfo(_chapterId).BeginLevelId;
        var level = GameSetting.Instance.LevelInfoConfig.GetLevelInfo(levelId);
        UIManager.Instance.ShowDialogSync(DialogID.DialogID_EnterLevelDialog, level);
        GameManager.Instance.GameMapDialog.FocusLevel(levelId);
        yield return null;
    }

    private IEnumerator OpenChestTask()
    {
        yield return null;
    }
}
