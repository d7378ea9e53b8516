using Vardel.Utils;
using static Vardel.Kit;

namespace Vardel;

/// <summary>The tiers of an unfinished chapter's chest, the one reached lit up. Opened with a chapter id.</summary>
public sealed class ChapterChestBoxPreviewDialog() : DialogBase(DialogID.DialogID_ChapterChestBoxPreviewDialog)
{
    private const string LightHolder = "lightHolder";
    private const string ParticleHolder = "liziHolder";
    private const string ShowClip = "show";
    private const float TierPitch = 300;
    private const float TierY = -22;
    private const float StaggerSeconds = 0.07f;

    private static readonly Vector2 FrameOffset = new(-6.25f, -11.12f);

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
        foreach (var (row, tier) in ChestViews.Zip(chest.Table.ChestKeyInfos.Where(tier => tier.ChestKeyNum > 0)))
        {
            row.Setup(tier);
        }

        _chestLightTrans = ChestBoxViews[chest.Look].Find(LightHolder);
        _chestParticleTrans = ChestBoxViews[chest.Look].Find(ParticleHolder);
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
            SelectLight.Node.Position = _chestLightTrans.Position;
            SelectParticle.Position = _chestParticleTrans.Position;
        }
    }

    [Template(UIResourceDefine.Folder + "ChapterChestBoxPreviewDialog.prefab")]
    private static Node Build()
    {
        var tiers = Enumerable.Range(0, ChapterChest.Looks).ToArray();
        var rows = Array.ConvertAll(tiers, tier => ChestRewardItemView.Build().At(XOf(tier), TierY));
        var chests = Array.ConvertAll(tiers, Chest);
        var script = new ChestBoxPreviewAnimatorScript(chests);
        var clip = tiers.Aggregate(
            new Clip(tiers.Length * StaggerSeconds),
            (shown, tier) => shown.At(tier * StaggerSeconds, () => script.ShowChestBoxInfo(tier)));
        var panel = Panel(
            ContentName,
            (1660, 860),
            Title("CHAPTER SAFE", Palette.Gold, 700),
            PassiveCloseButton().As(out UIButtonPro close),
            Row(44, Label("Caption", "Your crowns", Lettering.Body(46)), CrownCount.Build(out var crowns)).Top(118),
            Group("Tiers", rows),
            Group("SelectZiguang", Picture("Frame", "chest_tier_frame").At(-1.75f, 175)).As(out RectNode frame),
            Halo().As(out ParticleEmitter light),
            Group("Chests", chests)
                .With(script)
                .With(new Animator { DefaultClip = ShowClip, Clips = { [ShowClip] = clip } }),
            Twinkles("SelectParticle", 220, 200, 6).As(out Node twinkles),
            Label("Hint", "Finish the chapter to open the Safe. More crowns give more picks!", Lettering.Caption(38))
                .Bottom(92));
        return Dialog(panel.At(0, -16)).With(new ChapterChestBoxPreviewDialog
        {
            CloseButton = close,
            StarNumText = crowns,
            SelectLight = light,
            SelectParticle = twinkles,
            SelectZiguang = frame,
            ChestViews = Array.ConvertAll(rows, row => row.Require<ChestRewardItemView>()),
            ChestBoxViews = chests,
        });

        static float XOf(int tier) => (tier - ((ChapterChest.Looks - 1) / 2f)) * TierPitch;

        static RectNode Chest(int tier) =>
            Icon(AssetUtil.GetBoxSpriteName(tier + 1), 216 + (tier * 10))
                .Holding(Group(LightHolder).At(0, -6), Group(ParticleHolder))
                .At(XOf(tier), TierY + 102)
                .PopsIn();
    }

    private static RectNode Halo() =>
        Group("SelectLight").With(new ParticleEmitter
        {
            Sprite = Art.Sprite("rays"),
            PlaysOnEnable = true,
            Burst = 1,
            Rate = 1,
            Life = 2.6f,
            Size = 76,
            Spin = (-20, 20),
            Colors = [Palette.Brass],
        });
}
