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

    /// <summary>
    /// Whether the level cipher's key and IV read the packed levels. One level that deciphers shows that they do;
    /// a damaged level says nothing of them, so every one is tried before the answer is no. With no level packed,
    /// there is nothing to tell them wrong.
    /// </summary>
    public bool DeciphersAnyLevel(IEnumerable<int> levelIds)
    {
        var anyPacked = false;
        foreach (var id in levelIds)
        {
            try
            {
                if (ReadFile(id) is { } text)
                {
                    anyPacked = true;
                    _levels[id] = LevelConfig.FromFileText(text);
                    return true;
                }
            }
            catch (InvalidDataException)
            {
                // Found wanting; the next one may yet read.
            }
        }

        return !anyPacked;
    }

    private static LevelConfig Load(int id)
    {
        var path = GameAssetPathConst.GetLevelConfigPath(id);
        try
        {
            var text = ReadFile(id, out var error) ?? throw new InvalidDataException(error ?? "No such file.");
            return LevelConfig.FromFileText(text);
        }
        catch (InvalidDataException failure)
        {
            throw new InvalidDataException($"Level {id} cannot be read from {path}: {failure.Message}", failure);
        }
    }

    private static string? ReadFile(int id) => ReadFile(id, out _);

    /// <returns>The level file's text, or null when it is missing.</returns>
    private static string? ReadFile(int id, out string? error)
    {
        var file = AssetManager.Ready.Load<TextAsset>(GameAssetPathConst.GetLevelConfigPath(id));
        try
        {
            error = file.error;
            return file.GetAsset<TextAsset>()?.text;
        }
        finally
        {
            file.Release();
        }
    }
}
