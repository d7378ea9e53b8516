/*
 * Breaks into a shot at a chosen moment by a restart, a quit or an undo, and checks that play goes
 * on as if the shot had not been made. PlayTo brings the game to the moment and returns a Snapshot
 * from before the shot. AssertPlayGoesOnFrom then lets time pass, so that leftovers can show
 * themselves, compares the table with the expected Snapshot and plays one more shot.
 */
namespace Vardel.Tests;

/// <summary>Nothing that a shot has set going may reach into the play, or the shot, that follows it.</summary>
public sealed class InterruptionScenarios
{
    /// <summary>
    /// The order counts: PlayTo aims at the prop's pocket from HeartFlying onwards.
    /// </summary>
    public enum Moment
    {
        Stroke,
        Rolling,
        Sinking,
        HeartFlying,
        GloveCarrying,
    }

    public static TheoryData<Moment> Moments => [.. Enum.GetValues<Moment>()];

    [Theory]
    [MemberData(nameof(Moments))]
    public void A_restart_begins_a_clean_play(Moment moment)
    {
        using var game = TestGame.InLevel(Layouts.LongCombo, hearts: 3);
        // Taken before PlayTo, which may pot several balls first: a restart goes back to the start
        // of the level, not to the last shot.
        var start = Snapshot.Of(game);
        PlayTo(game, moment);

        game.Manager.GameUIDialog!.OnRestartLevel(
            null, new RestartLevelEventArgs(RestartLevelEventArgs.IN_GAME_SETTING));

        AssertPlayGoesOnFrom(start, game);
    }

    [Theory]
    [MemberData(nameof(Moments))]
    public void A_quit_leaves_nothing_behind_for_the_next_play(Moment moment)
    {
        using var game = TestGame.InLevel(Layouts.LongCombo, hearts: 3);
        var start = Snapshot.Of(game);
        PlayTo(game, moment);

        game.Manager.GameUIDialog!.OnQuitLevel(null, new QuitLevelEventArgs(QuitLevelEventArgs.IN_GAME_SETTING));
        game.WaitForMap();
        game.OpenLevel(Layouts.UsualId);

        AssertPlayGoesOnFrom(start, game);
    }

    /// <summary>
    /// Stroke is left out because an undo is refused while the cue is moving, as the next scenario
    /// checks.
    /// </summary>
    [Theory]
    [InlineData(Moment.Rolling)]
    [InlineData(Moment.Sinking)]
    [InlineData(Moment.HeartFlying)]
    [InlineData(Moment.GloveCarrying)]
    public void An_undo_goes_back_to_before_the_shot(Moment moment)
    {
        using var game = TestGame.InLevel(Layouts.LongCombo, hearts: 3);
        // Unlike a restart, an undo keeps the earlier shots, so the table to return to is the one
        // PlayTo hands back.
        var before = PlayTo(game, moment);

        Assert.Equal(ErrorCode.SUCCESS, game.Manager.UndoStrike());

        AssertPlayGoesOnFrom(before, game);
    }

    [Fact]
    public void An_undo_is_refused_before_the_first_shot_and_during_a_stroke()
    {
        using var game = TestGame.InLevel(Layouts.TwoEasyPots);
        Assert.Equal(ErrorCode.EMPTY_RECORD, game.Manager.UndoStrike());
        game.Shoot(Outcome.Miss);

        game.Strike(Outcome.Pot);
        // A shot to undo exists by now, so this refusal is due to the stroke and has another code
        // than the empty record.
        Assert.Equal(ErrorCode.DEFAULT, game.Manager.UndoStrike());
        game.WaitForRest();

        // The miss took one of three hearts and the pot one of two balls: the refused undo changed
        // neither.
        Assert.Equal((2, 1), (game.Hearts, game.BallsLeft));
    }

    [Fact]
    public void The_menu_restarts_a_level_while_the_balls_roll()
    {
        using var game = TestGame.InLevel(Layouts.LongCombo, hearts: 3);
        var start = Snapshot.Of(game);
        game.Strike(yaw: 0, power: 1);

        var menu = game.OpenMenu();
        Assert.True(game.Manager.InPlay);
        game.Tap(menu.ReplayButton);

        AssertPlayGoesOnFrom(start, game);
    }

    [Fact]
    public void Firing_a_cue_that_is_not_ready_changes_nothing()
    {
        using var game = TestGame.InLevel(Layouts.TwoEasyPots, hearts: 1);
        game.Lose();

        game.Manager.Fire();

        Assert.True(game.Manager.InStandBy);
    }

    /// <returns>The table as it was before the last shot.</returns>
    private static Snapshot PlayTo(TestGame game, Moment moment)
    {
        // Heart and glove have to be earned by a run of pots before the shot that wins them.
        if (moment == Moment.HeartFlying)
        {
            game.PotUntilHeartIsOffered();
        }
        else if (moment == Moment.GloveCarrying)
        {
            game.PotUntilGloveIsOffered();
        }

        var before = Snapshot.Of(game);
        game.Strike(Outcome.Pot, moment >= Moment.HeartFlying ? game.PropPocket : null);
        // Each moment is told by a sign in the game's state: the balls no longer waiting for the
        // cue, a score above the snapshot's, or a flag of the rules. Stroke needs no sign, as the
        // strike itself begins it.
        game.RunUntil(() => moment switch
        {
            Moment.Stroke => true,
            Moment.Rolling => !game.Manager.PhysicSystem.waitFire,
            Moment.Sinking => game.Score > before.Score,
            Moment.HeartFlying => game.Rules.LockSurplusPoleNum,
            _ => game.Rules.LevelGlove.IsRemoveBall,
        });

        // Far enough for a glove to have its ball in the air.
        game.Run(seconds: moment == Moment.GloveCarrying ? 1 : 0.05f);
        return before;
    }

    private static void AssertPlayGoesOnFrom(Snapshot expected, TestGame game)
    {
        Assert.False(game.IsOpen<FlyItemDialog>());
        // Three seconds give a late animation or callback of the abandoned shot time to change
        // hearts, score or balls.
        game.Run(seconds: 3);
        Assert.Equal(expected, Snapshot.Of(game));

        // A miss costs exactly one heart and gives the turn back, which shows that the table can
        // still be played.
        game.Shoot(Outcome.Miss);
        Assert.Equal(expected.Hearts - 1, game.Hearts);
        Assert.True(game.IsPlayersTurn);
    }

    /// <summary>
    /// As a record it compares by value. Places are rounded to two decimals, so that tiny
    /// differences do not count.
    /// </summary>
    private sealed record Snapshot(int Hearts, int Score, string BallsInSight)
    {
        /// <summary>
        /// Sorted by ball id, so the layout's order does not matter; potted balls, whose nodes are
        /// inactive, are left out.
        /// </summary>
        public static Snapshot Of(TestGame game) => new(
            game.Hearts,
            game.Score,
            string.Join(' ', game.Layout
                .Where(ball => game.Manager.StateSystem.GetPoolBall(ball.BallInstanceId)!.Node.Active)
                .OrderBy(ball => ball.BallId)
                .Select(ball => $"{ball.BallId}{ball.Place():F2}")));
    }
}
