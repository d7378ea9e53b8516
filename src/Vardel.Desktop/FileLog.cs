using System.Globalization;
using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Vardel.Desktop;

/// <summary>The log as a few files of bounded size, with warnings and errors on the terminal too.</summary>
internal sealed class FileLog(string dataFolder) : ILogSink, IDisposable
{
    private const long FileBytes = 1024 * 1024;
    private const int KeptFiles = 3;

    private readonly Logger _logger = new LoggerConfiguration()
        .WriteTo.File(
            Path.Combine(dataFolder, "logs", "game.log"),
            formatProvider: CultureInfo.InvariantCulture,
            fileSizeLimitBytes: FileBytes,
            rollOnFileSizeLimit: true,
            retainedFileCountLimit: KeptFiles)
        .WriteTo.Console(
            LogEventLevel.Warning,
            "{Message:l}{NewLine}{Exception}",
            CultureInfo.InvariantCulture,
            standardErrorFromLevel: LogEventLevel.Warning)
        .CreateLogger();

    public void Write(LogEntry entry)
    {
        var level = entry.Level switch
        {
            LogLevel.Info => LogEventLevel.Information,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Error,
        };
        _logger.Write(level, entry.Exception, "{Message:l}", entry.Message);
    }

    /// <summary>
    /// Writes what the log still holds. On a full disk that is lost, like the lines before it, and the game closes
    /// all the same: the save and the preferences are the ones that tell the player of the disk.
    /// </summary>
    public void Dispose()
    {
        try
        {
            _logger.Dispose();
        }
        catch (Exception refusal) when (refusal.IsFileFailure())
        {
        }
    }
}
