/*
 * Runs the built game as a separate process in a real window and judges it by its exit code, its
 * complaints and the files it leaves in a temporary data folder. RealWindow starts the process and
 * acts on the window, while the tests learn how far the game has come by polling the event file,
 * the log or the save. Several tests then launch a headless game on the same folder, to see
 * whether what was saved can be played on. That launch has to come after the window's process has
 * ended, so that it reads the final state.
 */
using System.Diagnostics;
using Vardel.Desktop;

namespace Vardel.Tests;

public sealed class WindowScenarios
{
    /// <summary>Quickly drawn, so that the game spends most of each frame polling, as on a fast machine.</summary>
    private static readonly WindowSize Small = new(480, 270);

    private const int Taps = 3;
    /// <summary>
    /// Bounds the wait for one tap, so that a lost tap fails with its own number.
    /// </summary>
    private static readonly TimeSpan TapPatience = TimeSpan.FromSeconds(2);

    /// <summary>
    /// A file-size limit in kilobytes, as ulimit -f takes it: room for the log's lines up to the game's taking input,
    /// and less than a save of a game played to the map.
    /// </summary>
    private const int SmallerThanASave = 3;

    /// <summary>
    /// The program lies beside the test assembly, and is a dll that the dotnet command runs.
    /// </summary>
    private static string GameProgram => Path.Combine(AppContext.BaseDirectory, "VardelPool.dll");

    [Fact]
    public void The_tutorial_is_played_in_a_real_window_and_closing_it_saves()
    {
        using var folder = new TemporaryFolder();
        using (var window = new RealWindow(folder.Path))
        {
            window.Until(() => Reported(folder, "success_loading"));
            PlayTutorial(window, folder);
            Assert.Equal(0, window.Close());
        }

        // Looked up after the window has closed, when the process can add no more events.
        Assert.True(Reported(folder, "succ_game"), "The tutorial's shot did not pot its ball.");
        Assert.DoesNotContain(
            Directory.GetFiles(folder.File("logs")).SelectMany(File.ReadLines),
            line => line.Contains("[ERR]", StringComparison.Ordinal));
        // A fresh headless game opens on the map only if the tutorial's end reached the save, so
        // this proves the saving on close.
        using var again = TestGame.Launch(new() { DataFolder = folder.Path });
        Assert.True(again.IsOnMap);
    }

    [Fact]
    public void A_press_and_its_release_that_reach_the_game_together_are_a_tap()
    {
        using var folder = new TemporaryFolder();
        Vector2 gear;
        // A headless game goes first for two reasons: it leaves a save that starts on the map, and
        // it tells where the gear is.
        using (var game = TestGame.OnMap(options: new() { DataFolder = folder.Path }))
        {
            var centre = HeadlessApp.CentreOf(game.Manager.GameMapDialog!.Node.Find("UI/SettingPanel")!);
            // The game's Y axis runs opposite to the window's, so the height is turned over: in a
            // display 1000 high, a centre at 900 becomes 100.
            gear = centre with { Y = Display.Height - centre.Y };
        }

        var events = folder.File(EventFile.FileName);
        // Counts lines and does not merely look for the name, because the headless game has
        // already written to the same file. That run also ensures that the file exists, without
        // which ReadLines would throw.
        int Times(string name) =>
            File.ReadLines(events).Count(line => line.Contains(name, StringComparison.Ordinal));
        // The counts before the window opens. Later waits ask for more than these, or events of
        // the headless run would satisfy them at once.
        var (loaded, gearTaps) = (Times("success_loading"), Times("click_setting_button"));

        // At this size a frame takes long enough for the two to come within one poll.
        using var window = new RealWindow(folder.Path);
        window.Until(() => Times("success_loading") > loaded);

        // A click held down a moment shows when the map takes input.
        window.Until(() => Times("click_setting_button") > gearTaps, () => window.Click(gear));
        for (var tap = 1; tap <= Taps; tap++)
        {
            // Read anew for each tap, so that an event of an earlier tap cannot pass for this one.
            var before = Times("click_setting_button");
            window.Tap(gear);
            var waited = Stopwatch.StartNew();
            // Ends on either outcome, the event or the time limit, and leaves the verdict to the
            // assertion below.
            window.Until(() => Times("click_setting_button") > before || waited.Elapsed > TapPatience);
            Assert.True(Times("click_setting_button") > before, $"Tap {tap} did not reach the gear.");
        }
    }

    [Fact]
    public void A_second_copy_brings_the_first_ones_window_to_the_front_and_one_click_on_its_close_button_ends_it()
    {
        using var folder = new TemporaryFolder();
        using var window = new RealWindow(folder.Path, Small);
        // The save's appearance is the sign that the first copy is up and holds the folder.
        window.Until(() => File.Exists(folder.File(DataStore.SaveFileName)));
        using (window.Cover())
        {
            // Makes sure that the cover works. Without this, the window being on top later would
            // prove nothing.
            Assert.False(window.IsOnTop());

            var second = window.RunSecondCopy();

            Assert.Equal(0, second.ExitCode);
            Assert.Contains("already running", second.Complaints);
            Assert.True(window.IsOnTop(), "The first copy's window is still covered.");
        }

        // The cover is gone by now, as its using block has ended, so the click lands on the game's
        // own button.
        window.ClickCloseButton();
        Assert.Equal(0, window.WaitForEnd().ExitCode);
    }

