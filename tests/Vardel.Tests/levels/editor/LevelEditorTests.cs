/*
 * Works the level editor through its controls and checks three things against each other: the
 * level object being edited, the balls on the table and the JSON files in the chosen folder. The
 * constructor opens the editor, so each test starts with it showing. NewLevel chooses a folder,
 * adds level 900 and opens it, while tests of existing levels call Edit with an id. A folder has
 * to be chosen before a save can succeed, and a level needs hearts before it can be run.
 */
using Vardel.Desktop;

namespace Vardel.Tests;

public sealed class LevelEditorTests : IDisposable
{
    private const int NewId = 900;

    /// <summary>
    /// The empty first entry lets a star's number, 1 to 4, index its word in the control names
    /// directly.
    /// </summary>
    private static readonly string[] Ordinals = ["", "One", "Two", "Three", "Four"];

    private readonly Designer _designer = new();

    public LevelEditorTests() => _designer.Tap("LevelEditorButton");

    private TestGame Game => _designer.Game;

    private string NewFile => Path.Combine(_designer.Folder, $"{NewId}.json");

    public void Dispose() => _designer.Dispose();

    [Fact]
    public void A_level_is_made_from_nothing_won_and_saved_on_a_first_start()
    {
        NewLevel();
        _designer.Fill("TableIdInput", "1");
        _designer.Tap("TableIdSwitchButton");
        // A new ball appears at the origin, where the cue ball of a new level lies too, so each is
        // dragged away before the next is added.
        _designer.DragBall(Vector2.Zero, new(20, 0));
        _designer.AddBall(5);
        _designer.DragBall(Vector2.Zero, new(45, 35));

        _designer.Tap("RunLevelButton");
        Assert.Contains("no hearts", _designer.Status, StringComparison.Ordinal);
        _designer.Fill("BasicsPoleNumInputField", "4");
        foreach (var star in (int[])[1, 2, 3, 4])
        {
            _designer.Fill($"Star{Ordinals[star]}TargetScoreInputField", $"{star}0");
        }

        _designer.Tap("RunLevelButton");
        Game.WaitForTurn();
        Assert.Equal(4, Game.Hearts);
        Game.Shoot(Outcome.Pot);
        Game.Tap(Game.WaitFor<LevelAccountDialog>().ConfirmBtn);
        Game.RunUntil(() => !Game.Manager.IsLevelOpen);
        Game.Run(5);
        _designer.Tap("SaveLevelConfigButton");

        var saved = JsonUtil.fromJson<LevelConfig>(File.ReadAllText(NewFile))!;
        // With no instance id on file yet, numbering starts at 100001; the balls are numbered from
        // 1001, the cue ball first.
        Assert.Equal((NewId, 1, 100001, 4u), (saved.id, saved.tableId, saved.LevelInstanceId, saved.BasicsPoleNum));
        Assert.Equal([10u, 20, 30, 40], saved.StarTargetScores);
        Assert.Equal([(1001, 0, 20, 0), (1002, 5, 45, 35)], Rounded(saved));

        // Whatever the map has opened since gives way to the next run.
        _designer.Tap("RunLevelButton");
        Game.WaitForTurn();
        Game.Lose();
        Game.Tap<GameOverDialog>("Home");
        Game.RunUntil(() => !Game.Manager.IsLevelOpen);
        Game.Run(3);
    }

    [Fact]
    public void A_level_without_hearts_never_gives_the_cue()
    {
        NewLevel();
        _designer.AddBall(1);
        _designer.Tap("EditorModleButton");
        Game.Tap(Game.OpenMenu().ReplayButton);
        Game.Run(3);
        // This is the gesture of a shot; without hearts it must leave the level in edit mode.
        Game.Drag(new(110, 780), new(110, 380));
        Game.Run(2);
        Assert.True(Game.Manager.InEdit);

        // This button gives the level hearts as well, whatever its name says, and that is what
        // lets the next switch reach a turn.
        _designer.Tap("SetTargetScoreButton");
        _designer.Tap("EditorModleButton");
        Game.WaitForTurn();
        Assert.True(Game.Hearts > 0);
    }

