/*
 * Tests FileLog against real folders: a full disk, a blocked path, size bounds, hostile text, a
 * folder lost while the log is open, and planted links or pipes. Most tests write entries, dispose
 * the log so that its lines are out and the file closed, and then read the files under "logs". The
 * full disk is simulated by FullDisk, a Serilog file hook that puts a failing stream in place of
 * the opened one.
 */
using System.Text;
using Serilog.Sinks.File;
using Vardel.Desktop;

namespace Vardel.Tests;

public sealed class FileLogTests
{
    [Fact]
    public void A_full_disk_costs_the_log_its_lines_but_not_the_game_its_close()
    {
        using var folder = new TemporaryFolder();
        var disk = new FullDisk();
        var log = new FileLog(folder.Path, disk);

        log.Write(new LogEntry(LogLevel.Info, "A line for which the disk has no room."));
        // Must return although the stream throws when it is flushed; an exception here would fail
        // the test.
        log.Dispose();

        // Guards the test itself: without refusals it would pass without having met a full disk.
        Assert.True(disk.Refusals > 1, "The log's file met no full disk, before the close or at it.");
    }

    [Theory]
    [InlineData("logs/game.log")]
    [InlineData("logs")]
    public void A_log_that_cannot_be_written_is_warned_of_like_any_other_file(string taken)
    {
        using var folder = new TemporaryFolder();
        Directory.CreateDirectory(folder.File("logs"));
        if (taken == "logs")
        {
            Directory.Delete(folder.File("logs"));
            File.WriteAllText(folder.File("logs"), "A file is in the folder's place.");
        }
        else
        {
            // Makes "logs/game.log" a folder, and one that is not empty.
            Directory.CreateDirectory(Path.Combine(folder.File(taken), "in the way"));
        }

        using var log = new FileLog(folder.Path);

        // The constructor does not throw but keeps the reason in Refusal, which names the log's
        // file even when it is the folder that is blocked.
        Assert.StartsWith($"Cannot write {folder.File("logs/game.log")} in the data folder", log.Refusal);
    }

    [Fact]
    public void No_file_outgrows_its_bound_and_a_long_entry_keeps_its_start_and_length()
    {
        using var folder = new TemporaryFolder();
        var log = new FileLog(folder.Path);

        for (var line = 0; line < 300; line++)
        {
            // Over 300 rounds this hands the log about 6.3 million characters, messages and
            // exception texts together.
            log.Write(new LogEntry(LogLevel.Info, new string('y', 1000), new InvalidDataException(new('z', 20_000))));
        }

        log.Write(new LogEntry(LogLevel.Warning, "A reply: " + new string('x', 15_000_000)));
        log.Dispose();

        // Sorted by name, the last file is the one with the newest entry.
        var files = new DirectoryInfo(folder.File("logs")).GetFiles().OrderBy(file => file.Name).ToList();
        Assert.All(files, file => Assert.InRange(file.Length, 1, FileLog.FileBytes));
        Assert.Contains("A reply: xxx", File.ReadAllText(files[^1].FullName));
        // The length given is that of the whole message: 9 characters of "A reply: " and
        // 15,000,000 of x.
        Assert.Contains("(15000009 characters in all)", File.ReadAllText(files[^1].FullName));
    }

    [Fact]
    public void Outside_text_can_neither_forge_a_line_nor_steer_a_terminal()
    {
        using var folder = new TemporaryFolder();
        var log = new FileLog(folder.Path);
        const string Forged =
            "\n2026-12-29 17:00:00.000 +00:00 [INF] The game takes input.\r\n[ERR] \u001b[2J\u0007\u2028\u202ex";

        // The same text goes in by three ways: through an excerpt, straight in a message, and as
        // the message of an exception.
        log.Write(new LogEntry(LogLevel.Info, "A reply: " + Log.Excerpt(Forged)));
        log.Write(new LogEntry(LogLevel.Warning, "A name: " + Forged));
        log.Write(new LogEntry(LogLevel.Error, "A failure.", Thrown(new InvalidDataException(Forged))));
        log.Dispose();

        var lines = File.ReadAllLines(folder.File("logs/game.log"));
        Assert.DoesNotContain(lines, line => line.AsSpan().ContainsAny("\u001b\u0007\r\u2028\u202e"));
        // Lines that continue an entry start with the indent, so those without it count the
        // entries; a forged line would make a fourth.
        var entries = lines.Where(line => !line.StartsWith(Log.ContinuationIndent, StringComparison.Ordinal)).ToList();
        Assert.Equal(3, entries.Count);
        // The verbatim string expects the escapes as written-out text, backslashes included.
        Assert.All(entries[..2], line => Assert.EndsWith(@"\n[ERR] \u001b[2J\u0007\u2028\u202ex", line));
        // Escaping must not flatten the stack trace, which keeps its own indented lines.
        Assert.Contains(lines, line => line.StartsWith(Log.ContinuationIndent + "   at ", StringComparison.Ordinal));
    }

