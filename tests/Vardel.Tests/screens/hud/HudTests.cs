/*
 * Checks the HUD during play: figures, star bar, hearts, scratch calls, praise, combo popups,
 * streak row and the layout around the table. Tests load a level and either play real shots or
 * call the HUD's methods directly, then let time pass and read the parts back by their path in the
 * HUD. Layout tests compare bounds measured from the canvas's middle with screen points measured
 * from its bottom left corner, so one side is shifted by half the screen. Timed checks depend on
 * the order of the waits, as an effect left over from one step would be taken for the next one's.
 */
namespace Vardel.Tests;

public sealed class HudTests
{
    [Fact]
    public void The_figures_follow_the_play_an_undo_and_a_restart()
    {
        using var game = TestGame.InLevel(Layouts.LongCombo);
        Assert.Equal(("3", "得分：0", "0/10"), game.Figures);

        game.Shoot(Outcome.Pot);
        game.Shoot(Outcome.Miss);
        Assert.Equal(("2", "得分：10", "1/10"), game.Figures);

        // This second pot is what the undo takes back, so the figures must return to those after
        // the miss.
        game.Shoot(Outcome.Pot);
        game.Hud.SetGMUndoBtn();
        game.Tap<GameUIDialog>("DeveloperUndo");
        game.Step(2);
        Assert.Equal(("2", "得分：10", "1/10"), game.Figures);

        game.Hud.OnRestartLevel(null, EventArgs.Empty);
        game.Step(2);
        Assert.Equal(("3", "得分：0", "0/10"), game.Figures);
    }

    /// <summary>
    /// A target counts as reached when the score equals it: 199 against 200 leaves one star, 200
    /// gives two. A score past the last target, such as 900 against 400, still gives three.
    /// </summary>
    [Theory]
    [InlineData(100, 200, 400, 199, 1)]
    [InlineData(100, 200, 400, 200, 2)]
    [InlineData(100, 200, 400, 900, 3)]
    [InlineData(16, 32, 41, 32, 2)]
    [InlineData(0, 0, 0, 10, 3)]
    public void The_bar_lights_exactly_the_stars_earned(uint one, uint two, uint three, int score, int stars)
    {
        using var game = WithTargets(one, two, three);

        // UpdateScore returns the seconds the bar needs to rise, so the wait follows from the call
        // itself.
        game.Run(game.Hud.UpdateScore(score, 1, null, 0) + 0.1f);

        Assert.Equal(stars, game.LitStars);
        // One star already needs a fill of at least 0.39, and a score far beyond the last target
        // must not push the bar past 1.
        Assert.InRange(game.BarFill, 0.39f, 1);
    }

    [Fact]
    public void Targets_of_nothing_are_all_earned_by_the_first_point()
    {
        using var game = WithTargets(0, 0, 0);

        // With targets of zero there is no proportion to work out, so the first point sends the
        // bar the whole way in the full 2 seconds.
        Assert.Equal(2, game.Hud.UpdateScore(10, 1, null, 0));
        game.Run(0.4f);
        Assert.InRange(game.BarFill, 0.7f, 1);
        game.Run(1.7f);
        Assert.Equal((3, 1f), (game.LitStars, game.BarFill));
    }

    [Fact]
    public void A_score_is_written_at_once_while_its_bar_waits_out_the_delay()
    {
        using var game = WithTargets(100, 200, 400);

        var seconds = game.Hud.UpdateScore(200, 1, null, delay: 1);
        Assert.Equal("得分：200", game.Figures.Item2);
        game.Run(0.9f);
        // At 0.9 s the delay of 1 s is not over, so neither star nor fill may have moved although
        // the text has.
        Assert.Equal((0, 0f), (game.LitStars, game.BarFill));

        // The extra 0.2 s leaves room for the 0.1 s of delay that still remains.
        game.Run(seconds + 0.2f);
        Assert.Equal(2, game.LitStars);
    }

