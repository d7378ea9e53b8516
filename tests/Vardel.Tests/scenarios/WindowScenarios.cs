using Vardel.Desktop;

namespace Vardel.Tests;

public sealed class WindowScenarios
{
    /// <summary>Quickly drawn, so that the game spends most of each frame polling, as on a fast machine.</summary>
    private static readonly WindowSize Small = new(480, 270);

    /// <summary>
    /// A file-size limit in kilobytes, as ulimit -f takes it: room for the log's lines up to the game's taking input,
    /// and less than a save of a game played to the map.
    /// </summary>
    private const int SmallerThanASave = 3;

    private static string GameProgram => Path.Combine(AppContext.BaseDirectory, "VardelPool.dll");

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

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_data_folder_removed_during_play_gets_back_all_that_the_game_keeps(bool madeAgain, bool waited)
    {
        using var folder = new TemporaryFolder();
        var data = folder.File("data");
        var (save, preferences) = (Path.Combine(data, DataStore.SaveFileName), Path.Combine(data, Prefs.FileName));
        using var window = new RealWindow(data, Small);
        window.Until(() => File.Exists(save));
        var kept = File.ReadAllText(preferences);

        Directory.Delete(data, recursive: true);
        if (madeAgain)
        {
            Directory.CreateDirectory(data);
        }

        // Either the game finds the folder lost as it plays, or as it closes.
        if (waited)
        {
            window.Until(() => File.Exists(save));
        }

        Assert.Equal(0, window.Close());
        Assert.Equal(kept, File.ReadAllText(preferences));
        using var again = TestGame.Launch(new() { DataFolder = data });
        Assert.False(File.Exists(save + ".unreadable-1"));
        Assert.Empty(again.Log.Errors);
    }

    [Fact]
    public void Under_a_file_size_limit_the_save_fails_as_any_refused_write_does_and_the_old_one_is_kept()
    {
        using var folder = new TemporaryFolder();
        var save = folder.File(DataStore.SaveFileName);
        TestGame.Launch(new() { DataFolder = folder.Path }).Dispose();
        var before = File.ReadAllBytes(save);
        Assert.InRange(before.Length, (SmallerThanASave * 1024) + 1, int.MaxValue);

        // The runtime maps the code it compiles twice, through a file that a limit this small forbids it.
        using var window = new RealWindow(
            folder.Path,
            Small,
            ["sh", "-c", $"ulimit -f {SmallerThanASave} && exec \"$0\" \"$@\"", "dotnet", GameProgram],
            new Dictionary<string, string?> { ["DOTNET_EnableWriteXorExecute"] = "0" });
        var log = folder.File("logs/game.log");
        window.Until(
            () => File.Exists(log) && File.ReadAllText(log).Contains(Milestones.Ready, StringComparison.Ordinal));
        Assert.Equal(0, window.Close());

        Assert.Equal(before, File.ReadAllBytes(save));
        Assert.Empty(Directory.GetFiles(folder.Path, "*.tmp", SearchOption.AllDirectories));
        Assert.Contains($"Cannot write {save} in the data folder", window.WaitForEnd().Complaints);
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
