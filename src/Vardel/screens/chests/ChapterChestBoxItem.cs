/*
 * Covers one prize of the chest's grid and uncovers it on a tap or when a saved pick is replayed.
 * The dialog calls OnInit first, which leaves the cell scaled to nothing, and then
 * PlayShowAnimation to bring it in. A tap asks the dialog for leave, uncovers the prize and
 * reports it; a replay calls ShowReward directly and does the reporting itself. Retire ends the
 * taps when the chest opens.
 */
using static Vardel.Kit;

namespace Vardel;

/// <summary>One covered prize in a chest's grid. It can be uncovered once.</summary>
public sealed class ChapterChestBoxItem : Component
{
    private const float LightHalfTurnSeconds = 10;

    public required UIButtonPro ClaimButton { get; init; }

    public required Node RewardRoot { get; init; }

    public required Node CoverRoot { get; init; }

    public required Node Light { get; init; }

    public RewardDataItem RewardData { get; private set; } = new();

    /// <summary>The prize's index in the chapter's pool.</summary>
    public int RewardIndex { get; private set; }

    public bool IsOpened { get; private set; }

    public static RectNode Build() =>
        Group(
                "Cell",
                Picture("Socket", "well_felt").Size(184, 184),
                Group(
                        "Reward",
                        Icon("rays", 150).Tinted(Palette.Brass).Holding(Glow(140)).As(out Node light),
                        SparkleBurst("Sparks", 110))
                    .As(out Node reward),
                Group("Cover", Button("Pick", Picture("Face", "chest_cell")).As(out UIButtonPro button))
                    .As(out Node cover))
            .With(new ChapterChestBoxItem
            {
                ClaimButton = button,
                RewardRoot = reward,
                CoverRoot = cover,
                Light = light,
            });

    /// <param name="checkChestKeyNum">Whether a cell may be opened now.</param>
    public void OnInit(
        int index,
        RewardDataItem rewardDataItem,
        Template rewardItemPrefab,
        Action<RewardDataItem, int> onClaimed,
        Func<bool> checkChestKeyNum)
    {
        (RewardIndex, RewardData) = (index, rewardDataItem);
        // The prize is put in place now but stays hidden under the cover until ShowReward swaps
        // the two.
        ChestPrizeView.Show(rewardItemPrefab, RewardRoot, $"{rewardDataItem.RewardNum:N0}");
        (RewardRoot.Active, CoverRoot.Active) = (false, true);
        // The check runs at the tap, not here, because the picks left change with each cell
        // opened.
        ClaimButton.onClick.RemoveAllAddListener((_, _) =>
        {
            if (checkChestKeyNum())
            {
                // Comes before the report, so the button is already off when the dialog counts the
                // pick.
                ShowReward();
                onClaimed(RewardData, RewardIndex);
            }
        });
        OnInstance();
    }

    /// <summary>Takes no more taps, picked or not: the chest has opened.</summary>
    public void Retire() => (ClaimButton.interactable, ClaimButton.IsPointerTarget) = (false, false);

    /// <summary>
    /// Hides the cell without deactivating it, until its turn in the staggered reveal.
    /// </summary>
    public void OnInstance() => Node.LocalScale = Vector3.Zero;

    /// <summary>
    /// The cell swells from 0.2 to 1.2 and settles at 1, taking about 0.28 s, and takes no taps
    /// meanwhile. A replay may uncover it in that time, since the replay begins 1/30 s after the
    /// last cell starts; so the end checks IsOpened before turning the button on.
    /// </summary>
    public void PlayShowAnimation()
    {
        ClaimButton.interactable = false;
        RectNode.Scaled(0.2f);
        new Sequence(this)
            .Append(Node.ScaleTo(1.2f, 0.15f).Eased(Ease.Linear))
            .Append(Node.ScaleTo(1, 2 / 15f).Eased(Ease.Linear))
            .OnComplete(() => ClaimButton.interactable = !IsOpened);
    }

    public void ShowReward()
    {
        (IsOpened, ClaimButton.interactable) = (true, false);
        // Each loop goes on from where the last one ended, so two half turns make a full one in 20
        // s.
        Light.TurnBy(180, LightHalfTurnSeconds).Eased(Ease.Linear).Loop(LoopMode.Incremental);
        RewardRoot.LocalScale = Vector3.Zero;
        // The cover shrinks for 0.15 s before the swap, then the prize grows past its final scale
        // of 1.2 and settles back.
        new Sequence(this)
            .Append(CoverRoot.ScaleTo(1.1f, 1 / 15f))
            .Append(CoverRoot.ScaleTo(0.2f, 1 / 12f))
            .AppendCallback(() => (CoverRoot.Active, RewardRoot.Active) = (false, true))
            .Append(RewardRoot.ScaleTo(1.44f, 2 / 15f))
            .Append(RewardRoot.ScaleTo(1.2f, 2 / 15f));
    }
}
