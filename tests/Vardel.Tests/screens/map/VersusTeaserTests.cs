/*
 * Checks when the map shows the versus-mode teaser. One test sets the switch, the seen notice and
 * the passed level directly and refreshes the map. The other plays the whole path: a server reply
 * turns the feature on, a win brings up the notice, and closing it leaves the teaser running on
 * the map.
 */
using TolvaClient;

namespace Vardel.Tests;

public sealed class VersusTeaserTests
{
    /// <summary>
    /// All three conditions must hold. With the switch on and the notice seen, 9 passed levels
    /// still show the teaser and 10 hide it.
    /// </summary>
    [Theory]
    [InlineData(true, true, 9, true)]
    [InlineData(true, true, 10, false)]
    [InlineData(true, false, 4, false)]
    [InlineData(false, true, 4, false)]
    public void The_teaser_shows_after_its_notice_until_level_ten(
        bool switchedOn, bool noticeSeen, int passed, bool shown)
    {
        using var game = TestGame.OnMap(passed, save => save.GuideData.PvpReachGuidePassed = noticeSeen);
        TolvaConfigCache.Instance.RemoteConfig.switchers_config.versus_mode_preview.enable = switchedOn;

        game.Map.Refresh(false);

        Assert.Equal(shown, game.Map.PvpEventBtn.IsRunning);
    }

    [Fact]
    public void Switched_on_by_the_server_the_notice_follows_a_win_and_leaves_the_teaser()
    {
        using var server = new LoopbackServer(_ => Reply.Ok("""
            {"user":{"user_id":"u"},"utc_time":2000000000000,
            "remote_config":{"switchers_config":{"versus_mode_preview":{"enable":true}}}}
            """));
        using var game = TestGame.InLevel(
            Layouts.OneEasyPot.WithId(2),
            arrange: save => save.GuideData.PvpReachGuidePassed = false,
            options: new HeadlessOptions { Settings = all => all with { ProductionDomain = server.Url } });
        // The switch arrives in the same reply as the server time, so a successful time sync shows
        // that the reply is in.
        game.WaitUntil(() => game.Manager.GameTimeSystem.SyncTimeSucc);
        var teaser = game.Map.PvpEventBtn;

        game.ClearTable();
        game.Tap<LevelAccountDialog>("Next");
        var notice = game.WaitFor<InGameGuideDialog_PvpReach>();
        game.Run(3);
        Assert.False(teaser.IsRunning);
        game.Tap(notice._button);
        game.Tap<EnterLevelDialog>("Close");
        game.Tap(teaser.ItemButton);
        game.Run(1);

        // Winning level 2 gives 2 of 10, hence the 0.2 fill below. The tap starts the tip, which
        // must later stop without another tap.
        Assert.Equal(("2/10", true), (teaser.ProgressTxt.Value, teaser.UseTipContent.IsRunning));
        Assert.Equal(0.2f, teaser.Progress.fill.FillAmount, 0.001f);
        game.RunUntil(() => !teaser.UseTipContent.IsRunning);
    }
}
