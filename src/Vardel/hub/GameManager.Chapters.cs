namespace Vardel;

// The chest at the end of each chapter, and the prize wheel. Each routine lasts until its last dialog has closed.
public sealed partial class GameManager
{
    /// <summary>The level after which the chapter's chest stands.</summary>
    public int GetBoxEndLevelId(int chapterId) =>
        GameSetting.Instance.ChapterRewardConfig.GetChapterRewardInfo(chapterId).EndLevelId;

    public bool IsBoxAtNext(int curLevelId) =>
        InfoOf(curLevelId) is { Chapter: > 0 } level && curLevelId == GetBoxEndLevelId(level.Chapter);

    public bool IsBoxClaimed(int chapterId) => Archive.GetChapterArchiveInfo(chapterId).HasClaimBoxReward;

    public bool IsLevelStarFull(int levelId) => Archive.GetLevelArchiveInfo(levelId).StarNum >= LevelConfig.FullStars;

    public bool GetNotFullStarLevelId(int chapterId, out int levelId) =>
        Archive.GetNotFullStarLevelId(chapterId, out levelId);

    public bool GetNotAllComboLevelId(int chapterId, out int levelId) =>
        Archive.GetNotAllComboLevelId(chapterId, out levelId);

    public bool IsBoxHighest(int chapterId)
    {
        var chest = ChapterChest.Of(chapterId);
        return chest.Tier >= chest.Table.ChestKeyInfos.Length - 1;
    }

    public bool IsBoxCanClaim(int chapterId) => ChapterChest.Of(chapterId).Tier >= 0;

    public IEnumerator TryUpgradeChestBox(EndLevelStateData data)
    {
        yield return GameMapDialog.PlayBoxSwitchAni(data);
        GameMapDialog.RefreshBox();
        yield return ShowUntilClosed(DialogID.DialogID_ChapterChestBoxUpgradeDialog, data);
    }

    public IEnumerator TryEnterChestBoxAsync(EndLevelStateData data) =>
        ShowUntilClosed(DialogID.DialogID_ChapterChestBoxDialog, data);

    /// <summary>Offers the chest. A player who declines it is led to a level that lacks its crown.</summary>
    public IEnumerator TryOpenChestBox(EndLevelStateData data)
    {
        yield return TryEnterChestBoxAsync(data);
        if (data.boxClaimState != ChapterBoxState.CANCEL)
        {
            yield return TryClaimChestBoxAsync(data);
        }
        else if (GetNotAllComboLevelId(data.chapterId, out var levelId))
        {
            _nextLevelInfo = InfoOf(levelId);
        }
    }

    public IEnumerator TryClaimChestBoxAsync(EndLevelStateData data) =>
        ShowUntilClosed(DialogID.DialogID_ChapterChestBoxClaimDialog, data.chapterId);

    public IEnumerator CheckTurntableAsync(int chapterId)
    {
        var wheel = TurntableDialog.Open(chapterId);
        yield return Wait.Until(() => wheel.IsClosed);
    }

    private static IEnumerator ShowUntilClosed(DialogID dialogId, object userData)
    {
        var dialog = UIManager.Instance.CreateDialog(dialogId, userData).Require<DialogBase>();
        yield return Wait.Until(() => dialog.IsClosed);
    }

    /// <summary>Returns to the wheel or the chest that the last run ended in. A level is not returned to.</summary>
    private void RestoreOldGameState()
    {
        var record = UserDataSystem.UserData.GameStateRecordData;
        if (Archive.CheckCanClaimChapterTurntableReward())
        {
            TurntableDialog.Open(
                record.IsInTurntable ? record.CurTurntableChapterId : InfoOf(Archive.HighestPassedLevelId)!.Chapter);
        }
        else if (record.IsInChest && HasChest(record.CurChestChapterId) && !IsBoxClaimed(record.CurChestChapterId))
        {
            UIManager.Instance.ShowDialogSync(DialogID.DialogID_ChapterChestBoxClaimDialog, record.CurChestChapterId);
        }

        // A save may come from a version with more chapters.
        static bool HasChest(int chapterId) =>
            GameSetting.Instance.ChapterChestRewardConfig.ChestRewardInfoDic.ContainsKey(chapterId);
    }
}
