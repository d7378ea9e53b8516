using System.Diagnostics;
using Vardel.Desktop;

namespace Vardel.Tests;

public sealed class WindowScenarios
{
    /// <summary>Quickly drawn, so that the game spends most of each frame polling, as on a fast machine.</summary>
    private static readonly WindowSize Small = new(480, 270);

    private const int Taps = 3;
    private static readonly TimeSpan TapPatience = TimeSpan.FromSeconds(2);

    [Fact]
    public void The_tutorial_is_played_in_a_real_window_and_closing_it_saves()
    {
        using var folder = new TemporaryFolder();
        var events = folder.File(EventFile.FileName);
        bool Reported(string text) =>
            File.Exists(events) && File.ReadAllText(events).Contains(text, StringComparison.Ordinal);

        using (var window = new RealWindow(folder.Path))
        {
            window.Until(() => Reported("success_loading"));
            window.Until(() => Reported("guide_step1"), () => window.Drag(new(1810, 400), new(1810, 820)));
            window.Until(() => Reported("guide_step2"), () => window.Drag(new(110, 300), new(110, 700)));
            window.Until(() => Reported("show_start_page"));
            Assert.Equal(0, window.Close());
        }

        Assert.True(Reported("succ_game"), "The tutorial's shot did not pot its ball.");
        Assert.DoesNotContain(
            Directory.GetFiles(folder.File("logs")).SelectMany(File.ReadLines),
            line => line.Contains("[ERR]", StringComparison.Ordinal));
        using var again = TestGame.Launch(new() { DataFolder = folder.Path });
        Assert.True(again.IsOnMap);
    }

    [Fact]
    public void A_press_and_its_release_that_reach_the_game_together_are_a_tap()
    {
        using var folder = new TemporaryFolder();
        Vector2 gear;
        using (var game = TestGame.OnMap(options: new() { DataFolder = folder.Path }))
        {
            var centre = HeadlessApp.CentreOf(game.Manager.GameMapDialog!.Node.Find("UI/SettingPanel")!);
            gear = centre with { Y = Display.Height - centre.Y };
        }

        var events = folder.File(EventFile.FileName);
        int Reported(string name) =>
            File.ReadLines(events).Count(line => line.Contains(name, StringComparison.Ordinal));
        var (loaded, gearTaps) = (Reported("success_loading"), Reported("click_setting_button"));

        // At this size a frame takes long enough for the two to come within one poll.
        using var window = new RealWindow(folder.Path);
        window.Until(() => Reported("success_loading") > loaded);

        // A click held down a moment shows when the map takes input.
        window.Until(() => Reported("click_setting_button") > gearTaps, () => window.Click(gear));
        for (var tap = 1; tap <= Taps; tap++)
        {
            var before = Reported("click_setting_button");
            window.Tap(gear);
            var waited = Stopwatch.StartNew();
            window.Until(() => Reported("click_setting_button") > before || waited.Elapsed > TapPatience);
            Assert.True(Reported("click_setting_button") > before, $"Tap {tap} did not reach the gear.");
        }
    }

    [Fact]
    public void A_second_copy_is_turned_away_and_one_click_on_the_close_button_ends_the_first()
    {
        using var folder = new TemporaryFolder();
        using var window = new RealWindow(folder.Path, Small);
        window.Until(() => File.Exists(folder.File(DataStore.SaveFileName)));

        var second = window.RunSecondCopy();
        Assert.Equal(1, second.ExitCode);
        Assert.Contains("already running", second.Complaints);

        window.ClickCloseButton();
        Assert.Equal(0, window.WaitForEnd().ExitCode);
    }

    [Theory]
    [InlineData("QUIT")]
    [InlineData("USR1")]
    [InlineData("USR2")]
    [InlineData("ALRM")]
    public void A_signal_that_would_end_the_process_closes_the_game_as_a_shutdown_does(string signal)
    {
        using var folder = new TemporaryFolder();
        using var window = new RealWindow(folder.Path, Small);
        window.Until(() => File.Exists(folder.File(DataStore.SaveFileName)));

        Assert.Equal(0, window.Signal(signal));
    }

    [Fact]
    public void A_lost_display_ends_the_game_after_it_has_saved()
    {
        using var folder = new TemporaryFolder();
        using var window = new RealWindow(folder.Path, Small);
        window.Until(() => File.Exists(folder.File(DataStore.SaveFileName)));

        var (exitCode, complaints) = window.LoseDisplay();

        Assert.Equal(GameWindow.DisplayLostExitCode, exitCode);
        const string Lost = "The connection to the display is lost, so the game saves and ends.";
        Assert.Contains(Lost, complaints);
        Assert.Contains(
            Directory.GetFiles(folder.File("logs")).SelectMany(File.ReadLines),
            line => line.EndsWith(Lost, StringComparison.Ordinal));
    }

    [Fact]
    public void Damaged_data_ends_the_program_with_the_reason_in_one_line()
    {
        using var folder = new TemporaryFolder();
        AtomicFile.Write(folder.File("AssetBundles/Android/Android"), "not a bundle"u8);
        using var window = new RealWindow(folder.Path, Small);

        var (exitCode, complaints) = window.WaitForEnd();

        Assert.Equal(1, exitCode);
        Assert.Contains("missing or damaged", Assert.Single(complaints.Trim().Split('\n')));
    }
}
