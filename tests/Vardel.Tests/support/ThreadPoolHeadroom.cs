using System.Runtime.CompilerServices;

namespace Vardel.Tests;

internal static class ThreadPoolHeadroom
{
    // Every running test holds a pool thread while it steps its game, so with one test per core the loopback servers
    // and the HTTP calls that those games make wait for the pool to grow, a thread at a time, until they time out.
    private const int ThreadsPerCore = 4;

    [ModuleInitializer]
    internal static void Widen()
    {
        var threads = Environment.ProcessorCount * ThreadsPerCore;
        ThreadPool.GetMinThreads(out var workers, out var completions);
        ThreadPool.SetMinThreads(Math.Max(workers, threads), Math.Max(completions, threads));
    }
}
