using System.Collections.Concurrent;

namespace Helper.Store;

/// <summary>One background thread that runs actions in the order in which they were queued.</summary>
public sealed class BasicBackgroundWorker : IDisposable
{
    private readonly BlockingCollection<Action> _queue = [];
    private readonly Thread _thread;

    public BasicBackgroundWorker()
    {
        _thread = new Thread(RunQueue)
        {
            Name = "BasicBackgroundWorker Thread",
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
        };
        _thread.Start();
    }

    /// <summary>Queues an action. Once the worker has been disposed, runs it at once so that it is not lost.</summary>
    public void EnqueueWork(Action work)
    {
        if (_queue.IsAddingCompleted)
        {
            Run(work);
        }
        else
        {
            _queue.Add(work);
        }
    }

    /// <summary>Blocks until everything queued so far has run.</summary>
    public void Drain()
    {
        var drained = new TaskCompletionSource();
        EnqueueWork(drained.SetResult);
#pragma warning disable RS0030 // for tools and tests, which must see the save on disk
        drained.Task.Wait();
#pragma warning restore RS0030
    }

    /// <summary>Finishes the queued work and ends the thread.</summary>
    public void Dispose()
    {
        _queue.CompleteAdding();
        _thread.Join();
    }

    private static void Run(Action work)
    {
        try
        {
            work();
        }
        catch (Exception failure)
        {
            Log.Error($"[BasicBackgroundWorker] {failure}");
        }
    }

    private void RunQueue()
    {
        foreach (var work in _queue.GetConsumingEnumerable())
        {
            Run(work);
        }
    }
}
