using VoskAssetFramework.Runtime;

namespace Vardel.Packer.Steps;

/// <summary>
/// Packs <c>config/Name.json</c> as the configuration asset "ScriptableObjects/Name.asset", and
/// <c>config/Folder/Name.json</c> as "Folder/Name.asset". CSV tables keep their text and their extension.
/// </summary>
internal sealed class ConfigStep : IPackStep
{
    public int Version => 1;

    public IEnumerable<PackJob> Plan(ContentFolder content) =>
        content.Files("config", "*.json").Concat(content.Files("config", "*.csv")).Select(file =>
            new PackJob("config", [file], () => [Pack(file, Path.GetRelativePath(content.Folder("config"), file))]));

    private static PackedAsset Pack(string file, string relativePath)
    {
        var name = PathUtility.GetRegularPath(relativePath);
        var path = (name.Contains('/') ? GameAssetPathConst.Root : GameAssetPathConst.ConfigFolder) + name;
        var bytes = File.ReadAllBytes(file);
        return Path.GetExtension(file) == ".json"
            ? new(Path.ChangeExtension(path, ".asset"), ConfigJson.Compact(bytes))
            : new(path, bytes);
    }
}
