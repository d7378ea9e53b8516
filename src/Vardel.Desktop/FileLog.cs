using System.Globalization;
using Serilog;
using Serilog.Core;
using Serilog.Events;
using Serilog.Sinks.File;

namespace Vardel.Desktop;

/// <summary>
/// The log as a few files of bounded size, with warnings and errors on the terminal too. However long what is logged,
/// no file grows past <see cref="FileBytes"/>.
/// </summary>
internal sealed class FileLog : ILogSink, IDisposable
{
    public const long FileBytes = 1024 * 1024;

    public const string FolderName = "logs";

    private const string FileName = "game.log";
    private const int KeptFiles = 3;

    /// <summary>What one entry may take, so that a file on the verge of its bound still takes it whole.</summary>
    private const int MostMessageCharacters = 4000;

    private const int MostExceptionCharacters = 12_000;

    /// <summary>
    /// UTF-8 takes at most three bytes for a character of .NET's text, and its escape ("\u001b") at most six; the line
    /// adds a little.
    /// </summary>
    private const long MostEntryBytes = 6 * (MostMessageCharacters + MostExceptionCharacters) + 1000;

    private readonly string _dataFolder;
    private readonly FileLifecycleHooks? _hooks;

    /// <summary>Held while an entry is written, so that none goes to a logger that reopening has closed.</summary>
    private readonly Lock _writing = new();

    private Logger _logger;

    /// <param name="dataFolder">The data folder, in which the log has a folder of its own.</param>
    /// <param name="hooks">Sees each log file's stream as it opens, and may have the log write through another.</param>
    public FileLog(string dataFolder, FileLifecycleHooks? hooks = null)
    {
        (_dataFolder, _hooks) = (dataFolder, hooks);
        _logger = Open();
    }

    /// <summary>Why the log is not kept in a file, told on the terminal as any warning is; null while it is.</summary>
    public string? Refusal { get; private set; }

    /// <summary>
    /// Writes on in a new file, as the one that the log had open went with a data folder removed during play: what is
    /// written to that one is lost. The new file starts with the reason.
    /// </summary>
    public void Reopen(string reason)
    {
        lock (_writing)
        {
            Close(_logger);
            _logger = Open();
            Write(_logger, new LogEntry(LogLevel.Info, reason));
        }
    }

    public void Write(LogEntry entry)
    {
        lock (_writing)
        {
            Write(_logger, entry);
        }
    }

    /// <summary>
    /// Writes what the log still holds. On a full disk that is lost, like the lines before it, and the game closes
    /// all the same: the save and the preferences are the ones that tell the player of the disk.
    /// </summary>
    public void Dispose()
    {
        lock (_writing)
        {
            Close(_logger);
        }
    }

    private static void Close(Logger logger)
    {
        try
        {
            logger.Dispose();
        }
        catch (Exception refusal) when (refusal.IsFileFailure())
        {
        }
    }

    /// <summary>
    /// Makes a logger as the log does, but one that writes nowhere, for what that leaves behind: the logging library
    /// loaded and its code compiled. Done on another thread, it takes that from the start's own way.
    /// </summary>
    public static void Rehearse()
    {
        using var logger = Terminal().CreateLogger();
        logger.Information("Below the terminal's level, {Written} nowhere.", "written");
    }

    /// <summary>The warnings and errors go to the terminal as well.</summary>
    private static LoggerConfiguration Terminal() => new LoggerConfiguration().WriteTo.Console(
        LogEventLevel.Warning,
        "{Message:l}{NewLine}{Exception}",
        CultureInfo.InvariantCulture,
        standardErrorFromLevel: LogEventLevel.Warning);

    private Logger Open()
    {
        var configuration = Terminal();
        var folder = Path.Combine(_dataFolder, FolderName);
        var file = Path.Combine(folder, FileName);
        Refusal = null;
        try
        {
            DataFile.CreateFolders(_dataFolder, folder);
            TakeBackNames(folder);

            // The file sink says nothing when it cannot open its file, so the log would be lost without a word.
            using (new FileStream(file, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete))
            {
            }

            // The file sink rolls over once a file has reached its limit, after the entry that reached it.
            configuration.WriteTo.File(
                file,
                formatProvider: CultureInfo.InvariantCulture,
                fileSizeLimitBytes: FileBytes - MostEntryBytes,
                rollOnFileSizeLimit: true,
                retainedFileCountLimit: KeptFiles,
                hooks: _hooks);
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Refusal = $"Cannot write {file} in the data folder, so the log may not be kept: {exception.Message}";
        }

        var logger = configuration.CreateLogger();
        if (Refusal is not null)
        {
            // The path is outside text: the data folder's name is the player's, or a script's.
            Write(logger, new LogEntry(LogLevel.Warning, Refusal));
        }

        return logger;
    }

    private static void Write(Logger logger, LogEntry entry)
    {
        var level = entry.Level switch
        {
            LogLevel.Info => LogEventLevel.Information,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Error,
        };
        // A message is one line, whatever outside text it quotes; the lines of a stack trace are indented below it.
        var message = Engine.Log.Excerpt(entry.Message, MostMessageCharacters);
        var exception = entry.Exception is null
            ? ""
            : Engine.Log.Indented(
                "\n" + Engine.Log.Shortened(entry.Exception.ToString(), MostExceptionCharacters),
                Engine.Log.ContinuationIndent);
        logger.Write(level, "{Message:l}{Exception:l}", message, exception);
    }

    /// <summary>
    /// The file sink follows links and waits on pipes. Whatever of those stands where it will write holds nothing, so
    /// log files of the game's own take the names back.
    /// </summary>
    private static void TakeBackNames(string folder)
    {
        var pattern = $"{Path.GetFileNameWithoutExtension(FileName)}*{Path.GetExtension(FileName)}";
        foreach (var name in Directory.EnumerateFileSystemEntries(folder, pattern))
        {
            if (DataFile.KindOf(name) is EntryKind.Link or EntryKind.Other)
            {
                File.Delete(name);
            }
        }
    }
}
