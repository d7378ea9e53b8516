namespace Vardel.Tests;

public sealed class OpenFileLimitTests
{
    [Theory]
    [InlineData("ulimit -n 40", "Vardel Pool needs to open at least 256 files at once, but may open only 40 (see")]
    [InlineData("ulimit -Sn 40", "--size takes a size from")]
    public void Too_few_files_are_named_for_what_they_are_and_a_limit_that_can_be_raised_is_no_hindrance(
        string limit, string complaint)
    {
        var (exitCode, complaints) = ProgramRun.Run(limit, null, "--size", "1x1");

        Assert.Equal(1, exitCode);
        Assert.StartsWith(complaint, complaints);
    }
}
