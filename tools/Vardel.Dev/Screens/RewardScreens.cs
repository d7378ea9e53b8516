/*
 * Opens each reward screen by hand, over a TestGame whose crowns or passed levels suit it. The
 * map's chest is added to the current volume and tapped, while the other dialogs are opened
 * directly. Where an animation follows a choice or a spin, the code waits for a part of the dialog
 * to start running and times the picture from there. The shop is opened twice in one game, before
 * and after its packs are configured.
 */
using TolvaClient;

namespace Vardel.Dev.Screens;

/// <summary>The chests, the prize wheel and the shop, which no flow of the game leads to.</summary>
internal static class RewardScreens
{
    private const int Chapter = 1;

    [Screens]
    private static void ChestEntry(Studio studio)
    {
        // This game ends with the block, so the chest dialog below opens over a fresh one with 14
        // crowns.
        using (var game = TestGame.WithCrowns(9, levelsPassed: 14, options: studio.Options))
        {
            var content = game.Manager.GameMapDialog.MapContent;
            var volume = content.CurVolume!;
            // The chest is placed here by hand, then found again by its type under the volume and
            // scrolled into view so that it can be tapped.
            content.AddMapBoxItem(Chapter, volume.GetChapterBoxRewardItemPos(Chapter), volume);
            var chest = volume.Node.GetInChildren<MapBoxItem>()!;
            volume.MapScrollContent.ScrollItemImmediately(chest.Node);
            game.Run(1);
            studio.Snap(game, "MapChest");
            game.Tap(chest.Button);
            game.Run(2);
            studio.Snap(game, nameof(ChapterChestBoxPreviewDialog));
        }

        using var finished = TestGame.WithCrowns(14, options: studio.Options);
        ChapterChestBoxDialog.OpenChapterChestBox(Chapter);
        finished.Run(1.5f);
        studio.Snap(finished, nameof(ChapterChestBoxDialog));
    }

    [Screens]
    private static void ChestUpgrade(Studio studio)
    {
        using var game = TestGame.WithCrowns(18, options: studio.Options);
        var summary = game.Manager.GenerateEndLevelStateData(new CompetitionResult(), Chapter, levelId: 18);
        UIManager.Instance.ShowDialogSync(DialogID.DialogID_ChapterChestBoxUpgradeDialog, summary);
        game.Run(1.5f);
        studio.Snap(game, nameof(ChapterChestUpgradeDialog));
    }

    [Screens]
    private static void ChestClaim(Studio studio)
    {
        using var game = TestGame.WithCrowns(20, options: studio.Options);
        var dialog = UIManager.Instance.ShowDialogSync<ChapterChestBoxClaimDialog>(
            DialogID.DialogID_ChapterChestBoxClaimDialog, Chapter)!;
        game.Run(0.7f);
        studio.Snap(game, "ChestArriving");
        game.Pick(1, 3, 7, 10, 14);
        game.Run(1);
        studio.Snap(game, nameof(ChapterChestBoxClaimDialog));
        // With the five picked above this makes twelve different picks, with no index repeated.
        // The wait that follows ends when the claim button starts running.
        game.Pick(0, 2, 4, 5, 8, 11, 12);
        game.RunUntil(() => dialog.ClaimButton.IsRunning);
        game.Run(0.33f);
        studio.Snap(game, "ChestOpening");
        game.Run(1);
        studio.Snap(game, "ChestOpen");
    }

    [Screens]
    private static void Wheel(Studio studio)
    {
        using var game = TestGame.OnMap(10, options: studio.Options);
        var dialog = TurntableDialog.Open(Chapter);
        game.Run(1.2f);
        studio.Snap(game, nameof(TurntableDialog));
        game.Tap(dialog.TurntablePanel.SpinButton);
        // Waits for the reward text and not for a fixed time, so WheelWon does not depend on how
        // long the spin lasts.
        game.RunUntil(() => dialog.TurntablePanel.RewardText.IsRunning);
        game.Run(0.7f);
        studio.Snap(game, "WheelWon");
    }

    [Screens]
    private static void Shop(Studio studio)
    {
        (int Coins, double Price, string Extra)[] packs =
        [
            (2000, 0.99, ""), (6600, 2.99, "10%"), (12000, 4.99, "20%"),
            (27000, 9.99, "35%"), (60000, 19.99, "50%"), (200000, 49.99, "100%"),
        ];
        using var game = TestGame.OnMap(10, options: studio.Options);
        // Has to come before the packs are set below, as it shows the shop without them.
        Snap("ShopLoading");
        // The type is the pack's place in the list counted from 1: 2000 coins get type 1 and
        // 200000 coins get type 6.
        TolvaConfigCache.Instance.RemoteConfig.bonus_config.buy_coins =
        [
            .. packs.Select((pack, index) => new CoinIAP
            {
                type = index + 1,
                reward_coins = [pack.Coins],
                price = pack.Price,
                extra_percent = pack.Extra,
            }),
        ];
        Snap(nameof(UIShopDialog));

        // Closes the shop and waits for the map, so that the second call opens the shop anew and
        // reads the packs set in between.
        void Snap(string name)
        {
            UIManager.Instance.ShowDialogSync(DialogID.DialogID_ShopDialog);
            game.Run(1.5f);
            studio.Snap(game, name);
            game.Tap<UIShopDialog>("Close");
            game.WaitForMap();
        }
    }
}
