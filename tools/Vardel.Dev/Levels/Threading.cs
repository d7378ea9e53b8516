using System.Collections.Concurrent;

namespace Vardel.Dev.Levels;

internal static class Threading
{
    /// <summary>Hands items out one at a time, as some take far longer than others, and keeps their order.</summary>
    public static ParallelQuery<T> OnThreads<T>(this IEnumerable<T> items, int threads) =>
        Partitioner.Create(items, EnumerablePartitionerOptions.NoBuffering)
            .AsParallel()
            .AsOrdered()
            .WithDegreeOfParallelism(threads);
}
