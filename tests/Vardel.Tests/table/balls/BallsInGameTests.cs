/*
 * Fires shots in a headless game on a table that BareTable has laid, and checks what the physics
 * and the state system make of them. Play carries a shot through and hands back its result, while
 * after Fire the test has to advance the game itself. Events such as BallPotted and
 * AllBallsStopped are subscribed to before the shot, so that none is missed. The frame rate varies
 * because it must not change the outcome.
 */
using Pool.Physics;

namespace Vardel.Tests;

/// <summary>The balls and the physics system in the running game.</summary>
public sealed class BallsInGameTests
{
    [Theory]
    [InlineData(24, 0)]
    [InlineData(60, 0)]
    [InlineData(144, 5)]
    public void The_game_plays_a_run_of_shots_exactly_as_the_simulator_does_at_any_frame_rate(int rate, int tableId)
    {
        using var game = HeadlessGame.Started(new HeadlessOptions { FrameSeconds = 1f / rate, Seed = rate });
        using var simulator = ShotSimulator.ForTable(tableId);
        // Integer division makes twelve columns, x from -88 to 88, and the remainder five rows, z
        // from -32 to 32, all 16 apart. The next line drops the places where this table has no
        // room.
        var grid = Enumerable.Range(0, 60).Select(n => new Vector2(n / 5 * 16 - 88, n % 5 * 16 - 32));
        var places = grid.Where(place => simulator.Geometry.Fits(place)).Take(16);
        IReadOnlyList<LevelBallData> layout = [.. BallLayout.Of(places).AsEnumerable().Reverse()];
        var table = BareTable.Lay(game, tableId, layout);
        var pots = 0;

        for (var played = 0; played < 5; played++)
        {
            // Tries the angles from 89 upwards, one degree at a time, and stops at the first shot
            // that does not scratch and pots enough: at least one ball for the second and fourth
            // shots, none required for the others. First throws if no angle will do.
            var (shot, expected) = Enumerable.Range(0, 360)
                .Select(turn => new Shot(89 + turn, 1, new Vector2(0.6f, played * 0.3f - 0.6f)))
                .Select(each => (Shot: each, Result: simulator.Play(layout, each)))
                .First(each => !each.Result.Scratched && each.Result.Pots.Count >= played % 2);
            table.Physics.AimBallInstanceId = simulator.AimBallInstanceId;

            Assert.True(table.Play(game, shot).IsSameAs(expected), $"Shot {played} differs.");
            // The simulator goes on from its own result while the game keeps the table as it is,
            // so a difference left by one shot would show in the next.
            layout = expected.Balls;
            pots += expected.Pots.Count;
        }

        // The pocketed balls add up over the five shots, as nothing clears them in between.
        Assert.Equal(pots, game.Manager.StateSystem.pocketBalls.Count);
        Assert.Empty(game.Log.Errors);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(240)]
    public void A_ball_that_grazes_a_pocket_zone_between_two_steps_is_potted(int rate)
    {
        using var game = HeadlessGame.Started(new HeadlessOptions { FrameSeconds = 1f / rate });

        // At full power into the side pocket's jaw, whose tip turns it across the mouth just inside the zone's reach:
        // it is in reach for half a step, and out of it at the end of every step.
        var table = BareTable.Lay(game, 0, BallLayout.Of(new Vector2(6.3f, 37.5f)));
        List<int> pockets = [];
        table.Physics.BallPotted += (_, zone) => pockets.Add(zone.id);
        game.Manager.curState = GameManager.State.Play;
        table.Fire(new Shot(0, 1));
        game.Run(1);

        // Comparing the whole list also proves that the pot is reported only once.
        Assert.Equal([2], pockets);
    }

    [Fact]
    public void The_table_is_reported_still_only_after_the_fired_ball_has_stopped()
    {
        using var game = HeadlessGame.Started(new HeadlessOptions { FrameSeconds = 1f / 240 });
        var table = BareTable.Lay(game, 0, BallLayout.Of(Vector2.Zero));
        var reports = 0;
        table.Physics.AllBallsStopped += () => reports++;

        game.Manager.curState = GameManager.State.Play;
        // Nothing has been fired yet, and the count of 0 below covers this time too: a table that
        // was still all along is not reported.
        game.Run(0.2f);
        table.Fire(new Shot(90, 0.05f));
        // Ticks the physics at once, before the next frame, so that a report made too early, right
        // after the shot, would be counted.
        table.Physics.Tick();
        game.Run(0.5f);
        Assert.Equal(0, reports);

        game.RunUntil(() => reports > 0);
        Assert.False(game.Manager.StateSystem.whiteBall!.physicBall.IsMoving);
    }

    [Fact]
    public void A_potted_ball_leaves_the_table_with_its_shadow_and_can_be_put_back()
    {
        using var game = HeadlessGame.Started();
        var state = game.Manager.StateSystem;
        var table = BareTable.Lay(game, 0, BallLayout.Of(new(0, 10), new(0, 35)));
        var ball = state.TargetBall;

        table.Play(game, new Shot(0, 0.2f, new Vector2(0, -0.5f)));
        Assert.Equal((true, false, false), (state.BoardClear, ball.Node.Active, ball.shadow.Active));
        // A potted ball can still be found by its id, but it cannot be pocketed a second time.
        Assert.Same(ball, state.GetPoolBall(ball.BallInstanceId));
        Assert.False(state.RemoveBallToPocket(ball));

        ball.Show();
        ball.ExitTable();
        Assert.True(ball.Node.Active);

        var place = new Vector3(-40, Constants.BALL_TABLE_Y, 5);
        state.ResetBallToTable(ball);
        ball.ResetToTable(place);
        game.Step(2);
        Assert.Equal((PhysicBall.State.IDLE, place), (ball.physicBall.state, ball.physicBall.Position));
        // The ray falls from above on the ball layer alone, so it proves that the collider is back
        // in place, and not just the position.
        Assert.True(
            Colliders.Raycast(place with { Y = 50 }, Vectors.Down, out var hit, 100, Layers.Mask(TableLayers.Ball)));
        Assert.Same(ball.Node, hit.Node);

        ball.physicBall.Fire(Vector3.UnitX * 200, 0, 1);
        game.Run(0.5f);
        // The ball started at x = -40, so its shadow must have followed it for 4 to 10 units.
        Assert.InRange(ball.shadow.Position.X, -36, -30);

        state.Clear();
        // The nodes are looked for only after a step, which lets their removal take effect.
        game.Step();
        Assert.Empty(Scene.Get("shadow")!.Roots.Concat(Scene.Get("ball")!.Roots));
        Assert.Empty(game.Log.Errors);
    }
}
