/*
 * Plays the chest that ends a chapter: picking cells, leaving and restarting midway, and claiming.
 * Most tests start from Restored, which writes a chest of known prizes and a half-played state
 * into the save before the game starts, so that the game opens in the chest. Prizes are powers of
 * ten, so the sum in the claim's event tells exactly which cells were paid out. Claim and
 * CoinsClaimed carry out and read that last step.
 */
using System.Globalization;

namespace Vardel.Tests;

public sealed class ChestClaimTests
{
    private const int Chapter = 1;

    /// <summary>
    /// Looked up at each use, so it follows the dialog of whichever game is running. With no chest
    /// open it is null, and using it throws.
    /// </summary>
    private static ChapterChestBoxClaimDialog Chest => UIManager.Instance.GetDialog<ChapterChestBoxClaimDialog>()!;

    /// <summary>
    /// Evaluated when it is read, so a state to be compared later has to be copied into a list
    /// first.
    /// </summary>
    private static IEnumerable<(int Prize, bool IsOpened)> Grid =>
        Chest.BoxItems.Select(c => (c.RewardIndex, c.IsOpened));

    [Fact]
    public void A_chest_left_open_returns_with_its_picks_after_a_kill_and_is_claimed_once()
    {
        using var survivor = new TemporaryFolder();
        var options = new HeadlessOptions { DataFolder = survivor.Path, Seed = 2 };
        List<(int, bool)> grid;
        using (var game = TestGame.WithCrowns(4, arrange: EnterChest))
        {
            game.Pick(2, 9);
            grid = [.. Grid];

            // What is on the disk while the game runs is all that a kill leaves.
            game.Manager.UserDataSystem.WaitForSaves();
            // Copied while the first game is still open, so nothing that it saves on closing gets
            // in.
            File.Copy(Path.Combine(game.DataFolder, "local_user_data"), survivor.File("local_user_data"));
        }

        using (var game = TestGame.Launch(options))
        {
            // The method is bound to the dialog at once, so the chest has to be open as soon as
            // the launch returns.
            game.RunUntil(Chest.CheckChestNum);
            Assert.Equal(grid, Grid);
            Assert.Equal(3, Chest.PicksLeft);
            game.Pick(0, 1, 3);
            Claim(game);
            Assert.False(game.Player.GameStateRecordData.IsInChest);
            // Puts the record of an open chest back after the claim, as if the game had been
            // killed before clearing it.
            EnterChest(game.Player);
        }

        using var again = TestGame.Launch(options);
        Assert.True(again.IsOnMap);
        // Opens the claimed chest by hand to try a second claim. It has to be refused in the log,
        // and the count of passed chapters has to stay at 1.
        UIManager.Instance.ShowDialogSync(DialogID.DialogID_ChapterChestBoxClaimDialog, Chapter);
        Claim(again);
        Assert.True(again.Log.Contains("领取失败"));
        Assert.Equal(1, again.Player.LevelArchiveData.PassedChapterNum);
    }

    [Fact]
    public void No_tap_during_the_replay_counts_and_no_cell_is_collected_twice()
    {
        // Four picks less the three already opened leave one. The order is 0 to 5, so cell n holds
        // 10^n coins.
        using var game = Restored(picks: 4, cells: 6, order: [0, 1, 2, 3, 4, 5], opened: [5, 4, 3]);

        // Stops in the middle of the replay: cell 4 is open again, and cell 3, tapped below, is
        // recorded as picked too.
        game.RunUntil(() => Chest.BoxItems[4].IsOpened);
        game.Tap(Chest.BoxItems[0].ClaimButton);
        game.Tap(Chest.BoxItems[3].ClaimButton);
        game.Run(1);
        Assert.False(Chest.BoxItems[5].ClaimButton.interactable);
        Assert.Equal((1, false), (Chest.PicksLeft, Chest.BoxItems[0].IsOpened));
        game.Pick(1);
        // The last pick went to cell 1, so this click on cell 2 must add nothing.
        game.Click(Chest.BoxItems[2].ClaimButton);
        Claim(game);

        // 100000 + 10000 + 1000 from the replayed cells 5, 4 and 3, and 10 from cell 1.
        Assert.Equal(111010, CoinsClaimed(game));
    }

