using System.Diagnostics;
using System.Globalization;
using Vardel.Desktop;
using Vardel.Dev.Packaging;
using static Vardel.Dev.Bench.Statistics;

namespace Vardel.Dev.Bench;

/// <summary>
/// How long the real program takes to start for a returning player, by the times in its log: as built, and as the
/// package that players get runs it, each with the driver's shader cache as the last start left it and empty, as at a
/// player's first launch; and how much longer when the game server and the file store both take the connection and
/// never answer.
/// </summary>
internal static class StartBench
{
    private const int Launches = 5;
    private const string TimeFormat = "yyyy-MM-dd HH:mm:ss.fff zzz";

    /// <summary>Where Mesa keeps the shaders that it has compiled, from one start to the next.</summary>
    private const string ShaderCacheVariable = "MESA_SHADER_CACHE_DIR";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    public static Figure[] Measure()
    {
        using var silent = LoopbackServer.Failing(ServerFault.Hang);
        using var package = new UnpackedPackage();
        string[] built = ["dotnet", typeof(GameWindow).Assembly.Location];

        // Taken in turns, so that whatever else the machine does weighs on all alike.
        var launches = Enumerable.Range(0, Launches)
            .Select(_ => (
                Offline: Launch(built),
                Silent: Launch(built, silent.Url),
                Packaged: Launch([package.Launcher]),
                Cold: Launch(built, coldShaders: true),
                PackagedCold: Launch([package.Launcher], coldShaders: true)))
            .ToArray();
        return
        [
            new("first_frame_s", Median(launches.Select(launch => launch.Offline.FirstPicture))),
            new("ready_s", Median(launches.Select(launch => launch.Offline.Ready))),
            new("package_first_frame_s", Median(launches.Select(launch => launch.Packaged.FirstPicture))),
            new("package_ready_s", Median(launches.Select(launch => launch.Packaged.Ready))),
            new("cold_first_frame_s", Median(launches.Select(launch => launch.Cold.FirstPicture))),
            new("cold_ready_s", Median(launches.Select(launch => launch.Cold.Ready))),
            new("package_cold_first_frame_s", Median(launches.Select(launch => launch.PackagedCold.FirstPicture))),
            new("package_cold_ready_s", Median(launches.Select(launch => launch.PackagedCold.Ready))),
            new("silent_server_delay_s", Median(launches.Select(launch => launch.Silent.Ready - launch.Offline.Ready))),
        ];
    }

    /// <param name="program">The command that starts the game, before its options.</param>
    /// <param name="coldShaders">Whether the driver starts with no shader compiled.</param>
    private static (double FirstPicture, double Ready) Launch(
        string[] program, string? serverUrl = null, bool coldShaders = false)
    {
        using var folder = new TemporaryFolder();
        using var shaderCache = coldShaders ? new TemporaryFolder() : null;
        TestGame.OnMap(levelsPassed: 50, options: new HeadlessOptions { DataFolder = folder.Path }).Dispose();

        var launched = DateTimeOffset.Now;
        string[] servers = serverUrl is null ? [] : ["--server", serverUrl, "--file-store", serverUrl];
        string[] arguments = [.. program[1..], "--data-dir", folder.Path, .. servers];
        var start = new ProcessStartInfo(program[0], arguments) { RedirectStandardError = true };
        if (shaderCache is not null)
        {
            start.Environment[ShaderCacheVariable] = shaderCache.Path;
        }

        using var game = Process.Start(start)!;
        try
        {
            return (SecondsTo(Milestones.FirstPicture), SecondsTo(Milestones.Ready));
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }

        double SecondsTo(string milestone)
        {
            var log = Path.Combine(folder.Path, "logs", "game.log");
            for (; !game.HasExited && DateTimeOffset.Now - launched < Patience; Thread.Sleep(100))
            {
                var lines = File.Exists(log) ? File.ReadAllLines(log) : [];
                if (Array.Find(lines, line => line.Contains(milestone))?.Split(" [") is [var stamp, ..])
                {
                    var time = DateTimeOffset.ParseExact(stamp, TimeFormat, CultureInfo.InvariantCulture);
                    return (time - launched).TotalSeconds;
                }
            }

            game.Kill();
            throw new InvalidOperationException($"Not logged: {milestone} {game.StandardError.ReadToEnd()}");
        }
    }
}
