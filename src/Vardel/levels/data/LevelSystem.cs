using VoskAssetFramework.Runtime;

namespace Vardel;

/// <summary>Finds, deciphers and keeps the level files, and looks up the looks of the balls.</summary>
public sealed class LevelSystem : ISystem
{
    /// <summary>World units from the middle, beyond the edge of any table.</summary>
    private const float FarthestBall = 300;

    private const uint MostHearts = 999;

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

    /// <summary>What would make the rules or the physics fail on this level; null if nothing does.</summary>
    public string? FindFault(LevelConfig level)
    {
        var balls = level.levelBallConfigs;
        (bool Holds, string Need)[] demands =
        [
            (balls.Count(ball => ball.BallId == Constants.BALL_ID_WHITE) == 1, "a cue ball, and only one"),
            (level.BasicsPoleNum is > 0 and <= MostHearts, $"from 1 to {MostHearts} hearts"),
            (level.StarTargetScores.Length >= LevelConfig.CrownStars, "a score for each star and the crown"),
            (balls.DistinctBy(ball => ball.BallInstanceId).Count() == balls.Count, "an id for each ball"),
            (balls.TrueForAll(ball => _balls.Exists(kind => kind.id == ball.BallId)), "balls that exist"),
            (balls.TrueForAll(ball => float.Hypot(ball.PosX, ball.PosZ) < FarthestBall), "its balls on the table"),
        ];
        return demands.Where(demand => !demand.Holds).Select(demand => $"it needs {demand.Need}").FirstOrDefault();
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