    [Fact]
    public void Once_the_chest_opens_its_claim_is_the_only_thing_to_tap()
    {
        using var game = Restored(picks: 2, cells: 15);

        game.Pick(3, 11);
        game.RunUntil(() => Chest.ClaimButton.Node.Active, what: "the chest to open");
        game.Run(1);

        Assert.True(game.CanReach(Chest.ClaimButton));
        // Covers all the cells, those not picked included, as a late tap on one must not reach it
        // behind the claim.
        Assert.DoesNotContain(Chest.BoxItems, cell => game.CanReach(cell.ClaimButton));
        Claim(game);
    }

    [Fact]
    public void A_chest_with_more_picks_than_cells_opens_after_its_last_cell()
    {
        // Ten picks can never be used here, so the chest has to open when the cells run out and
        // pay 1 + 10 = 11.
        using var game = Restored(picks: 12, cells: 2);

        game.Pick(0, 1);
        Claim(game);

        Assert.Equal(11, CoinsClaimed(game));
    }

    /// <summary>
    /// Either no picks or no cells: nothing can be opened, so closing is the way out, and the chest
    /// must not count as claimed.
    /// </summary>
    [Theory]
    [InlineData(0, 6)]
    [InlineData(3, 0)]
    public void A_chest_with_nothing_to_pick_can_be_left_and_stays_unclaimed(int picks, int cells)
    {
        using var game = Restored(picks, cells);

        game.Run(1);
        game.Tap<ChapterChestBoxClaimDialog>("Close");
        game.WaitForMap();

        Assert.Equal((false, false), (game.Player.GameStateRecordData.IsInChest, game.Manager.IsBoxClaimed(Chapter)));
    }

    [Fact]
    public void A_grid_saved_for_another_pool_is_dealt_anew_and_keeps_the_picks_that_still_exist()
    {
        // The pool now has prizes 0 to 2. Of the opened ones 4 is gone and 0 is listed twice,
        // which leaves 0 and 2, so 1 + 100 = 101. That covers the single pick, and the claim
        // follows without another.
        using var game = Restored(picks: 1, cells: 3, order: [4, 0, 3, 1, 2], opened: [4, 0, 0, 2]);

        Claim(game);

        Assert.Equal(101, CoinsClaimed(game));
    }

    [Fact]
    public void A_record_of_a_chapter_without_a_chest_starts_on_the_map()
    {
        using var game = TestGame.OnMap(1, save => save.GameStateRecordData.SaveCurChestChapterId(99));

        Assert.True(game.IsOnMap);
    }

    /// <summary>Starts in a chest whose prizes are 1, 10, 100... coins: their sum tells which were taken.</summary>
    private static TestGame Restored(int picks, int cells, List<int>? order = null, List<int>? opened = null) =>
        TestGame.WithCrowns(0, arrange: save =>
        {
            // Replaces the chapter's chest before the save is filled in. Its one key entry sets
            // the number of picks directly.
            GameSetting.Instance.ChapterChestRewardConfig.ChestRewardInfoDic[Chapter] = new()
            {
                RewardPoolItems = [.. Enumerable.Range(0, cells).Select(Coins)],
                ChestKeyInfos = [new() { ChestKeyNum = picks }],
            };
            EnterChest(save);
            save.LevelArchiveData.SaveChapterChestRandomIndex(Chapter, order ?? []);
            save.LevelArchiveData.SaveClaimedChestRewardRandomIndex(Chapter, opened ?? []);
        });

    private static void EnterChest(UserData save) => save.GameStateRecordData.SaveCurChestChapterId(Chapter);

    /// <summary>
    /// Prize n is 10^n coins. A test that reads the sum can have ten cells at most, as 10^10 is too
    /// large for an int.
    /// </summary>
    private static RewardDataItem Coins(int zeros) =>
        new() { RewardId = (int)Currency.Coin, RewardNum = (int)Math.Pow(10, zeros) };

    private static void Claim(TestGame game)
    {
        game.Tap<ChapterChestBoxClaimDialog>("Claim");
        game.WaitForMap();
        Assert.True(game.Manager.IsBoxClaimed(Chapter));
    }

    /// <summary>
    /// Reads the amount from the first word of the event's text. Single also fails if the reward
    /// was reported twice or not at all.
    /// </summary>
    private static int CoinsClaimed(TestGame game)
    {
        var content = game.Events(QelEventNameConstant.get_box_reward).Single()["reward_content"].GetString()!;
        return int.Parse(content.Split(' ')[0], CultureInfo.InvariantCulture);
    }
}
