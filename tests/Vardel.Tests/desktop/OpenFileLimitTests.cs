namespace Vardel.Tests;

public sealed class OpenFileLimitTests
{
    private const string Plain = "Vardel Pool needs to open at least 256 files at once, but may open only";

    /// <summary>A limit well above what the runtime needs to start, from which the runs go down.</summary>
    private const int RoomyLimit = 40;

    [Theory]
    [InlineData("ulimit -n 40", Plain + " 40 (see")]
    [InlineData("ulimit -Sn 40", "--size takes a size from")]
    public void Too_few_files_are_named_for_what_they_are_and_a_limit_that_can_be_raised_is_no_hindrance(
        string limit, string complaint)
    {
        var (exitCode, complaints) = ProgramRun.Run(limit, null, "--size", "1x1");

        Assert.Equal(1, exitCode);
        Assert.StartsWith(complaint, complaints);
    }

    // Just above the fewest files the runtime starts with, neither reaching the check nor telling of the limit may
    // load an assembly: else the player is told of a missing one instead of the reason.
    [Fact]
    public void The_fewest_files_the_game_starts_with_are_still_named_for_what_they_are()
    {
        var limit = RoomyLimit;
        string complaints;
        while ((complaints = ProgramRun.Run($"ulimit -n {limit}", null, "--size", "1x1").Complaints)
            .StartsWith(Plain, StringComparison.Ordinal))
        {
            limit--;
        }

        Assert.True(limit < RoomyLimit, complaints);
        Assert.DoesNotContain("Unhandled exception", complaints, StringComparison.Ordinal);
    }
}
