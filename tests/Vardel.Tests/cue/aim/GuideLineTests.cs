using static Vardel.Tests.CueRig;

namespace Vardel.Tests;

public sealed class GuideLineTests
{
    private const int NoPocket = 0;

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
        var ballInWay = drawn < 2 * GuideLine.FADE_LENGTH_DEFAULT ? game.Balls[1].Node : null;
        Assert.Equal(ballInWay, game.Guide.ObjectBallLineMeets);
    }

    // At a gap of 0 the cast from the object ball starts inside its neighbour and passes through it, so those rows
    // hold the line's own look for a ball that touches; at 0.008 the cast finds the neighbour by itself.
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(2, 0, true)]
    [InlineData(10, 0, true)]
    [InlineData(20, 0, true)]
    [InlineData(30, 0, true)]
    [InlineData(45, 0, true)]
    [InlineData(60, 0, true)]
    [InlineData(0, 0.008f, true)]
    [InlineData(30, 0.008f, true)]
    [InlineData(60, 2, false)]
    [InlineData(100, 0, false)]
    public void The_object_ball_line_stops_at_a_ball_set_against_it_as_the_shot_does(
        float contactAngle, float gap, bool meets)
    {
        var apart = BallLayout.Diameter + gap;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(contactAngle));
        using var game = Aiming(yaw: 90, new(-50, 0), new(0, 0), new Vector2(cos, sin) * apart);
        GameSetting.Instance.endlessGuideLine = false;
        game.Step();

        var drawn = game.Guide.guideLine_target.Node.Scale.Y;
        Assert.Equal(meets ? apart * cos / 2 : 2 * GuideLine.FADE_LENGTH_DEFAULT, drawn, 0.05f);

        // Looked at before the cue ball, rolling on, can reach the neighbour itself.
        var (struck, neighbour) = (game.Balls[0], game.Balls[1]);
        var (from, beside) = (struck.Place(), neighbour.Place());
        game.Strike(yaw: 90, power: 0.3f);
        game.RunUntil(() => Vector2.Distance(from, struck.Place()) + Vector2.Distance(beside, neighbour.Place()) > 3);
        Assert.Equal(meets, Vector2.Distance(beside, neighbour.Place()) > 0.5f);
    }

    /// <summary>The object ball is struck full from 30 units behind, so it leaves along the cue.</summary>
    [Theory]
    [InlineData(80, 27.5f, 45, 3)] // clean into a corner
    [InlineData(15, 35, -37, 2)] // clean into a side
    [InlineData(34, 24, -45.42f, NoPocket)] // on the cushion at the mouth of a side
    [InlineData(15, 35, -28, NoPocket)] // on the point of that cushion
    [InlineData(15, 35, -30.1f, 2)] // clipping the point, which turns it in
    [InlineData(15, 35, -30.6f, 2)] // a hair past the point
    [InlineData(75, -40, 118.5f, NoPocket)] // on the point of the near cushion at a corner
    [InlineData(75, -40, 116.7f, 4)] // off that point, then in off the far jaw
    [InlineData(80, -25, 130, 4)] // into the far jaw of a corner, which turns it in
    [InlineData(80, 27.5f, 36, 3)] // off the near jaw of a corner, on a line that passes the hole by
    public void The_object_ball_line_runs_into_a_hole_only_when_the_ball_drops_there(
        float x, float z, float yaw, int pocket)
    {
        var direction = new Vector2(MathF.Sin(float.DegreesToRadians(yaw)), MathF.Cos(float.DegreesToRadians(yaw)));
        var objectBall = new Vector2(x, z);
        using var game = Aiming(yaw, objectBall - direction * 30, objectBall);

        // The line runs straight to where the ball first touches something, and on from a jaw that turns it in.
        var guide = game.Guide;
        var end = guide.ObjectBallLineEnd!.Value.XZ();
        var straightEnd = objectBall + direction * guide.guideLine_target.Node.Scale.Y;
        if (guide.guideLine_turn.Node.Active)
        {
            Assert.Near(straightEnd, guide.guideLine_turn.Node.Position.XZ()
                - guide.guideLine_turn.Node.Up.XZ() * guide.guideLine_turn.Node.Scale.Y / 2);
        }
        else
        {
            Assert.Near(straightEnd, end);
        }

        var table = TableDesigns.Load(TableDesigns.NameOf(0));
        var into = table.Pockets.FirstOrDefault(hole => Vector2.Distance(hole.Centre, end) < TablePocket.HoleRadius);
        Assert.Equal(pocket, into?.Id ?? NoPocket);
        Assert.Equal(pocket == NoPocket ? TableLayers.Table : TableLayers.Pocket, guide.ObjectBallLineMeets!.Layer);
        if (pocket == NoPocket)
        {
            Assert.InRange(table.Boundary.DistanceTo(end), 0, TableGeometry.BallRadius);
        }

        var ball = game.Balls[0].BallInstanceId;
        game.Shoot(yaw, power: 0.4f);
        var pots = game.Rules.CurStrikeInfo!.EnterBallCollidePairsList.Where(pot => pot.BallInstanceId == ball);
        Assert.Equal(pocket, pots.Select(pot => pot.PocketZoneId).FirstOrDefault(NoPocket));
    }

    /// <summary>
    /// The object ball is cut in from 50 units back, at full power, and leaves along the line of centres as the balls
    /// first touched: a jaw that turns it in on that line turns it in on the table.
    /// </summary>
    [Theory]
    [InlineData(-77.9f, -20.5f, -153, -59, NoPocket)] // onto the point of the near jaw, which turns it out
    [InlineData(-77.9f, -20.5f, -149, -59, 6)] // a little further in, where that jaw turns it in
    public void The_object_ball_line_runs_into_a_hole_off_a_jaw_only_when_a_thin_cut_drops_there(
        float x, float z, float yaw, float cut, int pocket)
    {
        var objectBall = new Vector2(x, z);
        var heading = Along(yaw);
        var cue = Along(yaw - cut);
        var ghost = objectBall - heading * BallLayout.Diameter;
        using var game = Aiming(Shot.YawOf(cue), ghost - cue * 50, objectBall);

        var end = game.Guide.ObjectBallLineEnd!.Value.XZ();
        var table = TableDesigns.Load(TableDesigns.NameOf(0));
        var into = table.Pockets.FirstOrDefault(hole => Vector2.Distance(hole.Centre, end) < TablePocket.HoleRadius);
        Assert.Equal(pocket, into?.Id ?? NoPocket);

        var ball = game.Balls[0].BallInstanceId;
        game.Shoot(Shot.YawOf(cue), power: 1);
        var pots = game.Rules.CurStrikeInfo!.EnterBallCollidePairsList.Where(pot => pot.BallInstanceId == ball);
        Assert.Equal(pocket, pots.Select(pot => pot.PocketZoneId).FirstOrDefault(NoPocket));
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

    /// <summary>
    /// The object ball leaves along the line of centres at the moment the two touch, with the cue ball's centre on
    /// the cue's line; at a thin cut a few tenths of a degree decide whether a jaw turns it in or out.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(75)]
    [InlineData(85)]
    public void The_object_ball_line_starts_on_the_line_of_centres_however_thin_the_cut(float cut)
    {
        var aside = BallLayout.Diameter * MathF.Sin(float.DegreesToRadians(cut));
        using var game = Aiming(yaw: 90, new(-50, 0), new(0, aside));
        var guide = game.Guide;

        var ghost = new Vector2(-BallLayout.Diameter * MathF.Cos(float.DegreesToRadians(cut)), 0);
        Assert.Near(ghost, guide.guideBall.Place(), 0.002f);
        Assert.Equal(cut, Vectors.SignedAngle(Vector2.UnitX, guide.guideLine_target.Node.Up.XZ()), 0.02f);
    }

    private static Vector2 Along(float yaw)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(yaw));
        return new Vector2(sin, cos);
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

    /// <summary>
    /// The cue ball set against the object ball, a ghost that touches two balls at once, a ball set against the one
    /// struck: each shows the line of the ball met first, where the player sees it.
    /// </summary>
    [Theory]
    [InlineData(90, -BallLayout.Diameter, 0, 0, 0, 60, 30)] // cue ball frozen, full
    [InlineData(90, 0, 0, 6.6615f, TableGeometry.BallRadius, 60, 30)] // cue ball frozen, cut
    [InlineData(60, -BallLayout.Diameter, 0, 0, 0, 60, -30)] // cue ball frozen, turned off the line of centres
    [InlineData(90, -50, 0, 0, TableGeometry.BallRadius, 0, -TableGeometry.BallRadius)] // ghost on a pair
    [InlineData(90, -50, 0, 0, 4.2f, 0.5f, -4.2f)] // ghost on two balls apart
    [InlineData(90, -50, 0, 0, 0, BallLayout.Diameter, 0)] // tight pair, full
    [InlineData(90, -50, 0, 0, 0, 5.439f, 5.439f)] // tight pair, at an angle
    [InlineData(90, -BallLayout.Diameter, 0, 0, 0, BallLayout.Diameter, 0)] // cue ball frozen on a tight pair
    public void The_line_of_the_ball_met_first_shows_however_close_the_balls_lie(
        float yaw, float cueX, float cueZ, float firstX, float firstZ, float otherX, float otherZ)
    {
        using var game = Aiming(yaw, new(cueX, cueZ), new(firstX, firstZ), new(otherX, otherZ));
        var guide = game.Guide;
        var line = guide.guideLine_target;
        var met = game.Balls.Single(ball => ball.BallInstanceId == game.Manager.PhysicSystem.AimBallInstanceId);
        Assert.True(line.Node.Active);

        var leaves = (met.Place() - guide.guideBall.Place()).Normalized();
        Assert.Near(leaves, line.Node.Up.XZ());
        Assert.Near(met.Place(), line.Node.Position.XZ() - leaves * line.Node.Scale.Y / 2);

        // Balls are drawn at order 0, over the line unless it reaches past them.
        var pastTheBalls = game.Balls.All(ball => Vector2.Distance(ball.Place(), guide.ObjectBallLineEnd!.Value.XZ())
            > TableGeometry.BallRadius);
        Assert.True(pastTheBalls || line.SortingOrder > 0);
    }
}
