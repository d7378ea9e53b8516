using System.Text;
using System.Text.Json.Nodes;

namespace Vardel.Dev.Soak;

// A save or preferences of just the size that the game reads, padded by a member that it does not know: whatever it
// writes back, the next start must read it whole.
internal sealed partial class DamageSoak
{
    /// <summary>What the cipher adds to the save's JSON, at the most: one block.</summary>
    private const int CipherBlock = 16;

    private const string Padding = "Padding";

    private void FilesAtTheBound()
    {
        PlayBeforehand();
        var isSave = _random.OneIn(2);
        var path = Path.Combine(_options.DataFolder!, isSave ? DataStore.SaveFileName : Prefs.FileName);
        var passed = _random.Next(1, GameMapDialog.VOLUME_LEVEL_COUNT);
        var mark = $"{_random.Next()}";
        using (new HeadlessApp())
        {
            var text = File.ReadAllText(path);
            var root = JsonNode.Parse(isSave ? text.DecryptWithAES() : text)!.AsObject();
            if (isSave)
            {
                root["LevelArchiveData"]![Progress] = passed;
            }
            else
            {
                root[MarkKey] = mark;
            }

            // Base64 of the cipher's blocks: the JSON that enciphers to the bound exactly.
            var bound = isSave ? (DataFile.MostOwnFileBytes / 4 * 3) - CipherBlock : DataFile.MostOwnFileBytes;
            var padded = Padded(root, bound - _random.Pick(0, 0, CipherBlock, 1000));
            File.WriteAllText(path, isSave ? padded.EncryptWithAES() : padded);
        }

        _vandal.Deeds.Add($"{Path.GetFileName(path)} padded to {new FileInfo(path).Length} bytes");
        PlayOn(_options);
        MustBeKept(path);
        using var after = TestGame.Launch(_options, toleratesErrors: true);
        MustBeKept(path);
        var lost = isSave
            ? after.Player.LevelArchiveData.HighestPassedLevelId < passed
            : after.App.Prefs.GetString(MarkKey) != mark;
        if (lost)
        {
            throw new InvalidOperationException($"{Path.GetFileName(path)} at the bound was not read back whole.");
        }
    }

    /// <summary>The record's JSON with a member that pads it to the length in bytes.</summary>
    private static string Padded(JsonObject root, int bytes)
    {
        root[Padding] = "";
        var json = root.ToJsonString();
        return json[..^2] + new string('x', bytes - Encoding.UTF8.GetByteCount(json)) + json[^2..];
    }
}
