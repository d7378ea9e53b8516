using SkiaSharp;
using Vardel.Dev.Levels;
using Vardel.Packer.Maps;

namespace Vardel.Tests;

public sealed class LandscapeTests
{
    private static string MapFolder => Path.Combine(CampaignFolder.Sources.Root, "map");

    [Theory]
    [InlineData(0, true)]
    [InlineData(2, false)]
    public void A_road_runs_on_to_the_next_volume_and_the_last_volumes_road_stops_short_of_its_edge(
        int volume, bool runsOn)
    {
        const int Strip = 8, LaneTolerance = 12;
        var landscape = Landscape.Read(Path.Combine(MapFolder, $"{volume}.json"));
        using var painting = LandscapePainter.Paint(landscape, volume, Path.Combine(MapFolder, "props"));
        using var edge = new SKBitmap(Strip, Landscape.Height);
        using (var canvas = new SKCanvas(edge))
        {
            canvas.Translate(Strip - Landscape.Width, 0);
            canvas.DrawPicture(painting);
        }

        // Off the middle, clear of the markings.
        var beside = (int)new Terrain(volume).Road(Landscape.Width - (Strip / 2)) + (Terrain.RoadWidth / 4);
        var seen = edge.GetPixel(Strip / 2, (int)beside);
        var lane = Brush.Skia(landscape.Chapters[^1].Lane);
        var difference =
            Math.Abs(seen.Red - lane.Red) + Math.Abs(seen.Green - lane.Green) + Math.Abs(seen.Blue - lane.Blue);
        Assert.Equal(runsOn, difference < LaneTolerance);
    }
}
