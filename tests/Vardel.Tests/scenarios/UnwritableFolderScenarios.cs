/*
 * Checks what the player and the log are told when the game's files cannot be written, and that
 * play goes on. The first two tests put a plain file where the data folder belongs, before the
 * start or during play, so that real writes fail. The third hands WriteFailures a write that
 * throws a chosen error, and compares the reason shown. All of them read the notice's lines
 * through NoticeLine.
 */
namespace Vardel.Tests;

public sealed class UnwritableFolderScenarios
{
    /// <summary>EACCES.</summary>
    private const int Permission = 13;

    /// <summary>EIO: a refusal that has no words of its own.</summary>
    private const int InputOutput = 5;

    [Fact]
    public void The_game_says_so_once_a_file_plays_on_and_saves_as_soon_as_it_can()
    {
        using var folder = new TemporaryFolder();
        var options = new HeadlessOptions { DataFolder = folder.File("data") };
        // With a file under this name no folder can be created there, so every write beneath it
        // fails whatever rights the test runs with.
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
            // In "Cannot write /tmp/x/data/a in the data folder" the words are counted from 0, so
            // word 2 is the path. This needs a path without spaces.
            var files = complaints.Select(complaint => complaint.Message.Split(' ')[2]).ToList();
            // Equal to its own distinct list means that no file was complained of twice: [a, b, a]
            // would be compared with [a, b] and fail.
            Assert.Equal(files.Distinct(), files);
            Assert.Contains(
                complaints,
                complaint => complaint.Message.Contains(
                    $"{DataStore.SaveFileName} in the data folder, so progress may not be kept",
                    StringComparison.Ordinal));
            // Removed while the game is still open, so that the saving done as it closes can make
            // the folder and succeed. The second launch finds the tutorial done only if that
            // happened.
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
        // Created before the game starts, so the folder exists and is locked when the game first
        // writes to it.
        using var data = new Desktop.DataFolder(options.DataFolder);
        using var game = TestGame.Launch(options);
        game.Run(4);
        // No notice yet, so the one found at the end comes from the loss of the folder.
        Assert.Null(NoticeLine(game, "Text"));

        Directory.Delete(options.DataFolder, recursive: true);
        File.WriteAllText(options.DataFolder, "A file is in the folder's place.");
        Assert.True(data.KeepLocked());
        // Writes everything again into the blocked folder. The wait lets those writes fail first,
        // and the run after it gives the game frames in which to put the notice up.
        game.Manager.SaveAllAnew();
        game.Manager.UserDataSystem.WaitForSaves();
        game.Run(1);

        Assert.Equal("Your progress is not being saved", NoticeLine(game, "Text"));
    }

    /// <summary>A save refused by the file system tells the player why, in their words, and not only the log.</summary>
    [Theory]
    [InlineData(FileErrors.NoSpace, "The disk is full")]
    [InlineData(FileErrors.ReadOnlyFileSystem, "The disk of the game's folder takes no changes")]
    [InlineData(FileErrors.FileTooLarge, "The system lets the game write no file this large")]
    [InlineData(Permission, "The game may not write in its folder")]
    [InlineData(InputOutput, "The game's folder cannot be written")]
    public void The_notice_names_the_cause_that_the_save_was_refused_for(int error, string reason)
    {
        using var game = TestGame.OnMap();
        var save = Path.Combine(game.App.Host.DataFolder, DataStore.SaveFileName);

        // The write throws at once, so the disk is not touched. The notice is looked for after one
        // more step, as it is the running game that shows it.
        game.App.WriteFailures.Attempt(save, () => throw Refusal(error), keeps: "progress");
        game.Step();

        Assert.Equal(
            ("Your progress is not being saved", reason), (NoticeLine(game, "Text"), NoticeLine(game, "Reason")));
    }

    /// <summary>As the runtime raises them: a denial as its own kind, any other refusal with its number.</summary>
    private static Exception Refusal(int error) => error == Permission
        ? new UnauthorizedAccessException("Access to the path is denied.")
        : new IOException($"The file system refused the write ({error}).", error);

    /// <summary>
    /// Gives null when the notice is not on screen, as Find then has nothing to return, so one
    /// helper serves both for its absence and for its text.
    /// </summary>
    private static string? NoticeLine(TestGame game, string line) =>
        UIManager.Instance.GetDialogContainer(DialogType.Top_Dialog).Find($"{Notice.Name}/{line}")?.Get<Text>()?.Value;
}
