/*
 * Plays levels in a headless TestGame to pin how heart and white-glove props are chosen, won,
 * undone and faded. Most tests place a prop with Offer, which returns the id of the pocket it
 * hangs over, then either pot a ball there with Shoot or call the rules and prop system directly.
 * A won heart adds a heart, and a won glove takes one more ball off the table. Awards land some
 * time after the pot, so tests that stop between the two must run the game on before they read the
 * result.
 */
namespace Vardel.Tests;

public sealed class TablePropTests
{
    /// <summary>
    /// At a true share of 0.5 the standard deviation over 600 draws is about 0.02, so the tolerance
    /// of 0.07 lies more than three deviations out and a random draw seldom fails the test.
    /// </summary>
    private const int Draws = 600;

    /// <summary>
    /// Each row gives the combo, whether one ball is left, the prop hit last, and the expected
    /// shares of hearts and gloves. At combo 4 the last ball turns an even chance into a certain
    /// heart, and at combo 5 the kind that was just hit comes up about twice as often as the other.
    /// </summary>
    [Theory]
    [InlineData(2, false, null, 0, 0)]
    [InlineData(3, false, null, 1, 0)]
    [InlineData(4, true, null, 1, 0)]
    [InlineData(4, false, null, 0.5, 0.5)]
    [InlineData(5, false, TablePropType.Heart, 0.67, 0.33)]
    [InlineData(5, false, TablePropType.WhiteGlove, 0.33, 0.67)]
    public void The_next_prop_depends_on_the_combo_the_balls_left_and_the_last_hit(
        int combo, bool lastBall, TablePropType? hit, double heartShare, double gloveShare)
    {
        using var game = TestGame.InLevel(lastBall ? Layouts.OneEasyPot : Layouts.TwoEasyPots);
        var (hearts, gloves) = (0.0, 0.0);

        for (var draw = 0; draw < Draws; draw++)
        {
            // Winning a prop is what sets the last hit. With null no prop is won, so the draw has
            // no earlier hit to lean on.
            if (hit is { } prop)
            {
                game.Props.OnGoalBall(game.Offer(prop));
            }

            // The combo is set anew before each draw, so that all draws of a row start from the
            // same step.
            game.Rules.CurContinueBallExtraScoreIndex = combo;
            game.Rules.GenerateTableProps();
            hearts += game.Props.IsHeart ? 1 : 0;
            gloves += game.Props.IsWhiteGloves ? 1 : 0;
        }

        Assert.Equal(heartShare, hearts / Draws, tolerance: 0.07);
        Assert.Equal(gloveShare, gloves / Draws, tolerance: 0.07);
    }

    /// <summary>
    /// LongCombo starts with 3 hearts and 10 balls, so one heart won makes 4 and one glove won
    /// leaves 9.
    /// </summary>
    [Theory]
    [InlineData(TablePropType.Heart, 4, 10)]
    [InlineData(TablePropType.WhiteGlove, 3, 9)]
    public void A_prop_is_won_once_and_only_at_its_own_pocket(TablePropType prop, int hearts, int ballsLeft)
    {
        using var game = TestGame.InLevel(Layouts.LongCombo);
        var pocket = game.Offer(prop);
        game.Rules.AddStrike();

        // Gives a neighbouring pocket among ids 1 to 6: 2 becomes 3, and 6 wraps round to 1. It
        // can't equal the prop's own pocket, so this pot must win nothing.
        game.Props.OnGoalBall((pocket % 6) + 1);
        Assert.False(game.Props.StrikeOnProp());
        game.Props.OnGoalBall(pocket);
        // Repeats the winning pot within the same shot. A second award would show below as 5
        // hearts or 8 balls.
        game.Props.OnGoalBall(pocket);
        game.Rules.StrikeEnd();
        // The award arrives while the shot settles, so the counts are final only after that.
        game.RunUntil(() => !game.Rules.IsShotSettling);

        Assert.Equal((hearts, ballsLeft), (game.Hearts, game.BallsLeft));
    }

    [Fact]
    public void A_glove_carries_a_ball_off_which_scores_as_the_next_pot_of_the_combo()
    {
        using var game = TestGame.InLevel(Layouts.LongCombo);

        game.Shoot(Outcome.Pot, game.Offer(TablePropType.WhiteGlove));

        var taken = game.Manager.StateSystem.pocketBalls[^1];
        // The combo stands at step 4 when the shot is played. A step pays 10 plus twice its index,
        // so the potted ball brings 18 and the carried one 20, and the index ends at 6. Ten balls
        // less these two leave 8.
        Assert.Equal((8, 18 + 20, 6), (game.BallsLeft, game.Score, game.Rules.CurContinueBallExtraScoreIndex));
        Assert.False(taken.Node.Active || game.Manager.PhysicSystem.ContainBall(taken.BallInstanceId));
    }

