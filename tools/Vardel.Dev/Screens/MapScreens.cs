/*
 * Pictures the level map for players at different points of the campaign, and the dialogs opened
 * from it. Most methods get their game from OnMap, which passes a number of levels, mixes the star
 * results and lets the map run for two seconds; the caller then owns and disposes the game.
 * Changes made to the player or the configuration after that need a Refresh of the map before they
 * are pictured.
 */
using TolvaClient;

namespace Vardel.Dev.Screens;

internal static class MapScreens
{
    /// <summary>
    /// Must reach past the highest count in the views below, which is 287.
    /// </summary>
    private const int CampaignLevels = 360;

    [Screens]
    private static void Map(Studio studio)
    {
        (string Name, int Passed)[] views =
            [("Map", 5), ("MapEnd", 120), ("MapDesert", 123), ("MapCityStart", 241), ("MapCity", 287)];
        foreach (var (name, passed) in views)
        {
            using var game = OnMap(studio, passed);
            // Only a view whose count equals the volume size is switched to volume 0, and it gets
            // two more seconds to do so.
            if (passed == GameMapDialog.VOLUME_LEVEL_COUNT)
            {
                game.Manager.GameMapDialog.MapContent.OnVolumeChange(0, null);
                game.Run(2);
            }

            studio.Snap(game, name);
        }
    }

    [Screens]
    private static void MapAfterWin(Studio studio)
    {
        const int Won = 6;
        // Starts with five levels passed, so that level 6 is the next one to win.
        using var game = OnMap(studio, Won - 1);
        var map = game.Manager.GameMapDialog;
        game.Player.LevelArchiveData.PassLevel(
            new CompetitionResult { LevelId = Won, Result = true, StarNum = LevelConfig.FullStars });
        // Readied once the win is recorded and before the refresh. The switch itself is played
        // only after both crown pictures.
        map.ReadyMapLevelSwitchAni();
        map.Refresh(false);

        // The win was recorded with full stars. The record is raised to a crown before the crown's
        // animation plays, with pictures 0.14 s and 0.40 s into it.
        game.RecordOf(Won).StarNum = LevelConfig.CrownStars;
        map.MapContent.GetMapLevelItemByLevel(Won)!.PlayCrownAnim();
        game.Run(0.14f);
        studio.Snap(game, "MapCrownFalling");
        game.Run(0.26f);
        studio.Snap(game, "MapCrownLanded");
        game.Run(1);
        map.StartRoutine(map.PlayMapLevelSwitchAni());
        game.Run(0.42f);
        studio.Snap(game, "MapUnlocking");
    }

    [Screens]
    private static void MapVersus(Studio studio)
    {
        using var game = OnMap(studio, 4);
        // Switched on after the map was built, so the refresh has to come before the tap on the
        // button.
        TolvaConfigCache.Instance.RemoteConfig.switchers_config.versus_mode_preview.enable = true;
        game.Manager.GameMapDialog.Refresh(false);
        game.Tap(game.Manager.GameMapDialog.PvpEventBtn.ItemButton);
        game.Run(1.2f);
        studio.Snap(game, "MapVersusTeaser");
    }

    [Screens]
    private static void MapRewardNodes(Studio studio)
    {
        using var game = OnMap(studio, 5);
        var content = game.Manager.GameMapDialog.MapContent;
        var volume = content.CurVolume!;
        // Put on the map by hand under key 1, the same key that fetches it back below.
        content.AddTurntableItem(GameSetting.Instance.ChapterRewardConfig.GetChapterRewardInfo(1), volume, 1);
        var wheel = content.GetTurntableItem(1)!;
        wheel.PlayOnAnim();
        volume.MapScrollContent.ScrollItemImmediately(wheel.Node);
        game.Run(1);
        studio.Snap(game, nameof(MapRewardNodes));
    }

    [Screens]
    private static void MapEntry(Studio studio)
    {
        // Does not use OnMap, since this player has passed no level and must still have the first
        // guide ahead.
        using var game = TestGame.OnMap(0, save => save.GuideData.Level1GuidePassed = false, studio.Options);
        game.Tap(game.Manager.GameMapDialog.MapContent.GetHighestEnterMapLevelItem()!.EnterButton);
        game.Run(2.05f);
        studio.Snap(game, nameof(EnterLevelDialog));
    }

    [Screens]
    private static void MapDownload(Studio studio)
    {
        using var game = OnMap(studio, 5);
        var dialog = UIManager.Instance.ShowDialogSync<GameMapLoadDialog>(DialogID.DialogID_GameMapLoadDialog)!;
        game.Run(1);

        // No download stands still long enough to have its picture taken.
        dialog.ShowProgress(0.62f, GameMapItem.ImageCount);
        studio.Snap(game, nameof(GameMapLoadDialog));
    }

    /// <summary>A player whose results are mixed, so that every kind of node shows.</summary>
    private static TestGame OnMap(Studio studio, int levelsPassed)
    {
        int[] stars = [3, 4, 2, 4, 1, 3, 4];
        var game = TestGame.OnMap(
            levelsPassed,
            save =>
            {
                LevelLists.UpTo(CampaignLevels);
                // The pattern repeats every seven levels: level 1 gets 4 stars, level 2 gets 2,
                // level 7 wraps round to the first entry and gets 3.
                save.LevelArchiveData.LevelArchiveInfos.ForEach(
                    level => level.StarNum = stars[level.LevelId % stars.Length]);
            },
            studio.Options);
        game.Run(2);
        return game;
    }
}
