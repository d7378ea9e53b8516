/*
 * Checks how a ball slides, rolls and falls, and how it answers cushions, pockets and other balls.
 * Tests lay the balls out with Lay, then either fire and run fixed steps through StepUntil, or
 * call handlers such as HandleWallHit and OnHitBall by hand, which gives an exact contact without
 * a real collision. Impulses are written as a velocity times Mass, so the other factor is the
 * speed the ball gets.
 */
using Pool.Physics;

namespace Vardel.Tests;

/// <summary>The motion model and its answers to contacts.</summary>
public sealed class PhysicBallTests : TableTest
{
    private const float Mass = Constants.BALL_MASS;
    private const float Radius = Constants.BALL_PHYSIC_RADIUS;

    [Theory]
    [InlineData(1, 0)]
    [InlineData(0.6f, -0.8f)]
    public void A_rolling_ball_slows_evenly_along_its_line(float x, float z)
    {
        var (ball, direction) = (Lay(Vector2.Zero), new Vector3(x, 0, z));

        Table.Fire(Cue, direction * 42 * Mass, 0, 1);
        var seconds = StepUntil(() => Table.ballRollCount == 0);

        // With an even slowing of ballDrag, a speed of 42 lasts 42 / ballDrag seconds and covers
        // 42² / (2 · ballDrag).
        Assert.Equal(42 / Tuning.ballDrag, seconds, 0.03f);
        Assert.Near(direction * (42 * 42 / (2 * Tuning.ballDrag)), ball.Position.Flat(), 0.1f);
        Assert.Equal(Constants.BALL_TABLE_Y, ball.Position.Y);
    }

    [Fact]
    public void A_sliding_ball_starts_to_roll_at_five_sevenths_of_its_speed()
    {
        var ball = Lay(new Vector2(-50, -30));

        Table.Fire(Cue, new Vector3(0.8f, 0, 0.6f) * 140 * Mass, 0, 0);
        // Rolling begins when the spin's surface speed matches the travel. At the start the spin
        // is 0 and Velocity.Z is 84, so this can't hold before the first step. Five sevenths of
        // 140 is 100, or (80, 60) along the line of the shot.
        StepUntil(() => MathF.Abs(ball.AngularVelocity.X * Radius - ball.Velocity.Z) < 0.001f);

        Assert.Near(new Vector3(80, 0, 60), ball.Velocity, 0.6f);
    }

    /// <summary>
    /// The cushion's normal is +Z. The speed into it is turned round and both parts keep 0.8, so
    /// (10, -10) gives (8, 8). A ball already leaving is not turned back, and an approach at 0.1
    /// still leaves at 0.8, four fifths of 1.
    /// </summary>
    [Theory]
    [InlineData(0, -20, 0, 16)]
    [InlineData(10, -10, 8, 8)]
    [InlineData(-10, 10, -8, 8)] // already leaving
    [InlineData(0, -0.1f, 0, 0.8f)] // slower than the threshold
    public void A_cushion_returns_four_fifths(float x, float z, float outX, float outZ)
    {
        var ball = Lay(Vector2.Zero);

        ball.HandleWallHit(Vector3.UnitZ, new Vector3(x, 0, z), Vector3.Zero);

        Assert.Near(new Vector3(outX, 0, outZ), ball.Velocity);
    }

    /// <summary>
    /// A top spin of 1 is the natural roll of a ball moving at (10, -10), and -1 is the same spin
    /// reversed. Of the spin that rolls the ball into the cushion, the first keeps a tenth (-10 to
    /// -1) and the second nine tenths (10 to 9). The part along the cushion ends at -8 or -1, so a
    /// reversed one changes sign.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0.8f)]
    [InlineData(-1, 9, 0.1f)]
    public void A_cushion_remakes_the_spin(float topSpin, float acrossTenths, float alongShare)
    {
        var ball = Lay(Vector2.Zero);

        ball.HandleWallHit(Vector3.UnitZ, new Vector3(10, 0, -10), new Vector3(-10, 0, -10) * topSpin / Radius);

        Assert.Near(new Vector3(-topSpin * acrossTenths, 0, -10 * alongShare) / Radius, ball.AngularVelocity);
    }

