namespace Vardel.Dev.Levels;

/// <summary>Makes the campaign's files. Each run is stored as it is found, so a stopped search resumes.</summary>
internal sealed class Author(CampaignFolder folder, Workshop workshop, int threads, TextWriter progress)
{
    /// <summary>Turns the sketches into levels, unless there are faults, which it returns.</summary>
    public List<string> Compose()
    {
        var book = new SketchBook(folder.Sketches, workshop);
        var copies = LevelRules.Copies(book.All).Select(pair =>
            $"{book.NameOf(pair.Copy)}: it is a copy of {book.NameOf(pair.Model)}");
        List<string> faults = [.. copies, .. Solve(book.All, book.NameOf)];
        if (faults.Count == 0)
        {
            var easiestFirst = book.Others[..^1].OrderBy(level => folder.ReadRun(level)!.Difficulty);
            List<LevelConfig> levels =
                [.. book.Lessons, .. Pacing.Arrange(easiestFirst, book.Lessons.Count + 1), book.Others[^1]];
            foreach (var (index, level) in levels.Index())
            {
                level.id = index + 1;
            }

            folder.WriteCampaign(levels);
        }

        return faults;
    }

    /// <summary>Finds a run for each level that has none that holds; returns the faults of the rest.</summary>
    public List<string> Solve(IEnumerable<LevelConfig> levels, Func<LevelConfig, string> name) =>
    [
        .. levels.OnThreads(threads)
            .SelectMany(level => Solve(level, name(level)).Select(fault => $"{name(level)}: {fault}")),
    ];

    private List<string> Solve(LevelConfig level, string name)
    {
        if (LevelRules.Faults(level, workshop).ToList() is [_, ..] faults)
        {
            return faults;
        }

        using var simulator = workshop.SimulatorFor(level);
        if (folder.ReadRun(level) is { } stored && stored.FindFault(level, simulator) is null)
        {
            return [];
        }

        if (new RunFinder(simulator).Find(level) is not { } run)
        {
            return ["no flawless run was found"];
        }

        folder.Write(level, run);
        progress.WriteLine($"{name}: {run.Strokes.Count} shots, difficulty {run.Difficulty:0.0}");
        return [];
    }
}
