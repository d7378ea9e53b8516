using Vardel.Packer.Tables;

namespace Vardel.Packer.Steps;

/// <summary>
/// Packs <c>tables/nnn.json</c> and paints its picture. A picture is large, so each has a bundle of its own and is
/// freed on its own.
/// </summary>
internal sealed class TableStep : IPackStep
{
    public int Version => 1;

    public IEnumerable<PackJob> Plan(ContentFolder content)
    {
        foreach (var file in content.Files("tables", "*.json"))
        {
            var name = Path.GetFileNameWithoutExtension(file);
            yield return new PackJob(
                "tables", [file], () => [new(TableDesigns.DescriptionPath(name), File.ReadAllBytes(file))]);
            yield return new PackJob($"table-{name}", [file], () => [Paint(file, TableDesigns.PicturePath(name))]);
        }
    }

    private static PackedAsset Paint(string file, string path)
    {
        using var picture = new TablePainter(TableDescription.Parse(File.ReadAllText(file))).Paint();
        return Backdrop.Pack(picture, path);
    }
}
