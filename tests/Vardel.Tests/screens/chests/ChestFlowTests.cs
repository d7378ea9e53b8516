/*
 * Plays the chapter chest screens in a simulated game: the preview opened from the map's box, the
 * chest at a chapter's end, the picks that follow a level, and the tier upgrade. Tests build their
 * own TestGame with a number of crowns and drive it by taps and passing time. The last two start a
 * manager routine on end-level data from Summary. The routine leaves its outcome in that same
 * object, so it must be read after the routine has had time to run.
 */
namespace Vardel.Tests;

public sealed class ChestFlowTests
{
    private const int Chapter = 1;

    [Fact]
    public void Before_the_chapters_end_its_node_opens_the_preview_with_the_tier_reached_framed()
    {
        using var game = TestGame.WithCrowns(8, levelsPassed: 19);
        game.Volumes.AddMapBoxItem(Chapter, game.Volume.GetChapterBoxRewardItemPos(Chapter), game.Volume);
        var node = game.Volume.Node.GetInChildren<MapBoxItem>()!;

        game.Tap(node.Button);
        var preview = game.WaitFor<ChapterChestBoxPreviewDialog>();
        game.Run(1);

        Assert.Same(Art.Sprite("box_03"), node.ChestIcon.Sprite);
        // The five rows start at 0, 4, 8, 13 and 18 crowns, so 8 crowns just reach the third row,
        // index 2. The marker's centre must lie in that row and in no other, which Single
        // enforces.
        Assert.Equal(["0", "4", "8", "13", "18"], preview.ChestViews.Select(row => row.chestTargetStarNum.Value));
        Assert.Same(
            preview.ChestViews[2],
            preview.ChestViews.Single(row => row.RectNode.ContainsScreenPoint(preview.SelectZiguang.ScreenPosition)));
        Assert.False(game.Player.GameStateRecordData.IsInChest);
    }

    [Fact]
    public void At_the_chapters_end_the_chest_offers_a_level_to_replay_or_its_picks()
    {
        using var game = TestGame.WithCrowns(5);

        ChapterChestBoxDialog.OpenChapterChestBox(Chapter);
        Assert.Equal("Pick 5 prizes", game.WaitFor<ChapterChestBoxDialog>().PrizeInfoText.Value);
        Assert.Equal(Chapter, game.Player.GameStateRecordData.CurChestChapterId);
        game.Tap<ChapterChestBoxDialog>("Close");
        Assert.Equal(6, game.WaitFor<EnterLevelDialog>().LevelInfo.ID);
        game.Tap<EnterLevelDialog>("Close");
        game.WaitForMap();

        ChapterChestBoxDialog.OpenChapterChestBox(Chapter);
        game.Tap<ChapterChestBoxDialog>("Begin");
        game.Pick(0);
        // The first pick uses up one of the five prizes promised above.
        Assert.Equal(4, game.WaitFor<ChapterChestBoxClaimDialog>().PicksLeft);
    }

    [Theory]
    [InlineData("Begin", ChapterBoxState.READY, true)]
    [InlineData("Close", ChapterBoxState.CANCEL, false)]
    public void After_a_level_the_picks_follow_unless_the_chest_is_declined(
        string button, ChapterBoxState state, bool picks)
    {
        using var game = TestGame.WithCrowns(5);
        var summary = Summary(game, levelId: 20);

        var routine = game.Manager.StartRoutine(game.Manager.TryOpenChestBox(summary));
        game.Tap<ChapterChestBoxDialog>(button);
        game.Run(1);

        Assert.Equal(state, summary.boxClaimState);
        // Begin leaves the routine running while the claim dialog is open, whereas Close lets it
        // end with no dialog, so both values must agree with the same flag.
        Assert.Equal((picks, picks), (game.IsOpen<ChapterChestBoxClaimDialog>(), routine.IsRunning));
    }

    /// <summary>
    /// Crowns fall into tiers from 1, 4, 8, 13 and 18. The flag is true only where the count has
    /// just reached a new tier: 9 crowns still show the third chest, as 8 would, but nothing was
    /// upgraded. The tip follows the tier rather than the flag.
    /// </summary>
    [Theory]
    [InlineData(1, false, "01_b_chest", ChapterChestUpgradeDialog.TIPS_UNLOCKED)]
    [InlineData(4, true, "02_b_chest", ChapterChestUpgradeDialog.TIPS_UPGRADED)]
    [InlineData(9, false, "03_b_chest", ChapterChestUpgradeDialog.TIPS_UPGRADED)]
    [InlineData(13, true, "box_04", ChapterChestUpgradeDialog.TIPS_UPGRADED)]
    [InlineData(18, true, "05_b_chest", ChapterChestUpgradeDialog.TIPS_MAXXED)]
    public void The_upgrade_shows_the_tier_until_the_chest_is_pressed(
        int crowns, bool upgraded, string sprite, string tip)
    {
        using var game = TestGame.WithCrowns(crowns);
        var summary = Summary(game, levelId: crowns);

        var routine = game.Manager.StartRoutine(game.Manager.TryUpgradeChestBox(summary));
        var dialog = game.WaitFor<ChapterChestUpgradeDialog>();
        game.Run(2);

        Assert.Equal((upgraded, tip), (summary.BoxUpgraded(), dialog.TipText.Value));
        Assert.Same(Art.Sprite(sprite), dialog.CurChestImage.Sprite);
        game.Click(dialog.CurChestImage);
        game.RunUntil(() => routine.IsOver);
    }

    private static EndLevelStateData Summary(TestGame game, int levelId) =>
        game.Manager.GenerateEndLevelStateData(new CompetitionResult(), Chapter, levelId);
}
