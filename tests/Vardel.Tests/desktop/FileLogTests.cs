using Vardel.Desktop;

namespace Vardel.Tests;

public sealed class FileLogTests
{
    [Fact]
    public void A_full_disk_costs_the_log_its_lines_but_not_the_game_its_close()
    {
        using var folder = new TemporaryFolder();
        Directory.CreateDirectory(folder.File("logs"));
        File.CreateSymbolicLink(folder.File("logs/game.log"), "/dev/full");
        var log = new FileLog(folder.Path);

        log.Write(new LogEntry(LogLevel.Info, "A line for which the disk has no room."));
        log.Dispose();
    }
}
