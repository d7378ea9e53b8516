namespace Vardel.Dev.Levels;

/// <summary>Every sketch of a folder, as a level that has no place in the campaign yet.</summary>
internal sealed class SketchBook
{
    private const int LessonTable = 0;

    // A layout's number tells where it was sketched: 10007 is the seventh lesson, 20307 the seventh of table 003.
    private const int LessonNumbers = 10000;
    private const int TableNumbers = 20000;
    private const int NumbersPerTable = 100;

    private readonly Dictionary<LevelConfig, string> _titles = [];
    private readonly Dictionary<string, string[]> _pictures;
    private readonly Workshop _workshop;

    /// <exception cref="FormatException">A line is not a sketch.</exception>
    public SketchBook(string folder, Workshop workshop)
    {
        _workshop = workshop;
        _pictures = File.ReadAllText(Path.Combine(folder, "pictures.txt")).ReplaceLineEndings("\n")
            .Split("\n\n", StringSplitOptions.TrimEntries)
            .Select(picture => picture.Split('\n'))
            .ToDictionary(lines => lines[0], lines => lines[1..]);
        Lessons = Read(Path.Combine(folder, "lessons.txt"), LessonTable, LessonNumbers);
        Others =
        [
            .. from table in workshop.Tables.Keys.Order()
               let file = Path.Combine(folder, $"{TableDesigns.NameOf(table)}.txt")
               where File.Exists(file)
               from level in Read(file, table, TableNumbers + table * NumbersPerTable)
               select level,
        ];
    }

    /// <summary>The first levels, in the order in which they are played.</summary>
    public List<LevelConfig> Lessons { get; }

    /// <summary>The rest, table by table. The very last ends the campaign.</summary>
    public List<LevelConfig> Others { get; }

    public List<LevelConfig> All => [.. Lessons, .. Others];

    public string NameOf(LevelConfig level) => $"{level.LevelInstanceId} {_titles[level]}";

    private List<LevelConfig> Read(string file, int tableId, int firstNumber)
    {
        var figures = new Figures(_workshop.Tables[tableId], _pictures);
        List<LevelConfig> levels = [];
        foreach (var line in File.ReadLines(file).Where(line => line is not ("" or ['#', ..])))
        {
            try
            {
                var sketch = Sketch.Parse(line, figures);
                var targets = _workshop.Targets.GetStarTargetScore(sketch.Balls.Count - 1)
                    ?? throw new FormatException($"There are no score targets for {sketch.Balls.Count - 1} balls.");
                levels.Add(new LevelConfig
                {
                    tableId = tableId,
                    LevelInstanceId = firstNumber + levels.Count + 1,
                    BasicsPoleNum = targets.LifeNum,
                    StarTargetScores = targets.StarTargetScores,
                    levelBallConfigs = sketch.Balls,
                });
                _titles[levels[^1]] = sketch.Title;
            }
            catch (FormatException fault)
            {
                throw new FormatException($"{Path.GetFileName(file)}: {line}\n{fault.Message}", fault);
            }
        }

        return levels;
    }
}
