/*
 * Plays drags, taps and long presses on the cloth and checks the yaw the cue ends with, or the
 * ball it then points at. Aiming sets up a level with a given yaw, the cue ball's place first and
 * the other balls after it. Yaw is in degrees from +z towards +x, so 90 looks along +x. Several
 * tests share the same wait, Swing, for a turn to finish.
 */
using static Vardel.Tests.CueRig;

namespace Vardel.Tests;

public sealed class TableInputTests
{
    /// <summary>
    /// From (0, 30) to (30, 0) the pointer sweeps a quarter circle round the ball at the origin,
    /// and the cue turns by just that.
    /// </summary>
    [Theory]
    [InlineData(30, 0, 90)]
    [InlineData(-30, 0, -90)]
    public void A_drag_turns_the_cue_by_the_angle_swept_round_the_cue_ball(float x, float z, float turn)
    {
        using var game = Aiming(yaw: 0, new(0, 0), new(0, -40));
        game.Drag(game.ScreenPointOf(new(0, 30)), game.ScreenPointOf(new(x, z)), frames: 30);
        AssertYaw(turn, game);
    }

    /// <summary>
    /// The pointer sweeps about 21.8 degrees round the cue ball, from 90 to 111.8, yet the cue
    /// turns by 1.44, roughly a fifteenth.
    /// </summary>
    [Fact]
    public void With_a_ball_on_the_line_a_drag_is_fine()
    {
        using var game = Aiming(yaw: 90, new(0, 0), new(60, 0));
        game.Drag(game.ScreenPointOf(new(20, 0)), game.ScreenPointOf(new(25, -10)));
        AssertYaw(91.44f, game);
    }

    [Fact]
    public void A_tap_aims_in_six_even_steps_and_a_long_press_does_not()
    {
        using var game = Aiming(yaw: 30, new(0, 0), new(-60, 0));
        game.Press(game.ScreenPointOf(new(40, 0)));
        game.Run(0.2f);
        game.Release();
        // Gives a turn the time to finish, so an unchanged yaw means that none was started.
        game.Step(Swing);
        AssertYaw(30, game);

        game.Click(game.ScreenPointOf(new(40, 0)));
        // From 30 to 90 is 60 degrees, so six steps of 10. The first is already taken when Click
        // returns, and the repeated 90 shows that the cue stops there.
        foreach (var yaw in (float[])[40, 50, 60, 70, 80, 90, 90])
        {
            AssertYaw(yaw, game);
            game.Step();
        }
    }

    [Fact]
    public void A_quick_tap_seen_by_a_slow_frame_still_aims()
    {
        using var game = Aiming(yaw: 30, new(0, 0), new(-60, 0));
        var slow = true;
        // Frames run inside Press last 0.25 s, longer than the 0.2 s hold that does not count as a
        // tap above. The four after it add just 0.07 s, so the press must not be charged for the
        // slow frame.
        game.NextFrameSeconds = () => slow ? 0.25f : 1f / 60;
        game.Press(game.ScreenPointOf(new(40, 0)));
        slow = false;
        game.Step(4);
        game.Release();
        game.Step(Swing);

        AssertYaw(90, game);
    }

    // Points in the dark of a hole, off its centre: a corner pocket and a side pocket.
    [Theory]
    [InlineData(101, 51, 63.21f)]
    [InlineData(0, -53, 180)]
    public void A_tap_anywhere_on_a_pocket_aims_at_it(float x, float z, float yaw)
    {
        using var game = Aiming(yaw: -90, new(0, 0), new(-60, 30));
        game.TapCloth(new(x, z));
        AssertYaw(yaw, game);
    }

