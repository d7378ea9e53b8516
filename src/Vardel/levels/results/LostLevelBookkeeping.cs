namespace Vardel;

/// <summary>The bookkeeping for a play of the current level that is lost or given up.</summary>
internal static class LostLevelBookkeeping
{
    /// <summary>Counts the play as settled and, outside the tutorial, as failed, and saves that at once.</summary>
    public static void Book()
    {
        var (archive, events) = (UserData.Current.LevelArchiveData, UserData.Current.QelEventData);
        archive.SettlementLevel(events.CurLevelId);
        if (events.CurLevelId != Constants.GUIDE_LEVEL_ID)
        {
            archive.FailLevel(events.CurLevelId);
            events.FailLevel();
        }

        GameManager.Instance.UserDataSystem.SaveUserData();
    }

    public static void ReportToAnalytics() => GameManager.Instance.CountForLevel(UmengEventConstant.fail_game);
}
