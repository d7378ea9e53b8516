namespace Vardel.Desktop;

/// <summary>The game in a native window.</summary>
internal static class DesktopGame
{
    private const string IconSprite = "app_icon";

    /// <summary>How often the data folder's lock is looked at, in case the folder was removed or replaced.</summary>
    private const float LockCheckSeconds = 1;

    /// <summary>
    /// Plays until the window is closed, and returns the exit code. A run that cannot go on says why in a notice of
    /// its own once the game's window is closed, as well as in the log.
    /// </summary>
    /// <param name="configure">The settings, checked, and the data folder's path.</param>
    /// <param name="size">The window's size.</param>
    /// <exception cref="StartUpException">The start cannot go on: what it found is in the message.</exception>
    public static int Play(Func<(AppSettings Settings, string DataPath)> configure, WindowSize size)
    {
        var (exitCode, reason, wasReady) = Run(configure, size);
        if (reason is not null)
        {
            NoticeWindow.Show(wasReady ? NoticeWindow.CannotGoOn : NoticeWindow.CannotStart, reason);
        }

        return exitCode;
    }

    /// <returns>The exit code; why the run could not go on, if it could not; whether it had come to play.</returns>
    private static (int ExitCode, string? Reason, bool WasReady) Run(
        Func<(AppSettings Settings, string DataPath)> configure, WindowSize size)
    {
        FileSizeSignal.IgnoreIt();
        var renderer = new RaylibRenderer(size.Height);

        // The display library holds the main thread for a tenth of a second or more while it opens the window, and
        // draws nothing meanwhile, so the game starts beside it: the settings are read, the data folder taken, the
        // run made and the scene built, and the loading screen's pictures decoded to be put up before the long first
        // frame. The window stays hidden until it has its first picture, so that a start that cannot go on, or that
        // finds the game running already, shows no empty window before saying so.
        var (game, window) = Alongside.Run(
            () => Start(configure, size, renderer), () => new GameWindow(size, renderer));
        using var started = game;
        using var shown = window;
        var (data, log, audio, app) = (game.Data, game.Log, game.Audio, game.App);
        app.Adopt();
        GameWindow.DisplayLost = () =>
        {
            Log.Warning("The connection to the display is lost, so the game saves and ends.");
            KeepFolder(data, log);
            app.Dispose();
            log.Dispose();
        };
        window.Draw(app);
        window.Show();
        window.Present();
        Log.Info(Milestones.FirstPicture);

        // With damaged data there is no game, and the loop ends at once with the exit code that says so.
        var ready = false;
        GameManager.Existing?.StartRoutine(FollowStartUp(window, () => ready = true));
        GameManager.Existing?.StartRoutine(KeepLocked(data, log));
        new WindowLoop(window, audio, app).Run();
        KeepFolder(data, log); // The folder may have been removed since the last beat.
        app.Dispose(); // The save comes before the window goes.
        return (app.ExitCode ?? 0, app.ExitReason, ready);
    }

    /// <summary>Everything of the run but its window, made in the order that each needs the one before.</summary>
    private static Started Start(
        Func<(AppSettings Settings, string DataPath)> configure, WindowSize size, RaylibRenderer renderer)
    {
        var (settings, dataPath) = configure();
        var parts = new Stack<IDisposable>();
        try
        {
            var data = Own(new DataFolder(dataPath));
            var log = Own(new FileLog(data.Path));
            var audio = Own(new RaylibAudio());
            var app = Own(new App(new Host
            {
                Clock = new SystemClock(),
                Log = log,
                Audio = audio,
                Fonts = SkiaFonts.Shared,
                Renderer = renderer,
                Templates = MainScene.Templates,
                DataFolder = data.Path,
                ContentFolder = Path.Combine(AppContext.BaseDirectory, "data"),
                RandomSeed = Random.Shared.Next(),
            }));
            data.Notes.ForEach(Log.Warning);
            if (data.Tidied is { } tidied)
            {
                Log.Info(tidied);
            }

            DesktopServices.Install(app, settings);
            app.Display.Fit(size.Width, size.Height);
            MainScene.Open();
            return new Started(data, log, audio, app, parts);
        }
        catch
        {
            Started.Release(parts);
            throw;
        }

        T Own<T>(T part)
            where T : IDisposable
        {
            parts.Push(part);
            return part;
        }
    }

    private static System.Collections.IEnumerator FollowStartUp(GameWindow window, Action onReady)
    {
        window.SetIcon(Art.Sprite(IconSprite).Texture);
        yield return WarmUp.LoadAhead();
        yield return Wait.Until(
            () => GameManager.Instance.IsReady && UIManager.Instance.GetDialog<TransitionDialog>() is null);
        Log.Info(Milestones.Ready);
        onReady();
    }

    private static System.Collections.IEnumerator KeepLocked(DataFolder data, FileLog log)
    {
        while (true)
        {
            yield return Wait.Seconds(LockCheckSeconds);
            KeepFolder(data, log);
        }
    }

    /// <summary>
    /// A folder found removed or replaced holds nothing of the player's, so all of it is saved anew, and the log, whose
    /// file went with the folder, goes on in a new one.
    /// </summary>
    /// <param name="data">The data folder.</param>
    /// <param name="log">The log in that folder; null for a game that logs elsewhere.</param>
    internal static void KeepFolder(DataFolder data, FileLog? log)
    {
        if (data.KeepLocked())
        {
            log?.Reopen(
                $"The log starts here, as the data folder {data.Path} was removed or replaced during play, and the "
                + "lines before went with it");
            GameManager.Existing?.SaveAllAnew();
        }
    }

    /// <summary>The run and what it holds, let go of in the reverse order of their making.</summary>
    private sealed record Started(DataFolder Data, FileLog Log, RaylibAudio Audio, App App, Stack<IDisposable> Parts)
        : IDisposable
    {
        public static void Release(Stack<IDisposable> parts)
        {
            while (parts.TryPop(out var part))
            {
                part.Dispose();
            }
        }

        public void Dispose() => Release(Parts);
    }

    private sealed class SystemClock : IClock
    {
        public DateTime UtcNow => DateTime.UtcNow;
    }
}
