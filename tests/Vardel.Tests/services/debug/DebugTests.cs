/*
 * Checks the saved debug switches, the console's commands and the crash log. Switches are kept in
 * the app's Prefs, so two apps on one data folder act as two runs of the game.
 */
namespace Vardel.Tests;

public sealed class DebugTests
{
    private static DebugService Debug => DebugService.Instance;

    [Fact]
    public void Saved_switches_count_only_once_loaded_and_under_the_master_switch()
    {
        using var folder = new TemporaryFolder();
        using (new HeadlessApp(new() { DataFolder = folder.Path }))
        {
            Debug.IsDevServer = true;
            // The switch has been set, but it reads as false until the master switch IsDebug is
            // on.
            Assert.False(Debug.IsDevServer);
            Debug.IsDebug = true;
            Assert.True(Debug.IsDevServer);
        }

        using var app = new HeadlessApp(new() { DataFolder = folder.Path });
        // The second app has the saved values on disk, yet they count only after InitDebugService
        // has loaded them.
        Assert.False(Debug.IsDevServer);
        Debug.InitDebugService();
        Assert.True(Debug.IsDevServer);
    }

    [Fact]
    public void Unreadable_switches_give_way_to_the_assets()
    {
        using var app = new HeadlessApp();
        app.App.Prefs.SetString(DebugService.DEBUG_SAVE_MODEL_KEY, "[{");

        Debug.InitDebugService();

        var saved = System.Text.Json.JsonSerializer.Deserialize<DebugConfigModel[]>(
            app.App.Prefs.GetString(DebugService.DEBUG_SAVE_MODEL_KEY))!;
        // The broken text is replaced by a full list with one entry for each name except the last
        // enum value, which the range ..^1 leaves out.
        Assert.Equal(Enum.GetValues<DebugName>()[..^1], saved.Select(entry => entry.debugName));
        Assert.All(saved, entry => Assert.False(entry.isDebug || entry.description is null));
    }

    [Theory]
    [InlineData("CONSOLE and more", "Console Show")]
    [InlineData("status", GMMoudle.CommandNotFound)]
    [InlineData("", GMMoudle.CommandNotFound)]
    public void The_console_knows_its_commands_in_any_case(string input, string answer) =>
        Assert.Equal(answer, new GMMoudle().Call(input));

    [Fact]
    public void An_exception_that_repeats_is_reported_once_in_the_log_folder()
    {
        using var game = HeadlessGame.Started();

        for (var frame = 0; frame < 3; frame++)
        {
            // Three frames throw the same exception, and one line in the log is expected.
            game.App.Post(() => throw new InvalidOperationException("chalk ran out"));
            game.Step();
        }

        var report = File.ReadAllLines(Path.Combine(game.DataFolder, "logs", "crashes.log"));
        Assert.Single(report, line => line.Contains("InvalidOperationException: chalk ran out"));
    }
}
