using System.Diagnostics;
using System.Runtime.CompilerServices;
using Vardel.Desktop;

namespace Vardel.Harness;

/// <summary>
/// A run without a window, on a stepped clock and seeded randomness, with empty scenes. It takes over the calling
/// thread's awaits until it is disposed, so the code that drives it must step it and never await.
/// </summary>
public partial class HeadlessApp : IClock, IDisposable
{
    private static readonly AppSettings Offline =
        SettingsFile.Load() with { ProductionDomain = "", DevDomain = "", FileStore = "" };

    /// <summary>How long another thread or a loopback server is waited for, on a machine as busy as can be.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly TemporaryFolder? _temporaryFolder;

    public HeadlessApp(HeadlessOptions? options = null)
    {
        Options = options ?? new HeadlessOptions();
        DataFolder = Options.DataFolder ?? (_temporaryFolder = new TemporaryFolder()).Path;
        UtcNow = Options.StartTime;
        App = new App(new Host
        {
            Clock = this,
            Log = Log,
            Audio = Options.Audio ?? Audio,
            Fonts = SkiaFonts.Shared,
            Renderer = Options.Renderer,
            Templates = MainScene.Templates,
            DataFolder = DataFolder,
            ContentFolder = Options.ContentFolder,
            RandomSeed = Options.Seed,
        });
        DesktopServices.Install(App, Options.Settings?.Invoke(Offline) ?? Offline);
        App.Provide<ILevelSource>(new ServedLevels(Options.Levels));
        Options.Prepare?.Invoke(App);
    }

    public HeadlessOptions Options { get; }

    public App App { get; }

    public string DataFolder { get; }

    public RecordingLog Log { get; } = new();

    public RecordingAudio Audio { get; } = new();

    /// <summary>The run's wall clock; it moves with the frames, and can be set forward.</summary>
    public DateTime UtcNow { get; set; }

    /// <summary>Called before each frame for its length in seconds, in place of the even one of the options.</summary>
    public Func<float>? NextFrameSeconds { get; set; }

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            var seconds = NextFrameSeconds?.Invoke() ?? Options.FrameSeconds;
            UtcNow += TimeSpan.FromSeconds(seconds);
            Options.RunFrame(App, seconds);
            AfterFrame();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / Options.FrameSeconds));

    /// <summary>Steps until the condition holds, or fails after that much game time.</summary>
    public void RunUntil(
        Func<bool> condition,
        float limitSeconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var end = Time.RealElapsed + limitSeconds; !condition(); Step())
        {
            if (Time.RealElapsed > end)
            {
                throw GaveUp(what);
            }
        }
    }

    /// <summary>Steps until the condition holds, with real time between frames for threads and sockets.</summary>
    public void WaitUntil(
        Func<bool> condition,
        int millisecondsPerFrame = 1,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Step())
        {
            if (waited.Elapsed > Patience)
            {
                throw GaveUp(what);
            }

            Thread.Sleep(millisecondsPerFrame);
        }
    }

    public void Dispose()
    {
        App.Dispose();
        _temporaryFolder?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected virtual void AfterFrame()
    {
    }

    // The errors say most, and the last lines say where the run had got to.
    private TimeoutException GaveUp(string what) => new(string.Join(
        Environment.NewLine,
        [$"Gave up waiting for {what}.", .. Log.Errors.Take(5), "The log ended with:", .. Log.Entries.TakeLast(12)]));
}
