using System.Collections.Concurrent;

namespace Vardel.Dev.Soak;

/// <summary>Lets a restless player loose on the whole game, and checks that it neither fails nor gets stuck.</summary>
internal static class InputSoak
{
    private const int ActionsPerSession = 250;

    public static IReadOnlyList<string> Run(int seed, int sessions, Action onSession)
    {
        var faults = new ConcurrentQueue<string>();
        Parallel.For(0, sessions, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, index =>
        {
            var sessionSeed = unchecked(seed + index);
            if (RestlessPlayer.Play(sessionSeed, ActionsPerSession) is { } fault)
            {
                faults.Enqueue($"The session with the seed {sessionSeed}: {fault}");
            }

            onSession();
        });
        return [.. faults];
    }
}
