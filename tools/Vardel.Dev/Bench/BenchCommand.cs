/*
 * Runs the benchmark groups and prints their figures. With `--only`, the named group is measured
 * in this process; without it, each group is measured by a child process that is started with
 * `--only`, so the children start no more.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Vardel.Dev.Bench;

internal static class BenchCommand
{
    private static readonly OrderedDictionary<string, Func<Figure[]>> Benches = new()
    {
        ["physics"] = PhysicsBench.Measure,
        ["frames"] = FrameBench.Measure,
        ["hitches"] = HitchBench.Measure,
        ["start"] = StartBench.Measure,
        ["memory"] = MemoryBench.Measure,
        ["save"] = SaveBench.Measure,
        ["aim"] = AimBench.Measure,
    };

    public static Command Create()
    {
        var only = new Option<string>("--only") { Description = "Only this group of figures." };
        only.AcceptOnlyFromAmong([.. Benches.Keys]);
        var command = new Command("bench", "Prints one 'name value' line per figure.") { only };
        // Max runs all the groups in order, even after one fails, and the highest exit code
        // becomes the result.
        command.SetAction(options => options.GetValue(only) is { } name ? Run(name) : Benches.Keys.Max(RunApart));
        return command;
    }

    private static int Run(string name)
    {
        // HitchBench parses these lines from its child, so another line on standard output would
        // make it throw.
        Array.ForEach(Benches[name](), figure => Console.WriteLine(figure));
        return 0;
    }

    /// <summary>In a process of its own, a group inherits neither memory nor compiled code from the last.</summary>
    private static int RunApart(string name)
    {
        using var process = Process.Start("dotnet", [typeof(BenchCommand).Assembly.Location, "bench", "--only", name]);
        process.WaitForExit();
        return process.ExitCode;
    }
}
