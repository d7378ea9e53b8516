/*
 * Shows a chapter's chest and opens its dialog on a click. Init takes the chapter, look and click
 * handler from the player's archive; SwitchBox runs a routine that hides the plain chest, plays
 * the change between two tiers on an animated pair, and brings the plain one back.
 */
using Vardel.Utils;

namespace Vardel;

/// <summary>A chapter's chest on the map, in the tier that its crowns have earned.</summary>
public sealed partial class MapBoxItem : Component
{
    public const string TemplatePath = GameAssetPathConst.PrefabFolder + "UIItem/MapBoxItem.prefab";

    private const int Tiers = 4;
    private const string SwitchClip = "switch";
    private const float SwitchSeconds = 0.4f;

    public required UIButtonPro Button { get; init; }

    public required ProgressBar ProgressBar { get; init; }

    public required Animator SwitchChest { get; init; }

    public required Image ChestIcon { get; init; }

    public required Image LastChestIcon { get; init; }

    public required Image NextChestIcon { get; init; }

    public int ChapterId { get; private set; }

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
        // Clearing first keeps a repeated Init from adding a second handler, and leaves a claimed
        // chest with none.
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
            // Tier 0 has none before it, so 0 plays the same change as 1, from index 0 to 1.
            var reached = Math.Max(curIdx, 1);
            (LastChestIcon.Sprite, NextChestIcon.Sprite) = (SpriteOf(reached - 1), SpriteOf(reached));
            StartRoutine(SwitchBoxIEnumerator());
        }
    }

    /// <summary>
    /// Turns an index from 0 into a number from 1, held within 1 to 4: 0 gives 1, 3 gives 4, and 7
    /// also gives 4.
    /// </summary>
    private static Sprite SpriteOf(int tierIndex) =>
        AssetUtil.LoadSprite(AssetUtil.GetBoxSpriteName(Math.Clamp(tierIndex + 1, 1, Tiers)));

    private IEnumerator SwitchBoxIEnumerator()
    {
        ShowSwitch(true);
        SwitchChest.Play(SwitchClip);
        // Lasts as long as the clip; a shorter wait would hide the new chest while it is still
        // growing.
        yield return Wait.Seconds(SwitchSeconds);
        ShowSwitch(false);
    }

    private void ShowSwitch(bool shown) => (SwitchChest.Node.Active, ChestIcon.Node.Active) = (shown, !shown);
}
