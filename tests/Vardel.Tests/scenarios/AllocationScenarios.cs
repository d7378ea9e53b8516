namespace Vardel.Tests;

public sealed class AllocationScenarios
{
    private long _bytes;

    /// <summary>A run that counts what its frames, drawing included, take from the heap.</summary>
    private HeadlessOptions Counted => new()
    {
        Renderer = new BlindRenderer(),
        Audio = new SilentAudio(),
        RunFrame = (app, seconds) =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            app.RunFrame(seconds);
            app.Draw();
            _bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        },
    };

    [Fact]
    public void Aiming_and_rolling_balls_are_drawn_and_heard_without_taking_from_the_heap()
    {
        using var game = TestGame.InLevel(Layouts.TwoEasyPots, hearts: 9, options: Counted);

        // The first round fills the pools.
        Assert.Equal(0, Enumerable.Range(0, 3).Min(_ => PlayRound()));

        long PlayRound()
        {
            game.WaitForTurn();
            game.Run(seconds: 4);
            game.Press(game.ScreenPointOf(new(-60, 30)));
            game.MoveTo(game.ScreenPointOf(new(-60, 20)), frames: 10);
            var aiming = BytesOver(() => game.MoveTo(game.ScreenPointOf(new(-60, -30)), frames: 200));
            game.Release();

            var start = game.CueBall.Node.Position;
            game.Strike(yaw: 0, power: 1);
            game.RunUntil(() => game.CueBall.Node.Position != start);
            var rolling = BytesOver(() => game.Run(seconds: 1.5f));
            Assert.True(game.Manager.InPlay);
            return aiming + rolling;
        }
    }

    [Fact]
    public void Swiping_the_map_to_and_fro_takes_nothing_from_the_heap_once_its_nodes_have_shown()
    {
        using var game = MapPlay.WithLevels(120, passed: 19, options: Counted);
        var ground = new Vector2(Screen.Width / 2, 300);
        var hits = new List<Node>();
        UiEvents.Current.RaycastAll(ground, hits);
        Assert.Null(UiEvents.FindHandler<IPressHandler>(hits[0]));
        var reach = new Vector2(300, 0);

        // The first swipe lays out the numbers of the nodes that come into view.
        var swipes = Enumerable.Range(0, 4).Select(_ => BytesOver(() =>
        {
            game.Drag(ground, ground - reach, frames: 20);
            game.Run(seconds: 1);
            game.Drag(ground - reach, ground, frames: 20);
            game.Run(seconds: 1);
        })).ToList();

        Assert.True(swipes[0] > 0);
        Assert.Equal([0, 0, 0], swipes[1..]);
    }

    private long BytesOver(Action play)
    {
        _bytes = 0;
        play();
        return _bytes;
    }
}
