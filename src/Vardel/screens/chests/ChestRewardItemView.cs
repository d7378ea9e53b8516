/*
 * Builds the card of one tier with empty labels, which Setup later fills from the tier's data.
 */
using static Vardel.Kit;

namespace Vardel;

/// <summary>One tier in the chest preview: the crowns it needs and the picks it gives.</summary>
public sealed class ChestRewardItemView : Component
{
    public required Text chestTargetStarNum { get; init; }

    public required Text avalidOpenKeyNum { get; init; }

    /// <summary>
    /// The preview dialog reads this label's position to place its frame, so moving the label moves
    /// the frame too.
    /// </summary>
    public Node pickNumTrans => avalidOpenKeyNum.Node;

    public static RectNode Build() =>
        Card(
                "Tier",
                (280, 480),
                Picture("Felt", "well_felt").Size(244, 250).At(0, 96),
                CrownCount.Build(out var crowns).At(10, -78),
                Label("Picks", style: Lettering.Body(44) with { SpriteMargin = 0.21f })
                    .Size(260, 90)
                    .At(8, -162)
                    .As(out Text picks))
            .With(new ChestRewardItemView { chestTargetStarNum = crowns, avalidOpenKeyNum = picks });

    public void Setup(LevelStarConvertChestKeyInfo tier)
    {
        // The tag pulls two digits together: 12 becomes sprite 1, the tag, sprite 2. Below ten
        // there is one sprite and no tag.
        var digits = PickDigits.Of(tier.ChestKeyNum, "<space=-0.5em>");
        chestTargetStarNum.Value = $"{tier.LevelStarRange.x}";
        avalidOpenKeyNum.Value = $"Pick<space=0.3em><voffset=-0.2em><size=+42>{digits}</size></voffset>";
    }
}
