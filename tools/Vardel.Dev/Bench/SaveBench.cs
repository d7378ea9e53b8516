using System.Diagnostics;
using Vardel.Dev.Saves;
using static Vardel.Dev.Bench.Statistics;

namespace Vardel.Dev.Bench;

/// <summary>How much longer the game takes to reach the map when the save is as large as it reads.</summary>
internal static class SaveBench
{
    private const int Launches = 5;

    public static Figure[] Measure()
    {
        // Taken in turns, so that whatever else the machine does weighs on both alike.
        var launches = Enumerable.Range(0, Launches)
            .Select(_ => (Usual: SecondsToMap(strays: false), Strays: SecondsToMap(strays: true)))
            .ToArray();
        return [new("save_at_bound_delay_s", Median(launches.Select(launch => launch.Strays - launch.Usual)))];
    }

    private static double SecondsToMap(bool strays)
    {
        using var folder = new TemporaryFolder();
        var options = new HeadlessOptions { DataFolder = folder.Path };
        TestGame.OnMap(levelsPassed: 50, options: options).Dispose();
        if (strays)
        {
            using var run = new HeadlessApp(options);
            StraySave.Write(folder.Path);
        }

        var clock = Stopwatch.StartNew();
        TestGame.Launch(options, toleratesErrors: true).Dispose();
        return clock.Elapsed.TotalSeconds;
    }
}
