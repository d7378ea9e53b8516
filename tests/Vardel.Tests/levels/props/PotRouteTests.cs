/*
 * Lays balls out at exact places and checks how GoalPrecomputationInfo grades and picks shots: the
 * route of one ball to one pocket, the ball a glove removes and the pocket a prop goes to. Places
 * are given as X and Z from the table's centre. Layouts.Level takes the cue ball first and numbers
 * the others from 1 in the order given.
 */
namespace Vardel.Tests;

public sealed class PotRouteTests
{
    private static readonly Vector2 FarCorner = new(105, 52.5f);

    // The cue ball lies at the origin, and the target lines up with it and the far corner unless a case moves it.
    [Theory]
    [InlineData(PotGrade.Pottable, 70, 35, -90, -40)]
    [InlineData(PotGrade.NoAngle, -70, 35, -90, -40)]
    [InlineData(PotGrade.PotLineBlocked, 70, 35, 88, 44)]
    [InlineData(PotGrade.CueLineBlocked, 70, 35, 35, 22)]
    public void A_route_is_graded_by_the_first_thing_wrong_with_it(
        int grade, float x, float z, float otherX, float otherZ)
    {
        // The straight route follows z = x / 2. A ball at (88, 44) lies on it between target and
        // pocket, and one at (35, 22) lies about 4 beside it between cue ball and target. A target
        // at (-70, 35) has the cue ball on the pocket's side, so no hit sends it there.
        using var game = TestGame.InLevel(Layouts.Level(Vector2.Zero, new(x, z), new(otherX, otherZ)));

        var target = game.Manager.StateSystem.TargetBall;
        var pottable = new GoalPrecomputationInfo().CalculateGoalPrecomputation(
            game.CueBall, target, PocketAt(game, FarCorner), out var priority, out _, out _);

        Assert.Equal((grade, grade == PotGrade.Pottable), (priority, pottable));
    }

    [Fact]
    public void A_glove_goes_for_the_ball_that_is_hidden_on_both_sides()
    {
        var level = Layouts.Level(Vector2.Zero, new(70, 35), new(-30, 0), new(-70, 0), new(0, 30));
        using var game = TestGame.InLevel(level);
        var routes = new GoalPrecomputationInfo();

        // Ball 3 at (-70, 0) lies straight behind ball 2 at (-30, 0), and its index below is 2
        // because the cue ball is not in that list.
        Assert.Equal(3, routes.GetRemoveBall()!.ballId);
        Assert.Equal(PotGrade.BehindBall, routes.BallPrecomputations[2].RemovePriority);
    }

    [Fact]
    public void A_prop_goes_to_the_shortest_or_to_the_straightest_pot()
    {
        using var game = TestGame.InLevel(Layouts.Level(Vector2.Zero, new(50, 25), new(-94, -42)));
        var routes = new GoalPrecomputationInfo();
        var (straightest, shortest) = (PocketAt(game, FarCorner).id, PocketAt(game, -FarCorner).id);

        // The choice varies between calls, so 40 are collected; a failed search would add a 0 to
        // the set.
        var chosen = Enumerable.Range(0, 40).Select(_ => routes.GetOptimumGoal(out var id) ? id : 0).ToHashSet();

        Assert.Equal([straightest, shortest], chosen);
        // Naming a pocket leaves it out of the search, so a different one must come back.
        Assert.True(routes.GetOptimumGoal(shortest, out var other));
        Assert.NotEqual(shortest, other);
        // Cue ball, ball and pocket lie in one line, which is measured as 180 and not as 0.
        var cut = CompetitionSystemUtils.CalculateBallPocketAngle(game.Layout[1].BallInstanceId, straightest);
        Assert.Equal(180, cut, tolerance: 3f);
    }

    [Fact]
    public void Without_any_pot_a_prop_goes_to_the_pocket_nearest_a_ball()
    {
        using var game = TestGame.InLevel(Layouts.Level(new(35, 30), new(35, 46)));

        Assert.False(new GoalPrecomputationInfo().GetOptimumGoal(out _));
        // The ball at (35, 46) is about 36 from the middle pocket at (0, 52.5) and about 70 from
        // the corner.
        Assert.Equal(PocketAt(game, new Vector2(0, 52.5f)).id, game.Offer(TablePropType.Heart));
    }

    private static PocketZoneTrigger PocketAt(TestGame game, Vector2 place) =>
        game.Manager.EnvironmentSystem.PocketZoneTriggers
            .MinBy(pocket => Vector2.Distance(pocket.Place(), place))!;
}
