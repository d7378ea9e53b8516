using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Vardel.Desktop;

/// <summary>Runs frames in a window until it is closed, the game quits or the process is told to end.</summary>
internal sealed class WindowLoop(GameWindow window, RaylibAudio audio, App app)
{
    private static readonly TimeSpan MinimisedNap = TimeSpan.FromMilliseconds(100);
    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(1);

    /// <summary>
    /// The signals whose default is to end the process, which a session, a user or a timer may send: each ends the run
    /// as closing the window does, saving first. The runtime has names for the first four; the others are Linux's
    /// numbers of SIGUSR1, SIGUSR2 and SIGALRM.
    /// </summary>
    private static readonly PosixSignal[] EndingSignals =
    [
        PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP, PosixSignal.SIGQUIT,
        (PosixSignal)10, (PosixSignal)12, (PosixSignal)14,
    ];

    private readonly FramePacer _pacer = new(StartClock());
    private readonly QuickClicks? _quickClicks = QuickClicks.Open();
    private volatile bool _signalled;
    private TimeSpan _lastFrame;

    public void Run()
    {
        // These stay registered while the run is shut down, so that a second Ctrl-C cannot cut the saving short.
        app.Provide(Array.ConvertAll(EndingSignals, signal =>
            PosixSignalRegistration.Create(signal, context => context.Cancel = _signalled = true)));
        app.Input.Copied += Raylib_cs.Raylib.SetClipboardText;
        if (_quickClicks is not null)
        {
            app.Provide(_quickClicks); // The run closes its connection.
        }

        while (!_signalled && app.ExitCode is null && !window.IsCloseRequested)
        {
            if (window.IsMinimised != app.IsPaused)
            {
                app.SetPaused(!app.IsPaused);
                audio.SetPaused(app.IsPaused);
            }

            if (app.IsPaused)
            {
                Thread.Sleep(MinimisedNap);
                Poll();
                _lastFrame = _pacer.Now;
            }
            else
            {
                RunFrame();
                AwaitNextFrame();
            }
        }
    }

    private void RunFrame()
    {
        var now = _pacer.Now;
        app.RunFrame((float)(now - _lastFrame).TotalSeconds);
        _lastFrame = now;
        audio.Update();
        Poll();
        window.Draw(app);
        window.Present(synced: app.Display.VSyncCount > 0);
    }

    private void AwaitNextFrame()
    {
        var rate = app.Display.TargetFrameRate;
        _pacer.Plan(TimeSpan.FromSeconds(rate > 0 ? 1.0 / rate : 0));
        for (Poll(); _pacer.Left > PollInterval / 2; Poll())
        {
            Thread.Sleep(PollInterval);
        }
    }

    private static Func<TimeSpan> StartClock()
    {
        var clock = Stopwatch.StartNew();
        return () => clock.Elapsed;
    }

    // The window library sees only whether the button is down at each poll, so this is called as often as there is
    // time for; the clicks that fall between two polls are found by the quick clicks' listener.
    private void Poll()
    {
        window.PollEvents();
        WindowInput.Report(app.Input, window.Fit(app), _quickClicks);
    }
}
