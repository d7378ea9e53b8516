/*
 * Plans one job for each SVG drawing under art, and a last one for the table that leads from
 * sprite names to atlases. Plan runs lazily: each file is checked and listed in the shared table
 * just before its job is yielded, so the table is complete only when the enumeration reaches the
 * last job.
 */
using Vardel.Packer.Svg;
using VoskAssetFramework.Runtime;

namespace Vardel.Packer.Steps;

/// <summary>
/// Renders <c>art/atlas/name.svg</c> to sprites, a bundle to an atlas, and lists them in the sprite path table.
/// </summary>
internal sealed class ArtStep : IPackStep
{
    private const string AtlasRoot = $"{GameAssetPathConst.Root}SpriteAtlases";

    public int Version => 1;

    public IEnumerable<PackJob> Plan(ContentFolder content)
    {
        var table = new SpritePathConfig { SpriteAtlasRootPath = AtlasRoot };
        var files = content.Files("art", "*.svg");
        foreach (var file in files)
        {
            var place = Path.GetRelativePath(content.Folder("art"), file);
            // "ui/coin.svg" splits into two parts and passes; "coin.svg" gives one and
            // "ui/icons/coin.svg" three, so both are refused.
            if (place.Split(Path.DirectorySeparatorChar) is not [var atlas, _])
            {
                throw new BrokenSourceException(file, "A sprite belongs at art/<atlas>/<name>.svg.");
            }

            var path = List(table, atlas, Path.GetFileNameWithoutExtension(file), file);
            yield return new PackJob($"art-{atlas}", SvgFile.Sources(file), () => [SvgFile.Read(file).Pack(path)]);
        }

        yield return new PackJob(
            "sprite-paths", files, () => [new(GameAssetPathConst.SpritePathConfigPath, ConfigJson.Write(table))]);
    }

    private static string List(SpritePathConfig table, string atlas, string name, string file)
    {
        if (!table.SpriteAtlasNames.Contains(atlas))
        {
            table.SpriteAtlasNames.Add(atlas);
        }

        // Names are keys across all atlases: after "a/coin.svg", "b/coin.svg" fails to be added,
        // and the error names atlas a.
        return table.SpritePathDic.TryAdd(name, table.SpriteAtlasNames.IndexOf(atlas))
            ? table.GetSpriteAssetPath(name)
            : throw new BrokenSourceException(
                file, $"The atlas \"{table.SpriteAtlasNames[table.SpritePathDic[name]]}\" has a sprite of this name.");
    }
}
