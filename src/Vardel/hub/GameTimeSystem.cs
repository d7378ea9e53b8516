using TolvaClient;

namespace Vardel;

/// <summary>
/// The game's "now": the server's clock while it can be had, otherwise the device's, corrected by the last known
/// difference between the two. Time stamps are milliseconds since 1970.
/// </summary>
public sealed class GameTimeSystem : ISystem
{
    public const float SYNC_SERVER_TIME_INTERVAL_IN_SECONDS = 60;

    private const float FirstDayCheckSeconds = 60;
    private const float DayCheckSecondsAfterMidnight = 3600;
    private const long NotSet = -1;

    /// <summary>
    /// In milliseconds: zones differ by 15 minutes at the least, and a reply's travel and the clocks' drift by far
    /// less, so a measured offset closer than this to the kept one leaves it be, and the preferences unwritten.
    /// </summary>
    private const long LargestOffsetDrift = 60_000;

    private readonly List<PivotalTimestampEvent> _pivotalEvents = [];
    private readonly List<PivotalTimestampEvent> _dueEvents = [];

    /// <summary>A UTC time stamp, and the run's real time in seconds at which it was right.</summary>
    private (long Utc, double Elapsed)? _base;

    /// <summary>How far the device's clock is ahead of the server's.</summary>
    private long _leadTime;
    private long _currentUtc = NotSet;
    private long _lastDayCheck;
    private float _sinceSync;
    private float _sinceDayCheck;
    private float _dayCheckSeconds = FirstDayCheckSeconds;
    private bool _hasSynced;

    /// <summary>Raised when the local day has changed.</summary>
    public event Action? onStrideDay;

    public event Action? onGameTimeSyncSucc;

    public long CurrentUTCMilliSeconds
    {
        get => _currentUtc < 0 || UsesLocalTime ? TimeUtils.GetTimestamp() : _currentUtc;
        set => _currentUtc = value;
    }

    public long CurrentLocalMilliSeconds => UsesLocalTime
        ? TimeUtils.GetLocalTimeMilliSeconds()
        : CurrentUTCMilliSeconds + CommonDataHelper.GameUtcTimeOffset;

    public DateTime CurrentUtcDateTime => TimeUtils.TimestampToDateTime(CurrentUTCMilliSeconds);

    public DateTime CurrentLocalDateTime => TimeUtils.TimestampToDateTime(CurrentLocalMilliSeconds);

    public bool SyncTimeSucc => UsesLocalTime || _hasSynced;

    private static bool UsesLocalTime => DebugService.Instance.IsLocalTime;

    public void Initialize() => SyncTime();

    public void SyncTime()
    {
        _base = (TimeUtils.GetTimestamp() - _leadTime, Time.RealElapsed);
        if (string.IsNullOrEmpty(TolvaUserInfoCache.Instance.CurrentUser.user_id))
        {
            return;
        }

        if (UsesLocalTime)
        {
            StartDayChecks();
        }
        else
        {
            // After a failure the base above serves until the next attempt.
            Client.SyncTime(SyncTimeSuccess, onFail: null);
        }
    }

    public void Tick()
    {
        _sinceSync += Time.Delta;
        if (_sinceSync >= SYNC_SERVER_TIME_INTERVAL_IN_SECONDS)
        {
            _sinceSync = 0;
            SyncTime();
        }

        UpdateCurrentUTCMilliSeconds();

        _sinceDayCheck += Time.Delta;
        if (_sinceDayCheck >= _dayCheckSeconds)
        {
            _sinceDayCheck = 0;
            CheckStrideDay();
        }
    }

    public void OnAppPause(bool paused)
    {
        if (!paused)
        {
            SyncTime();
        }
    }

    /// <summary>Has an action run once, when the local time reaches a time stamp.</summary>
    public PivotalTimestampEvent RegisterPivotalTimestampEvent(long pivotalTimestamp, Action? action)
    {
        var pivotal = new PivotalTimestampEvent(pivotalTimestamp);
        pivotal.Action += action;
        _pivotalEvents.Add(pivotal);
        return pivotal;
    }

    public void UnregisterPivotalTimestampEvent(PivotalTimestampEvent pivotal) => _pivotalEvents.Remove(pivotal);

    private void SyncTimeSuccess(SyncTimeAPIOutput output)
    {
        // A kept offset that a server set wrong, or a device since moved to another zone, gives way to the true one.
        var offset = TimeUtils.GetLocalTimeMilliSeconds() - output.utc_time;
        if (CommonDataHelper.GameUtcTimeOffset == 0
            || Math.Abs(offset - CommonDataHelper.GameUtcTimeOffset) > LargestOffsetDrift)
        {
            CommonDataHelper.GameUtcTimeOffset = offset;
        }

        _base = (output.utc_time, Time.RealElapsed);
        _leadTime = TimeUtils.GetTimestamp() - output.utc_time;
        UpdateCurrentUTCMilliSeconds();
        StartDayChecks();
        onGameTimeSyncSucc?.Invoke();
        _hasSynced = true;
    }

    private void UpdateCurrentUTCMilliSeconds()
    {
        if (_base is var (utc, elapsed))
        {
            _currentUtc = utc + (long)((float)(Time.RealElapsed - elapsed) * TimeSpan.MillisecondsPerSecond);
            FireDueEvents(CurrentLocalMilliSeconds);
        }
    }

    private void FireDueEvents(long localNow)
    {
        // An action may register or unregister others, so the walk is over a copy.
        _dueEvents.Clear();
        _dueEvents.AddRange(_pivotalEvents);
        for (var index = _dueEvents.Count - 1; index >= 0; index--)
        {
            var pivotal = _dueEvents[index];
            if (pivotal.PivotalTimestamp <= localNow && _pivotalEvents.Remove(pivotal))
            {
                pivotal.InvokeAction();
            }
        }
    }

    private void StartDayChecks()
    {
        if (_lastDayCheck == 0)
        {
            _lastDayCheck = CurrentLocalMilliSeconds;
        }
    }

    private void CheckStrideDay()
    {
        if (_lastDayCheck == 0)
        {
            return;
        }

        var now = CurrentLocalMilliSeconds;
        var sameDay = TimeUtils.IsSameDay(_lastDayCheck, now);
        _lastDayCheck = now;
        if (!sameDay)
        {
            _dayCheckSeconds = DayCheckSecondsAfterMidnight;
            onStrideDay?.Invoke();
        }
        else if (TimeUtils.GetDaySurplusTime(now).TotalSeconds < _dayCheckSeconds)
        {
            _dayCheckSeconds /= 2;
        }
    }

    /// <summary>A one-off action at a local time.</summary>
    public sealed class PivotalTimestampEvent(long pivotalTimestamp)
    {
        public event Action? Action;

        public long PivotalTimestamp { get; } = pivotalTimestamp;

        public void InvokeAction() => Action?.Invoke();
    }
}
