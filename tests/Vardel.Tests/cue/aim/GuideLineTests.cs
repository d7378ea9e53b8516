using static Vardel.Tests.CueRig;

namespace Vardel.Tests;

public sealed class GuideLineTests
{
    [Fact]
    public void It_marks_the_contact_and_names_the_ball_until_the_cue_points_at_a_cushion()
    {
        using var game = Aiming(yaw: 90, new(-50, 0), new(50, 0));
        Assert.Near(new Vector2(50 - BallLayout.Diameter, 0), game.Guide.guideBall.Place());
        Assert.Equal(GuideLine.GetBallColor(1).ToVector4(), game.Guide.guideLine_target.Material!.Get("_Tint"));
        Assert.Equal(game.Balls[0].BallInstanceId, game.Manager.PhysicSystem.AimBallInstanceId);
        Assert.Equal(0.010693f, GameSetting.Instance.rotateMultiplier, 1e-5f);

        game.Aim(0);
        Assert.Near(new Vector2(-50, 52.5f - TableGeometry.BallRadius), game.Guide.guideBall.Place());
        Assert.False(game.Guide.guideLine_target.Node.Active);
        Assert.Equal(-1, game.Manager.PhysicSystem.AimBallInstanceId);
        Assert.Equal(GameSetting.FreeRotateMultiplier, GameSetting.Instance.rotateMultiplier);
    }

    [Theory]
    [InlineData(true, 20, 2000, 85)]
    [InlineData(false, 20, 20, 40)]
    [InlineData(false, 93, 12, 12)]
    public void The_object_ball_line_never_crosses_a_cushion(bool endless, float x, float solid, float drawn)
    {
        using var game = Aiming(yaw: 90, new(-50, 0), new(x, 0));
        GameSetting.Instance.endlessGuideLine = endless;
        game.Step();

        var line = game.Guide.guideLine_target;
        Assert.Equal(drawn, line.Node.Scale.Y, 0.05f);
        Assert.Equal(solid, line.Material!.Get("_RealLength").X * line.Node.Scale.Y, 0.05f);
    }

    [Theory]
    [InlineData(25, 0, 25 - TableGeometry.BallRadius)]
    [InlineData(25, 5, 22.077f)]
    [InlineData(12, -7.6f, 11.407f)]
    [InlineData(25, 7.8f, 40)]
    public void The_object_ball_line_stops_level_with_where_it_meets_a_ball_in_its_way(float x, float z, float drawn)
    {
        using var game = Aiming(yaw: 90, new(-50, 0), new(0, 0), new(x, z));
        GameSetting.Instance.endlessGuideLine = false;
        game.Step();

        Assert.Equal(drawn, game.Guide.guideLine_target.Node.Scale.Y, 0.05f);
    }

    [Fact]
    public void The_ghost_ring_is_stroked_along_the_outline_of_a_ball()
    {
        using var game = Aiming(yaw: 90, new(-50, 0), new(50, 0));
        var ring = game.Guide.guideBall;
        var stroke = ring.Material!.Get("_Thickness").X;

        // The ring is one unit across before it is scaled.
        Assert.Equal(TableGeometry.BallRadius, ring.Node.Scale.X / 2 * (1 - stroke / 2), 0.01f);
    }

    [Theory]
    [InlineData(50, 90, 0.3f)]
    [InlineData(50, 94.4f, 0.3f)]
    [InlineData(50, 82.5f, 0.5f)]
    [InlineData(50, 86, 1)]
    [InlineData(7.7f, 120, 0.5f)]
    public void The_object_ball_leaves_along_its_line(float distance, float yaw, float power)
    {
        using var game = Aiming(yaw, new(-distance, 0), new(0, 0));
        var predicted = game.Guide.guideLine_target.Node.Up.XZ();
        var ball = game.Balls[0];

        game.Strike(yaw, power);
        game.RunUntil(() => ball.Place().Length() > 20);

        // The physics sees a contact up to one sub-step late, which makes a fast cut a little thinner.
        Assert.Equal(0, Vectors.SignedAngle(predicted, ball.Place()), 1f);
    }

    [Fact]
    public void A_number_without_a_colour_of_its_own_is_lined_in_green_and_ringed_in_white()
    {
        using var app = new HeadlessApp();
        const int Unlisted = 99;
        Assert.DoesNotContain(GameSetting.Instance.gameConfig.ballConfigs, config => config.id == Unlisted);

        Assert.Equal(new Vector4(100, 165, 24, 255) / 255, GuideLine.GetBallColor(Unlisted).ToVector4());
        Assert.Equal(Color.White.ToVector4(), EffectBall.GetBallColor(Unlisted).ToVector4());
    }

    [Fact]
    public void Aiming_allocates_nothing()
    {
        using var game = Aiming(yaw: 80, new(0, 0), new(60, 0), new(0, 40));
        var (from, to) = (game.ScreenPointOf(new(20, 20)), game.ScreenPointOf(new(20, -20)));
        game.Press(from);

        Assert.Equal(0, Allocations.LeastOf(tries: 12, () =>
        {
            game.MoveTo(to, frames: 15);
            game.MoveTo(from, frames: 15);
        }));
    }
}
