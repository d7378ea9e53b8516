using System.Globalization;

namespace Vardel.Dev.Levels;

/// <summary>The packed tables and tuning, read once so that any thread can work on levels without a game.</summary>
internal sealed class Workshop
{
    public Workshop()
    {
        using var app = new HeadlessApp();
        Config = GameSetting.Instance.gameConfig;
        Targets = GameSetting.Instance.LevelStarTargetScoreConfig;
        LevelList = GameSetting.Instance.LevelInfoConfig;
        Tables = TableDesigns.Names.ToDictionary(
            name => int.Parse(name, CultureInfo.InvariantCulture), TableDesigns.Load);
    }

    public GameConfig Config { get; }

    public LevelStarTargetScoreConfig Targets { get; }

    public LevelInfoConfig LevelList { get; }

    public IReadOnlyDictionary<int, TableGeometry> Tables { get; }

    public ShotSimulator SimulatorFor(LevelConfig level) => new(Tables[level.tableId], Config);
}
