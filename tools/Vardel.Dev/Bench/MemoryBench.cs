using System.Diagnostics;
using static Vardel.Dev.Bench.Statistics;

namespace Vardel.Dev.Bench;

/// <summary>Resident memory while the game shows every volume of the map and then loads level after level.</summary>
internal static class MemoryBench
{
    private const int SettledLoads = 20;
    private const int PeakLoads = 50;
    private const int Loads = 200;

    /// <summary>Memory swings with the collector's rhythm, so each end is read over this many loads.</summary>
    private const int Window = 9;

    /// <summary>Steps through the campaign so that tables and volumes keep changing.</summary>
    private const int LevelStride = 7;

    private const double Megabyte = 1024 * 1024;

    public static Figure[] Measure()
    {
        using var rig = new Rig { DrawsEvery = 10 };
        using var game = TestGame.OnMap(levelsPassed: CampaignLength(), options: rig.Options);
        TourMap(game);

        var (resident, peak) = (new List<double>(), 0.0);
        for (var load = 1; load <= Loads; load++)
        {
            Visit(game, 1 + (load * LevelStride % GameSetting.Instance.LevelInfoConfig.MaxLevelId));
            Settle();
            using var process = Process.GetCurrentProcess();
            resident.Add(process.WorkingSet64 / Megabyte);
            peak = load <= PeakLoads ? process.PeakWorkingSet64 / Megabyte : peak;
        }

        return
        [
            new("peak_rss_mb", peak),
            new("rss_growth_mb", Median(resident[^Window..]) - Median(resident[(SettledLoads - Window)..SettledLoads])),
        ];
    }

    // What a full collection gives back was never held on to, so growth is read after one.
    private static void Settle()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }

    private static int CampaignLength()
    {
        using var app = new HeadlessApp();
        return GameSetting.Instance.LevelInfoConfig.MaxLevelId;
    }

    private static void TourMap(TestGame game)
    {
        var map = game.Manager.GameMapDialog.MapContent;
        for (var level = 1; level <= GameSetting.Instance.LevelInfoConfig.MaxLevelId; level += 3)
        {
            map.OnVolumeChange((level - 1) / GameMapDialog.VOLUME_LEVEL_COUNT, null);
            game.RunUntil(() => !map.IsInVolumeChange);
            map.FocusOnLevel(level);
            game.Step(frames: 10);
        }
    }

    private static void Visit(TestGame game, int levelId)
    {
        game.Manager.TryEnterLevel(levelId);
        game.WaitForTurn();
        game.QuitFromMenu();
    }
}
