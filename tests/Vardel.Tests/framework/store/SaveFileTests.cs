using System.Text;
using System.Text.Json.Nodes;

namespace Vardel.Tests;

public sealed class SaveFileTests : IDisposable
{
    private const float PastAutosave = 3.1f;

    private readonly TemporaryFolder _folder = new();

    private string SavePath => Path.Join(_folder.Path, DataStore.SaveFileName);

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void The_first_autosave_writes_the_whole_tree_in_its_format()
    {
        using var game = Start();
        Autosave(game);

        var saved = ReadSave();
        Assert.Equal(
            "IsFirstStart QelEventData Coins UndoPropNum AddLifePropNum ChalkPropNum GoldenGlovePropNum "
            + "FreeBallPropNum CrownNum LevelArchiveData GameStateRecordData IdleData TempPropData GuideData",
            string.Join(' ', saved.Select(member => member.Key)));
        Assert.False((bool)saved["IsFirstStart"]!);
        Assert.Equal(0, (int)saved["Coins"]!);
        Assert.Equal(1, (int)saved["LevelArchiveData"]!["HighestEnterLevelId"]!);
        Assert.Matches(@"^01/01/2026 13:\d\d:\d\d$", (string)saved["IdleData"]!["RewardTargetTime"]!);
        Assert.Null(saved["IdleData"]!["DisplayRewardTargetTime"]);
    }

