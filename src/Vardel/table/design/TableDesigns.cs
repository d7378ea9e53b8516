using System.Globalization;
using VoskAssetFramework.Runtime;

namespace Vardel;

/// <summary>The packed tables, by their three-digit names.</summary>
public static class TableDesigns
{
    private const string DescriptionFolder = $"{GameAssetPathConst.Root}TableDesigns/";

    public static IEnumerable<string> Names =>
        AssetManager.Ready.AssetPaths
            .Where(path => path.StartsWith(DescriptionFolder, StringComparison.Ordinal))
            .Select(path => Path.GetFileNameWithoutExtension(path))
            .Order(StringComparer.Ordinal);

    public static string NameOf(int tableId) => tableId.ToString("D3", CultureInfo.InvariantCulture);

    public static string DescriptionPath(string name) => $"{DescriptionFolder}{name}.json";

    public static string PicturePath(string name) => $"{GameAssetPathConst.Root}Textures/Tables/{name}.jpg";

    /// <summary>The floor round the table's picture, which only windows of other shapes show.</summary>
    public static string RoomPath(string name) => $"{GameAssetPathConst.Root}Textures/Tables/{name}-room.jpg";

    /// <inheritdoc cref="Load(string)"/>
    public static TableDescription Describe(string name) =>
        TableDescription.Parse(Art.Read<TextAsset>(DescriptionPath(name)).text);

    /// <summary>
    /// A damaged table costs only the levels played on it, so its entry is the caller's to answer: a level's load
    /// leads back to the map.
    /// </summary>
    /// <exception cref="KeyNotFoundException">There is no such table.</exception>
    /// <exception cref="InvalidDataException">The table's entry is damaged.</exception>
    public static TableGeometry Load(string name)
    {
        var loaded = App.Current.Single<Loaded>();
        if (!loaded.TryGetValue(name, out var table))
        {
            loaded[name] = table = new TableGeometry(Describe(name));
        }

        return table;
    }

    private sealed class Loaded : Dictionary<string, TableGeometry>;
}
