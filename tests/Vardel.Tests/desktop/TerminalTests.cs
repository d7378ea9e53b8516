using System.Buffers;
using Vardel.Desktop;

namespace Vardel.Tests;

public sealed class TerminalTests
{
    /// <summary>Steers a terminal, breaks lines three ways, rings, and turns round the text after it.</summary>
    private const string Hostile = "\u001b[2J\u001b[31mX\rY\u0007Z\u2028A\u2029B\u0085C\u202eD\u2066E";

    private static readonly SearchValues<char> Raw =
        SearchValues.Create("\u001b\r\u0007\u2028\u2029\u0085\u202e\u2066");

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Outside_text_reaches_the_terminal_escaped_as_in_the_log(bool inDataFolderName)
    {
        using var folder = new TemporaryFolder();
        var data = folder.File("data" + Hostile);
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, FileLog.FolderName), "A file in the log folder's place.");

        // Without a display the run ends once the log has warned, and a wrong option ends it before.
        var (exitCode, complaints) = inDataFolderName
            ? ProgramRun.Run("unset DISPLAY WAYLAND_DISPLAY", null, "--data-dir", data, "--size", "480x270")
            : ProgramRun.Run("true", null, "--data-dir", data, "--size" + Hostile);

        Assert.Equal(1, exitCode);
        Assert.Contains(Log.OnOneLine(Hostile), complaints, StringComparison.Ordinal);
        Assert.False(complaints.AsSpan().ContainsAny(Raw), complaints);
        if (inDataFolderName)
        {
            var log = Path.Combine(Log.OnOneLine(data), FileLog.FolderName);
            Assert.StartsWith($"Cannot write {log}", complaints, StringComparison.Ordinal);
        }
    }
}
