using System.Globalization;

namespace Vardel;

/// <summary>Appends logged and unhandled exceptions to a file in the log folder. They are sent nowhere.</summary>
public sealed class CrashReporter : Singleton<CrashReporter>, IDisposable
{
    private const long RotateAtBytes = 1024 * 1024;

    // An unhandled exception can come from a thread on which no run is current.
    private readonly App _app = App.Current;
    private readonly Lock _lock = new();
    private string? _lastReported;

    public string ReportPath => Path.Combine(_app.Host.DataFolder, "logs", "crashes.log");

    /// <summary>Whether each report is mentioned in the ordinary log too.</summary>
    public bool DebugMode { get; set; }

    public void EnableExceptionHandler()
    {
        Dispose();
        _app.Logged += OnLogged;
        AppDomain.CurrentDomain.UnhandledException += OnUnhandled;
    }

    public void Dispose()
    {
        _app.Logged -= OnLogged;
        AppDomain.CurrentDomain.UnhandledException -= OnUnhandled;
    }

    private void OnLogged(LogEntry entry)
    {
        if (entry.Exception is not null)
        {
            Report("Exception", entry.Exception.ToString());
        }
    }

    private void OnUnhandled(object sender, UnhandledExceptionEventArgs crash) =>
        Report("Unhandled exception", $"{crash.ExceptionObject}");

    private void Report(string kind, string details)
    {
        lock (_lock)
        {
            // Code that fails on every frame is reported once.
            if (details == _lastReported)
            {
                return;
            }

            _lastReported = details;
            Append(string.Create(
                CultureInfo.InvariantCulture,
                $"{_app.Host.Clock.UtcNow:u} {kind} in version {AppConfig.Version}\n{details}\n\n"));
        }

        if (DebugMode)
        {
            Log.Info($"{kind} reported in {ReportPath}");
        }
    }

    private void Append(string report)
    {
        try
        {
            DataFile.CreateFolders(_app.Host.DataFolder, Path.GetDirectoryName(ReportPath)!);
            if (DataFile.IsFile(ReportPath) && new FileInfo(ReportPath).Length > RotateAtBytes)
            {
                File.Move(ReportPath, Path.ChangeExtension(ReportPath, ".old.log"), overwrite: true);
            }

            using var file = DataFile.OpenOrCreate(ReportPath);
            file.Seek(0, SeekOrigin.End);
            file.Write(System.Text.Encoding.UTF8.GetBytes(report));
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            Log.Warning($"A crash report could not be written: {error.Message}");
        }
    }
}
