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

    /// <summary>The shader in <c>content/shaders/name.fs</c>.</summary>
    public static Shader Shader(string name) => Load<Shader>(GameAssetPathConst.GetShaderPath(name));

    public static Template Template(string path) => Load<Template>(path);

    public static T Load<T>(string path)
        where T : class
    {
        var record = Keep<T>(path);
        if (record is BundleAsset { asset: null })
        {
            // The manifest lists it, so the fault is in the data, and whoever asked cannot go on without it.
            var damage = new DamagedDataException(record.error ?? $"{path} holds no {typeof(T).Name}.");
            damage.EndTheGame();
            throw damage;
        }

        return record.GetAsset<T>() ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} at \"{path}\".");
    }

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
