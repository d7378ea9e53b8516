using Vardel.Dev.Bench;

namespace Vardel.Tests;

/// <summary>The aim bench's account of a shot, on shots of its own draw that it once told wrong.</summary>
public sealed class AimBenchTests
{
    /// <summary>What the object ball reaches first, in places the bench drew, at times at another power.</summary>
    [Theory]
    [InlineData(0, 75.55065f, 21.859095f, 82.02318f, -37.166f, 97.35611f, -48.236195f, 177.28447f, 0.7792043f,
        0.74352115f, -0.08644264f, "jaw")] // a jaw, and the third ball in the same fixed step
    [InlineData(5, 35.037865f, -41.860535f, 68.36624f, -52.990753f, 45.661995f, -13.543419f, 111.97201f, 0.6f,
        0, 0, "a pot in pocket 2")] // a jaw a mouth's width and more from the hole turns it in
    [InlineData(3, 6.001404f, -22.745842f, 64.34436f, -50.676334f, 99.17495f, -47.546627f, 115.142586f, 0.8877468f,
        -0.45613936f, 0.36411226f, "jaw")] // a cushion at the mouth turns it into the third ball, and it drops
    [InlineData(17, -45.339302f, -30.545559f, -78.528114f, -6.0981584f, 53.658134f, -19.383995f, -43.551956f, 0.3f,
        0, 0, "short")] // off one jaw towards the other, it runs out of pace in the mouth
    public void It_follows_the_object_ball_to_the_first_thing_it_reaches(
        int tableId, float cueX, float cueZ, float ballX, float ballZ, float otherX, float otherZ, float yaw,
        float power, float spinX, float spinY, string reached)
    {
        using var app = new HeadlessApp();
        using var simulator = ShotSimulator.ForTable(tableId);
        var shot = new Shot(yaw, power, new Vector2(spinX, spinY));
        var (cueBall, objectBall) = (new Vector2(cueX, cueZ), new Vector2(ballX, ballZ));
        var aimed = new AimCase(tableId, cueBall, objectBall, new Vector2(otherX, otherZ), shot)
        {
            Ghost = Touching(cueBall, shot.Direction.XZ(), objectBall),
        };

        Assert.Equal(reached, AimOutcome.Played(simulator, aimed).ToString());
    }

    /// <summary>
    /// A line that meets a ball at a glance ends beside it, here over the hole; one that meets a jaw at a glance can
    /// end nearer a ball than the jaw. The line says which it met.
    /// </summary>
    [Theory]
    [InlineData(41.23f, -51.68f, true, "ball")]
    [InlineData(41.23f, -51.68f, false, "a pot in pocket 3")]
    [InlineData(40, -44, false, "jaw")]
    [InlineData(0, -40, false, "cushion")]
    public void It_reads_the_line_by_what_it_ends_at(float x, float z, bool endsAtBall, string read)
    {
        using var app = new HeadlessApp();
        var round = TableDesigns.Load(TableDesigns.NameOf(9));

        Assert.Equal(read, AimOutcome.AtLineEnd(round, new Vector2(x, z), endsAtBall).ToString());
    }

    [Fact]
    public void A_pot_shown_must_hold_at_every_power_and_a_jaw_may_stand_where_the_power_decides()
    {
        using var app = new HeadlessApp();
        var shot = new AimCase(9, new(-40, 0), new(0, 0), new(0, 40), new Shot(90, 0.5f));
        var (pot, jaw, short_) = (new AimOutcome(AimOutcome.Kind.Pot, 3), new AimOutcome(AimOutcome.Kind.Jaw),
            new AimOutcome(AimOutcome.Kind.Short));
        var tally = new AimTally();

        tally.Add(shot, pot, pot, power => power < 0.3f ? short_ : pot);
        tally.Add(shot, pot, pot, power => power < 0.3f ? jaw : pot);
        tally.Add(shot, jaw, pot, power => power > 0.8f ? jaw : pot);
        tally.Add(shot, jaw, pot, power => power < 0.3f ? short_ : pot);

        Assert.Equal(4, tally.Cases);
        Assert.Equal(0.5, tally.Agreement);
        Assert.Equal(1, tally.Count(AimTally.Kind.FalsePot));
        Assert.Equal(1, tally.Count(AimTally.Kind.MissedPot));
        Assert.Equal(1, tally.PowerDecides);
    }

    private static Vector2 Touching(Vector2 cueBall, Vector2 direction, Vector2 objectBall)
    {
        var toBall = objectBall - cueBall;
        var ahead = Vector2.Dot(toBall, direction);
        var aside = toBall.LengthSquared() - ahead * ahead;
        return cueBall + direction * (ahead - MathF.Sqrt(BallLayout.Diameter * BallLayout.Diameter - aside));
    }
}
