using VoskAssetFramework.Runtime;

namespace Vardel.Packer.Maps;

internal enum RoadKind
{
    Lane,
    Railway,
    Street,
}

internal enum HorizonKind
{
    Sea,
    Mesas,
    Skyline,
}

/// <summary>One volume of the map, as <c>content/map/n.json</c> describes it. Units are the canvas's, y down.</summary>
/// <param name="End">The landmark at the end of the road, in a volume that leads to no other.</param>
internal sealed record Landscape(RoadKind Road, HorizonKind Horizon, Scenery[] Chapters, string? End = null)
{
    public const int PictureCount = GameMapItem.ImageCount;
    public const int PictureWidth = GameMapItem.ImageWidth;
    public const int Width = PictureCount * PictureWidth;
    public const int Height = Display.Height;
    public const int ChapterCount = GameMapDialog.VOLUME_LEVEL_COUNT / GameMapDialog.CHAPTERS_LEVEL_COUNT;
    public const float ChapterWidth = (float)Width / ChapterCount;

    /// <summary>
    /// How far the land, sea and sky carry on past each end of the volume, for the pictures that a wide window shows
    /// beyond them. No landmark stands there.
    /// </summary>
    public const int Apron = PictureWidth;

    /// <summary>Where the far hills stand.</summary>
    public const float HorizonLevel = 275;

    public static Landscape Read(string file) =>
        ConfigJson.Read(File.ReadAllBytes(file), typeof(Landscape))
            is Landscape { Chapters.Length: ChapterCount } landscape
            ? landscape
            : throw new InvalidDataException($"A volume has {ChapterCount} chapters.");

    public Scenery At(float x) => Chapters[Math.Clamp((int)(x / ChapterWidth), 0, ChapterCount - 1)];
}

/// <summary>A chapter's colours and props; see <c>content/map/README.md</c>.</summary>
internal sealed record Scenery
{
    /// <summary>What the map's banner calls the chapter: a name for what is drawn there.</summary>
    public required string Name { get; init; }

    public required Color[] Sky { get; init; }

    public required Color Sun { get; init; }

    public required Color Cloud { get; init; }

    public required Color Far { get; init; }

    public Color Light { get; init; } = Color.White;

    public bool Stars { get; init; }

    public required Color[] Ground { get; init; }

    public required Color[] Water { get; init; }

    public required Color Bank { get; init; }

    public required Color Lane { get; init; }

    public required string[] Behind { get; init; }

    public required string[] Before { get; init; }

    public string[] Afloat { get; init; } = [];

    public string[] Aloft { get; init; } = [];

    public required string[] Scatter { get; init; }
}
