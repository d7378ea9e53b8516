/*
 * Tests the rules for interstitial adverts: when a request is met, what is reported, and how the
 * game is released afterwards. Start launches a game with scripted adverts and a player who has
 * just reached the unlock level, and Watch plays one showing from display to close. The scripted
 * SDK raises its callbacks on command, and the game handles them when it next steps. AdEvents then
 * reads back the events that carry a place, from either of two sinks.
 */
using TolvaClient;

namespace Vardel.Tests;

public sealed class InterstitialPolicyTests
{
    private const int UnlockLevel = 5;

    private readonly ScriptedAds _ads = new();

    /// <summary>
    /// Read afresh at each use, so no test holds on to an instance from before its game started.
    /// </summary>
    private static AdRewardManager Policy => AdRewardManager.Instance;

    [Fact]
    public void An_advert_is_reported_from_request_to_close_and_shuts_out_other_requests()
    {
        using var game = Start();
        var ends = new List<(bool Shown, bool StillShowing)>();
        // Also notes whether the advert still counts as showing. Subscribers are told before that
        // flag is cleared, so the expected pair is true and true.
        Policy.OnInterstitialAdEnd += shown => ends.Add((shown, Policy.IsShowingAd));

        Policy.ShowInterstitialAds(7, AdPlace.Victory);
        // This request comes while the first advert is still up. It must neither reach the SDK nor
        // write an event, so level 8 is absent from the list below.
        Policy.ShowInterstitialAds(8, AdPlace.Quit);
        Watch(game);

        Assert.Equal([("our_unit", "succ_game")], _ads.Shown);
        Assert.Equal([(true, true)], ends);
        Assert.False(Policy.IsShowingAd);
        // The behavior sink's four events come first, then the two of the analytics sink, which
        // carry no level. The space added to each line matches the one that separates the last
        // quote from the closing quotes of the raw strings.
        Assert.Equal(
            [
                """should_show_ads level_id=7 ad_type="interstitial" is_protect_period=false place="succ_game" """,
                """call_interstitial level_id=7 place="succ_game" """,
                """show_interstitial level_id=7 place="succ_game" ad_platform="some_network" show_times=1 """,
                """complete_interstitial level_id=7 place="succ_game" ad_platform="some_network" """,
                """show_interstitial place="succ_game" """,
                """complete_interstitial place="succ_game" """,
            ],
            AdEvents(game).Concat(AdEvents(game, "analytics")).Select(line => $"{line} "));
    }

    /// <summary>
    /// The first row is one level short of the unlock, the second has the level but no advert
    /// loaded. Both still write should_show_ads and log their reason.
    /// </summary>
    [Theory]
    [InlineData(UnlockLevel - 1, true, "[ShowInterstitialAds] lock")]
    [InlineData(UnlockLevel, false, "CanShowInterstitialAd False")]
    public void A_request_that_cannot_be_met_is_only_reported(int passedLevel, bool ready, string reason)
    {
        using var game = Start();
        UserData.Current.LevelArchiveData.HighestPassedLevelId = passedLevel;
        _ads.Ready = ready;

        Policy.ShowInterstitialAds(1, AdPlace.Defeat);

        Assert.False(Policy.IsShowingAd);
        Assert.Equal("should_show_ads", Assert.Single(AdEvents(game)).Name);
        Assert.True(game.Log.Contains(reason));
    }

    /// <summary>
    /// The bound is inclusive: 59,999 ms after the close is still protected and 60,000 ms is not. A
    /// clock set back by an hour keeps the protection, and a period of 0 gives none. The largest
    /// int must not overflow when seconds become milliseconds, or the period would seem to be over.
    /// </summary>
    [Theory]
    [InlineData(60, 59_999, false)]
    [InlineData(60, 60_000, true)]
    [InlineData(60, -3_600_000, false)]
    [InlineData(0, 0, true)]
    [InlineData(int.MaxValue, 60_000, false)]
    public void The_protection_period_runs_from_the_close(int periodSeconds, int millisecondsLater, bool showsAgain)
    {
        using var game = Start();
        Policy.ShowInterstitialAds(1, AdPlace.Victory);
        // Two minutes pass between the request and the close. If the period ran from the request,
        // the 59,999 ms row would already be free.
        game.UtcNow += TimeSpan.FromMinutes(2);
        Watch(game);
        TolvaConfigCache.Instance.RemoteConfig.misc_config.interstitial_protect_time = periodSeconds;
        game.UtcNow += TimeSpan.FromMilliseconds(millisecondsLater);

        // Asked before the second request, because an advert that is showing would change the
        // answer.
        Assert.Equal(showsAgain, Policy.CheckCurrentCanShowShowInterstitialAds());
        Policy.ShowInterstitialAds(2, AdPlace.Victory);

        Assert.Equal(showsAgain, Policy.IsShowingAd);
        // The event is written for refused requests as well, so the last one belongs to the second
        // request in every row.
        var request = AdEvents(game).Last(line => line.Name == "should_show_ads");
        Assert.Equal(!showsAgain, request["is_protect_period"].GetBoolean());
    }

