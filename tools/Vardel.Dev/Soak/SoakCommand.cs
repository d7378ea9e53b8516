/*
 * Builds the soak command, which runs the chosen kinds of random test one after another from a
 * single seed. Create pairs an option for the number of rounds with the method that plays them,
 * and the command's action hands each pair to Report. Report shows progress, prints faults and
 * tallies, and returns the number of faults, whose sum decides the exit code.
 */
using System.CommandLine;
using Spectre.Console;

namespace Vardel.Dev.Soak;

internal static class SoakCommand
{
    /// <summary>
    /// Limits only what is printed; the summary and the exit code count every fault.
    /// </summary>
    private const int MostFaultsShown = 20;

    /// <summary>Plays the rounds, and returns the faults found.</summary>
    private delegate IReadOnlyList<string> Soak(SoakRun run);

    public static Command Create()
    {
        (Option<int> Rounds, Soak Play)[] soaks =
        [
            (Rounds("--shots", 100_000, "Random shots, over all tables."), ShotSoak.Run),
            (Rounds("--sessions", 160, "Sessions of random input to the whole game, some four minutes of play each."),
                run => run.EachSeed((seed, tally) => InputSoak.Play(seed, tally))),
            (Rounds(
                    "--damages",
                    300,
                    "Starts with a damaged save, preferences, level, bundle, reply or remote file, a save or "
                    + "preferences with one odd member, at the bound of what is read or far past it, a file store "
                    + "that sends too much, links and pipes in the data folder, the data folder removed during play, "
                    + "or a limit on the size of the files written."),
                run => run.EachSeed(DamageSoak.Play)),
            (Rounds("--kills", 200, "Kills of a process that plays and saves."), run => run.EachSeed(KillSoak.Play)),
        ];
        // Where rounds take successive seeds, a fault names its own: if that is 107, then --seed
        // 107 --damages 1 plays that round alone.
        var seedOption = new Option<int?>("--seed") { Description = "Repeats an earlier run, or one round of it." };
        var threads = Threading.Option("How many rounds to play at once.");
        var command = new Command("soak", "Long random runs from a printed seed: those named, or else all.")
        {
            seedOption, threads, KillSoak.VictimCommand(),
        };
        Array.ForEach(soaks, soak => command.Add(soak.Rounds));
        command.SetAction(options =>
        {
            var seed = options.GetValue(seedOption) ?? Random.Shared.Next();
            Console.WriteLine($"seed {seed}");
            // An option left out still has a result, made from its default and marked implicit. So
            // --kills 50 runs only the kills, while no such option at all runs every kind with its
            // usual number.
            var named = Array.FindAll(soaks, soak => options.GetResult(soak.Rounds) is { Implicit: false });
            // Sum plays the kinds in turn, and faults in one do not keep the next from running.
            var faults = (named.Length > 0 ? named : soaks).Sum(soak => Report(
                soak.Rounds.Name.TrimStart('-'),
                soak.Play,
                new SoakRun(seed, Math.Max(0, options.GetValue(soak.Rounds)), options.GetValue(threads))));
            return faults == 0 ? 0 : 1;
        });
        return command;
    }

    private static Option<int> Rounds(string name, int usual, string description) =>
        new(name) { Description = description, DefaultValueFactory = _ => usual };

    private static int Report(string name, Soak soak, SoakRun run)
    {
        var faults = AnsiConsole.Progress().Start(progress =>
        {
            var bar = progress.AddTask(name, maxValue: run.Rounds);
            // The copy made by with shares the Tally object of run, which is why the counts can be
            // read from run.Tally afterwards.
            return soak(run with { OnRound = () => bar.Increment(1) });
        });
        foreach (var fault in faults.Take(MostFaultsShown))
        {
            Console.Error.WriteLine(fault);
        }

        foreach (var line in run.Tally.Lines())
        {
            Console.WriteLine($"  {line}");
        }

        Console.WriteLine($"{run.Rounds} {name}, {faults.Count} faults");
        return faults.Count;
    }
}
