/*
 * Checks the table's bookkeeping around the steps: which balls it holds, how many count as
 * rolling, when queued removals take effect and which contacts are heard. RemoveBall only queues a
 * ball; a later step takes it off and its body is disposed after that. Tests therefore read
 * ballRollCount and ContainBall between single calls of Simulator.Step, where an extra step would
 * change the answer.
 */
using Pool.Physics;

namespace Vardel.Tests;

public sealed class PhysicTableTests : TableTest
{
    [Fact]
    public void A_queued_ball_is_counted_for_one_more_step_and_its_body_then_refuses_use()
    {
        var ball = Lay(Vector2.Zero, new(0, 30));
        Simulator.Fire(new Shot(90, 0.2f));
        // Queuing a ball twice, or an id that is not on the table, must do no harm.
        Array.ForEach([Cue, Cue, 77], Table.RemoveBall);

        Simulator.Step();
        Assert.Equal((1, false, true), (Table.ballRollCount, Table.ContainBall(Cue), Table.ContainBall(One)));
        Simulator.Step();
        Assert.Equal(0, Table.ballRollCount);
        Assert.Throws<ObjectDisposedException>(() => ball.Position);
    }

    [Fact]
    public void A_queued_ball_that_is_put_back_before_the_next_step_keeps_its_body()
    {
        Lay(Vector2.Zero, new(0, 30));
        Table.RemoveBall(One);

        Table.ResetBall(One, new Node("Ball") { LocalPosition = new Vector3(40, Constants.BALL_TABLE_Y, 0) });
        Simulator.Step();

        // Had the queued removal still been carried out, ball One would be gone after this step.
        Assert.Equal(new Vector2(40, 0), Table.GetPhysicBall(One).Position.XZ());
    }

    [Theory]
    [InlineData(Cue)]
    [InlineData(One)]
    public void A_hit_sounds_as_hard_whichever_of_the_two_balls_was_moving(int moving)
    {
        // The gap of 0.1 is closed within the first step. The impulse of 2000 is heard as a speed
        // of about 200, and just once, whichever ball brings it.
        Lay(Vector2.Zero, new(BallLayout.Diameter + 0.1f, 0));
        List<float> speeds = [];
        Simulator.Sounded += (_, speed) => speeds.Add(speed);

        Table.Fire(moving, Vector3.UnitX * (moving == Cue ? 2000 : -2000), 0, 0);
        Simulator.Step();

        Assert.Equal(200, Assert.Single(speeds), tolerance: 1);
    }

    [Fact]
    public void Balls_that_rest_against_each_other_make_no_sound()
    {
        List<float> speeds = [];
        Simulator.Sounded += (_, speed) => speeds.Add(speed);
        var other = new Vector2(85, 33);
        for (var yaw = 0; yaw < 360; yaw += 15)
        {
            // The balls overlap by 0.001, so they are in contact at rest, tried in 24 directions.
            // Clearing the list leaves only what the step itself sounds.
            Lay(other + Vector3.UnitZ.Yawed(yaw).XZ() * (BallLayout.Diameter - 0.001f), other);
            speeds.Clear();
            Simulator.Step();
            Assert.Empty(speeds);
        }
    }

    [Theory]
    [InlineData(0.0000005f, 0, 0)]
    [InlineData(0, 0.0000011f, 1)]
    [InlineData(0.0000011f, 0, 1)]
    public void A_ball_counts_as_moving_while_either_of_its_speeds_is_above_a_millionth(
        float linear, float angular, int moving)
    {
        var cueBall = Lay(Vector2.Zero);
        cueBall.RigidBody.SetVelocities(Vector3.UnitX * linear, Vector3.UnitY * angular);

        // The count is taken here without stepping the world, so neither drag nor motion can
        // change the tiny speeds first.
        Table.EndFixedStep();

        Assert.Equal(moving, Table.ballRollCount);
    }

    [Fact]
    public void With_the_object_balls_stopped_the_table_reads_as_still_and_removals_wait_for_the_next_shot()
    {
        var cueBall = Lay(Vector2.Zero, new(0, 30));
        Simulator.Fire(new Shot(90, 0.2f));
        Table.StopAllPaintBall();
        Table.RemoveBall(One);

        Simulator.Step();
        // The count is 0 although the cue ball still moves, and the queued ball stays until a new
        // shot is fired and stepped.
        Assert.Equal((0, true, true), (Table.ballRollCount, cueBall.IsMoving, Table.ContainBall(One)));

        Simulator.Fire(new Shot(90, 0.2f));
        Simulator.Step();
        Assert.Equal((1, false), (Table.ballRollCount, Table.ContainBall(One)));
    }

    [Fact]
    public void Contacts_are_answered_however_many_balls_lie_close_together()
    {
        // Six rows of eight balls, 7.7 apart, lie far from the hit under test and only add close
        // pairs to it.
        var crowd = Enumerable.Range(0, 48).Select(n => new Vector2(20 + n % 8 * 7.7f, -20 + n / 8 * 7.7f));
        var cueBall = Lay([new(-90, 0), new(-60, 0), .. crowd]);

        Simulator.Fire(new Shot(90, 0.2f));
        StepUntil(() => Table.GetPhysicBall(One).Position.X > -55);

        // A cue ball this slow has handed its speed on; one whose contact was dropped would still
        // be fast.
        Assert.InRange(cueBall.Velocity.X, 0, 30);
    }

    [Fact]
    public void The_steps_of_a_break_allocate_nothing()
    {
        Simulator.Coasts = false;
        // The least of three runs is taken, so a one-off allocation in an early run does not
        // count. Placing and firing lie outside the measured part.
        Assert.Equal(0, Enumerable.Range(0, 3).Min(_ => BytesOfABreak()));

        long BytesOfABreak()
        {
            Simulator.Place(BallLayout.Break());
            Simulator.Fire(new Shot(90, 1));
            return Allocations.Of(() =>
            {
                for (var step = 0; step < 40; step++)
                {
                    Simulator.Step();
                }
            });
        }
    }

    [Fact]
    public void A_part_of_an_unknown_class_leaves_the_table_unstepped()
    {
        using var shape = TableMeshes.Parts(Simulator.Geometry).First().Mesh.BuildShape(Vector3.One);

        var fault = Assert.Throws<InvalidDataException>(() => Table.InitializePhysics([new StaticPart(shape, 3)], []));

        Assert.Equal("未知id的物理材质: 3", fault.Message);
        Assert.False(Table.initialized);
        // With initialized still false, a step must simply pass without throwing.
        Simulator.Step();
    }
}
