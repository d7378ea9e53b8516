using VoskAssetFramework.Runtime;

namespace Vardel;

/// <summary>The level files packed with the game, deciphered with the settings' level cipher.</summary>
public sealed class PackedLevels : ILevelSource
{
    public LevelConfig Read(int id)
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

    /// <summary>
    /// Whether the level cipher's key and IV read these levels. One level that deciphers shows that they do;
    /// a damaged level says nothing of them, so every one is tried before the answer is no. With no level packed,
    /// there is nothing to tell them wrong.
    /// </summary>
    public static bool DeciphersAny(IEnumerable<int> levelIds)
    {
        var anyPacked = false;
        foreach (var id in levelIds)
        {
            try
            {
                if (ReadFile(id, out _) is { } text)
                {
                    anyPacked = true;
                    LevelConfig.FromFileText(text);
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
