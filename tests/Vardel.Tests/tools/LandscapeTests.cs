/*
 * Paints the shipped volume maps with LandscapePainter and compares pixels where two pictures must
 * meet. One test looks at the right edge of the canvas, where a road either runs on or stops; the
 * other looks above and below it, where the game repeats a tile of sky or sea. Both draw the
 * painting shifted, so that a small bitmap catches just the strip in question.
 */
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
            // Moves the painting left until its last 8 columns fall on the bitmap. Column 4 of the
            // bitmap is then column Width - 4 of the landscape, the same x at which the road's
            // height is asked for below.
            canvas.Translate(Strip - Landscape.Width, 0);
            canvas.DrawPicture(painting);
        }

        // Off the middle, clear of the markings.
        var beside = (int)new Terrain(volume).Road(Landscape.Width - (Strip / 2)) + (Terrain.RoadWidth / 4);
        var seen = edge.GetPixel(Strip / 2, (int)beside);
        var lane = Brush.Skia(landscape.Chapters[^1].Lane);
        // The sum over three channels is held against the tolerance of 12, so slight shading still
        // counts as lane.
        var difference =
            Math.Abs(seen.Red - lane.Red) + Math.Abs(seen.Green - lane.Green) + Math.Abs(seen.Blue - lane.Blue);
        Assert.Equal(runsOn, difference < LaneTolerance);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_sky_and_sea_past_the_canvas_carry_on_unbroken_where_their_tiles_repeat(bool isSky)
    {
        const int Volume = 2, Rows = 8, Tolerance = 2, Glint = 60;
        const int Width = Landscape.Width + (2 * Landscape.Apron);
        var landscape = Landscape.Read(Path.Combine(MapFolder, $"{Volume}.json"));
        using var painting = LandscapePainter.Paint(landscape, Volume, Path.Combine(MapFolder, "props"));

        // Row d of a band shows what lies d units out from the canvas, all along the volume and its aprons.
        SKColor[] Band(int distance)
        {
            using var band = new SKBitmap(Width, Rows);
            using var canvas = new SKCanvas(band);
            // For the sky the flip makes rows run upwards: row 0 lies at y = -distance and row 1
            // one unit higher. For the sea, row 0 lies at Height + distance and the rows run down.
            // Scale must come before Translate, so that the shift is made in the painting's own
            // units.
            canvas.Scale(1, isSky ? -1 : 1);
            canvas.Translate(Landscape.Apron, isSky ? distance : -distance - Landscape.Height);
            canvas.DrawPicture(painting);
            return band.Pixels;
        }

        // Beyond the margin's outer edge the game shows its tile again, from where the tile begins.
        var (tileStart, beyond) = (Band(MapMargins.ApproachHeight), Band(MapMargins.Height));
        // Compares the eight rows pixel by pixel; a pair is a break when one channel differs by
        // more than 2.
        var breaks = tileStart.Zip(beyond).Count(pair => Differ(pair.First, pair.Second) > Tolerance);

        // Stars or ripples that cross that edge, whose rest the repeat must show.
        var crossing = Enumerable.Range(0, Width).Count(x => Brightness(beyond[x])
            > Enumerable.Range(0, Rows).Min(row => Brightness(beyond[(row * Width) + x])) + Glint);
        Assert.Equal((0, true), (breaks, crossing > 0));

        static int Brightness(SKColor pixel) => pixel.Red + pixel.Green + pixel.Blue;

        static int Differ(SKColor one, SKColor other) =>
            new[] { one.Red - other.Red, one.Green - other.Green, one.Blue - other.Blue }.Max(Math.Abs);
    }
}