    [Fact]
    public void A_tap_between_two_balls_aims_at_the_nearer_centre_and_rings_it_in_its_colour()
    {
        using var game = Aiming(yaw: 0, new(0, 0), new(50, 8), new(50, 0));
        // The tap is 3.5 from the ball at z 0 and 4.5 from the one at z 8. Aiming at the latter
        // would give a yaw near 81 instead of 90.
        game.TapCloth(new(50, 3.5f));

        AssertYaw(90, game);
        var ring = Scene.FindNode("FocusRing/Closing")!.Require<SpriteRenderer>();
        Assert.Near(new Vector2(50, 0), ring.Place());
        Assert.Equal(GuideLine.GetBallColor(2).ToVector4(), ring.Material!.Get("_Tint"));
    }

    [Theory]
    [InlineData(-4, 0)]
    [InlineData(4, 0)]
    [InlineData(-4, -3)]
    public void A_tap_on_a_half_hidden_ball_finds_the_way_past(float firstZ, float secondZ)
    {
        // A secondZ of zero stands for no second blocker: that ball is then parked behind the cue
        // ball, out of the way.
        var second = secondZ == 0 ? new Vector2(-50, 30) : new Vector2(55, secondZ);
        using var game = Aiming(yaw: 0, new(0, 0), new(70, 0), new(45, firstZ), second);
        game.TapCloth(new(70, 0));
        Assert.Equal(game.Balls[0].BallInstanceId, game.Manager.PhysicSystem.AimBallInstanceId);

        // Asks the path search directly and aims at once, so its answer is checked apart from the
        // tap.
        game.Cue.AimToPosition(Utils.BallPathDetection.GuideLineDetectValidPath(game.Balls[0]), instant: true);
        game.Step();
        Assert.Equal(game.Balls[0].BallInstanceId, game.Manager.PhysicSystem.AimBallInstanceId);
    }

    [Fact]
    public void A_tap_on_a_wholly_hidden_ball_aims_straight_at_it()
    {
        using var game = Aiming(yaw: 0, new(0, 0), new(70, 0), new(15, 0));
        game.TapCloth(new(70, 0));
        AssertYaw(90, game);
    }

    [Fact]
    public void A_tap_into_a_rack_finds_the_balls_that_show_and_no_others()
    {
        // Five rows of one to five balls, each row centred on z 0: the second row lies at z -3.86
        // and 3.86.
        var rack = from row in Enumerable.Range(0, 5)
                   from place in Enumerable.Range(0, row + 1)
                   select new Vector2(40 + row * 6.7f, (place - row / 2f) * 7.72f);
        using var game = Aiming(yaw: 0, [new(-40, -30), .. rack]);
        // The query is lazy: the taps happen one by one, in ball order, while the assertion reads
        // it. Each starts from the yaw the last one left.
        var reached = game.Balls.Where(ball =>
        {
            game.TapCloth(ball.Place());
            return game.Manager.PhysicSystem.AimBallInstanceId == ball.BallInstanceId;
        });
        // Numbered row by row, these are the balls on the two slanting sides of the triangle. The
        // inner ones, and the middle of the back row, are hidden.
        Assert.Equal([1, 2, 3, 4, 6, 7, 10, 11, 15], reached.Select(ball => ball.ballId));
    }

    [Fact]
    public void The_table_ignores_a_press_that_began_on_a_control_or_during_a_shot()
    {
        using var game = Aiming(yaw: 90, new(0, 0), new(-60, 30));
        game.Pull(0.3f);
        // The press that began on the power control is still held, so moving it over the cloth
        // must not turn the cue.
        game.Trace(new(-50, 0), new(0, 30));
        AssertYaw(90, game);

        game.Release();
        Assert.True(game.Manager.InPlay);
        game.TapCloth(new(0, -30));
        AssertYaw(90, game);
        Assert.Equal(90, game.Cue.rotateAngel);
    }

    [Fact]
    public void The_table_comes_alive_as_soon_as_the_tutorial_is_passed()
    {
        using var game = TestGame.Launch();
        game.PlayTutorial();
        game.AcceptLevel();
        game.WaitForTurn();

        game.TapCloth(game.CueBall.Place() + new Vector2(0, -6));
        AssertYaw(180, game);
    }
}
