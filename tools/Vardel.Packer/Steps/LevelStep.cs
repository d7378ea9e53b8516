/*
 * Plans one job per level file, which compacts the JSON, enciphers it with the key and IV from the
 * settings, and stores the resulting text at the path for the level's id.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using VoskAssetFramework.Runtime;

namespace Vardel.Packer.Steps;

/// <summary>Enciphers <c>levels/id.json</c> with the level key of the settings file.</summary>
internal sealed class LevelStep : IPackStep
{
    public int Version => 1;

    public IEnumerable<PackJob> Plan(ContentFolder content) =>
        content.Files("levels", "*.json").Select(file =>
            new PackJob("levels", [file, content.SettingsFile], () => [Pack(file, ReadCipher(content.SettingsFile))]));

    private static PackedAsset Pack(string file, Rijndael cipher)
    {
        // The parsed number, not the file's text, decides the asset path, so 007.json becomes
        // level 7.
        if (!int.TryParse(Path.GetFileNameWithoutExtension(file), CultureInfo.InvariantCulture, out var id))
        {
            throw new InvalidDataException("A level's file is named after its id.");
        }

        var json = Encoding.UTF8.GetString(ConfigJson.Compact(File.ReadAllBytes(file)));
        return new PackedAsset(
            GameAssetPathConst.GetLevelConfigPath(id), Encoding.ASCII.GetBytes(cipher.Encrypto(json)));
    }

    /// <summary>
    /// Wrapped apart from the level, so that an unreadable settings file is blamed by its own name.
    /// </summary>
    private static Rijndael ReadCipher(string file) => BrokenSourceException.Blame(file, () =>
    {
        var settings = JsonSerializer.Deserialize<AppSettings>(File.ReadAllText(file))!;
        return new Rijndael(settings.LevelKey, settings.LevelIv);
    });
}
