/*
 * Checks the automatic aim and the placing of a ball in hand, first on layouts whose answer can be
 * worked out and then on random ones for every table design. The random test plays suggested pots
 * in a ShotSimulator, so an aim is judged by the ball that drops. An aim path gives a mark, where
 * the cue ball's centre should be at contact, and a pocket zone, which is zero when no pot was
 * found.
 */
using Helper;
using static Vardel.Tests.CueRig;

namespace Vardel.Tests;

public sealed class SearchTests
{
    private const float Radius = TableGeometry.BallRadius;

    public static TheoryData<int> Tables()
    {
        using var app = new HeadlessApp();
        return [.. TableDesigns.Names.Select(int.Parse)];
    }

    [Fact]
    public void The_auto_aim_takes_the_straightest_pot_and_misses_it_to_either_side()
    {
        // The ball at (0, 30) lies in line with the cue ball and the side pocket, so it needs no
        // cut. The mark is two radii short of its centre, where the balls touch.
        using var game = Aiming(yaw: 0, new(0, 0), new(70, -30), new(0, 30));
        var path = IntelliAimHelper.CalculateAimPath();
        Assert.Near(new Vector2(0, 30 - 2 * Radius), path.markPos.XZ());
        Assert.Equal(0, game.Manager.EnvironmentSystem.GetPocketZoneTrigger(path.zoneId)!.Place().X, 0.01f);

        // The position offered for the shot strays from the true line, yaw 0, by 10 to 25 degrees.
        // Forty draws are taken so that both sides turn up.
        var misses = Enumerable.Range(0, 40).Select(_ => Shot.YawOf(IntelliAimHelper.IntelliAimPos().XZ()))
            .Select(yaw => Maths.DeltaAngle(0, yaw)).ToList();
        Assert.All(misses, miss => Assert.InRange(MathF.Abs(miss), 9.99f, 25.01f));
        Assert.True(misses.Min() < 0 && misses.Max() > 0);
    }

    [Fact]
    public void With_no_pot_on_the_auto_aim_takes_a_full_hit_on_the_first_ball_in_sight()
    {
        // Both lie on the end cushion's middle, the first hidden by the second.
        using var game = Aiming(yaw: 0, new(70, 0), new(101, 0), new(93.2f, 0));
        var path = IntelliAimHelper.CalculateAimPath();
        Assert.Equal(0, path.zoneId);
        // The nearer ball is at 93.2, though it comes second in the list, so the mark is two radii
        // before that one.
        Assert.Near(new Vector2(93.2f - 2 * Radius, 0), path.markPos.XZ());
    }

    [Fact]
    public void A_ball_in_hand_goes_behind_the_ball_nearest_a_pocket_and_faces_it()
    {
        using var game = Aiming(yaw: 180, new(-80, 0), new(60, 0), new(0, 35));
        FreeBallUtils.ResetFreeWhiteBall(game.CueBall);
        game.Step();
        // Ball, target and side pocket lie on the line x = 0, with the cue ball 6.75 radii from
        // the target on the side away from the pocket.
        Assert.Near(new Vector2(0, 35 - 6.75f * Radius), game.CueBall.Place());
        Assert.Equal(game.Balls[1].BallInstanceId, game.Manager.PhysicSystem.AimBallInstanceId);
    }

    [Fact]
    public void On_a_table_packed_with_balls_the_last_free_patch_is_found()
    {
        var table = RandomTables.Geometry(0);
        using var game = Aiming(yaw: 0, new(-80, 0), new(60, 0));
        var gap = new Vector2(-37, 23);
        // Lays a grid of 22 by 11 spheres 9.7 apart, from -101.85 to 101.85 in x and -48.5 to 48.5
        // in z. The four cells within 11 of the gap stay empty.
        for (var cell = 0; cell < 22 * 11; cell++)
        {
            var place = new Vector2(cell % 22 - 10.5f, cell / 22 - 5) * 9.7f;
            if (Vector2.Distance(place, gap) > 11)
            {
                // These are bare colliders and not in game.Balls, so AssertLegal does not see
                // them. The distance to the gap is what shows that the search did.
                Scene.Main.Add(new Node("Blocker") { Layer = TableLayers.Ball, Position = place.AtHeight(5.02f) })
                    .Add(new SphereCollider { Radius = Radius });
            }
        }

        var spot = FreeBallUtils.Search().whiteBallPos.XZ();
        RandomTables.AssertLegal(table, game, spot);
        Assert.Near(gap, spot, within: 10);
    }

    [Theory]
    [MemberData(nameof(Tables))]
    public void Both_searches_give_legal_answers_on_every_table(int tableId)
    {
        var (table, random) = (RandomTables.Geometry(tableId), new Random(tableId));
        using var game = RandomTables.Open(tableId, RandomTables.Scatter(table, 16, random));
        var (pots, potted) = (0, 0);
        using var simulator = ShotSimulator.ForTable(tableId);

        // Down to a bare table, where only the fallbacks are left.
        for (var round = 0; round < 16 * 3; round++)
        {
            // One place more than there are balls, since the cue ball is appended and takes the
            // last.
            var places = RandomTables.Scatter(table, game.Balls.Count + 1, random);
            foreach (var (ball, place) in game.Balls.Append(game.CueBall).Zip(places))
            {
                ball.ResetToTable(place.AtHeight(Constants.BALL_TABLE_Y));
            }

            // The position gives just a direction: it lies one unit from the cue ball.
            Assert.Equal(1, Vector2.Distance(game.CueBall.Place(), IntelliAimHelper.IntelliAimPos().XZ()), 0.01f);
            if (IntelliAimHelper.CalculateAimPath() is { zoneId: > 0 } path)
            {
                RandomTables.AssertLegal(table, game, path.markPos.XZ());
                var shot = new Shot(Shot.YawOf(path.markPos.XZ() - game.CueBall.Place()), 0.6f, Vector2.Zero);
                // Counts only if a ball drops in the pocket the path named; a lucky pot elsewhere
                // does not.
                potted += simulator.Play(game.Layout, shot).Pots.Any(pot => pot.PocketId == path.zoneId) ? 1 : 0;
                pots++;
            }

            // The reset starts from a hidden ball, so it has to find the spot and bring the ball
            // back.
            game.CueBall.Hide();
            FreeBallUtils.ResetFreeWhiteBall(game.CueBall);
            RandomTables.AssertLegal(table, game, game.CueBall.Place());
            Assert.True(float.IsFinite(game.Cue.rotateAngel));
            // One ball goes after every third round. The 15 are gone after round 44, counted from
            // zero, and the last three rounds have the cue ball alone.
            if (round % 3 == 2 && game.Balls is [var first, ..])
            {
                first.Hide();
                game.Manager.StateSystem.RemoveBall(first);
            }
        }

        // The minimum number of pots keeps the share from resting on a handful of them.
        Assert.True(pots > 10 && potted >= pots * 0.8f, $"{potted} of {pots} suggested pots went in.");
    }
}
