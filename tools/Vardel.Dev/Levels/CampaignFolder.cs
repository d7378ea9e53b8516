/*
 * Keeps the campaign as JSON under one root. Levels are filed by level id and runs by layout id,
 * while the level list and chapter table are derived from the levels. WriteCampaign saves the
 * levels, prunes the files whose number no level carries, and then builds both tables from the
 * same list. The record holds only its root, so each read sees what is on the disk at that moment.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using static System.FormattableString;

namespace Vardel.Dev.Levels;

/// <summary>The campaign's files in a content folder. They are written one record to a line, to diff well.</summary>
internal sealed record CampaignFolder(string Root)
{
    /// <summary>The content folder of the source tree that this program was built in.</summary>
    public static CampaignFolder Sources { get; } = new(Path.Combine(SourceTree.Root, "content"));

    public string Sketches => Path.Combine(Root, "sketches");

    /// <summary>
    /// Ids come in ascending order from the file names, not from the id inside each file. A JSON
    /// file there whose name is not a whole number ends the listing with a FormatException.
    /// </summary>
    public IEnumerable<int> LevelIds => NumberedFiles("levels");

    /// <exception cref="JsonException">The file is damaged.</exception>
    public static LevelConfig ReadLevelFile(string path) =>
        JsonUtil.fromJson<LevelConfig>(File.ReadAllText(path)) ?? throw new JsonException("The file holds no level.");

    /// <inheritdoc cref="ReadLevelFile"/>
    public LevelConfig ReadLevel(int id) => ReadLevelFile(PathOf("levels", id));

    /// <summary>A run belongs to a layout, so it stays valid when its level moves to another place.</summary>
    /// <exception cref="JsonException">The file is damaged.</exception>
    public Run? ReadRun(LevelConfig level) =>
        PathOf("runs", level.LevelInstanceId) is var path && File.Exists(path)
            ? Run.Parse(File.ReadAllText(path))
            : null;

    /// <summary>
    /// Levels with the same LevelInstanceId share one run file, so a later write replaces the
    /// earlier one.
    /// </summary>
    public void Write(LevelConfig level, Run run) => Save(PathOf("runs", level.LevelInstanceId), run.ToJson());

    /// <summary>
    /// Invariant keeps the decimal point under any culture, since a comma in a number would break
    /// the JSON. With two dollar signs only doubled braces are holes, so the single ones are plain
    /// text.
    /// </summary>
    public void Write(LevelConfig level) => Save(PathOf("levels", level.id), Invariant($$"""
        {
          "id": {{level.id}},
          "tableId": {{level.tableId}},
          "LevelInstanceId": {{level.LevelInstanceId}},
          "BasicsPoleNum": {{level.BasicsPoleNum}},
          "StarTargetScores": [{{string.Join(", ", level.StarTargetScores)}}],
          "levelBallConfigs": [
            {{Lines(level.levelBallConfigs.Select(ToJson))}}
          ]
        }
        """));

    /// <summary>Replaces all levels, writes the level list and the chapter table, and drops unused runs.</summary>
    public void WriteCampaign(IReadOnlyList<LevelConfig> levels)
    {
        foreach (var level in levels)
        {
            Write(level);
        }

        // Pruning follows the writing, so a stop in between leaves surplus files and not missing
        // levels. Runs are only pruned here; new ones must be saved through the other Write.
        KeepOnly("levels", levels.Select(level => level.id));
        KeepOnly("runs", levels.Select(level => level.LevelInstanceId));
        // Chapters are cut by position and MaxLevelId is the count, so the levels must come in
        // order with ids from 1 up. With a chapter length of 20, 45 levels would give chapters of
        // 20, 20 and 5.
        var chapters = levels.Select(level => level.id).Chunk(Pacing.ChapterLength).ToList();
        Save(Path.Combine(Root, "config", "LevelInfoConfig.json"), $$"""
            {
              "LevelInfoDic": {
                {{Lines(chapters.SelectMany((ids, index) => ids.Select(id => LevelEntry(id, index + 1))))}}
              },
              "MaxChapterId": {{chapters.Count}},
              "MaxLevelId": {{levels.Count}},
              "GuideLevelInfo": { "ID": -1, "Chapter": 0, "LevelCost": 0, "StarRewards": [0, 0, 0, 0] }
            }
            """);
        Save(Path.Combine(Root, "config", "ChapterRewardConfig.json"), $$"""
            {
              "ChapterRewardInfoDic": {
                {{Lines(chapters.Select((ids, index) => ChapterEntry(index + 1, ids)))}}
              }
            }
            """);
    }

    private static string ToJson(LevelBallData ball) =>
        $$"""{ "BallInstanceId": {{ball.BallInstanceId}}, "BallId": {{ball.BallId}}, """
        + Invariant($$"""
            "PosX": {{ball.PosX}}, "PosZ": {{ball.PosZ}} }
            """);

    private static string LevelEntry(int id, int chapter)
    {
        var cost = Pacing.CostIn(chapter);
        // The product comes before the integer division. Chapter 2 costs 120, so its first stars
        // bring 60, 120 and 180.
        var rewards = string.Join(", ", Enumerable.Range(1, LevelConfig.CrownStars).Select(star => star * cost / 2));
        return $$"""
            "{{id}}": { "ID": {{id}}, "Chapter": {{chapter}}, "LevelCost": {{cost}}, "StarRewards": [{{rewards}}] }
            """;
    }

    /// <summary>
    /// The turntable goes to the middle level, or to the earlier of two: with 20 ids that is index
    /// 9, the tenth. Chunk yields no empty chapter, so the first and last id exist.
    /// </summary>
    private static string ChapterEntry(int chapter, int[] ids) =>
        $"\"{chapter}\": {{ \"ChapterId\": {chapter}, \"TurntableRewardLevel\": {ids[(ids.Length - 1) / 2]}, "
        + $"\"TurntableRewardId\": 1, \"BeginLevelId\": {ids[0]}, \"EndLevelId\": {ids[^1]} }}";

    /// <summary>
    /// The comma stands only between records, as JSON allows none after the last. No records give
    /// an empty string, which leaves a valid empty list.
    /// </summary>
    private static string Lines(IEnumerable<string> records) => string.Join(",\n    ", records);

    /// <summary>A search may be stopped at any moment, and must not leave half a file.</summary>
    private static void Save(string path, string text) => AtomicFile.Write(path, Encoding.UTF8.GetBytes(text + "\n"));

    private string PathOf(string folder, int number) => Path.Combine(Root, folder, $"{number}.json");

    private List<int> NumberedFiles(string folder) =>
    [
        .. Directory.GetFiles(Path.Combine(Root, folder), "*.json")
            .Select(file => int.Parse(Path.GetFileNameWithoutExtension(file), CultureInfo.InvariantCulture))
            .Order(),
    ];

    private void KeepOnly(string folder, IEnumerable<int> numbers)
    {
        foreach (var number in NumberedFiles(folder).Except(numbers))
        {
            File.Delete(PathOf(folder, number));
        }
    }
}
