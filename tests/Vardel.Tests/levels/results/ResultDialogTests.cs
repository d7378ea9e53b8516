/*
 * Opens the pages that close a level and checks what they show, play, send and book. Some tests
 * call the dialogs directly with a made-up result, others clear the table and wait for the page to
 * come. Repeated presses on a button are a recurring theme, since they must not start a transition
 * or raise a restart twice. The last test drives the combo popup by itself, without a level.
 */
namespace Vardel.Tests;

public sealed class ResultDialogTests
{
    /// <summary>
    /// Four stars lead to a page of their own with a single sound, where two or three stars play
    /// one sound each.
    /// </summary>
    [Theory]
    [InlineData(false, 4, typeof(LevelFailDialog), "")]
    [InlineData(true, 0, typeof(LevelStarDialog), "")]
    [InlineData(true, 2, typeof(LevelStarDialog), "star star")]
    [InlineData(true, 3, typeof(LevelStarDialog), "star star star")]
    [InlineData(true, 4, typeof(LevelAllComboDialog), "all")]
    public void The_result_picks_the_page_and_each_reward_sounds_once(bool won, int stars, Type page, string sounds)
    {
        using var game = TestGame.InLevel(Layouts.OneEasyPot);
        // Waits for the background music to start before the list is emptied, or it would turn up
        // among the page's own sounds.
        game.RunUntil(() => game.Audio.Played.Exists(played => played.Clip == "bgm"));
        game.Audio.Played.Clear();

        var dialog = LevelAccountDialog.ShowLevelAccountDialog(new() { Result = won, StarNum = stars, Score = 137 });
        game.Run(3);

        Assert.IsType(page, dialog);
        // Cuts each clip name at its first underscore, which leaves the kind of sound. The next
        // check compares the full names, so three star sounds must be three different clips.
        Assert.Equal(sounds, string.Join(' ', game.Audio.Played.Select(played => played.Clip.Split('_')[0])));
        Assert.Distinct(game.Audio.Played.Select(played => played.Clip));
        Assert.Equal(
            sounds.Split(' ').Count("star"),
            dialog.Node.GetAllInChildren<Image>().Count(image => image.Node.Name == "star_big"));
        // The score may be on the page only when the level was won.
        Assert.Equal(won, dialog.Node.GetAllInChildren<Text>().Any(text => text.Value == "137"));
    }

    [Fact]
    public void A_second_click_on_next_starts_no_second_transition()
    {
        using var game = TestGame.InLevel(Layouts.OneEasyPot);
        game.ClearTable();
        var page = game.WaitFor<LevelAccountDialog>();
        var transitions = 0;
        UIManager.Instance.OnDialogOpened += dialog => transitions += dialog is TransitionDialog ? 1 : 0;

        game.Tap(page.ConfirmBtn);
        // Presses the button again while the first press is already leading back to the map.
        game.Click(page.ConfirmBtn);
        game.WaitFor<EnterLevelDialog>();

        Assert.Equal(1, transitions);
        Assert.Single(game.Events(), sent => sent.Name == "return_main_map");
        Assert.True(page.IsDestroyed);
        Assert.False(game.IsOpen<FlyItemDialog>());
    }

    [Fact]
    public void The_page_of_a_lost_result_offers_the_same_level_again()
    {
        using var game = TestGame.InLevel(Layouts.OneEasyPot);
        // Result is left at its default of false, which makes this a loss.
        LevelAccountDialog.ShowLevelAccountDialog(new() { LevelId = Layouts.UsualId });

        game.Tap<LevelFailDialog>("Retry");
        game.WaitFor<EnterLevelDialog>();

        Assert.Equal(
            ("fail_retry", Layouts.UsualId),
            (game.Player.QelEventData.LevelStartWay, game.Player.QelEventData.CurLevelId));
        Assert.DoesNotContain(game.Events(), sent => sent.Name == "return_main_map");
    }

    /// <summary>
    /// Home leaves the dialog open, and the first restart closes it. The play is settled once
    /// however many buttons are pressed, and in the guide level it does not count as a failure.
    /// </summary>
    [Theory]
    [InlineData(Layouts.UsualId, 1)]
    [InlineData(Constants.GUIDE_LEVEL_ID, 0)]
    public void Game_over_books_the_play_and_only_replay_closes_it(int levelId, int failures)
    {
        using var game = levelId == Constants.GUIDE_LEVEL_ID ? TestGame.Launch() : TestGame.InLevel(Layouts.OneEasyPot);
        UIManager.Instance.ShowDialogSync(DialogID.DialogID_GameOverDialog);
        var dialog = game.WaitFor<GameOverDialog>();
        List<string> heard = [];
        dialog.OnQuitLevel += (_, _) => heard.Add("quit");
        // Tells a restart raised before the dialog closed from one raised after, so a wrong order
        // shows in the list.
        dialog.OnRestartLevel += (_, _) => heard.Add(dialog.IsClosed ? "late restart" : "restart");

        game.Tap(dialog.homeBtn);
        game.Tap(dialog.restartBtn);
        game.Click(dialog.restartBtn);

        Assert.Equal(["quit", "restart"], heard);
        Assert.True(dialog.IsClosed);
        var record = game.RecordOf(levelId);
        Assert.Equal(
            (1, failures, failures),
            (record.SettlementTimes, record.FailTimes, game.Player.QelEventData.TotalFailNums));
    }

    [Fact]
    public void A_reused_combo_popup_starts_afresh_with_its_new_number()
    {
        using var app = new HeadlessApp();
        var item = Art.Template(ComboItem.TemplatePath).Instantiate<ComboItem>(UIManager.Instance.RootCanvas.Node);
        var (ten, bits) = (item.Digits.Ten, item.Digits.Bits);
        // One popup goes through all four numbers, so leftovers from the last would show. 9 after
        // 10 must hide the second digit, and 20 after 19 must move it from 355 to 405.
        foreach (var (number, shown) in new[] { (10, "1 0 at 355"), (9, "9"), (19, "1 9 at 355"), (20, "2 0 at 405") })
        {
            var hidden = 0;
            item.Init(number, _ => hidden++);
            item.Show();
            item.MoveUp();
            app.Step(3);
            // A second MoveUp comes three steps into the first. The popup must still end at height
            // 300 and report itself hidden just once.
            item.MoveUp();
            app.Run(2);

            Assert.Equal(
                shown,
                bits.Node.Active ? $"{ten.Value} {bits.Value} at {bits.RectNode.AnchoredPosition.X}" : ten.Value);
            Assert.Equal((300, 1, false), (item.RectNode.AnchoredPosition.Y, hidden, item.Node.Active));
        }
    }
}