    [Fact]
    public void On_the_widest_screen_a_carried_ball_is_out_of_view_before_it_vanishes()
    {
        using var game = TestGame.InLevel(Layouts.LongCombo);
        App.Current.Display.Fit(2520, 1080);

        game.Shoot(Outcome.Pot, game.Offer(TablePropType.WhiteGlove));

        // The carried ball is booked after the potted one, so it is the last entry, and its place
        // is where it vanished.
        var place = game.Manager.StateSystem.pocketBalls[^1].Place();
        // Taking the radius off X gives the edge of the ball nearest the table. If that edge is
        // past the screen's right side, so is the rest of the ball.
        Assert.True(game.ScreenPointOf(place - new Vector2(Constants.BALL_PHYSIC_RADIUS, 0)).X > 2520);
    }

    /// <summary>
    /// With two balls the glove carries off the second, which wins the level with 2 potted. With
    /// one ball the shot itself clears the table, the glove finds nothing to take, and the count is
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(1, 1)]
    public void A_glove_can_win_the_level_and_does_no_harm_on_an_empty_table(int ballsLeft, int potted)
    {
        using var game = TestGame.InLevel(Layouts.TwoEasyPots);
        var pocket = game.Offer(TablePropType.WhiteGlove);
        if (ballsLeft == 1)
        {
            var hole = game.Manager.EnvironmentSystem.GetPocketZoneTrigger(pocket)!.Node.Position;
            // The ball farthest from the prop's pocket goes, so that the easy pot into that pocket
            // is still there for the shot.
            var other = game.Manager.StateSystem.poolBalls.MaxBy(ball => Vector3.Distance(ball.Node.Position, hole))!;
            game.Manager.CheckBallHitPocketTrigger(other.Node);
        }

        game.Shoot(Outcome.Pot, pocket);

        Assert.Equal((true, potted), (game.RecordOf(Layouts.UsualId).Passed, game.Rules.CurGoalBallNumber));
        Assert.Empty(game.VisibleProps);
    }

    [Theory]
    [InlineData(TablePropType.Heart)]
    [InlineData(TablePropType.WhiteGlove)]
    public void An_undo_ends_a_prop_in_mid_flight_and_shows_it_over_its_pocket_again(TablePropType prop)
    {
        using var game = TestGame.InLevel(Layouts.LongCombo);
        var pocket = game.Offer(prop);
        var offered = Assert.Single(game.VisibleProps);
        var place = offered.Node.Position;
        game.Strike(Outcome.Pot, pocket);
        game.RunUntil(() => game.Rules.IsShotSettling);
        // Stops while the prop is still on its way. A heart is caught after a tenth of a second, a
        // glove after a full second.
        game.Run(prop == TablePropType.Heart ? 0.1f : 1);

        game.Manager.UndoStrike();
        // Gives a flight that the undo failed to stop the time to land and spoil the counts below.
        game.Run(3);

        Assert.Same(offered, Assert.Single(game.VisibleProps));
        Assert.Equal((place, Vector3.One), (offered.Node.Position, offered.Node.LocalScale));
        Assert.Equal((3, 10), (game.Hearts, game.Manager.StateSystem.poolBalls.Count(ball => ball.Node.Active)));
        // The same shot must win the prop again, which shows that the undo also restored the right
        // to win it.
        game.Shoot(Outcome.Pot, pocket);
        Assert.Equal(prop == TablePropType.Heart ? (4, 9) : (3, 8), (game.Hearts, game.BallsLeft));
    }

    /// <summary>
    /// The heart's landing callback and the routine that deducts 2 hearts both begin in the first
    /// play. If either reached the second, its 3 hearts would become 4 or 1, or the shot would stay
    /// in settling.
    /// </summary>
    [Fact]
    public void A_heart_and_a_deduction_left_over_from_one_play_do_not_reach_the_next()
    {
        var level = Layouts.TwoEasyPots;
        using var game = TestGame.InLevel(level);
        var land = game.Rules.ExpectHeart();
        game.Manager.StartRoutine(game.Rules.MinusSurplusPole(2));

        game.Rules.ExitCompetition();
        game.Rules.EnterCompetition(level);
        land();
        game.Run(1);

        Assert.Equal((3, false), (game.Hearts, game.Rules.IsShotSettling));
    }

    /// <summary>
    /// With a single ball nothing would be left to take after the pot, so no glove may appear. In
    /// LongCombo the first pot takes the count from 10 to 8 and uses the glove up.
    /// </summary>
    [Fact]
    public void The_booster_brings_a_golden_glove_for_the_first_shot_if_there_is_a_ball_to_take()
    {
        using (var tooFew = TestGame.WithGoldenGlove(Layouts.OneEasyPot))
        {
            Assert.Empty(tooFew.VisibleProps);
        }

        using var game = TestGame.WithGoldenGlove(Layouts.LongCombo);
        Assert.IsType<TablePropVisual_GoldenGlove>(Assert.Single(game.VisibleProps));

        game.Shoot(Outcome.Pot, game.Props.GoldenPocketZoneId);

        Assert.Equal((8, false), (game.BallsLeft, game.Props.GoldenGloveActive));
    }

    [Theory]
    [InlineData(5, 1, 0, 0)]
    [InlineData(9, 1, 0, 2)]
    [InlineData(12, 2, 0, 3)]
    [InlineData(12, 7, 3, 4)]
    [InlineData(12, 7, 4, 2)]
    public void A_level_is_allotted_more_gloves_with_each_try_until_it_is_crowned(
        int balls, int plays, int stars, int gloves)
    {
        using var app = new HeadlessApp();
        var record = new LevelArchiveData.LevelArchiveInfo { EnterPlayNum = plays, StarNum = stars };

        Assert.Equal(gloves, GameSetting.Instance.WhiteGlovesConfig.GetWhiteGlovesNum(record, balls));
    }

    /// <summary>The object ball is struck full from 30 units behind, so it leaves along the cue.</summary>
    [Theory]
    [InlineData(TablePropType.Heart, 80, 27.5f, 45, 3)] // clean into the top right corner
    [InlineData(TablePropType.WhiteGlove, 75, -40, 118.5f, 4)] // on the point of a cushion at the bottom right
    public void A_prop_fades_while_the_aim_line_ends_under_it(
        TablePropType type, float x, float z, float yaw, int pocket)
    {
        // Yaw is measured from +Z towards +X, so 0 points along +Z and 45 gives about (0.71,
        // 0.71).
        var direction = new Vector2(MathF.Sin(float.DegreesToRadians(yaw)), MathF.Cos(float.DegreesToRadians(yaw)));
        var objectBall = new Vector2(x, z);
        using var game = TestGame.InLevel(Layouts.Level(objectBall - direction * 30, objectBall, new(-60, -30)));
        game.Offer(type);
        var prop = game.VisibleProps.Single();
        // Moves the prop over the pocket the aim line is meant to reach, wherever Offer had put
        // it.
        prop.Show(pocket);
        var parts = prop.Node.GetAllInChildren<Drawable>(includeInactive: true).ToList();

        game.Aim(yaw);
        game.Run(0.5f);
        // The lower bound matters too: a faded prop must stay visible.
        Assert.All(parts, part => Assert.InRange(part.Tint.A, 0.1f, 0.5f));

        game.Aim(yaw + 180);
        game.Run(0.5f);
        Assert.All(parts, part => Assert.Equal(1, part.Tint.A));
    }

    [Fact]
    public void A_prop_fades_while_the_cue_balls_line_ends_under_it_and_while_a_ball_drops_into_its_pocket()
    {
        // Clear of the other balls, the cue ball looks straight into the top right corner.
        using var game = TestGame.InLevel(Layouts.Level(new(60, 7.5f), new(-60, -30), new(-60, 30)));
        game.Offer(TablePropType.Heart);
        var prop = game.VisibleProps.Single();
        prop.Show(3);
        var parts = prop.Node.GetAllInChildren<Drawable>(includeInactive: true).ToList();
        bool Faded() => parts.TrueForAll(part => part.Tint.A < 0.5f);

        game.Aim(45);
        game.Run(0.5f);
        Assert.True(Faded(), "The cue ball's line ends under the prop.");
        // Turns the cue right round from 45 degrees, so the line ends away from the prop.
        game.Aim(225);
        game.Run(0.5f);
        Assert.False(Faded());

        // The line fades the prop until the stroke hides it; then only the ball can.
        var (clear, fadedInFall) = (false, false);
        game.Strike(45, power: 0.2f);
        game.RunUntil(() =>
        {
            clear |= parts.TrueForAll(part => part.Tint.A == 1);
            // Counts a fade only after a frame in which the prop was fully opaque, or what is left
            // of the aim line's fade would pass for the ball's.
            fadedInFall |= clear && parts.TrueForAll(part => part.Tint.A < 1);
            // Also stops once play is over, so a missing fade fails at the assertion with its
            // message.
            return fadedInFall || !game.Manager.InPlay;
        });
        Assert.True(fadedInFall, "The cue ball drops into the pocket under the prop.");
    }
}
