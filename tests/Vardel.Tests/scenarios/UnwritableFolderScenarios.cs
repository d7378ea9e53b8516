namespace Vardel.Tests;

public sealed class UnwritableFolderScenarios
{
    [Fact]
    public void The_game_says_so_once_a_file_plays_on_and_saves_as_soon_as_it_can()
    {
        using var folder = new TemporaryFolder();
        var options = new HeadlessOptions { DataFolder = folder.File("data") };
        File.WriteAllText(options.DataFolder, "A file is in the folder's place.");
        using (var game = TestGame.Launch(options))
        {
            game.Run(4);
            Assert.Equal(
                ("Your progress is not being saved", "The game's folder cannot be written"),
                (NoticeLine(game, "Text"), NoticeLine(game, "Reason")));
            game.PlayTutorial();
            game.Manager.UserDataSystem.WaitForSaves();

            var complaints = game.Log.Entries.Where(entry => entry.Level != LogLevel.Info).ToList();
            Assert.All(complaints, complaint => Assert.StartsWith("Cannot write", complaint.Message));
            var files = complaints.Select(complaint => complaint.Message.Split(' ')[2]).ToList();
            Assert.Equal(files.Distinct(), files);
            Assert.Contains(
                complaints,
                complaint => complaint.Message.Contains(
                    $"{DataStore.SaveFileName} in the data folder, so progress may not be kept",
                    StringComparison.Ordinal));
            File.Delete(options.DataFolder);
        }

        using var again = TestGame.Launch(options);
        Assert.False(again.Manager.GuideSystem.FirstGuideEnable);
    }

    [Fact]
    public void A_data_folder_lost_during_play_and_not_to_be_made_again_is_told_of_on_screen()
    {
        using var folder = new TemporaryFolder();
        var options = new HeadlessOptions { DataFolder = folder.File("data") };
        using var data = new Desktop.DataFolder(options.DataFolder);
        using var game = TestGame.Launch(options);
        game.Run(4);
        Assert.Null(NoticeLine(game, "Text"));

        Directory.Delete(options.DataFolder, recursive: true);
        File.WriteAllText(options.DataFolder, "A file is in the folder's place.");
        Assert.True(data.KeepLocked());
        game.Manager.SaveAllAnew();
        game.Manager.UserDataSystem.WaitForSaves();
        game.Run(1);

        Assert.Equal("Your progress is not being saved", NoticeLine(game, "Text"));
    }

    [Fact]
    public void A_save_past_the_file_size_limit_is_told_of_as_such()
    {
        using var game = TestGame.Launch();
        var save = Path.Combine(game.App.Host.DataFolder, DataStore.SaveFileName);

        game.App.WriteFailures.Attempt(save, () => throw new IOException("File too large", FileErrors.FileTooLarge));
        game.Run(1);

        Assert.Equal("The system lets the game write no file this large", NoticeLine(game, "Reason"));
    }

    private static string? NoticeLine(TestGame game, string line) =>
        UIManager.Instance.GetDialogContainer(DialogType.Top_Dialog).Find($"{Notice.Name}/{line}")?.Get<Text>()?.Value;
}
