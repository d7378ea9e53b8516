using System.Globalization;
using VoskAssetFramework.Runtime;
using static Vardel.Kit;

namespace Vardel;

public sealed partial class GameMapItem
{
    private const string TemplatePath = GameAssetPathConst.PrefabFolder + "Map/Volume{0}.prefab";
    public const int ImageWidth = 1700;
    private const float ButtonMargin = 40;

    /// <summary>A signpost's middle lies this far above the road, so that its foot stands beside it.</summary>
    private const float SignLift = 70;

    private const float BannerWidth = 760, BannerScale = 0.78f, BannerTop = 14;

    /// <summary>Each picture reaches this far under the next, so that rounding never opens a gap.</summary>
    private const float ImageOverlap = 1;

    /// <summary>The volumes' names, on the signposts that lead to them.</summary>
    private static readonly string[] Titles = ["Harbour Coast", "Desert Railway", "Midnight City"];

    /// <summary>How many volumes have a view.</summary>
    public static int Count => Titles.Length;

    public static Template TemplateOf(int volume) =>
        Template.Require(TemplatePath.Replace("{0}", $"{volume}", StringComparison.Ordinal));

    [Template(TemplatePath)]
    private static Node Build(string number)
    {
        var volume = int.Parse(number, CultureInfo.InvariantCulture);
        var config = Art.Load<VolumeConfig>($"{GameAssetPathConst.ConfigFolder}MapVolume{number}.asset");
        var pictures = Enumerable.Range(0, ImageCount).Select(index => Backdrop(volume, index)).ToArray();

        // One banner for each chapter, laid out once, so that scrolling from one to the next only swaps them.
        var names = config.ChapterNames.Length > 0 ? config.ChapterNames : [Titles[volume]];
        var banners = names.Select(name => Ribbon("Title", name, Palette.Red, BannerWidth).Top(BannerTop)).ToArray();
        foreach (var (index, banner) in banners.Index())
        {
            banner.Scaled(BannerScale).Active = index == 0;
        }

        var (startY, endY) = (config.LevelItemPosArray[0].Y + SignLift, config.LevelItemPosArray[^1].Y + SignLift);
        var root = Group(
                $"Volume{number}",
                Group(
                        "Content",
                        Group("Backdrops", pictures).Stretch(),
                        VolumeButton("Previous", volume - 1).Left().Shifted(0, startY).As(out UIButtonPro back),
                        VolumeButton("Next", volume + 1).Right().Shifted(0, endY).As(out UIButtonPro next),
                        Group("Items").Left().As(out RectNode items))
                    .Size(ImageCount * ImageWidth, 0)
                    .StretchY()
                    .Left()
                    .As(out RectNode content),
                Group("Banners", banners).Stretch())
            .Stretch()
            .Blocking()
            .With(new BleedFiller());
        var scroll = root.Add(new MapScrollContent
        {
            ItemPrefab = Template.Require(MapLevelItem.TemplatePath),
            ScrollRect = root.Add(new SuperScrollRect { Content = content }),
            ItemContentParent = items,
        });
        return root.With(new GameMapItem
        {
            Config = config,
            MapScrollContent = scroll,
            PreviousVolumeBtn = back,
            NextVolumeBtn = next,
            Banners = banners,
            VolumeImages = [.. pictures.Select(picture => picture.Require<Image>())],
            Beyond = [.. pictures.Select(picture => picture.Find("Beyond")!.Require<LandscapeBeyond>())],
        });
    }

    private static RectNode Backdrop(int volume, int index)
    {
        var backdrop = Group("Backdrop").With(new Image()).Size(ImageWidth + ImageOverlap, 0).StretchY();
        var end = index == 0 ? -1 : index == ImageCount - 1 ? 1 : 0;
        var apron = Apron(backdrop, volume, end);
        var beyond = new LandscapeBeyond(backdrop.Get<Image>()!)
        {
            End = end,
            Apron = apron,
            ApronMargins = apron is null ? MapMargins.None : MapMargins.Of(apron, backdrop),
        };
        backdrop.AddChild(Group("Beyond").With(beyond).Stretch());
        return backdrop.Left(index * ImageWidth);
    }

    /// <summary>The landscape beyond an end of the volume, held as long as the picture at that end is.</summary>
    /// <remarks>It is decoded only when it is first drawn, and on most windows it never is.</remarks>
    private static Sprite? Apron(Node backdrop, int volume, int end)
    {
        if (end == 0)
        {
            return null;
        }

        var apron = AssetManager.Ready.Load<Sprite>(GameAssetPathConst.GetMapApronPath(volume, end));
        apron.Require(backdrop);
        apron.Release();
        return apron.GetAsset<Sprite>();
    }

    /// <summary>A signpost that points off its end of the volume and names the volume there.</summary>
    private static RectNode VolumeButton(string name, int volume)
    {
        var side = name == "Next" ? 1 : -1;
        var title = Titles.ElementAtOrDefault(volume)?.Replace(' ', '\n') ?? "";
        var sign = Group(
            name,
            Picture("Post", "map_signpost").At(0, -20),
            Group(
                    "Board",
                    Picture("Arrow", "map_sign").As(out Node arrow),
                    Label("Text", title, Lettering.On(Palette.Gold, 38) with { LineHeight = 0.95f }).At(-14 * side, 7))
                .At(0, 36)
                .Pulses());
        arrow.LocalScale = new Vector3(side, 1, 1);
        return Button(name, sign.Size(270, 260));
    }
}
