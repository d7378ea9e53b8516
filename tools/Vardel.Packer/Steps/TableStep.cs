using Vardel.Packer.Tables;

namespace Vardel.Packer.Steps;

/// <summary>
/// Packs <c>tables/nnn.json</c> and paints its picture. A picture is large, so each has a bundle of its own and is
/// freed on its own.
/// </summary>
internal sealed class TableStep : IPackStep
{
    public int Version => 3;

    public IEnumerable<PackJob> Plan(ContentFolder content)
    {
        foreach (var file in content.Files("tables", "*.json"))
        {
            var name = Path.GetFileNameWithoutExtension(file);
            yield return new PackJob(
                "tables", [file], () => [new(TableDesigns.DescriptionPath(name), File.ReadAllBytes(file))]);
            yield return new PackJob($"table-{name}", [file], () => Paint(file, name));
        }
    }

    private static PackedAsset[] Paint(string file, string name)
    {
        var painter = new TablePainter(TableDescription.Parse(File.ReadAllText(file)));
        using var picture = painter.Paint();
        using var room = painter.PaintRoom();
        var roomHeight = TablePicture.RoomSize.Y * Display.Height / TablePicture.WorldHeight;
        return [
            Backdrop.Pack(picture, TableDesigns.PicturePath(name)),
            Backdrop.Pack(room, TableDesigns.RoomPath(name), roomHeight)];
    }
}
