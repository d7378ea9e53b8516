/*
 * Pins down how Alongside.Run pairs work on another thread with a thing made by the caller. Run
 * returns only when both sides have ended, and gives back both results, the work's first. If one
 * side fails, its exception reaches the caller and the other's result is disposed; if both fail,
 * the work's exception wins. Barriers and gates fix the order of events, so the outcome does not
 * hang on thread timing.
 */
using Vardel.Desktop;

namespace Vardel.Tests;

/// <summary>
/// The game starts on another thread while the window opens, and goes on once both are done.
/// </summary>
public sealed class AlongsideTests
{
    /// <summary>Time enough for a thread to start on a loaded machine, and not so long as to stall a failure.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Its value follows the execution context, so the work can read it on its own thread only if
    /// that context was carried over.
    /// </summary>
    private static readonly AsyncLocal<string> Run = new();

    [Fact]
    public void The_work_runs_while_the_thing_is_made_in_the_callers_run_and_both_come_back()
    {
        var caller = new RecordingContext();
        // SignalAndWait gives true only if both sides arrive in time, so one true on each side
        // proves the overlap.
        using var meeting = new Barrier(2);
        var previous = SynchronizationContext.Current;
        // Has to be undone in the finally block, since this thread goes on to other tests.
        SynchronizationContext.SetSynchronizationContext(caller);
        Run.Value = "this run";
        try
        {
            // Each side waits for the other to be under way: done one after the other, neither would meet the other.
            var (beside, made) = Alongside.Run(
                () => new Made
                {
                    MetTheWork = meeting.SignalAndWait(Patience),
                    Seen = (Run.Value, SynchronizationContext.Current),
                },
                () => new Made { MetTheWork = meeting.SignalAndWait(Patience) });

            Assert.True(made.MetTheWork);
            // The work sees both the caller's value and the caller's synchronization context.
            Assert.Equal((true, ("this run", caller)), (beside.MetTheWork, beside.Seen));
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(previous);
        }
    }

    [Fact]
    public void A_failure_of_the_work_comes_out_on_the_caller_once_both_are_done_and_what_was_made_is_disposed()
    {
        // Run throws and so returns nothing; the captured variable is the way left to reach what
        // was made.
        Made? made = null;
        var failure = Assert.Throws<InvalidOperationException>(() => Alongside.Run(
            Made () => throw new InvalidOperationException("The scene's data is damaged."),
            () => made = new Made()));

        Assert.Equal("The scene's data is damaged.", failure.Message);
        Assert.True(made!.IsDisposed);
    }

    [Fact]
    public void A_failure_of_the_making_comes_out_only_once_the_work_is_done_and_what_it_made_is_disposed()
    {
        var gate = new ManualResetEventSlim();
        Made? beside = null;
        var failure = Assert.Throws<StartUpException>(() => Alongside.Run(
            () =>
            {
                // The making fails first, since it opens the gate just before it throws. The work
                // then takes 200 ms more, so a Run that did not wait would leave beside null.
                gate.Wait(Patience);
                Thread.Sleep(TimeSpan.FromMilliseconds(200));
                return beside = new Made();
            },
            Made () =>
            {
                gate.Set();
                throw new StartUpException("There is no display to open the window on.");
            }));

        Assert.Equal("There is no display to open the window on.", failure.Message);
        Assert.True(beside!.IsDisposed);
    }

    [Fact]
    public void When_both_fail_what_the_work_found_comes_out()
    {
        // The two messages differ, so the test can tell which failure came out.
        var failure = Assert.Throws<StartUpException>(() => Alongside.Run(
            Made () => throw new StartUpException("SaveKey must take 32 bytes in UTF-8, but takes 0."),
            Made () => throw new StartUpException("There is no display to open the window on.")));

        Assert.Equal("SaveKey must take 32 bytes in UTF-8, but takes 0.", failure.Message);
    }

    /// <summary>
    /// Its properties are filled in on the thread that creates it, which lets each side record what
    /// it saw there.
    /// </summary>
    private sealed class Made : IDisposable
    {
        public bool MetTheWork { get; init; }

        public (string, SynchronizationContext?) Seen { get; init; }

        public bool IsDisposed { get; private set; }

        public void Dispose() => IsDisposed = true;
    }

    /// <summary>
    /// Adds nothing: a fresh instance of its own is enough to recognise the caller's context by.
    /// </summary>
    private sealed class RecordingContext : SynchronizationContext;
}
