/*
 * Shows the chest that a finished level has earned. OnInit requires the level's data, looks up the
 * chapter's chest and notes this dialog in the data as the last view. LoadInitView then sets
 * texts, sprites and clips, and LoadUpgradeAnimation fades the pictures, so the sprites are in
 * place before the fade begins. The chest's Look, counted from 0, decides the title, the tip and
 * the pictures.
 */
using Vardel.Utils;

namespace Vardel;

/// <summary>
/// Announces that a level has unlocked the chest or raised its tier. Opened with an <see cref="EndLevelStateData"/>.
/// </summary>
public sealed partial class ChapterChestUpgradeDialog() : DialogBase(DialogID.DialogID_ChapterChestBoxUpgradeDialog)
{
    public const string TIPS_MAXXED = "Press on the Safe to pick your prizes !";
    public const string TIPS_UPGRADED = "Get more stars to upgrade your Safe and more prizes !";
    public const string TIPS_UNLOCKED = TIPS_UPGRADED;

    private const string LandClip = "dangebaoxiang";
    private const string CheerClip = "dangebaoxiang01";
    private const string OpenClip = "open";
    /// <summary>
    /// Both the length of the landing clip and the delay before the cheer, so the two stay in step.
    /// </summary>
    private const float LandSeconds = 2 / 3f;
    private const float BlendSeconds = 0.4f;
    private const int TopTier = ChapterChest.Looks - 1;

    public required Node UnlockTitle { get; init; }

    public required Node UpgradeTitle { get; init; }

    public required Text TipText { get; init; }

    public required Text CrownCountText { get; init; }

    public required Image CurChestImage { get; init; }

    public required Image LastChestImage { get; init; }

    public required UIButtonPro ClaimBtn { get; init; }

    public required Animator BoxAnimator { get; init; }

    public required Animator DialogAnimator { get; init; }

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        // Null or an argument of another type throws here, before any text or picture is set.
        var data = userData as EndLevelStateData ?? throw new ArgumentException("A level is needed.", nameof(userData));
        var chest = ChapterChest.Of(data.chapterId);
        data.lastViewType = BoxClaimViewType.ChapterChestUpgradeDialog;
        LoadInitView(chest);
        LoadUpgradeAnimation(chest.Look);
    }

    /// <summary>
    /// Tier 3 takes its picture from the box sprites, which count from 1, hence 4; the other tiers
    /// use the chest sprites with the tier as it is.
    /// </summary>
    private static Sprite UpgradeChestSprite(int tier) =>
        AssetUtil.LoadSprite(tier == 3 ? AssetUtil.GetBoxSpriteName(4) : AssetUtil.GetChestSpriteName(tier));

    private void LoadInitView(ChapterChest chest)
    {
        // Look 0 is the first chest, so it counts as unlocked; any higher one is an upgrade.
        var isUpgrade = chest.Look > 0;
        CrownCountText.Value = $"{chest.Crowns}";
        ClaimBtn.onClick.RemoveAllAddListener(Close);
        (UpgradeTitle.Active, UnlockTitle.Active) = (isUpgrade, !isUpgrade);
        TipText.Value = chest.Look switch
        {
            0 => TIPS_UNLOCKED,
            TopTier => TIPS_MAXXED,
            _ => TIPS_UPGRADED,
        };
        CurChestImage.Sprite = UpgradeChestSprite(chest.Look);
        BoxAnimator.Play(LandClip);
        DialogAnimator.Play(OpenClip);
        if (isUpgrade)
        {
            // Look is above 0 here, so the tier before it exists. The cheer waits for the landing
            // to end, and a first unlock plays no cheer.
            LastChestImage.Sprite = UpgradeChestSprite(chest.Look - 1);
            Tween.Call(this, LandSeconds, () => BoxAnimator.Play(CheerClip));
        }
    }

    private void LoadUpgradeAnimation(int tier)
    {
        LastChestImage.Node.Active = tier != 1;
        // Set at once, so the new chest is not seen in full before the fade starts.
        CurChestImage.Alpha = 0;
        // The two alphas add up to 1: at a share of 0.25 the new chest has 0.25 and the old one
        // 0.75. The fade takes 0.4 s and so ends before the landing does.
        Tween.Value(this, 0, 1, BlendSeconds, share =>
            (CurChestImage.Alpha, LastChestImage.Alpha) = (share, 1 - share));
    }
}
