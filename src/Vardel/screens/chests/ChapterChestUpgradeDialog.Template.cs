/*
 * Builds the dialog that announces a new or better chest, with its three clips. The chest carries
 * one animator, for landing and cheering, and the root another, for the title, light, sparks and
 * tip, so both can play at once. Both title ribbons are built here, and LoadInitView leaves one of
 * them active.
 */
using static Vardel.Kit;

namespace Vardel;

public sealed partial class ChapterChestUpgradeDialog
{
    [Template(UIResourceDefine.Folder + "ChapterChestBoxUpgradeDialog.prefab")]
    private static Node Build()
    {
        // The two chest pictures share a size and a place, so that one can fade into the other.
        // ChestArea is a child of the button, 490 above its -420, which puts it at 70, over the
        // chest that comes to rest at 80.
        var root = Dialog(Group(
            ContentName,
            Group("Light", Sunburst(1000)).At(0, 50).As(out Node light),
            Group(
                    "Chest",
                    Picture("Last", "box_01").Size(560, 504).As(out Image last),
                    Picture("Current", "box_01").Size(560, 504).As(out Image current))
                .As(out RectNode chest),
            SparkleBurst("Sparks", 420).At(0, 50).As(out Node sparks),
            Twinkles("Twinkles", 700, 480, 6).At(0, 60),
            Group(
                    "Title",
                    Ribbon("Unlocked", "SAFE UNLOCKED!", Palette.Gold, 780).As(out Node unlocked),
                    Ribbon("Upgraded", "SAFE UPGRADED!", Palette.Gold, 780).As(out Node upgraded))
                .As(out RectNode title),
            CrownCount.Build(out var crowns).At(12, -192).Scaled(1.2f).PopsIn(0.45f),
            Label("Tip", style: Lettering.Outlined(46)).At(0, -288).Fading(out var tipOpacity).As(out Text tip),
            PrimaryButton("Claim", "CONTINUE", 440)
                .Holding(Group("ChestArea").Size(560, 460).At(0, 490).Blocking())
                .At(0, -420)
                .PopsIn(0.55f)
                .As(out UIButtonPro claim)));
        // The chest drops from 200 to 50, bounces to 100 and settles at 80, at full scale, just as
        // LandSeconds ends.
        var land = new Clip(LandSeconds)
            .Y(chest, (0, 200), (0.24f, 50), (0.4f, 100), (0.54f, 76), (LandSeconds, 80))
            .Scale(chest, (0, 0.6f), (0.3f, 1.08f), (LandSeconds, 1));
        // Begins and ends at scale 1 and angle 0, so it follows the landing and repeats without a
        // jump. The chest rests from 0.6 s to 1.8 s. Height has no track here, so the landing's 80
        // stands.
        var cheer = new Clip(1.8f)
            .Scale(chest, (0, 1), (0.15f, 1.1f), (0.6f, 1))
            .Angle(chest, (0, 0), (0.1f, 5), (0.24f, -5), (0.38f, 3), (0.55f, 0))
            .Looping();
        // The tip starts to fade in at 0.45 s, when the title has settled.
        var open = new Clip(0.8f)
            .Y(title, (0, 620), (0.3f, 390), (0.45f, 410))
            .Scale(light, (0.15f, 0), (0.55f, 1))
            .Show(sparks, 0.24f)
            .Alpha(tipOpacity, (0.45f, 0), (0.8f, 1));
        return root.With(new ChapterChestUpgradeDialog
        {
            UnlockTitle = unlocked,
            UpgradeTitle = upgraded,
            TipText = tip,
            CrownCountText = crowns,
            CurChestImage = current,
            LastChestImage = last,
            ClaimBtn = claim,
            BoxAnimator = chest.Add(new Animator { Clips = { [LandClip] = land, [CheerClip] = cheer } }),
            DialogAnimator = root.Add(new Animator { Clips = { [OpenClip] = open } }),
            MaskAlpha = 0.82f,
        });
    }
}
