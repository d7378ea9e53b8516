using Vardel.Utils;
using static Vardel.Kit;

namespace Vardel;

/// <summary>A chapter's chest on the map, in the tier that its crowns have earned.</summary>
public sealed class MapBoxItem : Component
{
    public const string TemplatePath = GameAssetPathConst.PrefabFolder + "UIItem/MapBoxItem.prefab";

    private const int Tiers = 4;
    private const string SwitchClip = "switch";
    private const float SwitchSeconds = 0.4f;
    private const float ChestSize = 170;

    public required UIButtonPro Button { get; init; }

    public required ProgressBar ProgressBar { get; init; }

    public required Animator SwitchChest { get; init; }

    public required Image ChestIcon { get; init; }

    public required Image LastChestIcon { get; init; }

    public required Image NextChestIcon { get; init; }

    public int ChapterId { get; private set; }

    [Template(TemplatePath)]
    private static RectNode Build()
    {
        var root = Group(
            "MapBoxItem",
            Kit.Button("Button", Chest("Chest").As(out Image chest)).As(out UIButtonPro button),
            Group("Switch", Chest("Last").As(out Image last), Chest("Next").As(out Image next), SparkleBurst("Sparks"))
                .Hidden()
                .As(out Node change),
            Bar("Progress", (150, 36), Palette.Gold, out var fill).At(0, -100).As(out Node bar));
        var clip = new Clip(SwitchSeconds)
            .Scale(last.Node, (0, 1), (0.08f, 1.1f), (0.18f, 0))
            .Scale(next.Node, (0.14f, 0), (0.3f, 1.2f), (SwitchSeconds, 1));
        return root.Fading(out _).With(new MapBoxItem
        {
            Button = button,
            ProgressBar = bar.Add(new ProgressBar { progressBar = fill }),
            SwitchChest = change.Add(new Animator { Clips = { [SwitchClip] = clip } }),
            ChestIcon = chest,
            LastChestIcon = last,
            NextChestIcon = next,
        });

        static RectNode Chest(string name) =>
            Group(name).With(new Image { KeepsAspect = true }).Size(ChestSize, ChestSize);
    }

    public void Init(int chapterId)
    {
        ChapterId = chapterId;
        var archive = UserData.Current.LevelArchiveData;
        var claimed = archive.GetChapterArchiveInfo(chapterId).HasClaimBoxReward;
        var group = Node.Require<CanvasGroup>();
        (group.Alpha, group.TakesPointer) = (claimed ? 0 : 1, !claimed);
        ProgressBar.Node.Active = false;
        ShowSwitch(false);
        ChestIcon.Sprite = SpriteOf(ChapterChest.Of(chapterId).Tier);
        Button.onClick.RemoveAllListeners();
        if (!claimed)
        {
            Button.onClick.Add(OnEnterButtonClicked);
        }
    }

    public void OnEnterButtonClicked() => ChapterChestBoxDialog.OpenChapterChestBox(ChapterId);

    /// <summary>Turns the chest of the tier before into that of the tier reached, which is counted from 0.</summary>
    public void SwitchBox(int curIdx)
    {
        if (curIdx < Tiers)
        {
            var reached = Math.Max(curIdx, 1);
            (LastChestIcon.Sprite, NextChestIcon.Sprite) = (SpriteOf(reached - 1), SpriteOf(reached));
            StartRoutine(SwitchBoxIEnumerator());
        }
    }

    private static Sprite SpriteOf(int tierIndex) =>
        AssetUtil.LoadSprite(AssetUtil.GetBoxSpriteName(Math.Clamp(tierIndex + 1, 1, Tiers)));

    private IEnumerator SwitchBoxIEnumerator()
    {
        ShowSwitch(true);
        SwitchChest.Play(SwitchClip);
        yield return Wait.Seconds(SwitchSeconds);
        ShowSwitch(false);
    }

    private void ShowSwitch(bool shown) => (SwitchChest.Node.Active, ChestIcon.Node.Active) = (shown, !shown);
}
