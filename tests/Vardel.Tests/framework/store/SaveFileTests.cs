/*
 * Follows the player's save from UserData.Current through autosave, pause or closing to an
 * enciphered JSON file, and back at the next start. The tests share one temporary folder per test,
 * so a game started after another reads what that one left, and many tests plant a file before the
 * start instead. They cover the format, damaged or oversized files, odd members, failed writes and
 * the order of queued saves. A file is read back only after the pending saves have been waited for
 * or the game has been disposed.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vardel.Tests;

public sealed class SaveFileTests : IDisposable
{
    /// <summary>
    /// Run time that carries a game past its next autosave.
    /// </summary>
    private const float PastAutosave = 3.1f;

    /// <summary>
    /// Outlives the games started in a test, which is what lets a second start find the first one's
    /// save.
    /// </summary>
    private readonly TemporaryFolder _folder = new();

    private string SavePath => Path.Join(_folder.Path, DataStore.SaveFileName);

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void The_first_autosave_writes_the_whole_tree_in_its_format()
    {
        using var game = Start();
        Autosave(game);

        var saved = ReadSave();
        // The joined names pin the order as well as the spelling, so moving or renaming a member
        // of the tree fails here.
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
        // No autosave is run inside this block, so leaving it has to store the changes.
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
        // With the file gone, any write shows: an autosave without a change must not bring it
        // back.
        File.Delete(SavePath);

        Autosave(game);
        Assert.False(File.Exists(SavePath));

        UserData.Current.CrownNum = 7;
        // No run time passes after the pause, so the save cannot come from the autosave; waiting
        // only lets the queued write finish.
        game.App.SetPaused(true);
        game.Manager.UserDataSystem.WaitForSaves();
        Assert.Equal(7, (int)ReadSave()["CrownNum"]!);
    }

    /// <summary>
    /// The first three contents go to disk as they stand and fail before any JSON is reached. The
    /// other five are enciphered properly, so the fault lies in the JSON itself: no text, a null,
    /// an array, or an object cut short.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("not Base64!", false)]
    [InlineData("AAAA", false)]
    [InlineData("", true)]
    [InlineData("null", true)]
    [InlineData("[]", true)]
    [InlineData("""{"Coins":3""", true)]
    [InlineData("""{"Coins":3,"Coins""", true)]
    public void An_unreadable_save_is_kept_beside_the_fresh_one(string content, bool enciphered)
    {
        var damaged = enciphered ? Encipher(content) : content;
        File.WriteAllText(SavePath, damaged);
        // Takes the first free name, so the damaged save has to move on to number 2 and leave this
        // one untouched.
        File.WriteAllText(SavePath + ".unreadable-1", "an earlier one");

        using var game = Start();
        Autosave(game);

        Assert.Equal("an earlier one", File.ReadAllText(SavePath + ".unreadable-1"));
        Assert.Equal(damaged, File.ReadAllText(SavePath + ".unreadable-2"));
        Assert.True(game.Log.Contains(SavePath + ".unreadable-2"));
        Assert.Equal(0, (int)ReadSave()["CrownNum"]!);
    }

    [Fact]
    public void A_save_larger_than_any_the_game_writes_is_set_aside_unread()
    {
        // The padding alone has as many characters as the bound has bytes, and enciphering and
        // Base64 only add to that, so the file is sure to exceed it.
        var padding = new string('x', DataFile.MostOwnFileBytes);
        File.WriteAllText(SavePath, Encipher($$"""{"CrownNum":4,"Padding":"{{padding}}"}"""));

        using var game = Start();
        Autosave(game);

        // The planted save says 4; a 0 shows that its content was not used.
        Assert.Equal(0, UserData.Current.CrownNum);
        Assert.True(game.Log.Contains("larger than"));
        Assert.True(File.Exists(SavePath + ".unreadable-1"));
    }

    [Fact]
    public void A_save_read_at_the_bound_is_written_back_within_it_at_the_cost_of_what_this_version_does_not_know()
    {
        const string Known = """{"CrownNum":4,"LevelArchiveData":{"HighestPassedLevelId":7,"Season":1},"Padding":""";
        // Subtracts the opening part and the three closing characters, two quotes and a brace, so
        // that the whole JSON is exactly SaveBoundJsonBytes long. That figure takes three quarters
        // of the file bound because Base64 writes 4 characters for 3 bytes.
        var padding = new string('x', SaveBoundJsonBytes - Known.Length - "\"\"}".Length);
        File.WriteAllText(SavePath, Encipher(Known + $"\"{padding}\"}}"));
        // Guards the sum above: if the file were not just under the bound, the test would no
        // longer try the edge.
        Assert.InRange(new FileInfo(SavePath).Length, DataFile.MostOwnFileBytes - 16, DataFile.MostOwnFileBytes);

        using (var first = Start())
        {
            Assert.Equal(4, UserData.Current.CrownNum);
            Autosave(first);
            // The log has to name the member that was dropped to make the file fit.
            Assert.True(first.Log.Contains("Padding"));
        }

        // What is written has a bound of its own, MostWrittenBytes, and the game must be able to
        // read its own file at the next start.
        Assert.InRange(new FileInfo(SavePath).Length, 0, DataFile.MostWrittenBytes);
        using var game = Start();
        Assert.Equal((4, 7), (UserData.Current.CrownNum, UserData.Current.LevelArchiveData.HighestPassedLevelId));
        // Only the large unknown member is given up; the small one inside a nested record stays.
        Assert.Equal(1, (int)ReadSave()["LevelArchiveData"]!["Season"]!);
    }

    [Fact]
    public void Level_entries_below_the_first_level_count_for_nothing_and_the_last_id_has_no_level_after_it()
    {
        const string Won = "\"Passed\":true,\"StarNum\":4,\"CrownNum\":1";
        // The highest passed level is the largest int, so the level to enter next cannot be found
        // by adding one: it has to stay at that value and not wrap to a negative one. The entries
        // with ids -1, 0 and -7 claim wins that must not count.
        File.WriteAllText(SavePath, Encipher(
            $$$"""
            {"GuideData":{"NewUserGuidePassed":true},
             "LevelArchiveData":{"HighestPassedLevelId":2147483647,"LevelArchiveInfos":[{"LevelId":-1,{{{Won}}}},
             {"LevelId":0,{{{Won}}}},{"LevelId":-7,{{{Won}}}},{"LevelId":1,{{{Won}}}}]}}
            """));

        using var game = Start();
        var archive = UserData.Current.LevelArchiveData;
        Assert.DoesNotContain(archive.LevelArchiveInfos, level => level.LevelId < 1);
        // Gives the tutorial's entry a crown and stars during the run, after the load has dropped
        // such entries. The totals must still leave it out: one crown, from level 1, and no stars
        // for chapter 0.
        archive.GetLevelArchiveInfo(Constants.GUIDE_LEVEL_ID).CrownNum = 1;
        archive.GetLevelArchiveInfo(Constants.GUIDE_LEVEL_ID).StarNum = 4;

        Assert.Equal((1, 0), (archive.GetAllCrownNum(), archive.GetChapterStarNum(0)));
        Autosave(game);
        Assert.Equal(int.MaxValue, (int)ReadSave()["LevelArchiveData"]!["HighestEnterLevelId"]!);
    }

    [Fact]
    public void Level_entries_of_no_level_that_is_or_may_be_in_the_campaign_are_left_out()
    {
        // Plants ids 7, 14 and so on up to 140,000, far more than a campaign holds, along with
        // 5,000 repeats of level 2 and chapters from -5 to 4,994.
        var beyond = Enumerable.Range(1, 20_000).Select(id => $$"""{"LevelId":{{id * 7}},"Passed":true}""");
        var repeats = Enumerable.Repeat("""{"LevelId":2,"MaxScore":1}""", 5_000);
        var chapters = Enumerable.Range(-5, 5_000).Select(id => $$"""{"ChapterId":{{id}}}""");
        File.WriteAllText(SavePath, Encipher(
            $$$"""
            {"LevelArchiveData":{"HighestPassedLevelId":2,"LevelArchiveInfos":[{"LevelId":2,"MaxScore":90},
             {{{string.Join(',', repeats.Concat(beyond))}}}],"ChapterArchiveInfos":[{{{string.Join(',', chapters)}}}]}}
            """));

        using var game = Start();

        var archive = UserData.Current.LevelArchiveData;
        // The first entry for a level wins: 90 stays, and the later repeats with a score of 1 are
        // dropped.
        Assert.Equal(90, archive.GetLevelArchiveInfo(2).MaxScore);
        Assert.Single(archive.LevelArchiveInfos, level => level.LevelId == 2);
        var levels = GameSetting.Instance.LevelInfoConfig;
        // The lower bound counts the multiples of 7 within the campaign, so no real level may be
        // lost. The upper one leaves limited room for ids past its end.
        Assert.InRange(archive.LevelArchiveInfos.Count, levels.MaxLevelId / 7, levels.MaxLevelId + 1300);
        Assert.InRange(archive.ChapterArchiveInfos.Count, levels.MaxChapterId, levels.MaxChapterId + 70);
        Assert.True(game.Log.Contains("left out"));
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

        // The save claims level 99, but only level 2 is passed, so the highest level to enter is
        // brought back to 2 + 1 = 3. The null in the list of levels costs only itself.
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

        // Two rounds are needed: the first shows that unknown members survive a planted save, the
        // second that they survive one the game wrote. Raising the crowns marks the data as
        // changed, without which the autosave would write nothing.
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

    /// <summary>
    /// The value 55555 marks the copy that has to lose. An exact spelling beats other capitals even
    /// when it comes later, and otherwise the first copy wins. Repeats are also removed inside
    /// unknown members, at any depth tried here, while a single name in other capitals is accepted
    /// without the notice about repeats.
    /// </summary>
    [Theory]
    [InlineData("""{"crownNum":3}""", false)]
    [InlineData("""{"CROWNNUM":3,"crownnum":55555}""", true)]
    [InlineData("""{"crownnum":55555,"CrownNum":3}""", true)]
    [InlineData("""{"CrownNum":3,"CrownNum":55555}""", true)]
    [InlineData("""{"CrownNum":3,"Later":1,"Later":55555}""", true)]
    [InlineData("""{"CrownNum":3,"Later":[{"At":1,"At":55555}]}""", true)]
    [InlineData("""{"CrownNum":3,"LevelArchiveData":{"Later":{"At":1,"At":55555}}}""", true)]
    public void Names_are_read_in_any_capitals_and_only_the_member_read_is_written_back(string members, bool repeated)
    {
        File.WriteAllText(SavePath, Encipher(members));

        using var game = Start();
        Assert.Equal(3, UserData.Current.CrownNum);
        Autosave(game);

        var written = File.ReadAllText(SavePath).DecryptWithAES();
        Assert.Contains("\"CrownNum\":3", written, StringComparison.Ordinal);
        Assert.DoesNotContain("55555", written, StringComparison.Ordinal);
        Assert.Equal(repeated, game.Log.Contains("more than once"));
    }

    /// <summary>
    /// Each row plants one member whose value has the wrong type, range, format or depth, or holds
    /// half a surrogate pair, or is a number that JSON does not have. The members around it must be
    /// read as usual.
    /// </summary>
    [Theory]
    [InlineData("Coins", "3000000000")]
    [InlineData("Coins", "\"777\"")]
    [InlineData("Coins", "777.5")]
    [InlineData("Coins", "true")]
    [InlineData("IdleData", """{"RewardTargetTime":"2026-01-01T13:00:00Z"}""")]
    [InlineData("IdleData", """{"RewardTargetTime":5}""")]
    [InlineData("GuideData", "[1,2]")]
    [InlineData("Later", "\"\\ud800x\"")]
    [InlineData("\\udc00", "1")]
    [InlineData("Coins", "NaN")]
    [InlineData("Coins", "-Infinity")]
    [InlineData("Later", "Infinity")]
    [MemberData(nameof(DeepMembers))]
    public void One_odd_member_reads_as_its_default_and_costs_nothing_else(string name, string value)
    {
        // In the list of levels, the text "8" leaves its entry without a usable id and the bare 3
        // is no record, so both go. Level 6 stays although its star count is too large for an int,
        // which gives the expected order 7, 6.
        File.WriteAllText(SavePath, Encipher(
            $$$"""
            {"CrownNum":4,"{{{name}}}":{{{value}}},"LevelArchiveData":{"HighestPassedLevelId":7,
             "LevelArchiveInfos":[{"LevelId":7,"Passed":true},{"LevelId":"8"},3,{"LevelId":6,"StarNum":1e40}]}}
            """));

        using var game = Start();
        Autosave(game);

        var archive = UserData.Current.LevelArchiveData;
        Assert.Equal((4, 7), (UserData.Current.CrownNum, archive.HighestPassedLevelId));
        Assert.Equal([7, 6], archive.LevelArchiveInfos.Take(2).Select(level => level.LevelId));
        Assert.DoesNotContain(archive.LevelArchiveInfos, level => level.LevelId == 0);
        Assert.Equal(0, UserData.Current.Coins);
        // The save is still usable as a whole, so it is not set aside and the log holds warnings,
        // not errors.
        Assert.False(File.Exists(SavePath + ".unreadable-1"));
        Assert.Contains(game.Log.Entries, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("read"));
        Assert.Empty(game.Log.Errors);
        var saved = ReadSave();
        Assert.Equal((4, 7), ((int)saved["CrownNum"]!, (int)saved["LevelArchiveData"]!["HighestPassedLevelId"]!));
        Assert.Null(saved["Later"]);
    }

    [Fact]
    public void Byte_order_marks_between_members_read_as_spaces_and_in_a_text_as_text()
    {
        // JSON does not count this mark as white space, so a strict reader would refuse the file.
        // Within quotes it belongs to the text and has to be kept.
        File.WriteAllText(SavePath, Encipher("\uFEFF{\uFEFF\"CrownNum\":4,\uFEFF\"Later\":\"a\uFEFFb\"}"));

        using var game = Start();
        Autosave(game);

        Assert.Equal(4, UserData.Current.CrownNum);
        Assert.Equal("a\uFEFFb", (string)ReadSave()["Later"]!);
        Assert.False(File.Exists(SavePath + ".unreadable-1"));
    }

    [Fact]
    public void A_save_with_nothing_odd_is_written_back_as_it_was()
    {
        using var game = Start();
        UserData.Current.LevelArchiveData.PassLevel(new() { LevelId = 1, Result = true, Score = 70, StarNum = 2 });

        // The tutorial's own entry counts the plays of this run alone, and is not read back.
        UserData.Current.LevelArchiveData.LevelArchiveInfos.RemoveAll(level => level.LevelId < 1);
        // Cuts off the closing brace to append an unknown member, then closes the object again.
        // Reading and writing must give the same text, so order and number formats count too.
        var json = SaveJson.Write(UserData.Current)[..^1] + ""","Later":{"A":[1,"x"]}}""";

        Assert.Equal(json, SaveJson.Write(SaveJson.Read<UserData>(json)));
        Assert.DoesNotContain(game.Log.Entries, entry => entry.Level != LogLevel.Info);
    }

    [Fact]
    public void A_failed_write_leaves_the_old_save_and_is_tried_again_without_a_further_change()
    {
        using var game = Start();
        Autosave(game);
        // A file in the folder's place refuses every write, whatever the name of the temporary file.
        var away = _folder.Path + ".away";
        // The folder is moved and not deleted, so that the old save can be put back and inspected
        // after the failed write.
        Directory.Move(_folder.Path, away);
        File.WriteAllText(_folder.Path, "in the way");

        UserData.Current.CrownNum = 5;
        Autosave(game);
        Assert.True(game.Log.Contains("Cannot write"));
        File.Delete(_folder.Path);
        Directory.Move(away, _folder.Path);
        Assert.Equal(0, (int)ReadSave()["CrownNum"]!);

        // Nothing has changed since the failure, so this write happens only if the failed one left
        // the data marked as changed.
        Autosave(game);
        Assert.Equal(5, (int)ReadSave()["CrownNum"]!);
    }

    [Fact]
    public void Each_file_that_starts_to_fail_is_named_in_a_warning_of_its_own()
    {
        using var game = Start();
        Autosave(game);
        File.Delete(_folder.File(Prefs.FileName));
        // A directory that is not empty takes the place of the settings file, so writing that file
        // fails while the rest of the folder still works.
        var settings = Directory.CreateDirectory(_folder.File(Prefs.FileName));
        Directory.CreateDirectory(Path.Combine(settings.FullName, "in the way"));

        game.App.Prefs.SetInt("count", 1);
        game.App.Prefs.Flush();
        game.App.Prefs.SetInt("count", 2);
        game.App.Prefs.Flush();
        // Two flushes failed, but a file that goes on failing is reported once.
        var first = Assert.Single(
            game.Log.Entries, entry => entry.Message.StartsWith("Cannot", StringComparison.Ordinal));
        Assert.Contains($"Cannot write {settings.FullName} in the data folder, so the settings may not", first.Message);

        // The same obstacle for the save: the earlier warning about the settings must not silence
        // this one.
        File.Delete(SavePath);
        Directory.CreateDirectory(Path.Combine(SavePath, "in the way"));
        UserData.Current.CrownNum = 5;
        Autosave(game);
        Assert.True(game.Log.Contains($"Cannot write {SavePath} in the data folder, so progress may not be kept"));
    }

    [Fact]
    public void A_save_that_fails_for_any_reason_is_tried_again_without_a_further_change()
    {
        using var game = Start();
        Autosave(game);
        var settings = AppSettings.Current;
        UserData.Current.CrownNum = 5;

        // A key of no length that the cipher takes fails the save on its thread, after the record has been written.
        game.App.Provide(settings with { SaveKey = "short" });
        Autosave(game);
        Assert.NotEmpty(game.Log.Errors);
        // With the usable key back, the next autosave can succeed, but only if the failure left
        // the data marked as changed.
        game.App.Provide(settings);
        Assert.Equal(0, (int)ReadSave()["CrownNum"]!);

        Autosave(game);
        Assert.Equal(5, (int)ReadSave()["CrownNum"]!);
    }

    [Fact]
    public void A_tree_that_cannot_be_written_as_JSON_is_reported_and_stays_changed()
    {
        using var game = Start();
        Autosave(game);
        // The parser accepts this escaped half of a surrogate pair, but it cannot be written out
        // again, so the failure comes while the JSON is being made, before any file is touched.
        UserData.Current.KeepForeignMember("Later", JsonDocument.Parse("\"\\ud800\"").RootElement.Clone());
        UserData.Current.CrownNum = 5;

        ActionException? failure = null;
        DataStore.Instance.Save(DataStore.DataTypeEnum.LOCAL_USER_DATA, UserData.Current, error => failure = error);

        Assert.Equal(ActionException.SAVE_DATA_ERROR, failure?.ErrorCode);
        // Still marked as changed, so a later save tries again.
        Assert.True(DataStore.Instance.GetStoreDirty(DataStore.DataTypeEnum.LOCAL_USER_DATA));
    }

    [Fact]
    public void A_change_made_while_a_save_waits_is_not_in_it_but_in_the_next()
    {
        using var game = Start();
        // PrepareSave fixes the content at once and returns the action that writes it, which lets
        // the game go on changing the data meanwhile.
        var write = DataStore.Instance.PrepareSave(DataStore.DataTypeEnum.LOCAL_USER_DATA, UserData.Current)!;

        UserData.Current.CrownNum = 9;
        write();
        Assert.Equal(0, (int)ReadSave()["CrownNum"]!);

        // The earlier write must not have cleared the mark of the change made after it was
        // prepared, or 9 would not be saved.
        Autosave(game);
        Assert.Equal(9, (int)ReadSave()["CrownNum"]!);
    }

    [Fact]
    public void Clearing_the_data_overrules_a_save_that_is_still_queued()
    {
        using var game = Start();
        UserData.Current.CrownNum = 9;
        // Only queues the save of 9 crowns; the clearing that follows has to win whether or not
        // that write has begun.
        game.Manager.UserDataSystem.SaveUserData();

        game.Manager.UserDataSystem.ClearUserData();
        game.Manager.UserDataSystem.WaitForSaves();

        Assert.Equal((true, 0), ((bool)ReadSave()["IsFirstStart"]!, (int)ReadSave()["CrownNum"]!));
    }

    [Fact]
    public void An_unusable_key_ends_the_game_and_leaves_the_save_alone()
    {
        // Starting and closing a game leaves a valid save to compare with.
        Start().Dispose();
        var before = File.ReadAllText(SavePath);

        var keyless = new HeadlessOptions { DataFolder = _folder.Path, Settings = all => all with { SaveKey = "" } };
        // The game is built directly because it exits during its start. Running on past the
        // autosave then gives it the chance to overwrite the save, which it must not take.
        using (var game = new HeadlessGame(keyless))
        {
            game.WaitUntil(() => game.App.ExitCode is not null);
            game.Run(PastAutosave);
            Assert.Equal(1, game.App.ExitCode);
            Assert.True(game.Log.Contains("SaveKey"));
        }

        Assert.Equal(before, File.ReadAllText(SavePath));
    }

    /// <summary>Members that nest as deep as the JSON reader goes unasked, in the save and in a record of it.</summary>
    public static TheoryData<string, string> DeepMembers => new()
    {
        { "Later", Nested(StoredJson.MostDepth) },
        { "GuideData", $$"""{"Later":{{Nested(StoredJson.MostDepth)}}}""" },
        { "Later", Nested(1000) },
    };

    /// <summary>The most JSON whose enciphered file is no larger than the bound of what is read.</summary>
    private static int SaveBoundJsonBytes => (DataFile.MostOwnFileBytes / 4 * 3) - 16;

    /// <summary>
    /// Nested(2) gives "[[]]", which is valid JSON at the wanted depth.
    /// </summary>
    private static string Nested(int depth) => new string('[', depth) + new string(']', depth);

    /// <summary>
    /// Running only makes the save fall due; the file is written on another thread, so reading it
    /// without the wait would be a race.
    /// </summary>
    private static void Autosave(HeadlessGame game)
    {
        game.Run(PastAutosave);
        game.Manager.UserDataSystem.WaitForSaves();
    }

    /// <summary>
    /// Takes the key from the desktop settings file, so a save can be planted before a game is
    /// running.
    /// </summary>
    private static string Encipher(string json) =>
        Convert.ToBase64String(Encoding.UTF8.GetBytes(json).EncryptWithAES(Desktop.SettingsFile.Load().SaveKey));

    private HeadlessGame Start() => HeadlessGame.Started(new() { DataFolder = _folder.Path });

    private JsonObject ReadSave() => JsonNode.Parse(File.ReadAllText(SavePath).DecryptWithAES())!.AsObject();
}
