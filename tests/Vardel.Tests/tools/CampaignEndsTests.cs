/*
 * Plays the stored winning runs of levels 120 and 360 in a headless game, then checks where the
 * dialogs and the map lead. Win feeds a level's run to Replay, and the test goes on by tapping the
 * buttons that a player would.
 */
using Vardel.Dev.Levels;

namespace Vardel.Tests;

/// <summary>The shipped ends of volumes, won by their stored runs, with the shipped level list.</summary>
public sealed class CampaignEndsTests : IDisposable
{
    private readonly TemporaryFolder _data = new();

    private static CampaignFolder Folder => CampaignFolder.Sources;

    public void Dispose() => _data.Dispose();

    [Fact]
    public void Winning_level_120_leads_on_to_the_next_volume_by_its_button()
    {
        using var game = TestGame.InLevel(120);
        Win(game, 120);
        // Next after a volume's last level returns to the map of the same volume, index 0; the
        // volume button then moves on to index 1, where level 121 is open.
        game.Tap<LevelAccountDialog>("Next");
        game.WaitForMap();
        Assert.Equal(0, game.Volumes.CurVolumeIndex);

        game.TapVolumeButton(game.Volume.NextVolumeBtn);
        game.WaitForVolume();
        Assert.Equal((1, MapLevelItem.Next), (game.Volumes.CurVolumeIndex, game.NodeOf(121).State));
    }

    [Fact]
    public void Winning_level_360_ends_on_the_map_also_after_a_restart()
    {
        // Both launches share this data folder, so the second one reads the progress that the
        // first one saved. The first game is disposed before the second starts.
        var options = new HeadlessOptions { DataFolder = _data.Path };
        using (var game = TestGame.InLevel(360, options: options))
        {
            Win(game, 360);
            game.Tap<LevelAccountDialog>("Next");
            var offered = game.WaitFor<EnterLevelDialog>();
            // No level follows 360, so Next offers 360 itself again.
            Assert.Equal(360, offered.LevelInfo.ID);
            game.Tap(offered.CloseButton);
            game.WaitForMap();
            Assert.True(game.CanReach(game.NodeOf(360).EnterButton));
            Assert.False(game.Volume.NextVolumeBtn.Node.Active);
        }

        using var again = TestGame.Launch(options);
        again.WaitForVolume();
        Assert.Equal((2, MapLevelItem.Passed), (again.Volumes.CurVolumeIndex, again.NodeOf(360).State));
    }

    private static void Win(TestGame game, int id)
    {
        var run = Folder.ReadRun(Folder.ReadLevel(id))!;
        // A null fault means that the run played through and won as recorded.
        Assert.Null(Replay.FindFault(game, run));
    }
}
