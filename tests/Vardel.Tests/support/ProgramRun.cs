using System.Diagnostics;

namespace Vardel.Tests;

/// <summary>The desktop program, run to its end in a process of its own, as from a terminal.</summary>
public static class ProgramRun
{
    /// <summary>Runs the program with the arguments after a shell's set-up line, such as "ulimit -n 40".</summary>
    /// <returns>Its exit code and what it wrote to the terminal's error stream.</returns>
    public static (int ExitCode, string Complaints) Run(
        string setUp, IReadOnlyDictionary<string, string>? variables, params string[] arguments)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "VardelPool.dll");
        var start = new ProcessStartInfo("sh", ["-c", $"{setUp} && exec dotnet \"$@\"", "sh", program, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in variables ?? new Dictionary<string, string>())
        {
            start.Environment[name] = value;
        }

        using var run = Process.Start(start)!;
        var output = run.StandardOutput.ReadToEndAsync();
        var complaints = run.StandardError.ReadToEnd();
        run.WaitForExit();
        _ = output.Result;
        return (run.ExitCode, complaints);
    }
}
