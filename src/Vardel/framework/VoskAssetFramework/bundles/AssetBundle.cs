using System.IO.Compression;
using System.Text.Json;

namespace VoskAssetFramework.Runtime;

/// <summary>
/// An open bundle: a zip file whose entries are found by file name, with or without the extension, in any case.
/// Opening reads only its index. It owns the objects loaded from it, and makes each once.
/// </summary>
public sealed class AssetBundle
{
    private readonly ZipArchive _zip;
    private readonly Dictionary<string, ZipArchiveEntry> _entries = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<(ZipArchiveEntry Entry, Type Type), object?> _loaded = [];

    private AssetBundle(ZipArchive zip)
    {
        _zip = zip;
        foreach (var entry in zip.Entries)
        {
            _entries[entry.Name] = entry;
            _entries.TryAdd(Path.GetFileNameWithoutExtension(entry.Name), entry);
        }
    }

    /// <summary>Null when the file is missing, unreadable or no bundle.</summary>
    public static AssetBundle? LoadFromFile(string path) => Open(() => DataFile.OpenRead(path));

    public static AssetBundle? LoadFromMemory(byte[] bytes) => Open(() => new MemoryStream(bytes));

    /// <summary>Null when there is no such entry or it is not of that type.</summary>
    /// <param name="name">The entry's name, with or without its extension.</param>
    /// <param name="type">What it is to be read as.</param>
    /// <param name="mostBytes">What the entry may have unpacked, at the most.</param>
    /// <exception cref="InvalidDataException">
    /// The entry is damaged, or larger than it may be; the message names it.
    /// </exception>
    public object? LoadAsset(string name, Type type, long mostBytes = long.MaxValue)
    {
        if (!_entries.TryGetValue(name, out var entry))
        {
            return null;
        }

        if (entry.Length > mostBytes)
        {
            throw new InvalidDataException($"{entry.FullName} has {entry.Length} bytes, more than it may have.");
        }

        if (type == typeof(Texture))
        {
            return (LoadAsset(name, typeof(Sprite)) as Sprite)?.Texture;
        }

        if (!_loaded.TryGetValue((entry, type), out var loaded))
        {
            _loaded[(entry, type)] = loaded = Decode(entry, type);
        }

        return loaded;
    }

    /// <summary>Every entry holds a single object of a type, so the answer has at most one.</summary>
    public T[] LoadAssetWithSubAssets<T>(string name) => LoadAsset(name, typeof(T)) is T found ? [found] : [];

    /// <summary>The name, without extension, of the entry that an object was loaded from.</summary>
    public string? NameOf(object loaded) =>
        _loaded.Where(pair => pair.Value == loaded || (pair.Value as Sprite)?.Texture == loaded)
            .Select(pair => Path.GetFileNameWithoutExtension(pair.Key.Entry.Name))
            .FirstOrDefault();

    /// <summary>
    /// Closes the bundle. Objects that are spared still read from its file, which then stays open as long as they live.
    /// </summary>
    public void Unload(bool unloadAllLoadedObjects)
    {
        if (unloadAllLoadedObjects)
        {
            _loaded.Values.ToList().ForEach(AssetDecoder.Free);
            _zip.Dispose();
        }

        _loaded.Clear();
        _entries.Clear();
    }

    private static AssetBundle? Open(Func<Stream> open)
    {
        Stream? stream = null;
        try
        {
            stream = open();
            return new AssetBundle(new ZipArchive(stream, ZipArchiveMode.Read));
        }
        catch (Exception failure) when (failure is InvalidDataException || failure.IsFileFailure())
        {
            stream?.Dispose();
            return null;
        }
    }

    private static object? Decode(ZipArchiveEntry entry, Type type)
    {
        try
        {
            return AssetDecoder.Holds(entry.Name, type) is { } held
                ? AssetDecoder.Decode(entry.Name, held, entry.Comment, entry.ReadBytes)
                : null;
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException or JsonException)
        {
            throw new InvalidDataException($"{entry.FullName} cannot be read: {failure.Message}", failure);
        }
    }
}
