using System.Diagnostics;
using System.Globalization;

namespace Vardel.Dev.Bench;

/// <summary>
/// The longest frames of a new player's first minute, when everything appears for the first time: with the driver's
/// shader cache as the last run left it, and empty, as at a player's first launch.
/// </summary>
internal static class HitchBench
{
    private const double FrameMilliseconds = 1000.0 / 60;

    /// <summary>Where Mesa keeps the shaders that it has compiled, from one run to the next.</summary>
    private const string ShaderCacheVariable = "MESA_SHADER_CACHE_DIR";

    /// <summary>Set for the run with the cache empty, which measures only itself.</summary>
    private const string AloneVariable = "VARDEL_HITCHES_ALONE";

    private const string ColdPrefix = "cold_";

    public static Figure[] Measure()
    {
        var warm = MeasureHere();
        return Environment.GetEnvironmentVariable(AloneVariable) is null ? [.. warm, .. MeasureCold()] : warm;
    }

    /// <summary>
    /// In a process of its own, since the driver reads where its cache is only once, as the window opens.
    /// </summary>
    private static Figure[] MeasureCold()
    {
        using var shaderCache = new TemporaryFolder();
        var start = new ProcessStartInfo("dotnet", [typeof(HitchBench).Assembly.Location, "bench", "--only", "hitches"])
        {
            RedirectStandardOutput = true,
            Environment = { [ShaderCacheVariable] = shaderCache.Path, [AloneVariable] = "1" },
        };
        using var run = Process.Start(start)!;
        var lines = run.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        run.WaitForExit();
        if (run.ExitCode != 0)
        {
            throw new InvalidOperationException($"The first minute with no shader cached ended with {run.ExitCode}.");
        }

        return
        [
            .. lines.Select(line => line.Split(' ') is [var name, var value]
                ? new Figure(ColdPrefix + name, double.Parse(value, CultureInfo.InvariantCulture))
                : throw new InvalidOperationException($"Not a figure: {line}")),
        ];
    }

    private static Figure[] MeasureHere()
    {
        using var rig = new Rig();
        var seen = new List<double>();
        rig.Watcher = cost =>
        {
            if (!GameManager.Instance.Loading.Active && !IsCovered)
            {
                seen.Add(cost.Milliseconds);
            }

            // Other threads get the time that they would have in play.
            Thread.Sleep(TimeSpan.FromMilliseconds(Math.Max(0, FrameMilliseconds - cost.Milliseconds)));
        };
        using var game = TestGame.Launch(rig.Options with { Levels = FirstLevels });
        PlayFirstMinute(game);
        return
        [
            new("longest_frame_ms", seen.Max()),
            new("hitch_count", seen.Count(milliseconds => milliseconds > 2 * FrameMilliseconds)),
        ];
    }

    /// <summary>
    /// True while a transition's cover is wholly opaque: those frames are not seen, but the fades to and from it are.
    /// </summary>
    private static bool IsCovered => UIManager.Instance.GetDialog<TransitionDialog>() is { Cover.Alpha: >= 1 };

    /// <summary>The levels that follow the tutorial, made quick to clear.</summary>
    internal static LevelConfig[] FirstLevels => [Layouts.TwoEasyPots.WithId(1), Layouts.TwoEasyPots.WithId(2)];

    /// <summary>Plays the tutorial, wins a level, restarts the next from its menu, loses it and goes home.</summary>
    internal static void PlayFirstMinute(TestGame game)
    {
        game.PlayTutorial();
        game.AcceptLevel();
        game.ClearTable();
        game.GoOnAfterVictory();
        game.AcceptLevel();
        game.RestartFromMenu();
        game.Lose();
        game.Tap<GameOverDialog>("Home");
        game.Run(seconds: 2);
    }
}
