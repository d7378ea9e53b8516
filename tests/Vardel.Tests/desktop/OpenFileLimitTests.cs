using System.Diagnostics;

namespace Vardel.Tests;

public sealed class OpenFileLimitTests
{
    [Theory]
    [InlineData("-n 40", "Vardel Pool needs to open at least 256 files at once, but may open only 40 (see ulimit -n)")]
    [InlineData("-Sn 40", "--size takes a size from")]
    public void Too_few_files_are_named_for_what_they_are_and_a_limit_that_can_be_raised_is_no_hindrance(string limit, string complaint)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "VardelPool.dll");
        var start = new ProcessStartInfo("sh", ["-c", $"ulimit {limit} && exec dotnet \"$0\" --size 1x1", program])
        {
            RedirectStandardError = true,
        };

        using var run = Process.Start(start)!;
        var complaints = run.StandardError.ReadToEnd();
        run.WaitForExit();

        Assert.Equal(1, run.ExitCode);
        Assert.StartsWith(complaint, complaints);
    }
}