    [Fact]
    public void The_prop_tip_keeps_its_text_clear_of_the_right_edge_however_often_it_shows()
    {
        using var game = TestGame.InLevel(Layouts.OneEasyPot);
        var (tip, text) = ((RectNode)game.HudPart("PropUseTip"), (RectNode)game.HudPart("PropUseTip/Text"));
        // Places the tip so that its right edge lies 30 units beyond the screen's edge: half the
        // screen, less half the tip, plus 30.
        tip.AnchoredPosition = tip.AnchoredPosition with { X = (Screen.Width / 2f) - (tip.Size.X / 2) + 30 };

        // The text moves back by those 30 units. The second showing must give −30 again and not
        // −60, so the shift has to be worked out afresh and not added to the last one.
        foreach (var _ in Enumerable.Range(0, 2))
        {
            game.Hud.ShowPropUseTips(0);
            Assert.Equal(-30, text.AnchoredPosition.X, 3);
        }

        tip.AnchoredPosition = tip.AnchoredPosition with { X = 0 };
        game.Hud.ShowPropUseTips(0);
        // Once the tip fits, the earlier shift must be undone as well.
        Assert.Equal(0, text.AnchoredPosition.X);
    }

    [Fact]
    public void The_bar_takes_time_only_to_rise_and_starts_from_nothing_after_a_reset()
    {
        using var game = WithTargets(100, 200, 400);
        var ends = 0;

        // At speed 1 the rise to the last target takes 2 seconds. After 0.4 s one star is lit and
        // the callback has not run yet.
        Assert.Equal(2, game.Hud.UpdateScore(400, 1, () => ends++, 0));
        game.Run(0.4f);
        Assert.Equal((1, 0), (game.LitStars, ends));
        game.Run(1.7f);
        Assert.Equal((3, 1), (game.LitStars, ends));
        // A lower score takes no time, as the bar does not travel downwards.
        Assert.Equal(0, game.Hud.UpdateScore(300, 1, null, 0));

        game.Hud.UpdateScore(0, 1, () => ends++, 0);
        // Going back to zero is done at once, callback included, with no frame run in between.
        Assert.Equal((0, 0, 2), (game.LitStars, game.BarFill, ends));
        // 200 is half of 400, so the rise takes half of the 2 seconds, divided by the speed of
        // 1.8. Had the bar not started from nothing, the time would be shorter.
        Assert.Equal(1 / 1.8f, game.Hud.UpdateScore(200, 1.8f, null, 0));
    }

    [Fact]
    public void A_heart_breaks_only_when_a_shot_costs_one()
    {
        using var game = TestGame.InLevel(Layouts.TwoEasyPots);
        game.Shoot(Outcome.Miss);
        Assert.True(game.Hud.isLifeAnimPlay);
        game.Run(1.1f);
        Assert.False(game.Hud.isLifeAnimPlay);

        // Gaining hearts and restarting both change the number of hearts, but neither is a loss,
        // so the sound must still have been heard only once at the end.
        game.Rules.AddLifeByHeart();
        game.Rules.AddLifeByHeart();
        game.Run(0.2f);
        game.Hud.OnRestartLevel(null, EventArgs.Empty);
        game.Run(0.2f);

        Assert.False(game.Hud.isLifeAnimPlay);
        Assert.Equal(1, game.TimesHeard("broken"));
    }

    [Fact]
    public void Every_scratch_is_called_at_its_pocket_and_breaks_as_many_hearts_as_it_costs()
    {
        // Six hearts outlast the shots: two scratches at 2 and a miss at 1 cost five, so the game
        // is not over before the loop ends.
        using var game = TestGame.InLevel(Layouts.TwoEasyPots, hearts: 6);
        var twin = game.HudPart("Corners/TopBand/Hearts/Twin");

        foreach (var outcome in new[] { Outcome.Scratch, Outcome.Miss, Outcome.Scratch })
        {
            var hearts = game.Hearts;
            // The last call must have gone first, or the wait after the strike would end at once
            // on the old scratch.
            game.RunUntil(() => !game.ScratchCalled);
            game.Strike(outcome);
            // A scratch may show as its call or as a lost heart, whichever comes first; a miss
            // shows only as a lost heart and must have no note.
            game.RunUntil(() => game.Hearts < hearts || game.ScratchCalled);
            Assert.Equal(outcome == Outcome.Scratch ? "Cue ball potted: 2 hearts" : null, game.ScratchNote);

            game.RunUntil(() => game.Hearts < hearts);
            // One frame more lets the HUD react to the loss. The twin heart breaks only when a
            // shot costs two.
            game.Step();
            Assert.Equal(outcome == Outcome.Scratch, twin.Active);
            game.WaitForRest();
        }
    }

