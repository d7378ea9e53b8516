namespace Vardel.Tests;

public sealed class StartUpTests
{
    /// <summary>
    /// The loading bar's run to its end once the game has loaded, with a few frames to spare; a fade of the map's
    /// first volume behind the loading screen would take longer than this on its own.
    /// </summary>
    private const float LastRunSeconds = 0.45f;

    [Fact]
    public void A_returning_player_s_map_takes_input_as_soon_as_the_loading_bar_has_run_out()
    {
        using var game = TestGame.OnMap(levelsPassed: 50);

        Assert.True(game.IsOnMap);
        Assert.False(game.Manager.Loading.Active);
        Assert.InRange(Time.Frame * game.Options.FrameSeconds, 0, LastRunSeconds);
    }
}