    [Fact]
    public void Balls_swap_their_speed_along_the_line_of_centres_and_are_eased_apart_if_they_touch_again()
    {
        var (cueBall, ball) = (Lay(Vector2.Zero, new(10, 0)), Table.GetPhysicBall(One));
        List<(AudioName, float)> sounds = [];
        Simulator.Sounded += (sound, speed) => sounds.Add((sound, speed));
        cueBall.Fire(new Vector3(3, 0, 4) * Mass, 0, 0);

        // The normal points from the other ball to this one. Only the 3 along it is handed over
        // and heard; the 4 across it stays.
        cueBall.OnHitBall(-Vector3.UnitX, ball);
        Assert.Equal((new Vector3(0, 0, 4), new Vector3(3, 0, 0)), (cueBall.Velocity, ball.Velocity));
        Assert.Equal([(AudioName.BallHitBall, 3)], sounds);

        // With no step in between, this is the same pair touching again. The cue ball ends with
        // its first velocity cut to 0.85, (2.55, 0, 3.4).
        cueBall.OnHitBall(-Vector3.UnitX, ball);
        Assert.Near(new Vector3(3, 0, 4) * 0.85f, cueBall.Velocity);
    }

    /// <summary>
    /// Both balls are equally far from the straight line, so a hundredth of a degree decides. Yaw
    /// 90 points along +X and a smaller yaw leans to +Z, where ball 1002 lies.
    /// </summary>
    [Theory]
    [InlineData(-0.01f, 1002)]
    [InlineData(0.01f, 1003)]
    public void Of_two_balls_hit_at_once_the_aimed_one_is_answered_first(float aimOffset, int aimed)
    {
        Lay(new(-20, 0), new(0, 3.9f), new(0, -3.9f));

        Simulator.Fire(new Shot(90 + aimOffset, 1));
        StepUntil(() => Table.GetPhysicBall(One).IsMoving);

        var fastest = Table.Balls.ToArray().MaxBy(ball => ball.Velocity.Length())!;
        Assert.Equal(aimed, fastest.InstanceId);
    }

    [Fact]
    public void Every_bounce_off_a_straight_or_a_curved_cushion_is_answered_once()
    {
        float[][] round = [[-60, -60, 59], [60, -60, 59], [60, 60, 59], [-60, 60, 59]];
        var description = TableDesigns.Describe("000");
        using var curved = new ShotSimulator(
            new TableGeometry(description with { Outline = round, Pockets = [[0, -60]] }),
            GameSetting.Instance.gameConfig);
        foreach (var simulator in new[] { Simulator, curved })
        {
            var bounces = 0;
            simulator.Sounded += (sound, _) => bounces += sound == AudioName.BallHitWall ? 1 : 0;
            for (var shot = 1; shot <= 100; shot++)
            {
                simulator.Place(BallLayout.Of(new Vector2(30, 25)));
                simulator.Fire(new Shot(shot * 0.6f, 1));
                // The count runs on across shots, so shot n must bring it to exactly n. A contact
                // answered twice within one step would overshoot and fail the check below.
                while (bounces < shot)
                {
                    simulator.Step();
                }

                Assert.Equal(shot, bounces);
            }
        }
    }

    [Fact]
    public void A_spin_about_the_vertical_does_not_keep_a_ball_moving()
    {
        var ball = Lay(Vector2.Zero);
        ball.RigidBody.SetVelocities(new Vector3(5, 0, 0), new Vector3(0, 3, 0));
        ball.OnHitPocket(Vector3.UnitX);

        // StepUntil gives up after 15 seconds, so a ball kept moving by its upright spin alone
        // would fail here.
        StepUntil(() => !ball.IsMoving);

        Assert.InRange(ball.Position.X, 0, 1);
    }