    [Fact]
    public void Entries_and_balls_stay_in_step_with_exactly_one_cue_ball()
    {
        var level = NewLevel();
        _designer.DragBall(Vector2.Zero, new(-60, 0));
        foreach (var number in (int[])[1, 2, 3])
        {
            _designer.AddBall(number);
            _designer.DragBall(Vector2.Zero, new(20 * number, 20));
        }

        // Deleting ball 1 leaves no gap in the instance ids: balls 2 and 3 end up as 1002 and
        // 1003.
        _designer.Tap("DeleteBallButton", _designer.RowOf(1));
        _designer.DragBall(new(40, 20), new(40, -20));
        _designer.Choose(Designer.Control<Dropdown>("BallIdDropDown", _designer.RowOf(3)), 12);
        // Ball 2 may not become a second cue ball, nor the only cue ball a 7, and AddBall adds
        // nothing for 0 or 16. The expected list below therefore still has three entries.
        _designer.Choose(Designer.Control<Dropdown>("BallIdDropDown", _designer.RowOf(2)), 0);
        _designer.Choose(Designer.Control<Dropdown>("BallIdDropDown", _designer.RowOf(0)), 7);
        _designer.AddBall(0);
        _designer.AddBall(16);
        // The row is still found by 3, the number its ball was made with, although the entry
        // already says 12.
        _designer.Fill("BallPosZInputField", "-7", _designer.RowOf(3));
        // Fitting moves ball A up to ball B: at 90 degrees the cue ball goes from (-60, 0) to (48,
        // -20), which is 8 along X from ball 1002 at (40, -20).
        _designer.Fill("BallAInputField", "1001");
        _designer.Fill("BallBInputField", "1002");
        _designer.Fill("FitAngleInputField", "90");
        _designer.Tap("FitButton");

        Assert.Equal([(1001, 0, 48, -20), (1002, 2, 40, -20), (1003, 12, 60, -7)], Rounded(level));
        Assert.All(level.levelBallConfigs, entry =>
        {
            // A dragged place is kept as the table has it, to the last bit, and its row shows it whole.
            var ball = Game.Manager.StateSystem.GetPoolBall(entry.BallInstanceId)!;
            Assert.Equal((ball.Node.Position.X, ball.Node.Position.Z), (entry.PosX, entry.PosZ));
            var row = Scene.FindAll<BallItem>().Single(row => row.LevelBallData == entry);
            Assert.All(
                [row.BallPosXInputField, row.BallPosZInputField],
                field => Assert.True(ShowsWhole(field), field.Value));
        });

        // A number chosen for a ball reaches the table with the next run; its row shows the one it was made with.
        Assert.Equal(3, Game.Manager.StateSystem.GetPoolBall(1003)!.ballId);
        Assert.Equal(3, Designer.Control<Dropdown>("BallIdDropDown", _designer.RowOf(3)).Value);
        _designer.Tap("SetTargetScoreButton");
        _designer.Tap("RunLevelButton");
        Game.WaitForTurn();
        Assert.Equal(12, Game.Manager.StateSystem.GetPoolBall(1003)!.ballId);
    }

    [Fact]
    public void A_ball_that_a_smaller_table_leaves_on_the_floor_can_be_dragged_back()
    {
        var level = NewLevel();
        _designer.DragBall(Vector2.Zero, new(90, 0));
        _designer.Fill("TableIdInput", "1");
        _designer.Tap("TableIdSwitchButton");
        _designer.DragBall(new(90, 0), new(30, 0));
        // The second drag aims beyond the smaller cloth, and the ball must stop near its edge,
        // between 45 and 57.
        _designer.DragBall(new(30, 0), new(90, 0));

        Assert.InRange(level.WhiteLevelBallData!.PosX, 45, 57);
    }

    /// <summary>
    /// The places are the cue ball's own, two at or past the cushions, and one far away with no
    /// number for Z. Both balls must still be in the saved file afterwards.
    /// </summary>
    [Theory]
    [InlineData("0", "0")]
    [InlineData("0", "56")]
    [InlineData("105", "0")]
    [InlineData("1e30", "NaN")]
    public void A_ball_typed_onto_another_or_off_the_cloth_does_no_harm(string x, string z)
    {
        NewLevel();
        _designer.AddBall(1);
        _designer.Fill("BallPosXInputField", x, _designer.RowOf(1));
        _designer.Fill("BallPosZInputField", z, _designer.RowOf(1));
        _designer.Tap("SetTargetScoreButton");
        _designer.Tap("EditorModleButton");
        Game.Run(2);
        _designer.Tap("SaveLevelConfigButton");

        Assert.Equal(2, JsonUtil.fromJson<LevelConfig>(File.ReadAllText(NewFile))!.levelBallConfigs.Count);
    }

