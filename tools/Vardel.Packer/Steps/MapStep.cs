using System.Globalization;
using SkiaSharp;
using Vardel.Packer.Maps;
using VoskAssetFramework.Runtime;

namespace Vardel.Packer.Steps;

/// <summary>
/// Paints <c>map/n.json</c> into volume n's pictures and the aprons beyond its ends, each with the sky above it and
/// the sea below it, and derives the places of its nodes from the same road. A picture is large, so each has a bundle
/// of its own, shared only with its margins, and is freed on its own.
/// </summary>
internal sealed class MapStep : IPackStep
{
    private const float Density = 1.2f;
    private const int Margin = MapMargins.Height;

    public int Version => 7;

    public IEnumerable<PackJob> Plan(ContentFolder content)
    {
        var props = content.Files("map", "*.svg");
        foreach (var file in content.Files("map", "*.json"))
        {
            var volume = int.Parse(Path.GetFileNameWithoutExtension(file), CultureInfo.InvariantCulture);
            var painting = new Lazy<SKPicture>(
                () => LandscapePainter.Paint(Landscape.Read(file), volume, content.Folder("map/props")));
            yield return new PackJob("map-nodes", [file], () => [Nodes(volume, Landscape.Read(file))]);
            foreach (var index in Enumerable.Range(0, Landscape.PictureCount))
            {
                var path = GameAssetPathConst.GetMapTexturePath($"{volume + 1}{index + 1:00}");
                yield return new PackJob($"map-{volume + 1}{index + 1:00}", [file, .. props], Job(index, path));
            }

            foreach (var (end, index) in new[] { (-1, -1), (1, Landscape.PictureCount) })
            {
                var path = GameAssetPathConst.GetMapApronPath(volume, end);
                var bundle = $"map-apron-{Path.GetFileNameWithoutExtension(path)}";
                yield return new PackJob(bundle, [file, .. props], Job(index, path));
            }

            Func<IEnumerable<PackedAsset>> Job(int index, string path) => () =>
            {
                var name = Path.GetFileNameWithoutExtension(path);
                var sky = GameAssetPathConst.GetMapMarginPath(name, sky: true);
                var sea = GameAssetPathConst.GetMapMarginPath(name, sky: false);
                return
                [
                    Cut(painting.Value, index, path),
                    Cut(painting.Value, index, sky, -Margin, Margin),
                    Cut(painting.Value, index, sea, Landscape.Height, Margin),
                ];
            };
        }
    }

    /// <param name="index">The picture's place from the left; -1 and <see cref="Landscape.PictureCount"/> are the
    /// aprons beyond the ends.</param>
    /// <param name="top">Where the cut begins, y down from the canvas's top: a margin's lies above or below it.</param>
    private static PackedAsset Cut(
        SKPicture painting, int index, string path, float top = 0, float height = Landscape.Height)
    {
        using var bitmap = new SKBitmap(
            (int)(Landscape.PictureWidth * Density), (int)(height * Density), isOpaque: true);
        using var canvas = new SKCanvas(bitmap);
        canvas.Scale(Density);
        canvas.Translate(-index * Landscape.PictureWidth, -top);
        canvas.DrawPicture(painting);
        return Backdrop.Pack(bitmap, path, height);
    }

    // The map measures y up from the middle of the canvas.
    private static PackedAsset Nodes(int volume, Landscape landscape)
    {
        var terrain = new Terrain(volume);
        var chapters = Enumerable.Range(0, Landscape.ChapterCount).Select(chapter => terrain.Nodes(chapter)
            .Select(node => new[] { (int)node.X, (Landscape.Height / 2) - (int)node.Y })
            .ToArray()).ToArray();
        var nodes = new
        {
            LevelItemPosArray = chapters.SelectMany(chapter => chapter),
            TurntableRewardItemPosArray = chapters.Select(chapter => BesideRoad(chapter[chapter.Length / 2])),
            ChapterBoxRewardItemPosArray = chapters.Select(chapter => BesideRoad(chapter[^1])),
            ChapterNames = landscape.Chapters.Select(chapter => chapter.Name),
        };
        return new PackedAsset($"{GameAssetPathConst.ConfigFolder}MapVolume{volume}.asset", ConfigJson.Write(nodes));

        static int[] BesideRoad(int[] node) => [node[0], node[1] + 150];
    }
}
