using System.Collections.Concurrent;

namespace Vardel.Engine;

/// <summary>
/// One run of the game. Everything that would otherwise be static hangs off the current run, so that many can live
/// in one process. A run is current on the thread that made it or adopted it, and in the tasks and threads started
/// from there.
/// </summary>
public sealed partial class App : IDisposable
{
    private static readonly AsyncLocal<App?> Ambient = new();

    private readonly ConcurrentDictionary<Type, object> _singles = new();
    private readonly Stack<IDisposable> _owned = new();
    private readonly Lock _singlesLock = new();
    private readonly MainThreadContext _mainThread = new();
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private int _mainThreadId = Environment.CurrentManagedThreadId;
    private bool _disposed;

    public App(Host host)
    {
        Host = host;
        MakeCurrent();
#pragma warning disable RS0030 // the run's own dice, seeded by its host
        Random = new Random(host.RandomSeed);
#pragma warning restore RS0030
        Prefs = new Prefs(Path.Combine(host.DataFolder, Prefs.FileName), WriteFailures);
    }

    /// <summary>Raised for every log entry, on the thread that wrote it.</summary>
    public event Action<LogEntry>? Logged;

    public static App Current => Ambient.Value ?? throw new InvalidOperationException("No run is current here.");

    public static App? CurrentOrNone => Ambient.Value;

    public Host Host { get; }

    public Prefs Prefs { get; }

    public WriteFailures WriteFailures { get; } = new();

    public InputState Input { get; } = new();

    public Display Display { get; } = new();

    public bool IsMainThread => Environment.CurrentManagedThreadId == _mainThreadId;

    /// <summary>The exit code of a run that could not go on.</summary>
    public const int FailedExitCode = 1;

    /// <summary>Set once the game has asked to end; the host then closes the run with this code.</summary>
    public int? ExitCode { get; private set; }

    /// <summary>Why the run could not go on, in words for the player; null for a run that ended as asked.</summary>
    public string? ExitReason { get; private set; }

    /// <summary>What <see cref="Rng"/> draws from. A headless run may load the dice.</summary>
    public Random Random { get; set; }

    /// <summary>
    /// Makes the calling thread the run's main thread, and the run current on it: for a host that makes the run on one
    /// thread and plays it on another.
    /// </summary>
    public void Adopt()
    {
        _mainThreadId = Environment.CurrentManagedThreadId;
        MakeCurrent();
    }

    /// <summary>The run's one <typeparamref name="T"/>, made on first use and disposed with the run.</summary>
    public T Single<T>()
        where T : class, new()
    {
        if (Find<T>() is { } existing)
        {
            return existing;
        }

        lock (_singlesLock)
        {
            return Find<T>() ?? Provide(new T());
        }
    }

    /// <summary>Hands the run its <typeparamref name="T"/>, in place of any earlier one. The run disposes it.</summary>
    public T Provide<T>(T service)
        where T : class
    {
        lock (_singlesLock)
        {
            _singles[typeof(T)] = service;
            if (service is IDisposable disposable && !_owned.Contains(disposable))
            {
                _owned.Push(disposable);
            }
        }

        return service;
    }

    public T? Find<T>()
        where T : class => _singles.TryGetValue(typeof(T), out var single) ? (T)single : null;

    public T Require<T>()
        where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"The host has provided no {typeof(T).Name}.");

    /// <summary>Queues an action for the main thread's next frame. Safe on any thread.</summary>
    public void Post(Action action) => _mainThread.Post(static state => ((Action)state!)(), action);

    /// <summary>Asks the host to end the run after this frame.</summary>
    public void Quit(int exitCode = 0) => ExitCode ??= exitCode;

    /// <summary>Ends the run after this frame because it cannot go on, and logs the reason as an error.</summary>
    /// <param name="reason">Why, in words for the player, which the host shows where the player can see them.</param>
    public void Fail(string reason)
    {
        Log.Error(reason);
        if (ExitCode is null)
        {
            (ExitCode, ExitReason) = (FailedExitCode, reason);
        }
    }

    /// <summary>
    /// Tells every component that the run ends, destroys the scenes and releases the single instances.
    /// </summary>
    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        MakeCurrent();
        Components.ForEach(static component => component.OnAppQuit());
        Scenes.UnloadAll();
        while (_owned.TryPop(out var owned))
        {
            Guard.Run(owned.Dispose);
        }

        Prefs.Flush();
        SynchronizationContext.SetSynchronizationContext(_outerContext);
        Ambient.Value = null;
    }

    internal void Write(LogEntry entry)
    {
        // Once the run has said why it must end, what fails on the way out would only bury the reason.
        if (ExitCode > 0)
        {
            entry = new LogEntry(LogLevel.Info, entry.ToString());
        }

        Host.Log.Write(entry);
        Logged?.Invoke(entry);
    }

    private void MakeCurrent()
    {
        if (Ambient.Value != this)
        {
            Ambient.Value = this;
        }

        SynchronizationContext.SetSynchronizationContext(_mainThread);
    }
}
