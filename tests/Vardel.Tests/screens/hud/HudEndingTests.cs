/*
 * Checks how a level ends on the HUD: victory, defeat, quitting, restarting, the adverts in
 * between, and the tip for a broken combo. Most tests use a table with one easy pot, so that a
 * single shot decides the level, and then follow the endings through the dialogs that open.
 * Several sample the HUD on successive frames through RunUntil, since what they check is the order
 * of events and not just the final state.
 */
namespace Vardel.Tests;

public sealed class HudEndingTests
{
    private const string Menu = QuitLevelEventArgs.IN_GAME_SETTING;

    [Fact]
    public void A_victory_closes_the_menu_counts_the_hearts_down_and_only_then_shows_the_result()
    {
        using var game = TestGame.InLevel(Layouts.OneEasyPot);
        game.Strike(Outcome.Pot);
        // The menu is opened between the strike and the balls coming to rest, so the victory finds
        // it open and has to close it.
        game.Tap<GameUIDialog>("Menu");
        game.WaitForRest();
        game.Run(0.5f);
        Assert.False(game.IsOpen<InGameSettingDialog>());
        Assert.False(game.CanReach(game.HudPart("Corners/TopBand/Menu").Require<UIButtonPro>()));

        var counts = new List<string>();
        game.RunUntil(() =>
        {
            // The hearts are noted up to the moment the result opens, so a result shown before the
            // countdown reached 0 would lack the last figures.
            counts.Add(game.Figures.Item1);
            return game.IsOpen<LevelAccountDialog>();
        });

        Assert.Equal(["3", "2", "1", "0"], counts.Distinct());
        // The pot is worth 10 points, which leaves 30 for the three hearts counted down.
        Assert.Equal((("0", "得分：40", "1/1"), 3), (game.Figures, game.LitStars));
    }

    /// <summary>
    /// With no miss before, the crown is still in play and the note tells of its loss. After a miss
    /// it is gone already, so the note gives the price in hearts instead.
    /// </summary>
    [Theory]
    [InlineData(false, "No crown when the cue ball falls")]
    [InlineData(true, "Cue ball potted: 2 hearts")]
    public void A_scratch_that_clears_the_table_is_told_over_the_cheer_and_says_the_crown_is_lost_if_it_was_in_play(
        bool missedBefore, string note)
    {
        using var game = TestGame.InLevel(Layouts.OneEasyPot, hearts: 4);
        var (twin, cheer) = (game.HudPart("Corners/TopBand/Hearts/Twin"), game.HudPart("VictoryCheer"));
        if (missedBefore)
        {
            game.Shoot(Outcome.Miss);
        }

        var (notes, broken) = (new List<string>(), false);
        game.Strike(Outcome.PotAndScratch);
        // The frames up to the cheer are watched because the broken heart may be gone again by
        // then. Different notes are collected once each, so a second wording would fail the Single
        // below.
        game.RunUntil(() =>
        {
            notes.AddRange(game.ScratchNote is { } said && !notes.Contains(said) ? [said] : []);
            broken |= twin.Active;
            return cheer.Active;
        });

        Assert.True(broken);
        Assert.Equal(note, Assert.Single(notes));
        Assert.Equal(note, game.ScratchNote);
        var parts = game.Hud.Node.Children.ToList();
        // Later children are drawn over earlier ones, so the call must come after the cheer.
        Assert.True(parts.IndexOf(game.HudPart("Scratches")) > parts.IndexOf(cheer), "The cheer hides the call.");
    }

    [Fact]
    public void A_table_cleared_with_the_last_heart_still_gets_its_result()
    {
        using var game = TestGame.InLevel(Layouts.OneEasyPot, hearts: 1);

        game.Shoot(Outcome.PotAndScratch);

        game.WaitFor<LevelAccountDialog>();
        // The scratch takes the only heart, yet the cleared table wins over the defeat. With no
        // heart to count down, the score stays at the 10 of the pot.
        Assert.Equal(("0", "得分：10", "1/1"), game.Figures);
    }

    [Fact]
    public void A_restart_ends_a_victory_that_has_not_been_shown_yet()
    {
        using var game = TestGame.InLevel(Layouts.OneEasyPot);
        game.Shoot(Outcome.Pot);

        game.Hud.OnRestartLevel(null, EventArgs.Empty);
        // Eight seconds give a result left over from the old play time to appear, which the
        // restart must have prevented.
        game.Run(8);

        Assert.False(game.IsOpen<LevelAccountDialog>());
        Assert.Equal(("3", "得分：0", "0/1"), game.Figures);
        game.WaitForTurn();
    }