    [Fact]
    public void Progress_made_just_before_closing_is_there_at_the_next_start()
    {
        using (Start())
        {
            var archive = UserData.Current.LevelArchiveData;
            archive.PassLevel(new() { LevelId = 1, Result = true, Score = 70, StarNum = 4, IsCrown = true });
            archive.SaveChapterChestRandomIndex(1, [2, 0, 1]);
            archive.GetChapterArchiveInfo(1).HasClaimTurntableReward = true;
            UserData.Current.GuideData.NewUserGuidePassed = true;
            UserData.Current.IdleData.SetIdleRewardTime(new DateTime(2027, 2, 3, 16, 5, 6), isSynchronous: false);
        }

        using var game = Start();
        var data = UserData.Current;
        var chapter = Assert.Single(data.LevelArchiveData.ChapterArchiveInfos);
        Assert.Equal((70, 1), (data.LevelArchiveData.GetLevelArchiveInfo(1).MaxScore, data.CrownNum));
        Assert.Equal([2, 0, 1], chapter.ChapterChestRewardProgressData.RewardPoolItemRandomIndexList);
        Assert.True(chapter.HasClaimTurntableReward);
        Assert.True(data.GuideData.NewUserGuidePassed);
        Assert.Equal(new DateTime(2027, 2, 3, 16, 5, 6), data.IdleData.RewardTargetTime);
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void The_file_is_written_only_after_a_change_and_at_once_on_a_pause()
    {
        using var game = Start();
        Autosave(game);
        File.Delete(SavePath);

        Autosave(game);
        Assert.False(File.Exists(SavePath));

        UserData.Current.CrownNum = 7;
        game.App.SetPaused(true);
        game.Manager.UserDataSystem.WaitForSaves();
        Assert.Equal(7, (int)ReadSave()["CrownNum"]!);
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("not Base64!", false)]
    [InlineData("AAAA", false)]
    [InlineData("", true)]
    [InlineData("null", true)]
    [InlineData("[]", true)]
    [InlineData("""{"Coins":3""", true)]
    [InlineData("""{"CrownNum":"many"}""", true)]
    [InlineData("""{"IdleData":{"RewardTargetTime":"soon"}}""", true)]
    [InlineData("""{"IdleData":{"RewardTargetTime":5}}""", true)]
    public void An_unreadable_save_is_kept_beside_the_fresh_one(string content, bool enciphered)
    {
        var damaged = enciphered ? Encipher(content) : content;
        File.WriteAllText(SavePath, damaged);
        File.WriteAllText(SavePath + ".unreadable-1", "an earlier one");

        using var game = Start();
        Autosave(game);

        Assert.Equal("an earlier one", File.ReadAllText(SavePath + ".unreadable-1"));
        Assert.Equal(damaged, File.ReadAllText(SavePath + ".unreadable-2"));
        Assert.True(game.Log.Contains(SavePath + ".unreadable-2"));
        Assert.Equal(0, (int)ReadSave()["CrownNum"]!);
    }

    [Fact]
    public void Unknown_members_and_nulls_do_not_cost_the_rest_of_a_save()
    {
        File.WriteAllText(SavePath, Encipher(
            """
            {"Later":[1],"GuideData":null,"LevelArchiveData":{"HighestEnterLevelId":99,"HighestPassedLevelId":2,
             "ChapterArchiveInfos":null,"LevelArchiveInfos":[null,{"LevelId":2,"Passed":true}]}}
            """));

        using var game = Start();

        Assert.Equal(3, UserData.Current.LevelArchiveData.HighestEnterLevelId);
        Assert.True(UserData.Current.LevelArchiveData.CheckEnterLevel(3));
        Assert.False(UserData.Current.GuideData.NewUserGuidePassed);
        Assert.True(game.Log.Contains("UserData.GuideData is null"));
        Assert.True(game.Log.Contains("LevelArchiveData.ChapterArchiveInfos is null"));
    }

    [Fact]
    public void Members_this_version_does_not_know_are_written_back_in_their_records()
    {
        const string Later = """{"Medals":["gold",{"at":null}],"Rank":1.5}""";
        File.WriteAllText(SavePath, Encipher(
            $$$"""
            {"Later":{{{Later}}},"LevelArchiveData":{"Season":2,
             "LevelArchiveInfos":[{"LevelId":2,"Passed":true,"Replay":"abc"}]},"GuideData":{"Hints":[3]}}
            """));

        using (var first = Start())
        {
            UserData.Current.CrownNum++;
            Autosave(first);
        }

        using var game = Start();
        UserData.Current.CrownNum++;
        Autosave(game);

        var saved = ReadSave();
        Assert.Empty(game.Log.Errors);
        Assert.True(JsonNode.DeepEquals(JsonNode.Parse(Later), saved["Later"]));
        Assert.Equal(2, (int)saved["LevelArchiveData"]!["Season"]!);
        Assert.Equal("abc", (string)saved["LevelArchiveData"]!["LevelArchiveInfos"]![0]!["Replay"]!);
        Assert.Equal(3, (int)saved["GuideData"]!["Hints"]![0]!);
        Assert.Equal(2, (int)saved["CrownNum"]!);
    }

    [Theory]
    [InlineData("""{"crownNum":3}""", 3, null)]
    [InlineData("""{"CROWNNUM":3,"crownnum":5}""", 3, "crownnum")]
    [InlineData("""{"crownnum":5,"CrownNum":3}""", 3, "crownnum")]
    [InlineData("""{"CrownNum":3,"CrownNum":5}""", 3, "CrownNum")]
    public void Names_are_read_in_any_capitals_and_a_second_of_one_name_is_kept(
        string members, int crowns, string? kept)
    {
        File.WriteAllText(SavePath, Encipher(members));

        using var game = Start();
        Assert.Equal(crowns, UserData.Current.CrownNum);
        Autosave(game);

        var written = File.ReadAllText(SavePath).DecryptWithAES();
        Assert.Contains($"\"CrownNum\":{crowns}", written, StringComparison.Ordinal);
        Assert.Equal(kept is not null, written.Contains($"\"{kept}\":5", StringComparison.Ordinal));
    }

    [Fact]
    public void A_failed_write_leaves_the_old_save_and_is_tried_again_without_a_further_change()
    {
        using var game = Start();
        Autosave(game);
        // A file in the folder's place refuses every write, whatever the name of the temporary file.
        var away = _folder.Path + ".away";
        Directory.Move(_folder.Path, away);
        File.WriteAllText(_folder.Path, "in the way");

        UserData.Current.CrownNum = 5;
        Autosave(game);
        Assert.True(game.Log.Contains("Cannot write"));
        File.Delete(_folder.Path);
        Directory.Move(away, _folder.Path);
        Assert.Equal(0, (int)ReadSave()["CrownNum"]!);

        Autosave(game);
        Assert.Equal(5, (int)ReadSave()["CrownNum"]!);
    }

    [Fact]
    public void Each_file_that_starts_to_fail_is_named_in_a_warning_of_its_own()
    {
        using var game = Start();
        Autosave(game);
        File.Delete(_folder.File(Prefs.FileName));
        var settings = Directory.CreateDirectory(_folder.File(Prefs.FileName));
        Directory.CreateDirectory(Path.Combine(settings.FullName, "in the way"));

        game.App.Prefs.SetInt("count", 1);
        game.App.Prefs.Flush();
        game.App.Prefs.SetInt("count", 2);
        game.App.Prefs.Flush();
        var first = Assert.Single(
            game.Log.Entries, entry => entry.Message.StartsWith("Cannot", StringComparison.Ordinal));
        Assert.Contains($"Cannot write {settings.FullName} in the data folder, so the settings may not", first.Message);

        File.Delete(SavePath);
        Directory.CreateDirectory(Path.Combine(SavePath, "in the way"));
        UserData.Current.CrownNum = 5;
        Autosave(game);
        Assert.True(game.Log.Contains($"Cannot write {SavePath} in the data folder, so progress may not be kept"));
    }

    [Fact]
    public void A_change_made_while_a_save_waits_is_not_in_it_but_in_the_next()
    {
        using var game = Start();
        var write = DataStore.Instance.PrepareSave(DataStore.DataTypeEnum.LOCAL_USER_DATA, UserData.Current)!;

        UserData.Current.CrownNum = 9;
        write();
        Assert.Equal(0, (int)ReadSave()["CrownNum"]!);

        Autosave(game);
        Assert.Equal(9, (int)ReadSave()["CrownNum"]!);
    }

    [Fact]
    public void Clearing_the_data_overrules_a_save_that_is_still_queued()
    {
        using var game = Start();
        UserData.Current.CrownNum = 9;
        game.Manager.UserDataSystem.SaveUserData();

        game.Manager.UserDataSystem.ClearUserData();
        game.Manager.UserDataSystem.WaitForSaves();

        Assert.Equal((true, 0), ((bool)ReadSave()["IsFirstStart"]!, (int)ReadSave()["CrownNum"]!));
    }

    [Fact]
    public void An_unusable_key_ends_the_game_and_leaves_the_save_alone()
    {
        Start().Dispose();
        var before = File.ReadAllText(SavePath);

        var keyless = new HeadlessOptions { DataFolder = _folder.Path, Settings = all => all with { SaveKey = "" } };
        using (var game = new HeadlessGame(keyless))
        {
            game.WaitUntil(() => game.App.ExitCode is not null);
            game.Run(PastAutosave);
            Assert.Equal(1, game.App.ExitCode);
            Assert.True(game.Log.Contains("SaveKey"));
        }

        Assert.Equal(before, File.ReadAllText(SavePath));
    }

    private static void Autosave(HeadlessGame game)
    {
        game.Run(PastAutosave);
        game.Manager.UserDataSystem.WaitForSaves();
    }

    private static string Encipher(string json) =>
        Convert.ToBase64String(Encoding.UTF8.GetBytes(json).EncryptWithAES(Desktop.SettingsFile.Load().SaveKey));

    private HeadlessGame Start() => HeadlessGame.Started(new() { DataFolder = _folder.Path });

    private JsonObject ReadSave() => JsonNode.Parse(File.ReadAllText(SavePath).DecryptWithAES())!.AsObject();
}
