using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vardel.Engine;

/// <summary>
/// Small values kept between runs: integers, floats and texts by key. A value of another kind than the one asked for
/// reads as the default. Written by <see cref="Flush"/>, on pause and when the run ends. Safe on any thread.
/// </summary>
public sealed class Prefs
{
    public const string FileName = "preferences.json";

    /// <summary>How many of the values left out the log names.</summary>
    private const int KeysNamed = 10;

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private readonly string _path;
    private readonly WriteFailures _writeFailures;
    private readonly JsonObject _values;
    private readonly Lock _lock = new();
    private bool _dirty;

    // Set while an unreadable file is still in place. Nothing is written over it until it has been moved.
    private bool _mustSetAside;

    internal Prefs(string path, WriteFailures writeFailures)
    {
        (_path, _writeFailures) = (path, writeFailures);
        _values = Read(path, out _mustSetAside);
        if (_mustSetAside)
        {
            TrySetAside();
        }
    }

    public bool HasKey(string key)
    {
        lock (_lock)
        {
            return _values.ContainsKey(key);
        }
    }

    public int GetInt(string key, int defaultValue = 0) => Get(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0) => Get(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => Get(key, defaultValue);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : null);

    public void SetString(string key, string? value) => Set(key, value ?? "");

    public void Delete(string key) => Set(key, null);

    /// <summary>Writes the file if anything has changed. After a failure the changes wait for the next flush.</summary>
    public void Flush()
    {
        lock (_lock)
        {
            if (_dirty)
            {
                var bytes = WithinBound();
                _dirty = _writeFailures.Attempt(_path, () => Write(bytes), keeps: "the settings") is not null;
            }
        }
    }

    /// <summary>Writes the file whether or not anything has changed, as it may be gone.</summary>
    public void FlushAnew()
    {
        lock (_lock)
        {
            _dirty = true;
            Flush();
        }
    }

    private byte[] Encoded() => System.Text.Encoding.UTF8.GetBytes(_values.ToJsonString(Indented));

    /// <summary>
    /// The file's bytes, within what the next start reads: past that, the largest values give way, with a line in the
    /// log. The switches and the device's id take a few bytes each, so they are the last to.
    /// </summary>
    private byte[] WithinBound()
    {
        var bytes = Encoded();
        var excess = bytes.Length - DataFile.MostWrittenBytes;
        if (excess <= 0)
        {
            return bytes;
        }

        var dropped = LargestFirst.LeaveOut(
            [.. _values],
            BytesOf,
            member => _values.Remove(member.Key),
            excess,
            () => (bytes = Encoded()).Length - DataFile.MostWrittenBytes);
        Log.Warning($"The preferences in {_path} would pass the {DataFile.MostWrittenBytes} bytes that are written of "
            + $"them, so the largest {dropped.Count} are left out: "
            + string.Join(", ", dropped.Take(KeysNamed).Select(member => member.Key)));
        return bytes;
    }

    private static int BytesOf(KeyValuePair<string, JsonNode?> member) =>
        System.Text.Encoding.UTF8.GetByteCount(member.Key) + (member.Value?.ToJsonString().Length ?? 0);

    private static JsonObject Read(string path, out bool unreadable)
    {
        unreadable = false;
        try
        {
            var text = StoredJson.Readable(DataFile.ReadOwnFile(path), $"The preferences in {path}");
            using var document = JsonDocument.Parse(text, new JsonDocumentOptions { MaxDepth = StoredJson.ReadDepth });
            return document.RootElement.ValueKind == JsonValueKind.Object
                ? ReadValues(document.RootElement, path)
                : throw new JsonException("No object.");
        }
        catch (Exception missing) when (missing is FileNotFoundException or DirectoryNotFoundException)
        {
            return [];
        }
        catch (Exception exception) when (
            exception.IsFileFailure() || exception is JsonException or ArgumentException or InvalidOperationException)
        {
            Log.Warning($"The preferences in {path} cannot be read, so the defaults apply: {exception.Message}");
            unreadable = true;
            return [];
        }
    }

    /// <summary>
    /// Takes the first value of each key, as the switches and the device's id must not be lost to one odd value. A
    /// value that cannot be written back, such as text with half of a surrogate pair, or one nested too deeply, is
    /// left out.
    /// </summary>
    private static JsonObject ReadValues(JsonElement stored, string path)
    {
        var values = new JsonObject();
        foreach (var member in stored.EnumerateObject())
        {
            try
            {
                var name = member.Name;
                if (values.ContainsKey(name))
                {
                    Log.Warning($"The preferences in {path} hold {name} more than once; the first is kept");
                    continue;
                }

                if (StoredJson.DepthOf(member.Value) is var depth and >= StoredJson.MostDepth)
                {
                    Log.Warning($"The preference {name} in {path} nests {depth} deep, too deep to keep; its default "
                        + "applies");
                    continue;
                }

                // As at the top, the first of a name inside the value is the one kept.
                var value = JsonNode.Parse(StoredJson.FirstOfEach(member.Value, out var repeats).GetRawText());
                if (repeats > 0)
                {
                    Log.Warning($"The preference {name} in {path} holds {repeats} names more than once; the first of "
                        + "each is kept");
                }

                // Parsing is lazy: writing the value now finds broken escapes rather than later.
                _ = new JsonObject { [name] = value?.DeepClone() }.ToJsonString();
                values[name] = value;
            }
            catch (Exception exception) when (
                exception is JsonException or ArgumentException or InvalidOperationException)
            {
                Log.Warning($"A preference in {path} cannot be read, so its default applies: {exception.Message}");
            }
        }

        return values;
    }

    private void Write(byte[] bytes)
    {
        if (_mustSetAside)
        {
            SetAside();
        }

        AtomicFile.Write(_path, bytes, Path.GetDirectoryName(_path));
    }

    private void TrySetAside()
    {
        try
        {
            SetAside();
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            Log.Warning($"The unreadable preferences in {_path} cannot be set aside: {failure.Message}");
        }
    }

    /// <summary>Keeps the unreadable file beside the new one, as the save keeps an unreadable save.</summary>
    private void SetAside()
    {
        if (DataFile.KindOf(_path) != EntryKind.Missing)
        {
            Log.Warning($"The unreadable preferences are kept as {DataFile.SetAside(_path)}");
        }

        _mustSetAside = false;
    }

    private T Get<T>(string key, T defaultValue)
    {
        lock (_lock)
        {
            return _values[key] is JsonValue stored && stored.TryGetValue<T>(out var value) ? value : defaultValue;
        }
    }

    private void Set(string key, JsonNode? value)
    {
        lock (_lock)
        {
            _dirty |= !JsonNode.DeepEquals(_values[key], value);
            if (value is null)
            {
                _values.Remove(key);
            }
            else
            {
                _values[key] = value;
            }
        }
    }
}
