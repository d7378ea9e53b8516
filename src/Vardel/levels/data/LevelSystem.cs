namespace Vardel;

/// <summary>Finds and keeps the levels, the packed ones unless the run serves its own, and the balls' looks.</summary>
public sealed class LevelSystem : ISystem
{
    private readonly Dictionary<int, LevelConfig> _levels = [];
    private readonly ILevelSource _source;
    private List<BallConfig> _balls = [];

    public LevelSystem(ILevelSource? source = null) => _source = source ?? new PackedLevels();

    public void Initialize() => _balls = GameSetting.Instance.gameConfig.ballConfigs;

    /// <summary>The level's layout: the same object for every caller, so copy it before changing it.</summary>
    /// <exception cref="InvalidDataException">The level is missing or damaged.</exception>
    public LevelConfig FindLevelConfigById(int id)
    {
        if (!_levels.TryGetValue(id, out var level))
        {
            _levels[id] = level = _source.Read(id);
        }

        return level;
    }

    public BallConfig? FindBallConfigByID(int ballId)
    {
        var ball = _balls.Find(candidate => candidate.id == ballId);
        if (ball is null)
        {
            Log.Error($"{ballId} 对应的球不存在");
        }

        return ball;
    }
}
