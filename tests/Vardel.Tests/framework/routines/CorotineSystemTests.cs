/*
 * Checks the queue that runs routines one after another and the binder component that delays
 * callbacks. Both depend on a node in the main scene and on app frames, so the app field must be
 * set up before the binder field. Routines and callbacks write to a shared trace, whose order and
 * frame numbers are then compared.
 */
namespace Vardel.Tests;

public sealed class CorotineSystemTests : IDisposable
{
    private readonly HeadlessApp _app = new();
    private readonly CorotineSystemBinder _binder = Scene.Main.Add(new Node("Owner")).Add<CorotineSystemBinder>();
    private readonly List<string> _trace = [];

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Routines_run_one_at_a_time_a_frame_apart_even_after_one_throws()
    {
        var system = new CorotineSystem(_binder);
        system.Initialize();
        system.AddIEnumerator(Job("a", frames: 2));
        // A null entry is accepted and does not stop the queue: a ends in frame 3, frame 4 passes,
        // and b starts in 5.
        system.AddIEnumerator(null);
        system.AddIEnumerator(Job("b", frames: 1, fails: true));
        system.AddIEnumerator(Job("c", frames: 0));
        Assert.Empty(_trace);

        _app.RunUntil(() => !system.HasTaskRunning);

        // After its one wait b throws in frame 6, and c still starts in 7. Having no waits, c ends
        // in the same frame.
        Assert.Equal(["a from 1", "a to 3", "b from 5", "c from 7", "c to 7"], _trace);
        Assert.Equal("b failed", Assert.Single(_app.Log.Errors).Message);
    }

    [Fact]
    public void The_binder_calls_back_after_the_wait_unless_its_node_has_gone()
    {
        // The task runs at once, but even a wait of 0 puts the callback off to the next frame.
        _binder.Execute(() => _trace.Add("task"), 0, () => _trace.Add("done"));
        _binder.Execute(() => { }, 1, () => _trace.Add("too late"));
        Assert.Equal(["task"], _trace);

        _app.Step();
        // Switching the node off is enough to cancel the pending callback; the two seconds run
        // past its wait of one.
        _binder.Node.Active = false;
        _app.Run(2);

        Assert.Equal(["task", "done"], _trace);
    }

    private IEnumerator Job(string name, int frames, bool fails = false)
    {
        // An iterator's body starts at its first step, so this records when the routine began and
        // not when it was queued.
        _trace.Add($"{name} from {Time.Frame}");
        for (var frame = 0; frame < frames; frame++)
        {
            yield return null;
        }

        // The throw happens while the argument is evaluated, so a failing job adds no closing
        // entry.
        _trace.Add(fails ? throw new InvalidOperationException($"{name} failed") : $"{name} to {Time.Frame}");
    }
}