    [Fact]
    public void Game_over_closes_the_menu_and_a_repeated_quit_leaves_once()
    {
        using var game = TestGame.InLevel(Layouts.TwoEasyPots, hearts: 1);
        game.Strike(Outcome.Miss);
        game.Tap<GameUIDialog>("Menu");
        game.WaitFor<GameOverDialog>();
        Assert.False(game.IsOpen<InGameSettingDialog>());

        var fades = 0;
        // Leaving the level is counted by the transition dialogs that open, so the second quit
        // must not start another.
        UIManager.Instance.OnDialogOpened += dialog => fades += dialog is TransitionDialog ? 1 : 0;
        game.Hud.OnQuitLevel(null, EventArgs.Empty);
        game.Hud.OnQuitLevel(null, EventArgs.Empty);
        game.WaitForMap();

        Assert.Equal(1, fades);
    }

    [Theory]
    [InlineData(AdPlace.Victory)]
    [InlineData(AdPlace.Defeat)]
    [InlineData(AdPlace.Quit)]
    [InlineData(AdPlace.Restart)]
    public void An_ending_waits_for_its_advert(string place)
    {
        var ads = new ScriptedAds();
        using var game = TestGame.InLevel(Layouts.OneEasyPot, hearts: 1, options: new() { Prepare = ads.Install });
        AdRewardManager.Instance.IsInterstitialAdsUnlock = null;
        (Action End, Func<bool> HasGoneOn) ending = place switch
        {
            AdPlace.Victory => (() => game.Strike(Outcome.Pot), game.IsOpen<LevelAccountDialog>),
            AdPlace.Defeat => (() => game.Strike(Outcome.Miss), game.IsOpen<GameOverDialog>),
            AdPlace.Quit => (() => game.Hud.OnQuitLevel(null, new QuitLevelEventArgs(Menu)), () => game.IsOnMap),
            _ => (() => game.Hud.OnRestartLevel(null, new RestartLevelEventArgs(Menu)),
                () => !game.IsOpen<AdsLoadingDialog>()),
        };

        ending.End();
        // The wait for the advert has to come first: the sign that a restart has gone on is that
        // no loading dialog is open, which is also true before the restart begins.
        game.RunUntil(() => ads.Shown.Count > 0);
        game.Run(3);
        // Three seconds with the advert still open must not let the ending go on by itself.
        Assert.False(ending.HasGoneOn());

        ads.Close(ScriptedAds.Ad);
        game.RunUntil(ending.HasGoneOn);
        Assert.Equal(place, Assert.Single(ads.Shown).Placement);
    }

    [Fact]
    public void The_broken_combo_tip_ends_only_by_its_skip_area()
    {
        using var game = TestGame.InLevel(Layouts.OneEasyPot);
        var answer = game.Hud.ShowAllComboBrokenAnim();
        game.Run(2);
        game.Click(new Vector2(300, 300));
        game.Run(1);
        // A click elsewhere leaves the task pending. While the tip is up an undo is labelled
        // "reminder", and once it is skipped the label returns to "game".
        Assert.Equal((false, "reminder"), (answer.IsCompleted, QelEventData.UndoPropUseWay));

        game.Tap(game.HudPart("AllComboFailTip").Require<AllComboFailTip>().Skip);
        game.WaitForTurn();

        Assert.True(answer is { IsCompletedSuccessfully: true, Result: false });
        Assert.Equal("game", QelEventData.UndoPropUseWay);
    }

    [Fact]
    public void The_end_game_button_books_a_loss_and_offers_the_level_again()
    {
        using var game = TestGame.InLevel(Layouts.OneEasyPot);
        game.Hud.StartRoutine(game.Hud.ShowEndGameButton(new CompetitionResult { LevelId = Layouts.UsualId }));

        game.Tap<GameUIDialog>("EndGame");
        game.WaitFor<EnterLevelDialog>();

        // The loss must be on record by the time the level is offered again.
        Assert.Equal(1, game.RecordOf(Layouts.UsualId).FailTimes);
    }
}
