namespace Vardel.Tests;

public sealed class UnwritableFolderScenarios
{
    [Fact]
    public void The_game_says_so_once_plays_on_and_saves_as_soon_as_it_can()
    {
        using var folder = new TemporaryFolder();
        var options = new HeadlessOptions { DataFolder = folder.File("data") };
        File.WriteAllText(options.DataFolder, "A file is in the folder's place.");
        using (var game = TestGame.Launch(options))
        {
            game.PlayTutorial();
            game.Manager.UserDataSystem.WaitForSaves();

            var complaint = Assert.Single(game.Log.Entries, entry => entry.Level != LogLevel.Info);
            Assert.Contains("Cannot write to the data folder", complaint.Message);
            File.Delete(options.DataFolder);
        }

        using var again = TestGame.Launch(options);
        Assert.False(again.Manager.GuideSystem.FirstGuideEnable);
    }
}
