using System.Diagnostics;
using System.Globalization;
using Vardel.Desktop;

namespace Vardel.Tests;

/// <summary>The desktop program in a window on a virtual display of its own, with a mouse that xdotool moves.</summary>
public sealed class RealWindow : IDisposable
{
    /// <summary>Seconds between the mouse's moves: a button must stay down for the game to poll it.</summary>
    private const string Beat = "0.05";

    private const int DragSteps = 8;

    /// <summary>Software drawing on a machine that runs every other test as well can be very slow.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    /// <summary>How long an answered notice is given to end the game before the answer is sent again.</summary>
    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(2);

    private readonly string _dataFolder;
    private readonly WindowSize _size;
    private readonly string[] _program;
    private readonly IReadOnlyDictionary<string, string?> _environment;
    private readonly Process _server;
    private readonly string _display;
    private readonly Process _game;
    private readonly Task<string> _output;
    private readonly Task<string> _complaints;

    /// <param name="program">The command that starts the game, before its options; by default the one built.</param>
    /// <param name="environment">Variables to set for the game and the tools, or with null to remove.</param>
    public RealWindow(
        string dataFolder,
        WindowSize? size = null,
        string[]? program = null,
        IReadOnlyDictionary<string, string?>? environment = null)
    {
        (_dataFolder, _size) = (dataFolder, size ?? WindowSize.Default);
        _program = program ?? ["dotnet", Path.Combine(AppContext.BaseDirectory, "VardelPool.dll")];
        _environment = environment ?? new Dictionary<string, string?>();
        _server = Process.Start(Command("Xvfb", "-displayfd", "1", "-noreset", "-screen", "0", $"{_size}x24"))!;
        _display = ":" + _server.StandardOutput.ReadLine();
        _game = StartGame();
        (_output, _complaints) = (_game.StandardOutput.ReadToEndAsync(), _game.StandardError.ReadToEndAsync());
    }