    [Fact]
    public void Choosing_a_folder_reads_the_list_afresh_and_a_save_that_fails_says_so()
    {
        _designer.Edit(1);
        _designer.Fill("BasicsPoleNumInputField", "77");
        _designer.Tap("SaveLevelConfigButton");
        Assert.Contains("Choose a folder", _designer.Status, StringComparison.Ordinal);

        _designer.Tap("LevelListMenuButton");
        _designer.ChooseFolder();
        _designer.AddLevel(NewId);
        // The second choice reads the game's levels again: the added level leaves the list while
        // its file stays, and the 77 hearts that were never saved are gone.
        _designer.ChooseFolder();
        var levels = _designer.Editor.LevelListPanel.LevelConfigDic;
        Assert.DoesNotContain(NewId, levels.Keys);
        Assert.True(File.Exists(NewFile));
        Assert.NotEqual(77u, levels[1].BasicsPoleNum);

        // The open level is the list's again, so that the edits after the choice are the ones saved.
        _designer.Tap("LevelEditorMenuButton");
        Game.RunUntil(() => Game.Manager.IsLevelOpen && Game.Manager.CurLevelConfig == levels[1]);
        // A folder with the name of the level's file makes the write fail; it is deleted below so
        // that the same save can then succeed.
        var file = Directory.CreateDirectory(Path.Combine(_designer.Folder, "1.json"));
        Game.ToleratesErrors = true;
        _designer.Tap("SaveLevelConfigButton");
        Assert.Contains("not saved", _designer.Status, StringComparison.Ordinal);

        file.Delete();
        _designer.Fill("BasicsPoleNumInputField", "78");
        _designer.Tap("SaveLevelConfigButton");
        Assert.Equal(78u, JsonUtil.fromJson<LevelConfig>(File.ReadAllText(file.FullName))!.BasicsPoleNum);
    }

    [Fact]
    public void Added_levels_are_copied_sorted_and_numbered_and_never_overwrite_a_file()
    {
        File.WriteAllText(NewFile, "precious");
        File.WriteAllText(LevelEditorDialog.GetLevelConfigInstanceIdFilePath(), "100007\n");
        _designer.ChooseFolder();
        // Level 900 is refused because its file exists. An unknown source such as 5000 gives a
        // level with the cue ball alone, and the second 901 is refused because that id is taken by
        // then.
        _designer.AddLevel(NewId);
        _designer.AddLevel(903, copyOf: 1);
        _designer.AddLevel(901, copyOf: 5000);
        _designer.AddLevel(901, copyOf: 1);

        var levels = _designer.Editor.LevelListPanel.LevelConfigDic;
        Assert.Equal("precious", File.ReadAllText(NewFile));
        Assert.Equal([901, 903], Scene.FindAll<LevelItem>().Select(row => row.LevelId).Where(id => id >= NewId));
        // Instance ids go on from the 100007 on file in the order of adding, and refused levels
        // use none up: 903 gets 100008 and 901 gets 100009.
        Assert.Equal((100008, 100009), (levels[903].LevelInstanceId, levels[901].LevelInstanceId));
        Assert.Single(levels[901].levelBallConfigs);
        Assert.Equal(Rounded(levels[1]), Rounded(levels[903]));
        // The copy has equal places but entries of its own, so that editing it cannot change level
        // 1.
        Assert.NotSame(levels[1].levelBallConfigs[0], levels[903].levelBallConfigs[0]);

        _designer.Tap("DeleteLevelButton");
        Assert.DoesNotContain(903, levels.Keys);
        // Deleting takes the level off the list only; its file stays on disk.
        Assert.True(File.Exists(Path.Combine(_designer.Folder, "903.json")));
    }

