/*
 * Follows the cue stick through a stroke, from drawing back to its return once the balls rest, and
 * through hiding and showing. Power and spin sit in the GameSetting singleton: the cue reads the
 * power from there, and the strike sets both back to zero.
 */
using static Vardel.Tests.CueRig;

namespace Vardel.Tests;

public sealed class PoolCueTests
{
    [Fact]
    public void The_cue_draws_back_with_the_power_strikes_once_and_returns()
    {
        using var game = Aiming(yaw: 90, new(0, 0), new(-60, 30));
        var (setting, stick) = (GameSetting.Instance, game.Cue.cueRenderer);
        game.Run(0.3f);
        // Negative, since the cue shoots along +x from behind a ball at the origin. Drawing back
        // makes it smaller still.
        var rest = stick.Place().X;
        setting.playerCuePowerMultiplier = 0.2f;
        Assert.InRange(stick.Place().X, rest - 10, rest - 5);

        game.Strike(yaw: 90, power: 0.2f, spin: new(0.5f, -0.3f));
        // A second call during the stroke must do nothing; the single log entry below proves it.
        game.Cue.Fire();
        // After six frames the stick is still on its way, so the ball has not moved and the guide
        // still shows.
        game.Step(6);
        Assert.True(game.Guide.guideBall.Node.Active);
        Assert.Equal(Vector2.Zero, game.CueBall.Place());

        game.RunUntil(() => !game.Guide.guideBall.Node.Active, limitSeconds: 0.04f);
        // At contact the stick is one ball radius behind the centre, at the ball's back.
        Assert.Equal(-TableGeometry.BallRadius, stick.Place().X, 0.2f);
        Assert.Equal((0, Vector2.Zero), (setting.playerCuePowerMultiplier, setting.ballHitPoint));

        game.Run(0.3f);
        Assert.False(stick.Node.ActiveInHierarchy || game.Cue.cueShadowRenderer.ActiveInHierarchy);

        game.WaitForTurn();
        game.Run(0.3f);
        Assert.Single(game.Log.Entries, entry => entry.Message == "增加记录");
        // The ball lies elsewhere now, so the resting distance is compared and not the place.
        Assert.Equal(-rest, Vector2.Distance(stick.Place(), game.CueBall.Place()), 0.01f);
        Assert.Equal(Color.White, stick.Color);
    }

    [Fact]
    public void Showing_a_hidden_cue_brings_its_aim_line_back_too()
    {
        using var game = Aiming(yaw: 90, new(0, 0), new(60, 0));
        Node[] seen = [game.Cue.cueRenderer.Node, game.CueBall.Node, game.Guide.guideLine_target.Node];
        game.Cue.Hide();
        game.Step();
        Assert.DoesNotContain(seen, node => node.ActiveInHierarchy);

        game.Cue.Show();
        game.Step();
        Assert.All(seen, node => Assert.True(node.ActiveInHierarchy));
    }
}
