/*
 * Runs the screens command once with --check in a child process and turns its printed report into
 * one test result per set. xUnit builds the Drawing fixture before the first case and shares it,
 * so its constructor does the slow work and each case only reads the captured text. A set's
 * verdict comes from a line on standard output, its reasons from standard error.
 */
using System.Diagnostics;
using Vardel.Dev.Screens;

namespace Vardel.Tests;

/// <summary>Every set of pictures that <c>./dev screens</c> takes, drawn once in a hidden window of its own.</summary>
public sealed class ScreenSetTests(ScreenSetTests.Drawing drawing) : IClassFixture<ScreenSetTests.Drawing>
{
    public static TheoryData<string> Sets => [.. ScreensCommand.Sets().Select(set => set.Name)];

    [Theory]
    [MemberData(nameof(Sets))]
    public void A_screen_set_draws_without_throwing_or_logging_an_error(string set)
    {
        var lines = drawing.Output.Split('\n');
        if (lines.Contains(ScreensCommand.Passed + set))
        {
            return;
        }

        var complaints = drawing.Complaints.Split('\n')
            .Where(line => line.StartsWith(set + ":", StringComparison.Ordinal));
        // A set with neither a passed nor a failed line was not reported on, so the whole of
        // standard error is shown instead of its own lines.
        Assert.Fail(lines.Contains(ScreensCommand.Failed + set)
            ? string.Join('\n', complaints)
            : $"The drawing ended before this set, with exit code {drawing.ExitCode}:\n{drawing.Complaints}");
    }

    /// <summary>One run of the command for all the sets, as a window costs a second to open.</summary>
    public sealed class Drawing
    {
        private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

        public Drawing()
        {
            var program = Path.Combine(AppContext.BaseDirectory, "Vardel.Dev.dll");
            var start = new ProcessStartInfo("dotnet", [program, "screens", "--check"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            using var run = Process.Start(start)!;
            // Both pipes are drained while the process runs; if one filled up unread, the child
            // would block on writing and not exit.
            var (output, complaints) = (run.StandardOutput.ReadToEndAsync(), run.StandardError.ReadToEndAsync());
            if (!run.WaitForExit(Patience))
            {
                run.Kill();
            }

            // Kill does not wait for the end, and ExitCode throws until the process has exited.
            run.WaitForExit();
            (Output, Complaints, ExitCode) = (output.Result, complaints.Result, run.ExitCode);
        }

        public string Output { get; }

        public string Complaints { get; }

        public int ExitCode { get; }
    }
}
