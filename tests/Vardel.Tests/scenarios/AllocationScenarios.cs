namespace Vardel.Tests;

public sealed class AllocationScenarios
{
    /// <summary>Enough collections that a count which could take one for bytes taken would do so.</summary>
    private const int ForeignCollections = 20;

    /// <summary>Objects that the other thread makes between two of the collections that it asks for.</summary>
    private const int LitterPerCollection = 20_000;

    private const int LargestLitterBytes = 4000;

    /// <summary>The length of each counted spell of work, which takes nothing from the heap.</summary>
    private const int SpinTurns = 10_000;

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

    // These tests count in a process shared with others, which collect while they count. A collection in the
    // background could add to this thread's count the unused rest of its allocation buffer, up to 8 KB at a time.
    [Fact]
    public void Work_that_takes_nothing_reads_as_nothing_while_another_thread_makes_litter_and_collects()
    {
        var start = GC.CollectionCount(2);
        var littering = true;
        var litterer = new Thread(() =>
        {
            var litter = new object[LitterPerCollection];
            for (var made = 1; Volatile.Read(ref littering); made++)
            {
                litter[made % LitterPerCollection] = new byte[made % LargestLitterBytes];
                if (made % LitterPerCollection == 0)
                {
                    GC.Collect(2, GCCollectionMode.Forced, blocking: false);
                }
            }
        });
        litterer.Start();

        var read = new List<long>();
        while (GC.CollectionCount(2) - start < ForeignCollections)
        {
            // A part-used buffer, as a frame leaves it.
            GC.KeepAlive(new object());
            read.Add(Allocations.Of(static () => Thread.SpinWait(SpinTurns)));
        }

        Volatile.Write(ref littering, false);
        litterer.Join();
        Assert.All(read, bytes => Assert.Equal(0, bytes));
    }

    private long BytesOver(Action play)
    {
        _bytes = 0;
        play();
        return _bytes;
    }
}
