/*
 * Checks the game clock: how it takes its time from a server reply, when it announces a new day,
 * and how it fires actions registered for a moment. The clock is not driven by the app here, so
 * Tick steps both together, frame by frame. Sync gives the server a time to answer with, resumes
 * the clock and waits for its success event.
 */
namespace Vardel.Tests;

public sealed class GameTimeSystemTests
{
    private readonly GameTimeSystem _clock = new();

    [Fact]
    public void The_servers_difference_outlasts_the_server_and_a_later_sync_mends_the_offset()
    {
        using var app = new OnlineApp(userId: "u");
        Sync(app, TimeUtils.GetTimestamp() - 5000);
        // The server is 5000 ms behind the device, so the game clock must trail by at least that.
        var lead = TimeUtils.GetTimestamp() - _clock.CurrentUTCMilliSeconds;
        var offset = CommonDataHelper.GameUtcTimeOffset;
        Assert.True(lead >= 5000);

        app.Server.Respond = _ => Reply.Status(500);
        // Past a minute the clock asks a second time and gets a 500. The difference learned from
        // the first reply has to survive it, give or take 2 ms.
        Tick(app, seconds: 61);
        app.WaitUntil(() => app.Server.Requests.Count == 2);
        _clock.Tick();
        Assert.InRange(TimeUtils.GetTimestamp() - _clock.CurrentUTCMilliSeconds, lead - 2, lead + 2);

        // A few seconds of travel keep the offset; a server that was hours off has it put right.
        Sync(app, TimeUtils.GetTimestamp() - 20_000);
        Assert.Equal(offset, CommonDataHelper.GameUtcTimeOffset);
        // Five hours are 18,000,000 ms, far more than travel could explain, so the next sync must
        // bring the offset back to within ten seconds.
        CommonDataHelper.GameUtcTimeOffset = offset + TimeSpan.FromHours(5).Ticks / TimeSpan.TicksPerMillisecond;
        Sync(app, TimeUtils.GetTimestamp());
        Assert.InRange(CommonDataHelper.GameUtcTimeOffset, offset - 10_000, offset + 10_000);
    }

    /// <summary>
    /// Besides missing, negative and malformed values, one time lies minutes after the Unix epoch
    /// and another centuries ahead.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{"utc_time":-1}""")]
    [InlineData("""{"utc_time":9000000000000000000}""")]
    [InlineData("""{"utc_time":1000000}""")]
    [InlineData("""{"utc_time":32503679999000}""")]
    [InlineData("soon")]
    public void A_reply_without_a_plausible_time_changes_nothing(string reply)
    {
        using var app = new OnlineApp(reply, "u", development: true);

        _clock.Initialize();
        app.WaitUntil(() => app.Log.Contains("Request Did Succeed"));

        Assert.False(_clock.SyncTimeSucc);
        Assert.Equal(0, CommonDataHelper.GameUtcTimeOffset);
        Assert.Equal(TimeUtils.GetTimestamp(), _clock.CurrentUTCMilliSeconds);
    }

    [Fact]
    public void Midnight_is_announced_once()
    {
        using var app = new HeadlessApp(new()
        {
            StartTime = new DateTime(2026, 3, 1, 23, 58, 30, DateTimeKind.Local).ToUniversalTime(),
        });
        DebugService.Instance.IsDebug = DebugService.Instance.IsLocalTime = true;
        TolvaClient.TolvaUserInfoCache.Instance.ReloadUser(new() { user_id = "u" });
        var days = 0;
        _clock.onStrideDay += () => days++;
        _clock.Initialize();

        // Midnight is 90 seconds after the start: none is announced at 89, one at 92, and no
        // second one at 212.
        Tick(app, seconds: 89);
        Assert.Equal(0, days);
        Tick(app, seconds: 3);
        Assert.Equal(1, days);
        Tick(app, seconds: 120);
        Assert.Equal(1, days);
    }

    [Fact]
    public void Due_actions_fire_once_latest_first_and_may_cancel_others()
    {
        using var app = new HeadlessApp();
        _clock.Initialize();
        var soon = _clock.CurrentLocalMilliSeconds + 1500;
        var fired = new List<string>();
        var cancelled = _clock.RegisterPivotalTimestampEvent(soon, () => fired.Add("cancelled"));
        _clock.RegisterPivotalTimestampEvent(soon, () => fired.Add("earlier"));
        // Actions due at the same moment run from the last registered to the first. This one
        // therefore records itself and then removes "cancelled" before its turn comes.
        _clock.RegisterPivotalTimestampEvent(soon, () => fired.Add("later")).Action +=
            () => _clock.UnregisterPivotalTimestampEvent(cancelled);

        Tick(app, seconds: 1);
        Assert.Empty(fired);
        Tick(app, seconds: 2);
        Assert.Equal(["later", "earlier"], fired);
    }

    private void Sync(OnlineApp app, long serverTime)
    {
        var synced = false;
        _clock.onGameTimeSyncSucc += () => synced = true;
        app.Server.Respond = _ => Reply.Ok($$"""{"utc_time":{{serverTime}}}""");
        _clock.OnAppPause(false);
        app.WaitUntil(() => synced);
    }

    private void Tick(HeadlessApp app, int seconds)
    {
        // Sixty frames make a second, so 89 seconds are 5340 steps.
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            app.Step();
            _clock.Tick();
        }
    }
}
