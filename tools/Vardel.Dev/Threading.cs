using System.Collections.Concurrent;
using System.CommandLine;

namespace Vardel.Dev;

internal static class Threading
{
    /// <summary>The <c>--threads</c> option of a command and of those under it.</summary>
    public static Option<int> Option(string description)
    {
        var threads = new Option<int>("--threads")
        {
            Description = description,
            DefaultValueFactory = _ => Environment.ProcessorCount,
            Recursive = true,
        };
        threads.Validators.Add(given =>
        {
            if (given.GetValueOrDefault<int>() < 1)
            {
                given.AddError("At least one thread is needed.");
            }
        });
        return threads;
    }

    /// <summary>Hands items out one at a time, as some take far longer than others, and keeps their order.</summary>
    public static ParallelQuery<T> OnThreads<T>(this IEnumerable<T> items, int threads) =>
        Partitioner.Create(items, EnumerablePartitionerOptions.NoBuffering)
            .AsParallel()
            .AsOrdered()
            .WithDegreeOfParallelism(threads);
}
