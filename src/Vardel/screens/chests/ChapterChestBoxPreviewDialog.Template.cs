/*
 * Builds the preview's node tree and hands the pieces that change at run time to the dialog
 * component. One tier index runs through it all: it picks a row, a chest, the column they share
 * and the moment the chest appears. The script hides the chests when it is created, and the clip
 * then switches them on from left to right. OnInit and OnUpdate later move the frame, the light
 * and the particles to the tier reached.
 */
using Vardel.Utils;
using static Vardel.Kit;

namespace Vardel;

public sealed partial class ChapterChestBoxPreviewDialog
{
    private const string ShowClip = "show";
    private const float TierPitch = 300;
    private const float TierY = -22;
    private const float StaggerSeconds = 0.07f;

    [Template(UIResourceDefine.Folder + "ChapterChestBoxPreviewDialog.prefab")]
    private static Node Build()
    {
        var tiers = Enumerable.Range(0, ChapterChest.Looks).ToArray();
        var rows = Array.ConvertAll(tiers, tier => ChestRewardItemView.Build().At(XOf(tier), TierY));
        // This one array goes to the script, the group and ChestBoxViews, so an index means the
        // same chest in each.
        var chests = Array.ConvertAll(tiers, Chest);
        var script = new ChestBoxPreviewAnimatorScript(chests);
        // Tier 0 comes on at 0 s, tier 1 at 0.07 s, tier 2 at 0.14 s. The clip lasts one step
        // beyond the last call.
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

        // Centres the columns on 0: four looks would stand at -450, -150, 150 and 450. Dividing by
        // 2f keeps the half step that an even count needs.
        static float XOf(int tier) => (tier - ((ChapterChest.Looks - 1) / 2f)) * TierPitch;

        // Tiers count from 0 but sprite names from 1. The size grows by 10 a tier, from 216. The
        // two empty holders are looked up by name in OnInit and mark where the effects go.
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
