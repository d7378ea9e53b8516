using System.Diagnostics;
using System.Text.Json.Nodes;
using Vardel.Dev.Saves;

namespace Vardel.Dev.Soak;

// Files that are whole but for one odd member, and files far larger than the game ever writes. Neither may cost the
// player what else the file keeps, nor hold up the start.
internal sealed partial class DamageSoak
{
    /// <summary>Far past what the game reads, and no room on the disk: all but the start is a hole.</summary>
    private const long HugeBytes = 3L << 30;

    /// <summary>The member that the odd ones must not cost, and which is therefore never one of them.</summary>
    private const string Progress = "HighestPassedLevelId";

    /// <summary>Holds the odd value's place until the record is text.</summary>
    private const string OddPlace = "the odd value's place";

    private static readonly string[] OddValues =
    [
        "\"\\ud800x\"", "\"\\udc00\"", "\"777\"", "777.5", "3000000000", "-1e40", "true", "[]", "{}", "[1,\"x\"]",
        "\"2026-01-01T12:00:00Z\"", "\"31.12.2026 10:00\"", "NaN", "-Infinity", "[Infinity,NaN]",
        """{"At":1,"At":[2]}""", Nested(StoredJson.MostDepth - 1), Nested(StoredJson.MostDepth),
        Nested(StoredJson.MostDepth * 10),
    ];

    /// <summary>Arrays in arrays, as deep as asked, around one object.</summary>
    private static string Nested(int depth) => new string('[', depth - 1) + "{}" + new string(']', depth - 1);

    private void OddMembers()
    {
        PlayBeforehand();
        if (_random.OneIn(3))
        {
            OddPreferences();
            return;
        }

        var path = Path.Combine(_options.DataFolder!, DataStore.SaveFileName);
        var passed = _random.Next(1, GameMapDialog.VOLUME_LEVEL_COUNT);
        using (new HeadlessApp())
        {
            var root = JsonNode.Parse(File.ReadAllText(path).DecryptWithAES())!.AsObject();
            root["LevelArchiveData"]![Progress] = passed;
            File.WriteAllText(path, Oddened(root).EncryptWithAES());
        }

        var written = File.GetLastWriteTimeUtc(path);
        PlayOn(_options, game =>
        {
            if (game.Player.LevelArchiveData.HighestPassedLevelId != passed)
            {
                throw new InvalidOperationException($"Level {passed} was passed, but the save lost it.");
            }
        });
        MustBeKept(path);
        using (new HeadlessApp())
        {
            MustBeWrittenWhole(path, written);
        }
    }

    /// <summary>The run that read the odd member saved since, and wrote only one member of each name.</summary>
    private static void MustBeWrittenWhole(string path, DateTime before)
    {
        if (File.GetLastWriteTimeUtc(path) <= before)
        {
            throw new InvalidOperationException("The save was not written again after the odd member was read.");
        }

        using var saved = System.Text.Json.JsonDocument.Parse(File.ReadAllText(path).DecryptWithAES());
        var names = saved.RootElement.EnumerateObject().Select(member => member.Name).ToList();
        if (names.Count != names.Distinct().Count())
        {
            throw new InvalidOperationException("The save was written with a member repeated.");
        }
    }

    /// <summary>An odd value in a record, a repeated member, one that cannot be written, or byte-order marks.</summary>
    private string Oddened(JsonObject root)
    {
        var odd = _random.Pick(OddValues);
        var kind = _random.Next(4);
        _tally.Count("odd", kind switch { 0 => "a value", 1 => "a repeat", 2 => "unwritable", _ => "marks" });
        switch (kind)
        {
            case 0:
                var record = root;
                while (record.Where(member => member.Value is JsonObject).ToList() is { Count: > 0 } nested
                    && _random.OneIn(2))
                {
                    record = (JsonObject)_random.Pick(nested).Value!;
                }

                var name = _random.Pick(record
                    .Where(member => member.Key != Progress
                        && !(member.Value is JsonObject inner && inner.ContainsKey(Progress)))
                    .Select(member => member.Key)
                    .ToList());
                _vandal.Deeds.Add($"{record.GetPath()}.{name} = {odd}");
                // Half a surrogate pair cannot pass through a JSON node, so the value goes into the text.
                record[name] = OddPlace;
                return root.ToJsonString().Replace($"\"{OddPlace}\"", odd, StringComparison.Ordinal);
            case 1:
                var repeated = _random.Pick(root.Select(member => member.Key).ToList());
                _vandal.Deeds.Add($"{repeated} repeated as {odd}");
                return $"{root.ToJsonString()[..^1]},\"{repeated}\":{odd}}}";
            case 2:
                _vandal.Deeds.Add($"a member of this version's and a later one's, named and valued \\ud800");
                return $"{root.ToJsonString()[..^1]},\"\\ud800\":1,\"Later\":\"\\ud800\"}}";
            default:
                _vandal.Deeds.Add("byte-order marks at the start and between members");
                return "\uFEFF" + root.ToJsonString().Replace(",\"", ",\uFEFF\"", StringComparison.Ordinal);
        }
    }

    private void OddPreferences()
    {
        var path = Path.Combine(_options.DataFolder!, Prefs.FileName);
        var values = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
        values.TryAdd("SOUND_SWITCH", 1);
        var kept = _random.Pick(values.Select(member => member.Key).ToList());
        var (odd, later) = (_random.Pick(OddValues), _random.Pick(OddValues));
        _tally.Count("odd", "preferences");
        _vandal.Deeds.Add(
            $"preferences with {kept} repeated as {odd}, one of half a surrogate pair, and one more of {later}");
        File.WriteAllText(
            path,
            $"\uFEFF{values.ToJsonString()[..^1]},\"{kept}\":{odd},\"\\udc00\":\"\\ud800\",\"Later\":{later}}}");

        PlayOn(_options, game =>
        {
            if (!game.App.Prefs.HasKey(kept))
            {
                throw new InvalidOperationException($"The preference {kept} was lost to another member.");
            }
        });
        MustBeKept(path);
    }

    private void HugeFiles()
    {
        PlayBeforehand();
        var name = _random.Pick(DataStore.SaveFileName, Prefs.FileName);
        var path = Path.Combine(_options.DataFolder!, name);
        if (name == DataStore.SaveFileName && _random.OneIn(2))
        {
            // It may cost a moment, not the start.
            _vandal.Deeds.Add("a save at the bound, of entries of no level");
            using (new HeadlessApp())
            {
                StraySave.Write(_options.DataFolder!);
            }

            var clock = Stopwatch.StartNew();
            PlayOn(_options);
            _tally.Count("played on strays in", $"{Math.Ceiling(clock.Elapsed.TotalSeconds)} s or less");
            return;
        }

        using (var file = new FileStream(path, FileMode.Open))
        {
            file.SetLength(HugeBytes);
        }

        _vandal.Deeds.Add($"{name} made {HugeBytes} bytes long");
        PlayOn(_options);
        if (!File.Exists(path + ".unreadable-1"))
        {
            throw new InvalidOperationException($"{name}, larger than any the game writes, was not set aside.");
        }
    }

    private static void MustBeKept(string path)
    {
        if (File.Exists(path + ".unreadable-1"))
        {
            throw new InvalidOperationException($"{Path.GetFileName(path)} was set aside over one odd member.");
        }
    }
}
