using VoskAssetFramework.Runtime;

namespace Vardel;

/// <summary>
/// The short way to assets that stay loaded for the rest of the run. It works from the first frame on, and a name
/// that is not there is an error.
/// </summary>
public static class Art
{
    /// <summary>The sprite drawn in <c>content/art/*/name.svg</c>.</summary>
    public static Sprite Sprite(string name) => Load<Sprite>(GameAssetPathConst.GetSpritePath(name));

    /// <summary>
    /// The shader in <c>content/shaders/name.fs</c>. The parts of a level are what is drawn with shaders, so a damaged
    /// one costs the load of a level, which leads back to the map.
    /// </summary>
    /// <exception cref="InvalidDataException">The shader's entry is damaged.</exception>
    public static Shader Shader(string name) => Read<Shader>(GameAssetPathConst.GetShaderPath(name));

    public static Template Template(string path) => Load<Template>(path);

    /// <summary>An asset that the caller cannot go on without: if its entry is damaged, the game ends.</summary>
    public static T Load<T>(string path)
        where T : class
    {
        if (FaultOf<T>(path) is { } fault)
        {
            var damage = new DamagedDataException(fault);
            damage.EndTheGame();
            throw damage;
        }

        return Found<T>(path);
    }

    /// <summary>An asset that the caller can go on without, and so answers for its damaged entry itself.</summary>
    /// <exception cref="InvalidDataException">The entry is damaged; the message names it.</exception>
    public static T Read<T>(string path)
        where T : class =>
        FaultOf<T>(path) is { } fault ? throw new InvalidDataException(fault) : Found<T>(path);

    /// <summary>Why an entry that the manifest lists gave nothing, the fault being in the data; else null.</summary>
    private static string? FaultOf<T>(string path)
        where T : class =>
        Keep<T>(path) is BundleAsset { asset: null } record
            ? record.error ?? $"{path} holds no {typeof(T).Name}."
            : null;

    private static T Found<T>(string path)
        where T : class =>
        Keep<T>(path).GetAsset<T>() ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} at \"{path}\".");

    internal static Asset Keep<T>(string path)
    {
        var kept = App.Current.Single<Kept>();
        if (!kept.TryGetValue(path, out var record))
        {
            kept[path] = record = AssetManager.Ready.Load<T>(path);
        }

        return record;
    }

    private sealed class Kept : Dictionary<string, Asset>;
}
