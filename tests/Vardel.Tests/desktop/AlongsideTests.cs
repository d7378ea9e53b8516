using Vardel.Desktop;

namespace Vardel.Tests;

/// <summary>
/// The scene is built on another thread while the window opens, and start-up goes on once both are done.
/// </summary>
public sealed class AlongsideTests
{
    /// <summary>Time enough for a thread to start on a loaded machine, and not so long as to stall a failure.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private static readonly AsyncLocal<string> Run = new();

    [Fact]
    public void The_work_runs_while_the_thing_is_made_in_the_callers_run_and_comes_back_to_the_callers_thread()
    {
        var caller = new RecordingContext();
        using var meeting = new Barrier(2);
        var seen = (false, "", (SynchronizationContext?)null);
        var previous = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(caller);
        Run.Value = "this run";
        try
        {
            // Each side waits for the other to be under way: done one after the other, neither would meet the other.
            using var made = Alongside.Run(
                () => seen = (meeting.SignalAndWait(Patience), Run.Value, SynchronizationContext.Current),
                () => new Made { MetTheWork = meeting.SignalAndWait(Patience) });

            Assert.True(made.MetTheWork);
            Assert.Equal((true, "this run", caller), seen);
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(previous);
        }
    }

    [Fact]
    public void A_failure_of_the_work_comes_out_on_the_caller_once_both_are_done_and_what_was_made_is_disposed()
    {
        Made? made = null;
        var failure = Assert.Throws<InvalidOperationException>(() => Alongside.Run(
            () => throw new InvalidOperationException("The scene's data is damaged."),
            () => made = new Made()));

        Assert.Equal("The scene's data is damaged.", failure.Message);
        Assert.True(made!.IsDisposed);
    }

    [Fact]
    public void A_failure_of_the_making_comes_out_only_once_the_work_is_done()
    {
        var gate = new ManualResetEventSlim();
        var finished = false;
        var failure = Assert.Throws<StartUpException>(() => Alongside.Run(
            () =>
            {
                gate.Wait(Patience);
                Thread.Sleep(TimeSpan.FromMilliseconds(200));
                finished = true;
            },
            Made () =>
            {
                gate.Set();
                throw new StartUpException("There is no display to open the window on.");
            }));

        Assert.Equal("There is no display to open the window on.", failure.Message);
        Assert.True(finished);
    }

    private sealed class Made : IDisposable
    {
        public bool MetTheWork { get; init; }

        public bool IsDisposed { get; private set; }

        public void Dispose() => IsDisposed = true;
    }

    private sealed class RecordingContext : SynchronizationContext;
}