    [Fact]
    public void Only_a_whole_picture_is_shown_and_the_rest_gives_a_message()
    {
        _designer.Edit(1);
        var png = Art.Sprite("star").Texture.ReadEncoded();
        var path = _designer.Chooser.Answer = Path.Combine(_designer.Folder, "picture.png");
        // The null round leaves the file missing. The comparisons with png below are by reference,
        // so only the last round counts as the whole picture, and it must also clear the message
        // of the round before.
        foreach (var content in new[] { null, "text"u8.ToArray(), png[..100], png })
        {
            if (content is not null)
            {
                File.WriteAllBytes(path, content);
            }

            _designer.Tap("LoadLevelPictureButton");
            Assert.Equal(content == png, _designer.Editor.LevelEditorPanel.LevelPictureRawImage.Node.Active);
            Assert.Equal(content != png, _designer.Status.Contains("cannot be shown", StringComparison.Ordinal));
        }

        Assert.Equal(("选择关卡参考图", path), _designer.Chooser.LastAsked);
    }

    [Fact]
    public void A_desktop_without_a_chooser_says_so()
    {
        Game.App.Provide<IFileChooser>(new ZenityChooser(Path.Combine(_designer.Folder, "absent")));
        _designer.Tap("LevelListFolderLoadButton");

        Assert.Contains("no file chooser", _designer.Status, StringComparison.Ordinal);
    }

    [Fact]
    public void Limits_follow_their_toggles_and_inputs()
    {
        _designer.Edit(1);
        _designer.Tap("BallLimitInfoButton");
        _designer.Tap("AddLimitInfoButton");
        var limit = Scene.Find<BallLimitInfoItem>()!.BallLimitInfo;
        // Ball n is bit n - 1 of the mask: ball 3 gives 4, ball 5 adds 16 to make 20, and tapping
        // 3 again takes its 4 away.
        foreach (var (ball, mask) in new[] { (3, 4), (5, 20), (3, 16) })
        {
            Game.Tap(Designer.Control<Toggle>($"Ball{ball}"));
            Assert.Equal(mask, (int)limit.BallIdByte);
        }

        // A colour replaces the earlier choice with its own two balls, so 5 is no longer on.
        _designer.Tap("Red");
        Assert.Equal(
            [3, 11], Scene.FindAll<BallLimitIdItem>().Where(item => item.Toggle.IsOn).Select(item => item.BallId));

        _designer.Tap("CollectPropLimitInfoButton");
        _designer.Tap(_designer.Editor.LevelEditorPanel.CollectPropLimitInfoPanel.AddLimitButton);
        var group = Scene.Find<CollectPropLimitInfoGroupItem>()!;
        _designer.Tap("AddLimitButton", group);
        // The stray letter does not spoil the input: pocket 2 is still the one selected.
        _designer.Fill("PocketIdInput", "2x");
        _designer.Tap("SelectPocketButton");
        Assert.Equal(
            Game.Manager.EnvironmentSystem.GetPocketZoneTrigger(2)!.Node.Position.Flat(),
            _designer.Editor.LevelEditorSelectBallGo!.Position.Flat());
        _designer.Tap("DeleteButton", Scene.Find<CollectPropLimitInfoItem>());
        Assert.Empty(group.CollectPropLimitInfoGroup.CollectPropLimitInfos);
    }

    [Fact]
    public void Hiding_the_editor_gives_the_window_back_to_the_game()
    {
        // The constructor has already opened the editor, so this tap closes it.
        _designer.Tap("LevelEditorButton");

        Assert.Equal(new Rect(default, Screen.Size), Game.App.Display.View);
        Game.PlayTutorial();
    }

    /// <summary>Whether the field's text is no wider than the field less the margin of 10 on either side.</summary>
    private static bool ShowsWhole(TextInput field) =>
        App.Current.Host.Fonts.Measure(field.Value, field.Style) <= field.RectNode.Size.X - 20;

    private static IEnumerable<(int, int, int, int)> Rounded(LevelConfig level) =>
        level.levelBallConfigs.Select(
            ball => (ball.BallInstanceId, ball.BallId, (int)MathF.Round(ball.PosX), (int)MathF.Round(ball.PosZ)));

    /// <summary>
    /// Returns the very level that the editor has open, so later edits show in it without a new
    /// lookup. It starts with the cue ball alone, at the origin, and without hearts.
    /// </summary>
    private LevelConfig NewLevel()
    {
        _designer.ChooseFolder();
        _designer.AddLevel(NewId);
        return _designer.Edit(NewId);
    }
}
