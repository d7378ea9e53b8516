using System.Globalization;

namespace Vardel;

/// <summary>One volume of the map: its landscape, its levels' nodes and, at either end, the way to the next.</summary>
public sealed partial class GameMapItem : Component
{
    /// <summary>The pictures that lie side by side in a volume.</summary>
    public const int ImageCount = 13;

    private const float ChapterWidth = (float)ImageCount * ImageWidth / GameMapDialog.VOLUME_CHAPTERS_COUNT;
    private const float NamePopSeconds = 0.3f;
    private const float NamePopFrom = 0.7f;

    /// <summary>
    /// A picture this near the view, in canvas units, is decoded ahead, so that scrolling finds it ready; one further
    /// than the second gives its memory back. The gap between them keeps a picture at the edge from coming and going.
    /// </summary>
    private const float LoadAhead = ImageWidth / 2f, LetGoBeyond = ImageWidth;

    /// <summary>Each picture's distance from the view, in canvas units, in one dictionary for every frame.</summary>
    private readonly Dictionary<Texture, float> _nearestGaps = [];

    /// <summary>The chapter that the banner names now, or -1 before it names one.</summary>
    private int _namedChapter = -1;

    /// <summary>How long the banner has had its name, in seconds.</summary>
    private float _namedFor = NamePopSeconds;

    public required VolumeConfig Config { get; init; }

    public required MapScrollContent MapScrollContent { get; init; }

    public required UIButtonPro PreviousVolumeBtn { get; init; }

    public required UIButtonPro NextVolumeBtn { get; init; }

    public required IReadOnlyList<Image> VolumeImages { get; init; }

    /// <summary>What each picture shows past the canvas, in the same order.</summary>
    public required IReadOnlyList<LandscapeBeyond> Beyond { get; init; }

    /// <summary>One banner for each chapter, which names its scenery; the one shown names what is in view.</summary>
    public required IReadOnlyList<RectNode> Banners { get; init; }

    public RectNode ItemContentParent => MapScrollContent.ItemContentParent;

    /// <param name="sprites">From left to right. If there are too few, they are repeated.</param>
    public void Init(int curVolumeIndex, List<Sprite> sprites)
    {
        FitScreen();
        var levels = GameSetting.Instance.LevelInfoConfig.LevelInfoDic.Values
            .Where(level => MapContent.VolumeOfChapter(level.Chapter) == curVolumeIndex)
            .ToDictionary(level => level.ID.ToString(CultureInfo.InvariantCulture));
        var levelsBefore = curVolumeIndex * GameMapDialog.VOLUME_LEVEL_COUNT;
        MapScrollContent.Init(
            levels, levels.ToDictionary(entry => entry.Key, entry => GetLevelItemPos(entry.Value.ID - levelsBefore)));

        for (var index = 0; index < VolumeImages.Count && sprites.Count > 0; index++)
        {
            var sprite = VolumeImages[index].Sprite = sprites[index % sprites.Count];
            Beyond[index].Margins = MapMargins.Of(sprite, Beyond[index].Node);
        }

        LeadTo(PreviousVolumeBtn, curVolumeIndex - 1);
        LeadTo(NextVolumeBtn, curVolumeIndex + 1);
    }

    public void Refresh() => MapScrollContent.UpdateItemsRender(true);

    /// <param name="levelId">The level's place in this volume, from 1.</param>
    public Vector2 GetLevelItemPos(int levelId) => PositionAt(Config.LevelItemPosArray, levelId);

    /// <param name="chapterId">The chapter's place in this volume, from 1.</param>
    public Vector2 GetTurntableRewardItemPos(int chapterId) =>
        PositionAt(Config.TurntableRewardItemPosArray, chapterId);

    /// <inheritdoc cref="GetTurntableRewardItemPos"/>
    public Vector2 GetChapterBoxRewardItemPos(int chapterId) =>
        PositionAt(Config.ChapterBoxRewardItemPosArray, chapterId);