    [Theory]
    [InlineData(0.08f)]
    [InlineData(1)]
    public void A_potted_ball_sounds_once_stays_under_its_hole_and_is_gone_after_its_fall(float power)
    {
        var pocket = Simulator.Geometry.Pockets[0];
        var ball = Lay(pocket.Centre + pocket.Facing * 20);
        List<AudioName> sounds = [];
        Simulator.Sounded += (sound, _) => sounds.Add(sound);

        Simulator.Fire(new Shot(Shot.YawOf(-pocket.Facing), power));
        StepUntil(() => ball.IsFalling);
        // Straying from the hole ends the wait early, and the time then falls short of 0.8.
        // ContainBall has to be asked first, because a removed ball's body throws when its
        // position is read.
        var seconds = StepUntil(() =>
            !Table.ContainBall(Cue)
            || Vector2.Distance(ball.Position.XZ(), pocket.Centre) > TablePocket.HoleRadius + 1);

        Assert.Equal(0.8f, seconds, 0.021f);
        Assert.Equal([AudioName.WhiteGoal, AudioName.BallHitPot], sounds);
    }

    [Fact]
    public void A_potted_ball_that_is_knocked_off_its_course_still_drops()
    {
        var ball = Lay(Vector2.Zero);
        ball.OnEnterPocketZone(new Vector3(20, 0, 0));
        ball.HandleWallHit(-Vector3.UnitX, ball.Velocity, ball.AngularVelocity);

        // The knock may delay the drop by up to 0.4 seconds but must neither cancel it nor cut the
        // fall short.
        Assert.InRange(StepUntil(() => !Table.ContainBall(Cue)), 0.8f, 1.2f);
    }

    [Fact]
    public void A_ball_that_is_stopped_in_its_fall_returns_to_the_cloth_and_later_falls_the_full_time()
    {
        var ball = Lay(Vector2.Zero);
        ball.TrapInPocket();
        StepUntil(() => ball.Position.Y < -50);

        ball.Stop();
        Simulator.Step();
        Assert.Equal((PhysicBall.State.IDLE, Constants.BALL_TABLE_Y), (ball.state, ball.Position.Y));

        // The first fall was broken off part way. Time left over from it would make this one
        // shorter than the full 0.8 seconds.
        ball.TrapInPocket();
        Assert.InRange(StepUntil(() => !Table.ContainBall(Cue)), 0.79f, 0.83f);
    }

    [Fact]
    public void A_stopped_ball_rattles_a_liner_afresh_as_one_that_has_entered_no_pocket()
    {
        var ball = Lay(Vector2.Zero);
        List<(AudioName, float)> sounds = [];
        Simulator.Sounded += (sound, speed) => sounds.Add((sound, speed));
        Table.Fire(Cue, Vector3.UnitX * 30 * Mass, 0, 1);
        ball.OnEnterPocketZone(new Vector3(20, 0, 0));
        ball.OnHitPocket(Vector3.UnitX);
        ball.OnHitPocket(Vector3.UnitX);

        ball.Stop();
        ball.OnHitPocket(Vector3.UnitX);

        // The two hits before the stop give one sound, at the fired speed of 30 and not the 20
        // passed on entering. Stop clears that, so the next hit sounds again, at 0.
        Assert.Equal([(AudioName.BallHitPot, 30), (AudioName.BallHitPot, 0)], sounds);
    }

    [Fact]
    public void The_shown_pose_rolls_with_the_ball_and_glides_through_each_fixed_step()
    {
        var ball = Lay(Vector2.Zero);
        // A quarter turn rolls the ball this far, and the speed below is the one that ballDrag
        // uses up over just that distance. The ball's top then ends up pointing along +X.
        var quarterTurn = MathF.PI / 2 * Radius;
        Table.Fire(Cue, Vector3.UnitX * MathF.Sqrt(2 * Tuning.ballDrag * quarterTurn) * Mass, 0, 1);
        var start = ball.Position;
        Table.Simulate(Time.FixedDelta);
        // Half a fixed step after the last simulation, the shown position lies midway between the
        // step's two ends.
        Assert.Near((start + ball.Position) / 2, ball.FramePosition(Time.FixedDelta / 2).Position, 0.001f);

        StepUntil(() => ball.state == PhysicBall.State.IDLE && !ball.IsMoving);

        Assert.Near(Vector3.UnitX, ball.FramePosition(0).Rotation.Rotate(Vector3.UnitY), 0.02f);
    }
}
