/*
 * Plays whole shots through the simulator and checks how they end. Play runs a layout and a shot
 * to a result, for tests that need only the outcome; the others use Lay, Fire and StepUntil to
 * look at the balls on the way. The last two check repeatability and random play.
 */
using Vardel.Dev.Soak;

namespace Vardel.Tests;

/// <summary>How whole shots play.</summary>
public sealed class ShotTests : TableTest
{
    public static readonly List<LevelBallData> Tutorial =
        [BallLayout.Ball(Cue, 0, new(-16, 0)), BallLayout.Ball(One, 5, new(85.72262573242188f, 34.44533157348633f))];

    [Theory]
    [InlineData(73.08f)]
    [InlineData(73.115f)]
    [InlineData(73.15f)]
    public void The_tutorial_shot_pots_the_five_and_keeps_the_cue_ball(float yaw)
    {
        var corner = Simulator.Geometry.Pockets.MaxBy(pocket => pocket.Centre.X + pocket.Centre.Y)!;

        // The whole list is compared, so potting the cue ball as well would fail.
        Assert.Equal([new Pot(One, 5, corner.Id)], Simulator.Play(Tutorial, new Shot(yaw, 1)).Pots);
    }

    [Theory]
    [InlineData(1, 15, 100)]
    [InlineData(0, 0, 6)]
    [InlineData(-1, -100, -10)]
    public void After_a_straight_hit_top_spin_follows_and_back_spin_draws(float spin, float least, float most)
    {
        // This is the cue ball's centre when it meets the other ball, so the limits below measure
        // travel after the hit.
        const float contact = -50 - BallLayout.Diameter;
        var cueBall = Lay(new(-75, 0), new(-50, 0));

        Simulator.Fire(new Shot(90, 0.35f, new Vector2(0, spin)));
        StepUntil(() => Table.GetPhysicBall(One).Position.X > 70);

        Assert.InRange(cueBall.Position.X - contact, least, most);
    }

    [Theory]
    [InlineData(-1, 1, -1)]
    [InlineData(1, 1, 1)]
    [InlineData(0.24f, 1, 0)]
    [InlineData(1, 0.2f, 0)]
    public void Side_spin_throws_a_hard_rebound_to_its_own_side(float side, float power, int way)
    {
        var cueBall = Lay(new Vector2(50, 20));

        Simulator.Fire(new Shot(0, power, new Vector2(side, 0)));
        StepUntil(() => cueBall.Position.Z < 15);

        // The cast drops the fraction, so a drift of less than 3 either way counts as none. Weak
        // side spin or a soft shot has to stay within that.
        Assert.Equal(way, Math.Sign((int)((cueBall.Position.X - 50) / 3)));
        Assert.False(cueBall.applyHitSideEffect);
    }

    [Theory]
    [InlineData(15, 1)]
    [InlineData(-35, 0.5f)]
    [InlineData(60, 0.3f)]
    public void The_object_ball_leaves_along_the_line_of_centres(float cutDegrees, float power)
    {
        var line = new Shot(90 + cutDegrees, 1).Direction.XZ();
        var start = new Vector2(-60, 0);
        Lay(start, Vector2.Zero);
        var ball = Table.GetPhysicBall(One);

        // The aim is at the point one diameter behind the object ball on the wanted line, where
        // the cue ball's centre must be at the touch.
        Simulator.Fire(new Shot(Shot.YawOf(-line * BallLayout.Diameter - start), power));
        StepUntil(() => ball.Position.XZ().Length() > 25);

        Assert.InRange(Vectors.SignedAngle(line, ball.Position.XZ()), -1, 1);
    }

    [Theory]
    [InlineData(0.25f)]
    [InlineData(0.6f)]
    [InlineData(1)]
    public void A_ball_can_be_potted_along_the_cushion(float power)
    {
        // This leaves a gap of 0.01 between the balls and the cushion line.
        var z = Simulator.Geometry.Outline.Points.Max(point => point.Y) - TableGeometry.BallRadius - 0.01f;

        var result = Simulator.Play(BallLayout.Of(new(25, z), new(55, z)), new Shot(90, power));

        Assert.Contains(result.Pots, pot => pot.InstanceId == One);
    }

    [Fact]
    public void A_shot_ends_the_same_whatever_was_played_before_in_any_ball_order_and_on_any_thread()
    {
        var (layout, shot) = (BallLayout.Break(), new Shot(89.7f, 1, new Vector2(0.5f, 0.4f)));
        var (geometry, config) = (Simulator.Geometry, GameSetting.Instance.gameConfig);
        var expected = Simulator.Play(layout, shot);

        // Each run has its own simulator, since one holds the state of its table; only the
        // geometry and the tuning are shared. Seeds vary the earlier shot, the order of the balls
        // and Coasts, none of which may change the result.
        Parallel.For(0, 4, seed =>
        {
            using var other = new ShotSimulator(geometry, config) { Coasts = seed % 2 == 0 };
            other.Play(layout, new Shot(88 + seed, 0.7f));
            var shuffled = layout.ToArray();
            new Random(seed).Shuffle(shuffled);
            Assert.True(other.Play(shuffled, shot).IsSameAs(expected));
        });
    }

    [Fact]
    public void Awkward_random_shots_end_soundly_on_every_table() =>
        Assert.Empty(ShotSoak.Run(new SoakRun(Seed: 1, Rounds: 180, Environment.ProcessorCount)));
}
