using VoskAssetFramework.Runtime;

namespace Vardel;

/// <summary>Finds, deciphers and keeps the level files, and looks up the looks of the balls.</summary>
public sealed class LevelSystem : ISystem
{
    private readonly Dictionary<int, LevelConfig> _levels = [];
    private List<BallConfig> _balls = [];

    public void Initialize() => _balls = GameSetting.Instance.gameConfig.ballConfigs;

    /// <summary>The level's layout: the same object for every caller, so copy it before changing it.</summary>
    /// <exception cref="InvalidDataException">The level's file is missing or damaged.</exception>
    public LevelConfig FindLevelConfigById(int id)
    {
        if (!_levels.TryGetValue(id, out var level))
        {
            _levels[id] = level = Load(id);
        }

        return level;
    }

    /// <summary>Serves this layout in place of its level's file for the rest of the run.</summary>
    public void Substitute(LevelConfig level) => _levels[level.id] = level;

    public BallConfig? FindBallConfigByID(int ballId)
    {
        var ball = _balls.Find(candidate => candidate.id == ballId);
        if (ball is null)
        {
            Log.Error($"{ballId} 对应的球不存在");
        }

        return ball;
    }

    private static LevelConfig Load(int id)
    {
        var path = GameAssetPathConst.GetLevelConfigPath(id);
        var file = AssetManager.Ready.Load<TextAsset>(path);
        try
        {
            var content = file.GetAsset<TextAsset>() ?? throw new InvalidDataException(file.error ?? "No such file.");
            return LevelConfig.FromFileText(content.text);
        }
        catch (InvalidDataException failure)
        {
            throw new InvalidDataException($"Level {id} cannot be read from {path}: {failure.Message}", failure);
        }
        finally
        {
            file.Release();
        }
    }
}
