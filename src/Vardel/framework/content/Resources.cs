using VoskAssetFramework.Runtime;

namespace Vardel;

/// <summary>
/// Assets by a short name without extension, such as "Audios/audio_config" or "Tables/table-000". What is loaded this
/// way stays for the rest of the run.
/// </summary>
public static class Resources
{
    private static readonly string[] Roots =
        [GameAssetPathConst.Root, GameAssetPathConst.ConfigFolder, GameAssetPathConst.PrefabFolder];

    /// <summary>The asset of that name, or null when there is none of that type.</summary>
    public static T? Load<T>(string name)
        where T : class =>
        typeof(T) == typeof(Template)
            ? Art.Keep<T>($"{GameAssetPathConst.PrefabFolder}{name}.prefab").GetAsset<T>()
            : Under<T>($"{name}.").FirstOrDefault();

    /// <summary>Every asset of that type in a folder and below it.</summary>
    public static T[] LoadAll<T>(string folder)
        where T : class => [.. Under<T>($"{folder}/")];

    private static IEnumerable<T> Under<T>(string start)
        where T : class =>
        Roots.Select(root => root + start)
            .SelectMany(prefix =>
                AssetManager.Ready.AssetPaths.Where(path => path.StartsWith(prefix, StringComparison.Ordinal)))
            .Where(path => AssetDecoder.Holds(path, typeof(T)) is not null)
            .Select(path => Art.Keep<T>(path).GetAsset<T>())
            .OfType<T>();
}
