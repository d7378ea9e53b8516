using System.Diagnostics;
using Vardel.Desktop;
using Vardel.Dev;

namespace Vardel.Tests;

/// <summary>
/// The package's <c>add-to-menu</c>, run from a copy of the package's own files in which the launcher only says that it
/// was started, and the entry it writes started as a desktop starts one.
/// </summary>
public sealed class MenuEntryTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    private string Menu => _folder.File("share");

    /// <summary>
    /// These names hold characters with a meaning in an entry's Exec line: %f is a field code, and
    /// backslash, quote, backtick and dollar need escaping. Left unescaped, they would start
    /// another path or none.
    /// </summary>
    [Theory]
    [InlineData("50%f done")]
    [InlineData("100%")]
    [InlineData("back\\slash")]
    [InlineData("a \"quote\", a `tick` and $HOME")]
    public void The_entry_starts_the_launcher_of_a_folder_with_any_name(string name)
    {
        var launcher = Unpack(name);
        Run(Path.Combine(Path.GetDirectoryName(launcher)!, "add-to-menu"));

        var started = _folder.File("started");
        Run("gio", "launch", Path.Combine(Menu, "applications", "vardel-pool.desktop"));
        // The launch does not wait for the launcher to finish its work, so the file is polled
        // every 50 ms for up to 30 seconds.
        for (var waited = Stopwatch.StartNew(); !File.Exists(started); Thread.Sleep(50))
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(30), "The entry did not start the launcher.");
        }

        Assert.Equal(launcher, File.ReadAllText(started).TrimEnd('\n'));
    }

    [Fact]
    public void The_entry_names_the_icon_that_it_puts_in_the_theme_and_the_class_of_the_window()
    {
        var folder = Path.GetDirectoryName(Unpack("Vardel Pool"))!;
        Run(Path.Combine(folder, "add-to-menu"));

        var entry = File.ReadAllLines(Path.Combine(Menu, "applications", "vardel-pool.desktop"));
        Assert.Contains("Icon=vardel-pool", entry);
        Assert.True(File.Exists(Path.Combine(Menu, "icons/hicolor/512x512/apps/vardel-pool.png")));
        // Desktops match a window to its entry by this class, so it has to follow the title that
        // the game gives its window.
        Assert.Contains($"StartupWMClass={GameWindow.Title}", entry);
    }

    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    public void Asking_for_help_helps_and_puts_nothing_in_the_menu(string option)
    {
        var folder = Path.GetDirectoryName(Unpack("game"))!;

        var said = Run(Path.Combine(folder, "add-to-menu"), option);

        Assert.StartsWith("Usage: add-to-menu", said, StringComparison.Ordinal);
        // Run points the data folder here, so its absence shows that help was answered before
        // anything was created.
        Assert.False(Directory.Exists(Menu));
    }

    public void Dispose() => _folder.Dispose();

    /// <summary>Lays the package's own files into a folder of the name, and returns the launcher's path.</summary>
    private string Unpack(string name)
    {
        var folder = Directory.CreateDirectory(Path.Combine(_folder.Path, name)).FullName;
        foreach (var file in Directory.GetFiles(Path.Combine(SourceTree.Root, "scripts", "package")))
        {
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
        }

        // An empty file is enough for the icon, as it is copied and not decoded.
        File.WriteAllBytes(Path.Combine(folder, "vardel-pool.png"), []);
        var launcher = Path.Combine(folder, "vardel-pool");
        // Writing over a launcher that was copied in keeps its file mode, so it stays executable.
        // $0 is the path by which it was called, which is what the name test compares.
        File.WriteAllText(launcher, $"#!/bin/sh\nprintf '%s\\n' \"$0\" > '{_folder.File("started")}'\n");
        return launcher;
    }

    private string Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true };
        start.Environment["XDG_DATA_HOME"] = Menu;
        using var run = Process.Start(start)!;
        // The output is read to its end before waiting; the other order could hang once the pipe
        // is full.
        var said = run.StandardOutput.ReadToEnd();
        run.WaitForExit();
        Assert.Equal(0, run.ExitCode);
        return said;
    }
}
