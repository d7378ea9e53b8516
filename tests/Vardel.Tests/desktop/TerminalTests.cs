using System.Buffers;
using Vardel.Desktop;

namespace Vardel.Tests;

public sealed class TerminalTests
{
    /// <summary>Steers a terminal, breaks lines three ways, rings, and turns round the text after it.</summary>
    private const string Hostile = "\u001b[2J\u001b[31mX\rY\u0007Z\u2028A\u2029B\u0085C\u202eD\u2066E";

    private static readonly SearchValues<char> Raw =
        SearchValues.Create("\u001b\r\u0007\u2028\u2029\u0085\u202e\u2066");

    public enum Road
    {
        /// <summary>The log cannot be written in a data folder of that name.</summary>
        LogRefused,

        /// <summary>An option of that name is not known.</summary>
        UnknownOption,

        /// <summary>Another copy plays in a data folder of that name.</summary>
        SecondCopy,
    }

    [Theory]
    [InlineData(Road.LogRefused)]
    [InlineData(Road.UnknownOption)]
    [InlineData(Road.SecondCopy)]
    public void Outside_text_reaches_the_terminal_escaped_as_in_the_log(Road road)
    {
        using var folder = new TemporaryFolder();
        var data = folder.File("data" + Hostile);
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, FileLog.FolderName), "A file in the log folder's place.");
        using var running = road == Road.SecondCopy ? new DataFolder(data) : null;

        // Without a display the run ends once the log has warned; a wrong option or a held folder ends it before.
        var (exitCode, complaints) = road == Road.UnknownOption
            ? ProgramRun.Run("true", null, "--data-dir", data, "--size" + Hostile)
            : ProgramRun.Run("unset DISPLAY WAYLAND_DISPLAY", null, "--data-dir", data, "--size", "480x270");

        Assert.Equal(1, exitCode);
        Assert.Contains(Log.OnOneLine(Hostile), complaints, StringComparison.Ordinal);
        Assert.False(complaints.AsSpan().ContainsAny(Raw), complaints);
        if (road == Road.LogRefused)
        {
            var log = Path.Combine(Log.OnOneLine(data), FileLog.FolderName);
            Assert.StartsWith($"Cannot write {log}", complaints, StringComparison.Ordinal);
        }
    }
}
