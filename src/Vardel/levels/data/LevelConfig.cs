using System.Security.Cryptography;
using System.Text.Json;

namespace Vardel;

/// <summary>The content of a level file: its table, balls, hearts and score targets.</summary>
public sealed class LevelConfig
{
    public const int FullStars = 3;

    /// <summary>The crown counts as a fourth star.</summary>
    public const int CrownStars = 4;

    public int id;
    public int tableId;

    /// <summary>The number that the level editor gave this layout.</summary>
    public int LevelInstanceId;

    /// <summary>Hearts at the start.</summary>
    public uint BasicsPoleNum;

    /// <summary>The scores that earn the three stars and the crown.</summary>
    public uint[] StarTargetScores = new uint[CrownStars];

    /// <summary>All balls, the cue ball included, in placing order.</summary>
    public List<LevelBallData> levelBallConfigs = [];

    public LevelBallData? WhiteLevelBallData => levelBallConfigs.Find(ball => ball.BallId == Constants.BALL_ID_WHITE);

    /// <summary>Deciphers and parses the text of a packed level file.</summary>
    /// <exception cref="InvalidDataException">The text is not that of a level file.</exception>
    public static LevelConfig FromFileText(string text)
    {
        try
        {
            var level = JsonUtil.fromJson<LevelConfig>(EncryptUtils.Decrypt(text));
            return level is null || level.levelBallConfigs.Exists(ball => ball is null)
                ? throw new JsonException("The level, or one of its balls, is null.")
                : level;
        }
        catch (Exception damage) when (damage is FormatException or CryptographicException or JsonException)
        {
            throw new InvalidDataException(damage.Message, damage);
        }
    }

    public LevelBallData? GetLevelData(int instanceId) =>
        levelBallConfigs.Find(ball => ball.BallInstanceId == instanceId);
}
