/*
 * Runs the physics demo inside a live game and checks that a click replaces the balls' bodies
 * without moving the balls.
 */
using Pool.Physics;

namespace Vardel.Tests;

public sealed class PhysicsDemoTests
{
    [Fact]
    public void Its_nodes_follow_their_balls_and_a_click_gives_each_a_fresh_body_at_rest_there()
    {
        using var game = TestGame.InLevel(Layouts.TwoEasyPots);
        var demo = Scene.Main.Add(new Node("Demo")).Add(new PhysicsDemo
        {
            physicConfig = GameSetting.Instance.gameConfig.physicConfig,
            ballRenderer = BallAt(-20),
            ballRenderer1 = BallAt(20),
        });
        // The demo gets one step before its table is read.
        game.Step();
        var fired = demo.table.GetPhysicBall(0);
        demo.table.Fire(0, Vector3.UnitZ * 400, 0, 1);
        game.Run(seconds: 0.4f);

        game.Click(game.ScreenPointOf(Vector2.Zero));

        var fresh = demo.table.GetPhysicBall(0);
        Assert.NotSame(fired, fresh);
        Assert.Equal((PhysicBall.State.IDLE, demo.ballRenderer.Node.Position), (fresh.state, fresh.Position));
        // Ball 0 started at z = 0, so this shows that the fresh body took over the place the shot
        // had reached, not the starting one.
        Assert.InRange(fresh.Position.Z, 10, 20);

        static BallRenderer BallAt(float x) => Scene.Main
            .Add(new Node("Ball") { LocalPosition = new Vector3(x, Constants.BALL_TABLE_Y, 0) })
            .Add(new BallRenderer());
    }
}