    /// <summary>Stands a node on the landscape.</summary>
    public RectNode Place(RectNode node, Vector2 position)
    {
        node.AnchorMin = node.AnchorMax = ItemContentParent.Pivot;
        return ItemContentParent.AddChild(node.At(position.X, position.Y));
    }

    protected override void OnFrame()
    {
        FitScreen();
        NameChapterInView();
        KeepNearImagesLoaded();
    }

    private static Vector2 PositionAt(Vector2[] positions, int place)
    {
        if (MapScrollContent.InRange(place, 1, positions.Length))
        {
            return positions[place - 1];
        }

        Log.Error($"The map's volume has no position {place}.");
        return Vector2.Zero;
    }

    private static void LeadTo(UIButtonPro button, int volume)
    {
        button.Node.Active = MapScrollContent.InRange(volume, 0, MapContent.LastVolumeIndex);
        button.onClick.RemoveAllAddListener(
            (_, _) => GameManager.Instance.GameMapDialog.MapContent.OnVolumeChange(volume, null));
    }

    /// <summary>As the map scrolls from one chapter's scenery into the next, that chapter's banner pops up.</summary>
    private void NameChapterInView()
    {
        var middle = ItemContentParent.InverseTransformPoint(Node.Position).X;
        var chapter = Math.Clamp((int)(middle / ChapterWidth), 0, Banners.Count - 1);
        if (chapter != _namedChapter)
        {
            _namedFor = _namedChapter < 0 ? NamePopSeconds : 0;
            _namedChapter = chapter;
            for (var index = 0; index < Banners.Count; index++)
            {
                Banners[index].Active = index == chapter;
            }
        }

        if (_namedFor <= NamePopSeconds)
        {
            _namedFor += Time.Delta;
            var grown = Ease.OutBack.Evaluate(MathF.Min(_namedFor / NamePopSeconds, 1));
            Banners[chapter].LocalScale = new Vector3(BannerScale * float.Lerp(NamePopFrom, 1, grown));
        }
    }

    /// <summary>A whole volume of pictures would take more memory than all else on the screens together.</summary>
    private void KeepNearImagesLoaded()
    {
        if (App.Current.Host.Renderer is not { } renderer)
        {
            return;
        }

        // What the window shows, margins beside the canvas included, for those are drawn too.
        var halfView = new Vector3(App.Current.Display.Bleed.Width / 2f, 0, 0);
        var left = ItemContentParent.InverseTransformPoint(Node.Position - halfView).X;
        var right = ItemContentParent.InverseTransformPoint(Node.Position + halfView).X;

        // The sky and sea above and below a picture are wanted only while the window has room for them.
        var hasMargins = App.Current.Display.Bleed.Height > Display.Height;

        // A volume with fewer pictures than places shows some twice, and a picture is as near as its nearest copy.
        _nearestGaps.Clear();
        for (var index = 0; index < VolumeImages.Count; index++)
        {
            var gap = MathF.Max(index * ImageWidth - right, left - ((index + 1) * ImageWidth));
            var marginGap = hasMargins ? gap : float.MaxValue;
            var margins = Beyond[index].Margins;
            Near(VolumeImages[index].Sprite, gap);
            Near(margins.Sky, marginGap);
            Near(margins.Sea, marginGap);
        }

        foreach (var (texture, gap) in _nearestGaps)
        {
            if (gap <= LoadAhead)
            {
                renderer.Prepare(texture);
            }
            else if (gap > LetGoBeyond)
            {
                renderer.Release(texture);
            }
        }
    }

    private void Near(Sprite? sprite, float gap)
    {
        if (sprite?.Texture is { } texture)
        {
            _nearestGaps[texture] = MathF.Min(gap, _nearestGaps.GetValueOrDefault(texture, float.MaxValue));
        }
    }

    private void FitScreen()
    {
        // The banner names the chapter at the top of the window, not of the canvas, in a tall window.
        WindowSpan.Fit((RectNode)Banners[0].Parent!);
        var margin = ButtonMargin + GameMapDialog.SideInset;
        PreviousVolumeBtn.RectNode.SetAnchoredPositionX(margin);
        NextVolumeBtn.RectNode.SetAnchoredPositionX(-margin);
    }
}
