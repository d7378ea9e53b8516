/*
 * Queues a failing job ahead of a hundred good ones to check that the worker logs the failure,
 * keeps the order and finishes its queue in Dispose.
 */
using Helper.Store;

namespace Vardel.Tests;

public sealed class BasicBackgroundWorkerTests
{
    [Fact]
    public void Work_runs_in_order_past_a_failure_and_none_is_lost_at_the_end()
    {
        using var app = new HeadlessApp();
        List<int> done = [];
        var worker = new BasicBackgroundWorker();

        worker.EnqueueWork(() => throw new InvalidOperationException("broken job"));
        foreach (var job in Enumerable.Range(0, 100))
        {
            worker.EnqueueWork(() => done.Add(job));
        }

        worker.Dispose();
        // Work queued after Dispose must have run by the next line, which does not wait.
        worker.EnqueueWork(() => done.Add(100));

        Assert.Equal(Enumerable.Range(0, 101), done);
        Assert.True(app.Log.Contains("broken job"));
    }
}
