using System.CommandLine;
using Spectre.Console;

namespace Vardel.Dev.Soak;

internal static class SoakCommand
{
    private const int MostFaultsShown = 20;

    /// <summary>Plays a number of rounds from a seed, reports each as it ends, and returns the faults found.</summary>
    private delegate IReadOnlyList<string> Run(int seed, int rounds, Action onRound);

    public static Command Create()
    {
        (Option<int> Rounds, Run Run)[] runs =
        [
            (Rounds("--shots", 100_000, "Random shots, over all tables."), ShotSoak.Run),
            (Rounds("--sessions", 200, "Sessions of random input to the whole game."), InputSoak.Run),
        ];
        var seedOption = new Option<int?>("--seed") { Description = "Repeats an earlier run." };
        var command = new Command("soak", "Long random runs from a printed seed.") { seedOption };
        Array.ForEach(runs, run => command.Add(run.Rounds));
        command.SetAction(options =>
        {
            var seed = options.GetValue(seedOption) ?? Random.Shared.Next();
            Console.WriteLine($"seed {seed}");
            return runs.Sum(run => Report(run.Rounds.Name.TrimStart('-'), options.GetValue(run.Rounds), seed, run.Run))
                == 0 ? 0 : 1;
        });
        return command;
    }

    private static Option<int> Rounds(string name, int usual, string description) =>
        new(name) { Description = description, DefaultValueFactory = _ => usual };

    private static int Report(string name, int rounds, int seed, Run run)
    {
        if (rounds <= 0)
        {
            return 0;
        }

        var faults = AnsiConsole.Progress().Start(progress =>
        {
            var bar = progress.AddTask(name, maxValue: rounds);
            return run(seed, rounds, () => bar.Increment(1));
        });
        foreach (var fault in faults.Take(MostFaultsShown))
        {
            Console.Error.WriteLine(fault);
        }

        Console.WriteLine($"{rounds} {name}, {faults.Count} faults");
        return faults.Count;
    }
}
