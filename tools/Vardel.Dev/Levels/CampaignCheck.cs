using System.Text.Json;

namespace Vardel.Dev.Levels;

/// <summary>Finds what is wrong with the campaign. Each fault is a line that names the level and the reason.</summary>
internal sealed class CampaignCheck(CampaignFolder folder, Workshop workshop)
{
    /// <summary>The faults that show without playing: of each level, and of the levels together.</summary>
    public List<string> Inspect()
    {
        List<string> faults = [];
        List<LevelConfig> levels = [];
        var listed = workshop.LevelList.LevelInfoDic.Keys;
        foreach (var id in Enumerable.Range(1, workshop.LevelList.MaxLevelId).Union(folder.LevelIds))
        {
            faults.AddRange(FaultsOf(id, level =>
            {
                levels.Add(level);
                return LevelRules.Faults(level, workshop);
            }));
            if (!listed.Contains(id))
            {
                faults.Add(Fault(id, "it is not in the level list"));
            }
        }

        faults.AddRange(LevelRules.Copies(levels).Select(c => Fault(c.Copy.id, $"it is a copy of level {c.Model.id}")));
        faults.AddRange(Overstays(levels).Select(level => Fault(level.id, "its table comes too many times running")));
        return faults;
    }

    /// <summary>Tries the level's run for slack on the physics, and then plays it in the game.</summary>
    public List<string> Prove(int id) => FaultsOf(id, level =>
    {
        if (LevelRules.Faults(level, workshop).ToList() is [_, ..] faults)
        {
            return faults;
        }

        if (folder.ReadRun(level) is not { } run)
        {
            return [$"it has no run; ./dev levels solve {id} looks for one"];
        }

        using var simulator = workshop.SimulatorFor(level);
        using var game = TestGame.InLevel(id);
        return (run.FindFault(level, simulator) ?? Replay.FindFault(game, run)) is { } fault ? [fault] : [];
    });

    private static string Fault(int id, string reason) => $"Level {id}: {reason}";

    private static IEnumerable<LevelConfig> Overstays(List<LevelConfig> levels) =>
        levels.Where(level => level.id > Pacing.ChapterLength + Pacing.LongestStay
            && levels.Where(earlier => earlier.id < level.id).TakeLast(Pacing.LongestStay)
                .All(earlier => earlier.tableId == level.tableId));

    /// <summary>An unreadable file, or a game that gets stuck or logs an error, is that level's fault.</summary>
    private List<string> FaultsOf(int id, Func<LevelConfig, IEnumerable<string>> find)
    {
        try
        {
            var level = folder.ReadLevel(id);
            return level.id == id
                ? [.. find(level).Select(reason => Fault(id, reason))]
                : [Fault(id, $"its file gives it the id {level.id}")];
        }
        catch (Exception fault) when (fault is IOException or JsonException or InvalidOperationException
            or ArgumentException or TimeoutException)
        {
            return [Fault(id, fault.Message)];
        }
    }
}
