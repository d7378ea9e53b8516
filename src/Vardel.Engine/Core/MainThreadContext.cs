using System.Collections.Concurrent;

namespace Vardel.Engine;

/// <summary>Brings awaited work back to the main thread, once a frame.</summary>
internal sealed class MainThreadContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _queue = new();

    public override void Post(SendOrPostCallback d, object? state) => _queue.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs what has been posted so far; whatever that posts waits for the next frame.</summary>
    public void Drain()
    {
        for (var left = _queue.Count; left > 0 && _queue.TryDequeue(out var work); left--)
        {
            Guard.Run(static posted => posted.Callback(posted.State), work);
        }
    }
}
