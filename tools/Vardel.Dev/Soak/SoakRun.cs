namespace Vardel.Dev.Soak;

/// <summary>How much of one kind of soak is wanted, and where it reports.</summary>
internal sealed record SoakRun(int Seed, int Rounds, int Threads)
{
    /// <summary>Real time, far beyond what a round needs on the busiest machine.</summary>
    private static readonly TimeSpan HangsAfter = TimeSpan.FromMinutes(5);

    public Action OnRound { get; init; } = () => { };

    public Tally Tally { get; } = new();

    /// <summary>Plays each round from its own seed, counted up from the run's, and returns what they threw.</summary>
    public IReadOnlyList<string> EachSeed(Action<int, Tally> round) =>
    [
        .. Enumerable.Range(0, Rounds).OnThreads(Threads).Select(index => Watch(round, Seed + index)).OfType<string>(),
    ];

    private string? Watch(Action<int, Tally> round, int seed)
    {
        var playing = Task.Factory.StartNew(() => round(seed, Tally), TaskCreationOptions.LongRunning);
        var hangs = Task.WaitAny([playing], HangsAfter) < 0;
        var fault = hangs ? "it hangs" : playing.Exception?.InnerException?.ToString();
        OnRound();
        return fault is null ? null : $"The round with the seed {seed}: {fault}";
    }
}
