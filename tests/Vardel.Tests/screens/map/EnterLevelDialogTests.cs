/*
 * Follows a level from its map node through EnterLevelDialog into play, and checks what the player
 * is left with when it cannot be loaded. The tests drive a headless game by taps and direct calls,
 * then compare the open dialogs, the level records, the error log and the tracked events. Replaced
 * or damaged levels go in through the options, so they are in place before the game starts.
 */
namespace Vardel.Tests;

public sealed class EnterLevelDialogTests
{
    [Theory]
    [InlineData(10, 1)]
    [InlineData(11, 0)]
    public void A_node_offers_its_level_and_entering_an_early_one_is_reported(int id, int reports)
    {
        using var folder = new TemporaryFolder();
        var options = new HeadlessOptions { DataFolder = folder.Path, Levels = [Layouts.TwoEasyPots.WithId(id)] };
        using (var game = TestGame.OnMap(id - 1, options: options))
        {
            game.Tap(game.NodeOf(id).EnterButton);
            var page = game.WaitFor<EnterLevelDialog>();
            Assert.Equal(($"LEVEL {id}", "x2"), (page.LevelIdText.Value, page.LevelBallsNumberText.Value));

            game.Tap(page.EnterButton);
            // A second press on the button just tapped must not enter twice, so the play count
            // below has to stay at 1.
            game.Click(page.EnterButton);
            game.WaitForTurn();
            Assert.Equal((id, 1), (game.Manager.CurLevelId, game.RecordOf(id).EnterPlayNum));
        }

        // The events are read back from the data folder only after the block above has disposed
        // the game that wrote them.
        var events = TrackedEvent.ReadAll(folder.Path);
        Assert.Equal("map", events.Single(line => line.Name == "show_start_page")["from"].GetString());
        var report = $"user_guide guide_moment=\"start_level{id}\"";
        // Both sinks must agree: level 10 leaves one guide report in each, and level 11, the first
        // beyond the limit, leaves none.
        Assert.All(
            [events, TrackedEvent.ReadAll(folder.Path, "analytics")],
            sink => Assert.Equal(reports, sink.Count(line => $"{line}" == report)));
    }

    public enum Approach
    {
        Entered,
        Tapped,
        Offered,
    }

    [Theory]
    [InlineData(3, "Level 3 cannot be played: it has no hearts.", Approach.Entered)]
    [InlineData(3, "Level 3 cannot be played: it has no hearts.", Approach.Tapped)]
    [InlineData(361, "Level 361 cannot be read", Approach.Entered)]
    [InlineData(361, "Level 361 cannot be read", Approach.Offered)]
    public void A_level_that_cannot_be_loaded_is_logged_and_told_and_leaves_the_player_on_the_map(
        int id, string error, Approach approach)
    {
        var damaged = Layouts.OneEasyPot.WithId(3);
        damaged.BasicsPoleNum = 0;
        // With id - 1 levels passed, the broken level is the next one to play, so its node can be
        // tapped. Level 3 is broken by having no poles, while 361 is listed but has no readable
        // level.
        using var game = MapPlay.WithLevels(361, id - 1, new() { Levels = [damaged] });
        game.ToleratesErrors = true;

        if (approach == Approach.Entered)
        {
            // The call reports success even for a broken level; the failure shows only in the log
            // and on the map once frames have run.
            Assert.Equal(ErrorCode.SUCCESS, game.Manager.TryEnterLevel(id));
        }
        else if (approach == Approach.Tapped)
        {
            game.Tap(game.NodeOf(id).EnterButton);
            game.Tap(game.WaitFor<EnterLevelDialog>().EnterButton);
        }
        else
        {
            // As a map node, the shop or the next-level offer opens it, which then logs the failure.
            var offer = GameSetting.Instance.LevelInfoConfig.GetLevelInfo(id);
            // Opened directly, the dialog throws to its caller. The test logs that message itself,
            // so that the checks below hold for all three approaches.
            var failure = Assert.Throws<InvalidDataException>(
                () => UIManager.Instance.ShowDialogSync(DialogID.DialogID_EnterLevelDialog, offer));
            Log.Error(failure.Message);
        }

        game.Run(2);

        Assert.StartsWith(error, Assert.Single(game.Log.Errors).Message, StringComparison.Ordinal);
        Assert.Equal((true, false, false), (game.IsOnMap, game.Manager.IsLevelOpen, game.Map.FullMask.Active));
        Assert.Same(game.Map, UIManager.Instance.GetTopDialog());
        var notice = game.Map.Node.Find($"{Notice.Name}/Text")?.Get<Text>();
        Assert.Equal($"Sorry, level {id} could not be loaded", notice?.Value);
    }

    [Fact]
    public void A_level_whose_entry_fails_its_checksum_is_told_on_the_map_which_stays_in_hand()
    {
        using var data = new TemporaryFolder();
        var options = new HeadlessOptions { DataFolder = data.Path };
        DamagedEntry.Plant(options, "levels", GameAssetPathConst.GetLevelConfigPath(2));
        using var game = TestGame.OnMap(1, options: options);
        game.ToleratesErrors = true;

        game.Tap(game.NodeOf(2).EnterButton);
        game.Run(2);

        Assert.Contains("The checksum of 2.bytes is wrong", game.Log.Errors.Last().Message, StringComparison.Ordinal);
        var notice = game.Map.Node.Find($"{Notice.Name}/Text")?.Get<Text>();
        Assert.Equal("Sorry, level 2 could not be loaded", notice?.Value);
        Assert.Same(game.Map, UIManager.Instance.GetTopDialog());
        Assert.True(game.CanReach(game.NodeOf(1).EnterButton));
    }

    [Fact]
    public void The_hand_points_until_a_level_has_really_been_entered()
    {
        using var game = TestGame.OnMap(0, save => save.GuideData.Level1GuidePassed = false);

        // The order matters. Level 3 is still locked, so pressing enter there must leave the guide
        // on, which the hand over level 1 then proves. Level 1 is really entered, and only after
        // that may the hand be gone.
        Assert.True(OfferAndEnter(3), "The hand is missing.");
        game.WaitForMap();
        Assert.True(OfferAndEnter(1), "A locked level ended the guide.");
        game.WaitForTurn();
        Assert.False(OfferAndEnter(3), "The hand stayed.");

        bool OfferAndEnter(int id)
        {
            var page = UIManager.Instance.ShowDialogSync<EnterLevelDialog>(
                DialogID.DialogID_EnterLevelDialog, GameSetting.Instance.LevelInfoConfig.GetLevelInfo(id))!;
            game.Run(1);
            // The hand is looked for before the tap, while the page is still open, and counts only
            // if its animator is playing at normal speed.
            var hasHand = page.Node.GetAllInChildren<Animator>().Any(hand => hand is { Speed: 1, Playing: not null });
            game.Tap(page.EnterButton);
            return hasHand;
        }
    }
}