    [Fact]
    public void A_log_reopened_after_its_folder_was_removed_goes_on_in_a_new_file_that_starts_with_the_reason()
    {
        using var folder = new TemporaryFolder();
        var log = new FileLog(folder.Path);
        log.Write(new LogEntry(LogLevel.Info, "Written before the folder went."));

        // The log still has its file open here, so without Reopen later lines would go to a file
        // that no path leads to.
        Directory.Delete(folder.Path, recursive: true);
        Directory.CreateDirectory(folder.Path);
        log.Reopen("The folder went.");
        log.Write(new LogEntry(LogLevel.Warning, "Written after."));
        log.Dispose();

        var lines = File.ReadLines(folder.File("logs/game.log"));
        Assert.Equal(
            ["[INF] The folder went.", "[WRN] Written after."],
            lines.Select(line => line[line.IndexOf('[', StringComparison.Ordinal)..]));
    }

    /// <summary>
    /// Throws and catches the exception to give it a stack trace, which one that was merely
    /// constructed lacks.
    /// </summary>
    private static Exception Thrown(Exception exception)
    {
        try
        {
            throw exception;
        }
        catch (Exception caught)
        {
            return caught;
        }
    }

    [Theory]
    [InlineData("logs", Planting.Kind.FolderLink)]
    [InlineData("logs", Planting.Kind.DanglingLink)]
    [InlineData("logs/game.log", Planting.Kind.Link)]
    [InlineData("logs/game.log", Planting.Kind.DanglingLink)]
    [InlineData("logs/game.log", Planting.Kind.Pipe)]
    [InlineData("logs/game_001.log", Planting.Kind.DanglingLink)]
    public void A_link_or_pipe_in_the_log_folder_is_neither_followed_nor_waited_on(string name, Planting.Kind kind)
    {
        using var folder = new TemporaryFolder();
        using var outside = new TemporaryFolder();
        Planting.Plant(folder.File(name), kind, outside.Path);
        var before = Planting.Snapshot(outside.Path);
        var log = new FileLog(folder.Path);
        // A log that followed a link would change the outside folder, and one that opened the pipe
        // to write would hang here for want of a reader.
        for (var line = 0; line < 2000; line++)
        {
            log.Write(new LogEntry(LogLevel.Info, new string('y', 1000)));
        }

        log.Dispose();

        Assert.Equal(before, Planting.Snapshot(outside.Path));
    }

    /// <summary>
    /// A disk with no room left: what the log writes waits in the file's buffer, as it would in a file stream's, and
    /// every flush fails to write it out.
    /// </summary>
    private sealed class FullDisk : FileLifecycleHooks
    {
        public int Refusals { get; private set; }

        /// <summary>
        /// Serilog writes to the stream returned here instead of the file it opened.
        /// </summary>
        public override Stream OnFileOpened(Stream underlyingStream, Encoding encoding) =>
            new Buffer(this, underlyingStream);

        /// <summary>
        /// Keeps what is written in memory and holds the real file just to close it.
        /// </summary>
        private sealed class Buffer(FullDisk disk, Stream file) : MemoryStream
        {
            public override void Flush()
            {
                // An empty buffer flushes without complaint, but the buffer is never emptied, so
                // after the first write each flush fails.
                if (Length > 0)
                {
                    disk.Refusals++;
                    throw new IOException("No space left on device");
                }
            }

            protected override void Dispose(bool disposing)
            {
                // Closing flushes first, as a file stream does, and so throws on a full disk; the
                // finally block still closes the real file.
                try
                {
                    Flush();
                }
                finally
                {
                    file.Dispose();
                    base.Dispose(disposing);
                }
            }
        }
    }
}