    [Fact]
    public void A_second_copy_that_cannot_find_the_first_ones_window_says_so_on_screen_until_it_is_closed()
    {
        using var folder = new TemporaryFolder();
        using var held = new DataFolder(folder.Path); // As by a copy on another display.
        using var window = new RealWindow(folder.Path, Small);

        // The click needs something to land on, so the window has to be there first. It is the one
        // the turned-away copy opens to explain itself.
        window.Until(window.HasWindow);
        window.ClickCloseButton();

        var (exitCode, complaints) = window.WaitForEnd();
        Assert.Equal(SecondCopy.TurnedAwayExitCode, exitCode);
        Assert.Contains("cannot be brought to the front", complaints);
    }

    /// <summary>
    /// By default each of these signals ends a process at once, without its saving. An exit code of
    /// 0 shows that the game caught the signal and closed in its own way.
    /// </summary>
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
        var save = folder.File(DataStore.SaveFileName);
        var kept = folder.File("kept");
        using var window = new RealWindow(folder.Path);
        // Both are needed: the event shows that the game takes input, and the save has to exist to
        // be moved away.
        window.Until(() => Reported(folder, "success_loading") && File.Exists(save));

        // A folder in the save's place refuses every save while the tutorial is played, so that only the save that
        // the lost display makes can keep the tutorial's end.
        File.Move(save, kept);
        // The folder in the save's place holds another one, so it cannot be removed as an empty
        // folder could.
        Directory.CreateDirectory(Path.Combine(save, "in the way"));
        PlayTutorial(window, folder);
        // The callback clears the way before the display goes, so that the last save can succeed.
        // The folder has to be deleted before the move, as File.Move does not write over what is
        // there.
        var (exitCode, complaints) = window.LoseDisplay(first: () =>
        {
            Directory.Delete(save, recursive: true);
            File.Move(kept, save);
        });

