/*
 * Reports launches, loading and trips to the background, and counts the minutes played.
 * LastLaunchTime links the reports: it is stamped at start and on each reported pause, and the
 * next launch report measures the absence from it.
 */
namespace Vardel;

// When the player comes and goes, and how long they stay.
public sealed partial class GameManager
{
    private const float SecondsPerMinute = 60;

    /// <summary>
    /// Seconds played towards the next full minute.
    /// </summary>
    private float _saveTotalGameTimeIntervalTime;

    public QelEventData QelEventData => UserDataSystem.UserData.QelEventData;

    private static void ReportAppLaunch(string from)
    {
        var last = CommonDataHelper.LastLaunchTime;
        // Whole seconds: 90,500 ms away gives 90. A stamp of 0 means none is kept and counts as no
        // absence.
        var secondsAway = last == 0 ? 0 : (TimeUtils.GetTimestamp() - last) / TimeSpan.MillisecondsPerSecond;
        QelEventTrackHelper.Get(QelEventNameConstant.app_launch)
            .AppLaunch(from, secondsAway)
            .WithCompetitiveProduct()
            .Send();
    }

    private static void ReportStart()
    {
        ReportAppLaunch("origin");
        // Stamped after the report, which still needs the previous run's value.
        CommonDataHelper.LastLaunchTime = TimeUtils.GetTimestamp();
    }

    private void ReportLoaded() =>
        QelEventTrackHelper.Get(QelEventNameConstant.success_loading)
            .SuccessLoading(TimeUtils.GetTimestamp() - AppLaunchTime)
            .Send();

    private void ReportPause(bool paused)
    {
        // An advert that covers the game pauses it, but the player has not left.
        if (AdRewardManager.Instance.IsShowingAd)
        {
            return;
        }

        if (paused)
        {
            QelEventGameStateBackground();
            CommonDataHelper.LastLaunchTime = TimeUtils.GetTimestamp();
        }
        else
        {
            // Restarts the session's clock, so the time in the background is not part of it.
            AppLaunchTime = TimeUtils.GetTimestamp();
            ReportAppLaunch("background");
        }
    }

    private void CountPlayedMinutes()
    {
        _saveTotalGameTimeIntervalTime += Time.Delta;
        if (_saveTotalGameTimeIntervalTime >= SecondsPerMinute)
        {
            // Subtracting keeps the overshoot: 60.02 leaves 0.02 for the next minute, where a
            // reset to 0 would lose it.
            _saveTotalGameTimeIntervalTime -= SecondsPerMinute;
            QelEventData.TotalGameTimeMinute++;
        }
    }
}
