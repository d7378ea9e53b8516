/*
 * Lays out the board and switches it from inviting a spin to showing the prize. Init hides the
 * amount until there is one; ShowWin fills in the amount, description and icon and relabels the
 * button. The panel attaches no click handler: TurntableDialog puts its own on SpinButton and
 * swaps it during the visit, so label and action change in different places.
 */
using Vardel.Utils;
using static Vardel.Kit;

namespace Vardel;

/// <summary>The board beside the wheel, with the spin button and afterwards the prize.</summary>
public sealed class TurntablePanel : Component
{
    public required UIButtonPro SpinButton { get; init; }

    public required Text SpinButtonText { get; init; }

    public required Text RewardText { get; init; }

    public required Text DescriptionText { get; init; }

    public required Image Icon { get; init; }

    public static RectNode Build() =>
        Panel(
                "Panel",
                (660, 820),
                Title("PRIZE WHEEL", Palette.Red, 580),
                Picture(
                        "Felt",
                        "well_felt",
                        Sunburst(330),
                        Picture("Icon", "chest_cell").At(0, 8).Scaled(1.15f).As(out Image icon),
                        Label("Reward", style: Lettering.Filled(Palette.Gold, 84)).Bottom(8).As(out Text reward))
                    .Size(500, 340)
                    .Top(126),
                Paragraph("Description", "Give it a spin:\nevery stop wins!", 500, Lettering.Body(38))
                    .Size(470, 110)
                    .Top(480)
                    .As(out Text description),
                PrimaryButton("Spin", "SPIN", 400).Bottom(84).Pulses().As(out UIButtonPro spin).As(out Text spinText))
            .With(new TurntablePanel
            {
                SpinButton = spin,
                SpinButtonText = spinText,
                RewardText = reward,
                DescriptionText = description,
                Icon = icon,
            });

    /// <summary>
    /// Only the coin text carries an amount. An id without an arm here gives an empty text, so a
    /// new prize needs its own arm to be described.
    /// </summary>
    public static string GetDescription(RewardPoolItem prize) => prize.RewardId switch
    {
        (int)Currency.Coin => $"{prize.RewardNum:N0} credits",
        (int)Currency.UndoProp => "Undo that you can undo a pot",
        (int)Currency.AddLifeProp => "Heart that can restore one life",
        (int)Currency.Chalk => "Chalk to extend the colorful auxiliary line",
        (int)Currency.GoldenGlove => "Golden Glove that removes a ball",
        (int)Currency.FreeBall => "Ball-in-hand to place the cue ball anywhere",
        PropSystem.Prop_DoubleAccount => "Double Credits For the next 3 rounds you play",
        PropSystem.Prop_FreeTicket => "Free Tickets for the next round you play",
        PropSystem.Prop_InstantHarvestPropNum_Level_1 => "Hourglass and reduce 30 mins of Idle time for 2 hours",
        _ => "",
    };

    public void Init() => RewardText.Node.Active = false;

    /// <summary>
    /// TurntableDialog.Win calls this before it plays the claim clip, which grows the icon from 0
    /// to 1.6 and settles it at 1.2, so the prize's picture has to be in place by then.
    /// </summary>
    public void ShowWin(RewardPoolItem prize, int levelCost)
    {
        RewardText.Value = $"{prize.GetRewardNum(levelCost):N0}";
        DescriptionText.Value = GetDescription(prize);
        SpinButtonText.Value = "Collect";
        RewardText.Node.Active = true;
        Icon.Sprite = AssetUtil.LoadSprite(AssetUtil.PropIconPath(prize.RewardId));
        // Takes the size of the sprite just set, so it has to come after it.
        Icon.SetNativeSize();
    }
}