        Assert.Equal(GameWindow.DisplayLostExitCode, exitCode);
        const string Lost = "The connection to the display is lost, so the game saves and ends.";
        Assert.Contains(Lost, complaints);
        // The same sentence has to end a line of the log, so that the reason is still to be found
        // when nobody saw the console.
        Assert.Contains(
            Directory.GetFiles(folder.File("logs")).SelectMany(File.ReadLines),
            line => line.EndsWith(Lost, StringComparison.Ordinal));
        // The save put back dates from before the tutorial, so starting on the map can come only
        // from the save made as the display was lost.
        using var again = TestGame.Launch(new() { DataFolder = folder.Path });
        Assert.True(again.IsOnMap, "The tutorial, played before the display went, was not saved.");
    }

    [Fact]
    public void A_data_folder_removed_and_made_again_during_play_is_locked_again()
    {
        using var folder = new TemporaryFolder();
        using var window = new RealWindow(folder.Path, Small);
        window.Until(() => File.Exists(folder.File(DataStore.SaveFileName)));

        // Takes the lock file away with the folder. The folder made next is empty, so a .lock
        // found in it was made by the running game.
        Directory.Delete(folder.Path, recursive: true);
        Directory.CreateDirectory(folder.Path);
        window.Until(() => File.Exists(folder.File(".lock")));

        // Turned away as by a folder never lost: the first copy, found by the lock it holds, is brought to the front.
        var second = window.RunSecondCopy();
        Assert.Equal(0, second.ExitCode);
        Assert.Contains("already running", second.Complaints);
    }

    /// <summary>
    /// In the first case the folder stays away and the test waits for the game to restore it during
    /// play. In the second an empty folder is there again and the game is closed straight away,
    /// without waiting for that.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_data_folder_removed_during_play_gets_back_all_that_the_game_keeps(bool madeAgain, bool waited)
    {
        using var folder = new TemporaryFolder();
        // A folder within the temporary one, so that the game's own folder can vanish while its
        // parent stays.
        var data = folder.File("data");
        var (save, preferences) = (Path.Combine(data, DataStore.SaveFileName), Path.Combine(data, Prefs.FileName));
        using var window = new RealWindow(data, Small);
        window.Until(() => File.Exists(save));
        // Read before the folder goes, to be compared with what the game writes back from memory.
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
        // The first line is enough: the old log went with the folder, so the new one has to open
        // by saying why it starts here.
        var log = File.ReadLines(Path.Combine(data, "logs/game.log")).First();
        Assert.Contains($"[INF] The log starts here, as the data folder {data} was removed or replaced", log);
        using var again = TestGame.Launch(new() { DataFolder = data });
        // Checked after the launch, since it is the starting game that would set a save it cannot
        // read aside under this name.
        Assert.False(File.Exists(save + ".unreadable-1"));
        Assert.Empty(again.Log.Errors);
    }

    /// <summary>
    /// The shell sets the limit and then gives its place to the game through exec, which keeps the
    /// limit. In that command "$0" is dotnet and "$@" is what follows it.
    /// </summary>
    [Fact]
    public void Under_a_file_size_limit_the_save_fails_as_any_refused_write_does_and_the_old_one_is_kept()
    {
        using var folder = new TemporaryFolder();
        var save = folder.File(DataStore.SaveFileName);
        // A launch without a limit leaves the good save that the limited run must not harm.
        TestGame.Launch(new() { DataFolder = folder.Path }).Dispose();
        var before = File.ReadAllBytes(save);
        // The save has to exceed the limit, 3 * 1024 = 3072 bytes, or the limited run could write
        // it and the test would show nothing.
        Assert.InRange(before.Length, (SmallerThanASave * 1024) + 1, int.MaxValue);

        // The runtime maps the code it compiles twice, through a file that a limit this small forbids it.
        using var window = new RealWindow(
            folder.Path,
            Small,
            ["sh", "-c", $"ulimit -f {SmallerThanASave} && exec \"$0\" \"$@\"", "dotnet", GameProgram],
            new Dictionary<string, string?> { ["DOTNET_EnableWriteXorExecute"] = "0" });
        var log = folder.File("logs/game.log");
        // The save exists from the start here, so it cannot tell when the game is ready, and the
        // log's own line is awaited instead.
        window.Until(
            () => File.Exists(log) && File.ReadAllText(log).Contains(Milestones.Ready, StringComparison.Ordinal));
        Assert.Equal(0, window.Close());

        Assert.Equal(before, File.ReadAllBytes(save));
        // A write cut off by the limit must not leave its half-written temporary file behind.
        Assert.Empty(Directory.GetFiles(folder.Path, "*.tmp", SearchOption.AllDirectories));
        Assert.Contains($"Cannot write {save} in the data folder", window.WaitForEnd().Complaints);
    }

    [Fact]
    public void Damaged_data_ends_the_program_with_the_reason_in_one_line_and_on_screen()
    {
        using var folder = new TemporaryFolder();
        // Plain text where a bundle is expected, written before the start so that the program
        // meets it while loading.
        AtomicFile.Write(folder.File("AssetBundles/Android/Android"), "not a bundle"u8);
        using var window = new RealWindow(folder.Path, Small);

        // The program waits for its notice to be answered, so this has to come before the wait for
        // its end.
        window.AnswerNotice(NoticeWindow.CannotStart);
        var (exitCode, complaints) = window.WaitForEnd();

        Assert.Equal(1, exitCode);
        // Single fails on a second line, so a stack trace printed beside the reason would be
        // caught. It returns the one line for the check of its text.
        Assert.Contains("missing or damaged", Assert.Single(complaints.Trim().Split('\n')));
    }

    /// <summary>
    /// A damaged entry that the start cannot go without: the game's configuration, and the table that a new player's
    /// tutorial is played on.
    /// </summary>
    [Theory]
    [InlineData("config", GameAssetPathConst.GameConfigPath)]
    [InlineData("tables", $"{GameAssetPathConst.Root}TableDesigns/000.json")]
    public void A_damaged_entry_needed_at_start_is_named_on_screen_before_the_program_ends(string bundle, string entry)
    {
        using var folder = new TemporaryFolder();
        // Damages one named entry and not the whole bundle, so the program has to name that entry
        // when it gives up.
        DamagedEntry.Plant(new HeadlessOptions { DataFolder = folder.Path }, bundle, entry);
        using var window = new RealWindow(folder.Path, Small);

        window.AnswerNotice(NoticeWindow.CannotStart);
        var (exitCode, complaints) = window.WaitForEnd();

        Assert.Equal(1, exitCode);
        Assert.Contains(
            $"The game's data is missing or damaged: {entry} cannot be read", complaints, StringComparison.Ordinal);
    }

    /// <summary>
    /// False until the game has written its first event, as the file is missing before that. It
    /// searches the whole file, so it suits a folder that no earlier game has used; otherwise an
    /// old event would count.
    /// </summary>
    private static bool Reported(TemporaryFolder folder, string text) =>
        File.Exists(folder.File(EventFile.FileName))
        && File.ReadAllText(folder.File(EventFile.FileName)).Contains(text, StringComparison.Ordinal);

    /// <summary>Turns the cue and pulls the strip as the tutorial asks, and waits for the map that follows.</summary>
    private static void PlayTutorial(RealWindow window, TemporaryFolder folder)
    {
        // The points are fixed ones in a window of the default size, so callers must not open
        // theirs with Small. Each step waits for its event before the next begins, as the second
        // drag belongs to the tutorial's second step.
        window.Until(() => Reported(folder, "guide_step1"), () => window.Drag(new(1810, 400), new(1810, 820)));
        window.Until(() => Reported(folder, "guide_step2"), () => window.Drag(new(110, 300), new(110, 700)));
        window.Until(() => Reported(folder, "show_start_page"));
    }
}
