using System.Diagnostics;
using System.Globalization;
using Vardel.Desktop;

namespace Vardel.Dev.Soak;

// The program in a window, under a limit on the size of the files it may write (ulimit -f) that is smaller than its
// save: it must play on and end as asked, leave no temporary, and keep a save that the next start reads.
internal sealed partial class DamageSoak
{
    /// <summary>In kilobytes, as ulimit -f takes it: room for the log's lines up to the game's taking input.</summary>
    private const int LeastLimit = 3;

    private const string WindowSize = "480x270";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private void FileSizeLimit()
    {
        PlayBeforehand();
        var folder = _options.DataFolder!;
        var save = Path.Combine(folder, DataStore.SaveFileName);
        var before = File.ReadAllBytes(save);
        var limit = _random.Next(LeastLimit, Math.Max(LeastLimit + 1, before.Length / 1024));
        _vandal.Deeds.Add($"ulimit -f {limit}, under a save of {before.Length} bytes");

        var (exitCode, complaints) = PlayUnderLimit(folder, limit);
        if (exitCode != 0)
        {
            throw new InvalidOperationException($"Under the limit the game ended with {exitCode}: {complaints}");
        }

        _tally.Count(
            "under a size limit",
            complaints.Contains($"Cannot write {save}", StringComparison.Ordinal) ? "save refused" : "save fitted");
        if (Directory.EnumerateFiles(folder, "*.tmp", SearchOption.AllDirectories).FirstOrDefault() is { } left)
        {
            throw new InvalidOperationException($"Under the limit a write left {left} behind.");
        }

        if (!File.ReadAllBytes(save).SequenceEqual(before) && new FileInfo(save).Length > limit * 1024)
        {
            throw new InvalidOperationException("A save larger than the limit was written, or the old one was lost.");
        }

        PlayOn(_options);
        MustBeKept(save);
    }

    /// <summary>Runs the program on a display of its own until it takes input, then asks it to end.</summary>
    /// <returns>Its exit code, and what it wrote to the terminal's error stream.</returns>
    private static (int ExitCode, string Complaints) PlayUnderLimit(string folder, int limit)
    {
        using var display = Process.Start(new ProcessStartInfo(
            "Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", $"{WindowSize}x24"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        try
        {
            var program = typeof(DataFolder).Assembly.Location;
            var start = new ProcessStartInfo(
                "sh",
                [
                    "-c", $"ulimit -f {limit} && exec dotnet \"$@\"", "sh", program, "--data-dir", folder,
                    "--size", WindowSize,
                ])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            start.Environment["DISPLAY"] = ":" + display.StandardOutput.ReadLine();

            // The runtime maps the code it compiles twice, through a file that a limit this small forbids it.
            start.Environment["DOTNET_EnableWriteXorExecute"] = "0";
            using var game = Process.Start(start)!;
            var (output, complaints) = (game.StandardOutput.ReadToEndAsync(), game.StandardError.ReadToEndAsync());
            var log = Path.Combine(folder, FileLog.FolderName, "game.log");
            var waited = Stopwatch.StartNew();
            bool TakesInput() =>
                File.Exists(log) && File.ReadAllText(log).Contains(Milestones.Ready, StringComparison.Ordinal);
            while (!game.HasExited && !TakesInput())
            {
                if (waited.Elapsed > Patience)
                {
                    game.Kill();
                    throw new InvalidOperationException("Under the limit the game did not come to take input.");
                }

                Thread.Sleep(100);
            }

            using (var ask = Process.Start("kill", [game.Id.ToString(CultureInfo.InvariantCulture)]))
            {
                ask.WaitForExit();
            }

            if (!game.WaitForExit(Patience))
            {
                game.Kill();
                throw new InvalidOperationException("Under the limit the game did not end when asked.");
            }

            _ = output.Result;
            return (game.ExitCode, complaints.Result);
        }
        finally
        {
            display.Kill();
        }
    }
}
