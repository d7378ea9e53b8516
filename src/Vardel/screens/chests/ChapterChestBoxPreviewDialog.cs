/*
 * Fills the preview for one chapter and keeps the highlight on the chest that the crowns have
 * reached. OnInit finds the chapter's chest from the argument, writes the crowns and the rows and
 * sets the frame once, while OnUpdate keeps moving the light and the particles. The chest's Look
 * indexes both ChestViews and ChestBoxViews, so the two lists must keep the same order.
 */
namespace Vardel;

/// <summary>The tiers of an unfinished chapter's chest, the one reached lit up. Opened with a chapter id.</summary>
public sealed partial class ChapterChestBoxPreviewDialog() : DialogBase(DialogID.DialogID_ChapterChestBoxPreviewDialog)
{
    private const string LightHolder = "lightHolder";
    private const string ParticleHolder = "liziHolder";

    private static readonly Vector2 FrameOffset = new(-6.25f, -11.12f);

    /// <summary>
    /// Null until OnInit has found the holders in the reached chest; meanwhile OnUpdate leaves the
    /// effects where they are.
    /// </summary>
    private Node? _chestLightTrans;
    private Node? _chestParticleTrans;

    public required UIButtonPro CloseButton { get; init; }

    public required Text StarNumText { get; init; }

    public required ParticleEmitter SelectLight { get; init; }

    public required Node SelectParticle { get; init; }

    /// <summary>The frame round the tier reached.</summary>
    public required RectNode SelectZiguang { get; init; }

    public required IReadOnlyList<ChestRewardItemView> ChestViews { get; init; }

    public required IReadOnlyList<Node> ChestBoxViews { get; init; }

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        var chest = ChapterChest.OfArgument(userData);
        CloseButton.onClick.RemoveAllAddListener(Close);
        StarNumText.Value = $"{chest.Crowns}";
        // Tiers without picks get no row: key numbers 0, 1, 2 fill the first two rows with 1 and
        // 2. Zip stops at the shorter list, so surplus rows or tiers are passed over.
        foreach (var (row, tier) in ChestViews.Zip(chest.Table.ChestKeyInfos.Where(tier => tier.ChestKeyNum > 0)))
        {
            row.Setup(tier);
        }

        _chestLightTrans = ChestBoxViews[chest.Look].Find(LightHolder);
        _chestParticleTrans = ChestBoxViews[chest.Look].Find(ParticleHolder);
        // The frame first takes the position of the picks label, then shifts by the offset; the
        // other way round, the offset would be overwritten.
        SelectZiguang.Position = ChestViews[chest.Look].pickNumTrans.Position;
        SelectZiguang.AnchoredPosition += FrameOffset;
        SelectLight.Scale = chest.Tier switch
        {
            < 3 => 4,
            3 => 4.4f,
            _ => 6,
        };
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        if (_chestLightTrans is not null && _chestParticleTrans is not null)
        {
            // Read again on each update, so the effects stay on the chest while it moves.
            SelectLight.Node.Position = _chestLightTrans.Position;
            SelectParticle.Position = _chestParticleTrans.Position;
        }
    }
}