    [Fact]
    public void A_failed_advert_releases_the_game_and_starts_no_protection()
    {
        using var game = Start();
        var ends = new List<bool>();
        Policy.OnInterstitialAdEnd += ends.Add;
        Policy.ShowInterstitialAds(1, AdPlace.Restart);

        _ads.Fail();
        game.Step();
        // Repeated at once with the clock untouched. Two showings prove that the failure left
        // neither the showing flag nor a protection period behind.
        Policy.ShowInterstitialAds(1, AdPlace.Restart);

        Assert.Equal([false], ends);
        Assert.Equal(2, _ads.Shown.Count);
    }

    [Fact]
    public void An_advert_that_the_sdk_refuses_ends_at_once_as_failed()
    {
        using var game = Start();
        var ends = new List<bool>();
        Policy.OnInterstitialAdEnd += ends.Add;
        _ads.Refuses = true;

        // No frame is stepped after this call, so the refusal has to be handled inside it: flag
        // cleared, subscribers told and the error logged.
        Policy.ShowInterstitialAds(1, AdPlace.Quit);

        Assert.False(Policy.IsShowingAd);
        Assert.Equal([false], ends);
        Assert.Equal("The SDK is not started.", Assert.Single(game.Log.Errors).Message);
    }

    [Fact]
    public void A_close_releases_the_game_even_with_no_details_and_a_failing_subscriber()
    {
        using var game = Start();
        Policy.OnInterstitialAdEnd += _ => throw new InvalidOperationException("broken subscriber");
        Policy.ShowInterstitialAds(1, AdPlace.Victory);

        // A close without advert details must still finish the whole sequence. The throwing
        // subscriber is logged and stops neither the release, the protection nor the completion
        // event.
        _ads.Close(ad: null);
        game.Step();

        Assert.False(Policy.IsShowingAd);
        Assert.True(Policy.IsInInterstitialProtectTime());
        Assert.Equal("complete_interstitial", AdEvents(game).Last().Name);
        Assert.Equal("broken subscriber", Assert.Single(game.Log.Errors).Message);
    }

    [Fact]
    public void A_restart_keeps_the_count_of_adverts_but_not_the_protection()
    {
        using var folder = new TemporaryFolder();
        // Both rounds use one data folder, and each game is disposed before the next starts. The
        // second show_times is 2, so the count is stored. The second advert also displays at once,
        // so the protection isn't carried over.
        foreach (var count in new[] { 1, 2 })
        {
            using var game = Start(folder.Path);
            Policy.ShowInterstitialAds(1, AdPlace.Victory);
            Watch(game);

            Assert.Equal(count, AdEvents(game).Last(line => line.Name == "show_interstitial")["show_times"].GetInt32());
        }
    }

    [Fact]
    public void A_pause_under_an_advert_is_not_the_player_leaving()
    {
        using var game = Start();
        Policy.ShowInterstitialAds(1, AdPlace.Victory);
        // Taken once the advert has been requested, so the request's own events don't count as a
        // change.
        var before = (game.Events().Count, CommonDataHelper.LastLaunchTime);
        game.Run(1);

        game.App.SetPaused(true);
        game.App.SetPaused(false);

        Assert.Equal(before, (game.Events().Count, CommonDataHelper.LastLaunchTime));
    }

    /// <summary>
    /// The loading page is reported in both cases, but the cover goes up only when an advert is
    /// ready. It then stays until the close has been handled.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_restart_is_covered_for_exactly_as_long_as_its_advert(bool ready)
    {
        using var game = Start();
        _ads.Ready = ready;
        static bool IsCovered() => UIManager.Instance.GetDialog<AdsLoadingDialog>() is not null;

        game.Manager.StartRoutine(RestartAdvert.Show(3));

        Assert.Equal(ready, IsCovered());
        Assert.Equal("show_loading_ad_page level_id=3 place=\"restart_game\"", AdEvents(game).First().ToString());
        if (ready)
        {
            Watch(game);
            Assert.False(IsCovered());
        }
    }

    private static IEnumerable<TrackedEvent> AdEvents(HeadlessGame game, string sink = "behavior") =>
        TrackedEvent.ReadAll(game.DataFolder, sink).Where(line => line.Keys.Contains("place"));

    /// <summary>
    /// Passing a folder lets two games share saved data. The passed level is set to the unlock
    /// bound itself, the lowest value at which adverts are allowed.
    /// </summary>
    private HeadlessGame Start(string? dataFolder = null)
    {
        var game = HeadlessGame.Started(new()
        {
            DataFolder = dataFolder,
            Settings = settings => settings with { InterstitialAdUnitId = "our_unit" },
            Prepare = _ads.Install,
        });
        UserData.Current.LevelArchiveData.HighestPassedLevelId = UnlockLevel;
        return game;
    }

    /// <summary>
    /// Needs a request that was accepted beforehand. The step after each callback lets the game
    /// handle it, and the check between them fails early if no advert was showing.
    /// </summary>
    private void Watch(HeadlessGame game)
    {
        _ads.Display();
        game.Step();
        Assert.True(Policy.IsShowingAd);
        _ads.Close(ScriptedAds.Ad);
        game.Step();
    }
}