    /// <summary>Repeats an action, or just waits, until the condition holds.</summary>
    public void Until(Func<bool> condition, Action? action = null)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
        {
            if (_game.HasExited || waited.Elapsed > Patience)
            {
                _game.Kill();
                Assert.Fail($"The game ended or got stuck.\n{_output.Result}\n{_complaints.Result}");
            }

            action?.Invoke();
        }
    }

    /// <summary>Has xdotool wait until the game's window is shown, and act on it.</summary>
    private static readonly string[] ShownWindow = ["search", "--sync", "--onlyvisible", "--name", GameWindow.Title];

    /// <summary>Drags between two points, in canvas units from the top left.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        var moves = Enumerable.Range(1, DragSteps)
            .SelectMany(step => MoveTo(Vector2.Lerp(from, to, step / (float)DragSteps)));
        Run("xdotool", [
            .. ShownWindow,
            .. MoveTo(from), "mousedown", "1", "sleep", Beat, .. moves, "mouseup", "1",
        ]);
    }

    /// <summary>Clicks as a hand does, with the button held a moment, at a point in canvas units.</summary>
    public void Click(Vector2 at) => Run("xdotool", [
        .. ShownWindow, .. MoveTo(at), "mousedown", "1", "sleep", Beat, "mouseup", "1",
    ]);

    /// <summary>
    /// Presses and lets go at once, as a tap on a touchpad does, at a point in canvas units from the top left: the two
    /// reach the game together.
    /// </summary>
    public void Tap(Vector2 at) => Run("xdotool", [
        .. ShownWindow, .. MoveTo(at), "mousedown", "1", "mouseup", "1",
    ]);

    /// <summary>The game's process, which the launcher of a package becomes.</summary>
    public int GameId => _game.Id;

    /// <summary>Asks the game to end, as a shutdown of the system does, and returns its exit code.</summary>
    public int Close()
    {
        Terminate(_game);
        return _game.ExitCode;
    }

    /// <summary>Sends the game a signal, by name without "SIG", and returns its exit code once it has ended.</summary>
    public int Signal(string name)
    {
        Run("kill", "-s", name, Text(_game.Id));
        return WaitForEnd().ExitCode;
    }

    /// <summary>
    /// Ends the display under the game, as a lost connection to it does, and waits for the game to end. The game is
    /// held still meanwhile, so that it does nothing between what is done first and the moment it finds the display
    /// gone.
    /// </summary>
    /// <param name="first">Done while the game is held, before the display ends.</param>
    public (int ExitCode, string Complaints) LoseDisplay(Action? first = null)
    {
        Run("kill", "-s", "STOP", Text(_game.Id));
        first?.Invoke();
        Terminate(_server);
        Run("kill", "-s", "CONT", Text(_game.Id));
        return WaitForEnd();
    }

    /// <summary>Does what a window manager does at one click on the close button.</summary>
    public void ClickCloseButton() => X11.AskToClose(_display, Window());

    /// <summary>Whether the game's window lies above all others, once something else has covered it.</summary>
    public bool IsOnTop() => X11.IsOnTop(_display, Window());

    /// <summary>Whether the game shows a window now: one opened hidden is not yet to be seen.</summary>
    public bool HasWindow() => HasWindow(GameWindow.Title);

    /// <summary>Whether the game has a window whose title matches the pattern now.</summary>
    public bool HasWindow(string name)
    {
        using var search = Start("xdotool", "search", "--onlyvisible", "--name", name);
        search.WaitForExit();
        return search.ExitCode == 0;
    }

    /// <summary>
    /// Waits for the game's notice under the heading, and answers it with Enter. The wait fails at once if the game
    /// ends first.
    /// </summary>
    public void AnswerNotice(string heading)
    {
        var title = $"^{heading} ";
        Until(() => HasWindow(title));

        // A window is found as soon as it is made, before it is shown and can take the keyboard; until then the key
        // cannot reach it, so it is sent again until the game ends.
        for (var waited = Stopwatch.StartNew(); !_game.WaitForExit(Settle);)
        {
            Assert.True(waited.Elapsed < Patience, "The notice took no answer.");
            Run("xdotool", "search", "--onlyvisible", "--name", title, "windowfocus", "--sync", "%1", "key", "Return");
        }
    }

    /// <summary>Puts a window above the game's, until disposed.</summary>
    public IDisposable Cover() => X11.Cover(_display);

    /// <summary>The game's window, once there is one.</summary>
    private nint Window()
    {
        using var search = Start("xdotool", ShownWindow);
        return nint.Parse(search.StandardOutput.ReadLine()!, CultureInfo.InvariantCulture);
    }

    public (int ExitCode, string Complaints) WaitForEnd()
    {
        Assert.True(_game.WaitForExit(Patience), "The game did not end.");
        return (_game.ExitCode, _complaints.Result);
    }

    /// <summary>Starts the program once more on the same data folder, and waits for that copy to end.</summary>
    public (int ExitCode, string Complaints) RunSecondCopy()
    {
        using var copy = StartGame();
        var ended = copy.WaitForExit(Patience);
        copy.Kill();
        Assert.True(ended, "The second copy did not end.");
        return (copy.ExitCode, copy.StandardError.ReadToEnd());
    }

    public void Dispose()
    {
        _game.Kill();
        _game.Dispose();
        Terminate(_server);
        _server.Dispose();
    }

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);

    private static ProcessStartInfo Command(string program, params string[] arguments) =>
        new(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };

    private string[] MoveTo(Vector2 point)
    {
        var pixel = point * _size.Height / Display.Height;
        return ["mousemove", "--window", "%1", Text((int)pixel.X), Text((int)pixel.Y), "sleep", Beat];
    }

    // As from a terminal, where SIGINT and SIGQUIT end the game: a test run started in the background by a shell
    // without job control ignores both, and would pass that on to the game. The env tool becomes what it starts.
    private Process StartGame() =>
        Start("env", ["--default-signal=INT,QUIT", .. _program, "--data-dir", _dataFolder, "--size", $"{_size}"]);

    private Process Start(string program, params string[] arguments)
    {
        var command = Command(program, arguments);
        foreach (var (name, value) in _environment)
        {
            if (value is null)
            {
                command.Environment.Remove(name);
            }
            else
            {
                command.Environment[name] = value;
            }
        }

        command.Environment["DISPLAY"] = _display;
        return Process.Start(command)!;
    }

    private void Run(string program, params string[] arguments)
    {
        using var tool = Start(program, arguments);
        Assert.True(tool.WaitForExit(Patience), $"{program} did not end.");
    }

    private void Terminate(Process process)
    {
        Run("sh", "-c", $"kill {process.Id}");
        Assert.True(process.WaitForExit(Patience), $"{process.StartInfo.FileName} did not end.");
    }
}