    [Fact]
    public void Amazing_is_said_once_a_shot()
    {
        using var game = TestGame.InLevel(Layouts.OneEasyPot);
        var amazing = game.HudPart("Effects/amazing");

        // The second pot brings the word and the third, in the same shot, must not repeat it. The
        // reset stands for a new shot and allows it again. Select runs the calls in this order as
        // the comparison reads them.
        Assert.Equal([false, true, false], new[] { 1, 2, 3 }.Select(ShowsAfterPot));
        game.Hud.ResetUIEffect();
        Assert.True(ShowsAfterPot(2));

        bool ShowsAfterPot(int pots)
        {
            // Two seconds let the word from the call before disappear, so that what is seen
            // belongs to this call.
            game.Run(2);
            game.Hud.ShowUIEffect(pots, 0);
            return amazing.Active;
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(101)]
    [InlineData(114)]
    public void What_springs_from_a_pocket_keeps_clear_of_amazing_whichever_pocket_it_is(int levelId)
    {
        using var game = TestGame.InLevel(levelId);
        var amazing = game.HudPart("Effects/amazing");
        (Node Part, string Words)[] calls =
            [(game.HudPart("PotScores"), "+14"), (game.HudPart("Scratches"), "SCRATCH!")];
        game.Hud.ShowUIEffect(2, 0);
        // Both kinds of call are started at every pocket in the same moment as the praise, so the
        // frames below check the pockets together.
        foreach (var (pocket, (part, words)) in game.Manager.EnvironmentSystem.PocketZoneTriggers.SelectMany(
                     pocket => calls.Select(call => (pocket, call))))
        {
            part.Require<PocketCalls>().Show(words, Camera.Main!.WorldToScreenPoint(pocket.Node.Position));
        }

        for (var frame = 0; frame < 60; frame++)
        {
            game.Step();
            // The word is made of separate texts that may move on their own, so their bounds are
            // taken anew each frame and compared one by one.
            var letters = amazing.GetAllInChildren<Text>().Select(letter => letter.RectNode.WorldBounds).ToList();
            Assert.All(calls.SelectMany(call => call.Part.GetAllInChildren<Text>()), words => Assert.DoesNotContain(
                letters, letter => letter.Overlaps(words.RectNode.WorldBounds)));
        }
    }

    /// <summary>
    /// A heart flies from each pocket while a scratch is called there: the call is drawn over every flight for its
    /// whole time, and a dialog opened afterwards still covers it.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(101)]
    public void A_scratch_is_called_over_what_flies_from_its_pocket_and_under_what_opens_later(int levelId)
    {
        var drawn = new DrawnInOrder();
        using var game = TestGame.InLevel(levelId, options: new() { Renderer = drawn });
        var pockets = game.Manager.EnvironmentSystem.PocketZoneTriggers;
        FlyAndCall();
        // DrawnOverTheCall steps the game by a frame, which is what moves this loop on. The limit
        // of 200 stops it if the flight never closes.
        for (var frame = 0; frame < 200 && game.IsOpen<FlyItemDialog>(); frame++)
        {
            var flown = Pictures(UIManager.Instance.Dialogs.OfType<FlyItemDialog>());
            Assert.DoesNotContain(DrawnOverTheCall(), flown.Contains);
        }

        FlyAndCall();
        game.Run(0.3f);
        var menu = UIManager.Instance.ShowDialogSync<InGameSettingDialog>(DialogID.DialogID_InGameSettingDialog)!;
        game.Run(0.5f);
        // The flight must still be under way here, or the menu would be checked against a scene
        // with nothing flying.
        Assert.True(game.IsOpen<FlyItemDialog>());
        Assert.Contains(DrawnOverTheCall(), Pictures([menu]).Contains);

        void FlyAndCall()
        {
            foreach (var pocket in pockets)
            {
                game.Hud.ShowFlyAddLife(FlyLifeFrom.GameAddLife, pocket.id, onItemEnd: null);
                game.HudPart("Scratches").Require<PocketCalls>()
                    .Show("SCRATCH!", Camera.Main!.WorldToScreenPoint(pocket.Node.Position), "No crown");
            }
        }

        List<string> DrawnOverTheCall()
        {
            game.Step();
            // The step may draw too, so the list is emptied just before the one drawing that is to
            // be examined.
            drawn.Names.Clear();
            game.App.Draw();
            // What remains starts with the first call's words, so anything later in the list was
            // painted after them.
            return [.. drawn.Names.SkipWhile(name => name != "SCRATCH!")];
        }

        // Pictures are recognised by the name of their texture, as the renderer records nothing
        // else about them. Hidden ones are left out because they are not drawn.
        static HashSet<string> Pictures(IEnumerable<DialogBase> dialogs) => [.. dialogs.SelectMany(
            dialog => dialog.Node.GetAllInChildren<Image>().Where(image => image.Node.ActiveInHierarchy)
                .Select(image => image.Sprite?.Texture.Name ?? ""))];
    }

    /// <summary>The power strip and the wheel lie within this of the screen's sides.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(101)]
    public void A_scratch_called_at_any_pocket_keeps_its_words_off_the_controls_at_the_sides(int levelId)
    {
        const float ControlsReach = 160;
        using var game = TestGame.InLevel(levelId);
        var scratches = game.HudPart("Scratches");
        foreach (var pocket in game.Manager.EnvironmentSystem.PocketZoneTriggers)
        {
            var call = Camera.Main!.WorldToScreenPoint(pocket.Node.Position);
            scratches.Require<PocketCalls>().Show("SCRATCH!", call, "No crown when the cue ball falls");
        }

        // In the canvas's own terms, about its middle.
        var clear = new Rect(
            ControlsReach - (Screen.Width / 2f), -Screen.Height, Screen.Width - (2 * ControlsReach), 2 * Screen.Height);
        game.Run(0.6f);
        for (var frame = 0; frame < 60; frame++)
        {
            game.Step();
            // The allowed area is twice as high as the screen, so only the sides limit the words.
            // On a canvas 1280 wide it would run from −480 to 480.
            Assert.All(scratches.GetAllInChildren<Text>(), words => Assert.True(
                clear.Encloses(words.RectNode.WorldBounds), $"{words.Value} lies at {words.RectNode.WorldBounds}."));
        }
    }

    [Fact]
    public void Combos_push_each_other_up_are_reused_and_end_with_the_play()
    {
        using var game = TestGame.InLevel(Layouts.OneEasyPot);
        var popups = game.HudPart("Effects/Combos").Children;

        game.Hud.ShowUIEffect(1, 0);
        game.Hud.ShowUIEffect(1, 1);
        game.Hud.ShowUIEffect(2, 1);
        game.Run(1);
        // The call with a combo of 0 adds no popup, so three calls leave two. The older one has
        // been pushed up by 150 and the newer sits at 0.
        Assert.Equal([150, 0], popups.Select(popup => ((RectNode)popup).AnchoredPosition.Y));

        game.Run(3);
        game.Hud.ShowUIEffect(1, 3);
        game.Run(0.6f);
        // After the pause the next combo takes over one of the two existing popups, so the count
        // stays at two with one showing.
        Assert.Equal((2, 1), (popups.Count, popups.Count(popup => popup.Active)));

        // This popup is still showing when the level restarts, and the restart has to take it away
        // along with the earlier one.
        game.Hud.ShowUIEffect(2, 3);
        game.Hud.OnRestartLevel(null, EventArgs.Empty);
        game.Run(0.7f);
        Assert.DoesNotContain(popups, popup => popup.Active);
    }

    [Fact]
    public void Combo_popups_that_push_each_other_up_do_not_overlap()
    {
        using var game = TestGame.InLevel(Layouts.OneEasyPot);
        var popups = game.HudPart("Effects/Combos").Children;

        game.Hud.ShowUIEffect(1, 1);
        game.Hud.ShowUIEffect(2, 8);
        game.Run(1.3f);

        var shown = popups.Where(popup => popup.Active).Select(Extent).ToList();
        // Both popups must still be showing, otherwise there would be no pair to compare.
        Assert.Equal(2, shown.Count);
        Assert.False(shown[0].Overlaps(shown[1]), $"{shown[0]} overlaps {shown[1]}");

        // A popup is as large as the box around its images. Aggregate has no starting value, so a
        // popup needs at least one image.
        static Rect Extent(Node popup) => popup.GetAllInChildren<Image>()
            .Select(image => image.RectNode.WorldBounds)
            .Aggregate((all, part) => Rect.Between(Vector2.Min(all.Min, part.Min), Vector2.Max(all.Max, part.Max)));
    }

    [Fact]
    public void The_streak_row_shows_the_balls_of_the_present_play_and_phase()
    {
        using var game = TestGame.InLevel(Layouts.LongCombo);
        var marks = game.HudPart("Streak/Phase/Marks");
        game.Hud.OnRestartLevel(null, EventArgs.Empty);
        game.Run(6);
        var economy = game.Rules.LevelEconomy;
        Assert.True(marks.ActiveInHierarchy);

        economy.UpdateComboChallenge(11);
        Assert.Equal([Art.Sprite("ui_ball_11"), Art.Sprite("hud_combo_mark")], Sprites().Take(2));

        // Pots are added until the phase has enough for its reward, however many that takes.
        while (!economy.IsComboReachReward())
        {
            economy.UpdateComboChallenge(3);
        }

        economy.CheckAndAddComboChallengeReward((_, _) => { });
        // Claiming the reward moves on to the next phase, but the row keeps the old balls for a
        // moment. After 0.3 s it has as many empty marks as the new phase needs.
        Assert.Equal(Art.Sprite("ui_ball_11"), Sprites().First());
        game.Run(0.3f);
        Assert.Equal(Enumerable.Repeat(Art.Sprite("hud_combo_mark"), economy.CurrentPhaseNeedComboNum), Sprites());

        IEnumerable<Sprite?> Sprites() => marks.Children.Select(mark => mark.Require<Image>().Sprite);
    }

    /// <summary>
    /// The band keeps to the top of a window of any shape, even one reshaped in the middle of a level, the menu to its
    /// top left corner and the developer's undo to its bottom right, while the band stays clear of every table and of
    /// the controls.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, false)]
    [InlineData(1920, 1080, false)]
    [InlineData(720, 1280, false)]
    [InlineData(3200, 900, false)]
    [InlineData(720, 1280, true)]
    [InlineData(3200, 900, true)]
    public void The_top_band_keeps_to_the_windows_top_clear_of_the_tables_and_the_controls(
        int width, int height, bool reshapedInLevel)
    {
        // When the window is reshaped in the level, play begins at 1280 by 720 and the tested size
        // comes only after a second. Otherwise the tested size holds from the start, and the later
        // Fit repeats it.
        var first = reshapedInLevel ? (Width: 1280, Height: 720) : (Width: width, Height: height);
        var window = new HeadlessOptions { Prepare = app => app.Display.Fit(first.Width, first.Height) };
        using var game = TestGame.InLevel(Layouts.OneEasyPot, options: window);
        game.Hud.SetGMUndoBtn();
        game.Run(1);
        game.App.Display.Fit(width, height);
        game.Run(0.1f);

        var shown = game.App.Display.Shown;
        var menu = OnScreen(game.HudPart("Corners/TopBand/Menu"));
        var undo = OnScreen(game.HudPart("DeveloperCorner/DeveloperUndo"));
        var band = PicturesOf(game.HudPart("Corners/TopBand"));
        List<Rect> controls = [.. PicturesOf(game.HudPart("CuePowerUI")), .. PicturesOf(game.HudPart("CueRotateUI"))];
        // The menu lies 64 from the left and 5 from the top, the undo button 64 from the right and
        // 32 from the bottom. Y grows upwards, so the top distance is taken from Max.Y. Rounding
        // absorbs small fractions from scaling.
        Assert.Equal(
            (64, 5, 64, 32),
            (MathF.Round(menu.X - shown.X), MathF.Round(shown.Max.Y - menu.Max.Y),
                MathF.Round(shown.Max.X - undo.Max.X), MathF.Round(undo.Y - shown.Y)));
        Assert.All(band, part => Assert.True(shown.Encloses(part), $"{part} lies outside {shown}"));
        Assert.DoesNotContain(band, part => controls.Any(part.Overlaps));

        var lowest = band.Min(part => part.Y);
        // Every table design is checked and not just the loaded one: its top rail is the highest
        // outline point plus the frame, and it has to come out below the band's lowest picture.
        Assert.All(TableDesigns.Names, name =>
        {
            var rail = TableDesigns.Load(name).Outline.Points.Max(point => point.Y) + TablePicture.FrameWidth;
            Assert.InRange(game.ScreenPointOf(new Vector2(0, rail)).Y, 0, lowest);
        });

        static List<Rect> PicturesOf(Node part) =>
            [.. part.GetAllInChildren<Image>().Select(image => OnScreen(image.Node))];
    }

    [Theory]
    [InlineData(1)]
    [InlineData(101)]
    [InlineData(114)]
    public void The_streak_row_sits_on_the_floor_below_the_table_however_little_it_leaves(int levelId)
    {
        using var game = TestGame.InLevel(levelId);
        game.Run(3);
        var table = TableDesigns.Load(TableDesigns.NameOf(game.Manager.CurLevelConfig!.tableId));
        // The lower rail is the outline's lowest point less the width of the frame.
        var rail = table.Outline.Points.Min(point => point.Y) - TablePicture.FrameWidth;

        var row = game.HudPart("Streak").GetAllInChildren<Image>().Select(image => image.RectNode.WorldBounds).ToList();
        var (bottom, top) = (row.Min(mark => mark.Min.Y), row.Max(mark => mark.Max.Y));
        // Adding half the screen's height turns bounds about the middle into heights from the
        // bottom edge. The row must start on the screen, and its top must not pass the rail.
        Assert.InRange(bottom + (Screen.Height / 2f), 0, top + (Screen.Height / 2f));
        Assert.InRange(top + (Screen.Height / 2f), 0, game.ScreenPointOf(new Vector2(0, rail)).Y);
    }

    [Fact]
    public void The_boosters_make_their_entrance_before_the_cue_is_placed()
    {
        using var game = TestGame.InLevel(Layouts.TwoEasyPots);
        // The level is chosen first, because the boosters are switched on in the state kept for
        // the chosen level.
        game.Manager.PropSystem.ChooseLevel(Layouts.UsualId);
        game.Manager.PropSystem.CurLevelPropOfMapState!.ActiveProp(Currency.GoldenGlove);
        game.Manager.PropSystem.CurLevelPropOfMapState.ActiveProp(Currency.Chalk);

        // The load is not awaited, since the test has to watch the entrances that happen while it
        // runs.
        game.Manager.LoadLevelAsync(Layouts.UsualId).Forget();
        game.WaitFor<FlyItemDialog>();
        // The glove takes effect only when its flight is done, which is before the chalk's dialog
        // appears. The player's turn waits for both.
        Assert.False(game.Rules.LevelGlove.GoldenGloveActive);

        game.WaitFor<ChalkAnimDialog>();
        Assert.True(game.Rules.LevelGlove.GoldenGloveActive);
        Assert.False(game.IsPlayersTurn);
        game.WaitForTurn();
    }

    [Fact]
    public void Nothing_is_allocated_while_the_player_aims_or_the_balls_roll()
    {
        using var game = TestGame.InLevel(Layouts.TwoEasyPots);
        // A shot and six seconds of play come first, so that what is allocated only once is not
        // counted.
        game.Shoot(Outcome.Pot);
        game.Run(6);
        Assert.Equal(0, BytesOverFrames());

        // The shot must last more than two seconds, so that the balls are still rolling when
        // measuring starts one second later.
        game.Strike(result => result.Is(Outcome.Miss) && result.Seconds > 2);
        game.Run(1);
        Assert.Equal(0, BytesOverFrames());

        long BytesOverFrames() => Allocations.LeastOf(tries: 6, () => game.Step(10));
    }

    private static TestGame WithTargets(uint one, uint two, uint three)
    {
        var level = Layouts.OneEasyPot;
        // The fourth target is kept just above the third, so the list stays in rising order
        // whenever the three given are.
        level.StarTargetScores = [one, two, three, three + 1];
        return TestGame.InLevel(level);
    }

    /// <summary>In screen points, which count from the canvas's bottom left corner.</summary>
    private static Rect OnScreen(Node node) =>
        ((RectNode)node).WorldBounds is var bounds
            ? bounds with { X = bounds.X + (Screen.Width / 2f), Y = bounds.Y + (Screen.Height / 2f) }
            : default;

    /// <summary>The names of the pictures and the words drawn, in order.</summary>
    private sealed class DrawnInOrder : WatchingRenderer
    {
        public List<string> Names { get; } = [];

        public override void Draw(in Quad quad, Texture? texture, Material? material) =>
            Names.Add(texture?.Name ?? "");

        /// <summary>
        /// Words go into the same list as textures, which is what lets a call's place among the
        /// pictures be found.
        /// </summary>
        public override void DrawText(string text, TextStyle style, Matrix3x2 transform, Color tint) =>
            Names.Add(text);
    }
}
