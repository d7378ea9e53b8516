using Vardel.Desktop;

namespace Vardel.Tests;

public sealed class WindowScenarios
{
    /// <summary>Quickly drawn, so that the game spends most of each frame polling, as on a fast machine.</summary>
    private static readonly WindowSize Small = new(480, 270);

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
    public void A_second_copy_brings_the_first_ones_window_to_the_front_and_one_click_on_its_close_button_ends_it()
    {
        using var folder = new TemporaryFolder();
        using var window = new RealWindow(folder.Path, Small);
        window.Until(() => File.Exists(folder.File(DataStore.SaveFileName)));
        using (window.Cover())
        {
            Assert.False(window.IsOnTop());

            var second = window.RunSecondCopy();

            Assert.Equal(0, second.ExitCode);
            Assert.Contains("already running", second.Complaints);
            Assert.True(window.IsOnTop(), "The first copy's window is still covered.");
        }

        window.ClickCloseButton();
        Assert.Equal(0, window.WaitForEnd().ExitCode);
    }

    [Fact]
    public void A_second_copy_that_cannot_find_the_first_ones_window_says_so_on_screen_until_it_is_closed()
    {
        using var folder = new TemporaryFolder();
        using var held = new DataFolder(folder.Path); // As by a copy on another display.
        using var window = new RealWindow(folder.Path, Small);

        window.Until(window.HasWindow);
        window.ClickCloseButton();

        var (exitCode, complaints) = window.WaitForEnd();
        Assert.Equal(SecondCopy.TurnedAwayExitCode, exitCode);
        Assert.Contains("cannot be brought to the front", complaints);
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
