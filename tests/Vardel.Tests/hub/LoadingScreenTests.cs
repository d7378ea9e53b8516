namespace Vardel.Tests;

public sealed class LoadingScreenTests
{
    /// <summary>The game's bound on the wait, in frames of the headless run.</summary>
    private const int BoundFrames = 60;

    /// <summary>
    /// The first level is built behind the loading screen, which stays up while the pictures under it are decoded,
    /// and only so long.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(5, 5)]
    [InlineData(int.MaxValue, BoundFrames)]
    public void The_loading_screen_comes_down_over_the_tutorial_once_its_pictures_are_decoded(
        int decodingFrames, int framesCovered)
    {
        var renderer = new SlowDecoder { FramesLeft = decodingFrames };
        var covered = 0;
        using var game = TestGame.Launch(new HeadlessOptions
        {
            Renderer = renderer,
            RunFrame = (app, seconds) =>
            {
                app.RunFrame(seconds);
                if (GameManager.Existing is { IsLevelOpen: true, Loading.Active: true })
                {
                    covered++;
                    renderer.FramesLeft--;
                }
            },
        });

        Assert.Equal(Constants.GUIDE_LEVEL_ID, game.Manager.CurLevelId);
        Assert.False(game.Manager.Loading.Active);
        Assert.InRange(covered, framesCovered, framesCovered + 1);
    }

    /// <summary>
    /// The map is start-up's last step, so the bar dashes to its end while the map is built, and the map comes out
    /// once both are done.
    /// </summary>
    [Fact]
    public void The_loading_bar_dashes_while_the_map_is_built_and_the_map_waits_for_its_end()
    {
        float? markerWhenMapBuilt = null;
        float? barWhenReady = null;
        using var game = TestGame.OnMap(levelsPassed: 3, options: new HeadlessOptions
        {
            RunFrame = (app, seconds) =>
            {
                app.RunFrame(seconds);
                if (GameManager.Existing is { } manager)
                {
                    // The bar's marker fades only in the dash.
                    markerWhenMapBuilt ??= manager.GameMapDialog is { IsContentInited: true }
                        ? manager.LoadingBar.progressIndicatorVisual.Alpha
                        : null;
                    barWhenReady ??= manager.IsReady ? manager.LoadingBar.progress : null;
                }
            },
        });

        Assert.InRange(markerWhenMapBuilt!.Value, 0, 0.99f);
        Assert.Equal(1, barWhenReady);
    }

    private sealed class SlowDecoder : WatchingRenderer, IRenderer
    {
        public int FramesLeft { get; set; }

        public bool IsDecoding => FramesLeft > 0;
    }
}
