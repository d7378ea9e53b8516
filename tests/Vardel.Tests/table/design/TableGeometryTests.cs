/*
 * Checks the shipped table designs and the parser of table descriptions by geometry alone, without
 * running any physics. Tests of a design load it by name and ask whether a ball fits at a point;
 * the parser tests go through Build, which puts an outline and pockets into an otherwise complete
 * description. ReachableSpots floods the cloth with ball positions, to find out where a ball can
 * get to.
 */
namespace Vardel.Tests;

public sealed class TableGeometryTests : IDisposable
{
    private const float Radius = TableGeometry.BallRadius;
    /// <summary>
    /// A ball touches the pocket's zone as soon as its centre is this close to the pocket's.
    /// </summary>
    private const float CatchDistance = TablePocket.ZoneRadius + Radius;
    private const string Square = "[[-50, -50], [50, -50], [50, 50], [-50, 50]]";

    private readonly HeadlessApp _app = new();

    public static TheoryData<string> Designs
    {
        get
        {
            // The theory's cases are collected through this static property, without the
            // instance's _app, so it needs an app of its own. The names are copied before that app
            // is disposed.
            using var app = new HeadlessApp();
            return [.. TableDesigns.Names];
        }
    }

    public void Dispose() => _app.Dispose();

    [Theory]
    [MemberData(nameof(Designs))]
    public void A_table_fits_between_the_controls(string name)
    {
        const float Zoom = Display.Height / TablePicture.WorldHeight;
        var free = new Rect(new Vector2(170, 50), new Vector2(1580, 922));

        Assert.All(TableDesigns.Load(name).Outline.Points, point =>
        {
            // Maps a table point to the canvas, with the picture's centre at (960, 540) and Zoom
            // as canvas units per world unit.
            var onCanvas = new Vector2(960, 540) + (point - TablePicture.Centre) * Zoom;
            var frame = new Vector2(TablePicture.FrameWidth * Zoom);
            // If two opposite corners of the square around the point are inside the free
            // rectangle, so is the whole square.
            Assert.True(free.Contains(onCanvas + frame) && free.Contains(onCanvas - frame), $"{point} is too far out");
        });
    }

    [Theory]
    [MemberData(nameof(Designs))]
    public void Every_pocket_can_be_reached_and_catches_a_ball_before_its_back_does(string name)
    {
        var table = TableDesigns.Load(name);
        var reachable = ReachableSpots(table);

        Assert.Equal(Enumerable.Range(1, table.Pockets.Count), table.Pockets.Select(pocket => pocket.Id));
        Assert.All(table.Pockets, pocket =>
        {
            // The spots lie on a grid of 1.5, so the nearest can be about 1.06 from any given
            // point; the 2 allows for that.
            Assert.Contains(reachable, spot => Vector2.Distance(spot, pocket.Centre) < TablePocket.HoleRadius + 2);
            Assert.True(table.Fits(pocket.Centre + pocket.Facing * (TablePocket.HoleRadius + 0.1f), margin: 0.05f));
            // Where the zone first touches a ball coming straight in, its centre has already left
            // the cloth, so a ball still on the cloth there is not taken.
            Assert.False(table.Surface.Contains(pocket.Centre + pocket.Facing * CatchDistance));
            Assert.DoesNotContain(reachable, spot => pocket.Back.Any(back => Vector2.Distance(spot, back) < Radius));
        });
    }

    [Fact]
    public void A_ball_along_the_cushion_passes_the_middle_pocket_and_drops_in_the_corner()
    {
        var table = TableDesigns.Load("000");
        // Starts the ball 0.01 clear of the cushion at z = 52.5.
        var ball = new Vector2(-80, 52.5f - Radius - 0.01f);

        while (table.Fits(ball))
        {
            ball.X += 0.05f;
        }

        // One unit past the last place that fits, the ball must be within the corner pocket's
        // reach and still not touch the boundary.
        ball.X += 1;
        Assert.True(Vector2.Distance(ball, table.Pockets[2].Centre) < CatchDistance, $"stopped at {ball}");
        Assert.True(table.Boundary.DistanceTo(ball) > Radius);
    }

    /// <summary>
    /// The rows at x = 20.5 and x = 21 pin the edge of an obstacle in this design to within half a
    /// unit.
    /// </summary>
    [Theory]
    [InlineData(0, 30, true)]
    [InlineData(0, -5, false)]
    [InlineData(20.5f, -5, false)]
    [InlineData(21, -5, true)]
    [InlineData(50, 48.5f, false)]
    [InlineData(105, 52, false)]
    [InlineData(150, 0, false)]
    public void A_ball_fits_only_on_free_cloth(float x, float z, bool fits) =>
        Assert.Equal(fits, TableDesigns.Load("006").Fits(new Vector2(x, z)));

    [Fact]
    public void An_outline_may_be_written_either_way_round()
    {
        var one = Build(Square, "[[50, 50], [-50, -50]]");
        // The same square with its corners in the opposite order. The pocket at (50, 50) must
        // still face inwards, along (-0.71, -0.71), whichever way the outline runs.
        var other = Build("[[-50, 50], [50, 50], [50, -50], [-50, -50]]", "[[50, 50], [-50, -50]]");

        Assert.All(one.Boundary.Points, point => Assert.Equal(0, other.Boundary.DistanceTo(point), 0.01f));
        Assert.Near(Vector2.Normalize(-Vector2.One), other.Pockets[0].Facing, within: 0.001f);
    }

    /// <summary>
    /// Each row breaks one rule. In the last, for example, the corner asks for a radius of 80 where
    /// its sides are only 50 long.
    /// </summary>
    [Theory]
    [InlineData(Square, "[]", "needs a pocket")]
    [InlineData(Square, "[[0, 50], [10, 50]]", "overlap")]
    [InlineData(Square, "[[-50, -50], [-50, -40]]", "overlap")]
    [InlineData(Square, "[[0]]", "[x, z]")]
    [InlineData(Square, "7", "malformed")]
    [InlineData("[[0, 0], [50, 0]]", "[[0, 0]]", "three corners")]
    [InlineData("[[0, 0], [9, 0], [0, 9]]", "[[0, 0]]", "no room for the mouth")]
    [InlineData("[[0, 0, 80], [50, 0], [0, 50]]", "[[50, 0]]", "no room for a radius")]
    public void A_faulty_description_is_refused_with_the_reason(string outline, string pockets, string reason) =>
        Assert.Contains(reason, Assert.Throws<InvalidDataException>(() => Build(outline, pockets)).Message);

    private static TableGeometry Build(string outline, string pockets) => new(TableDescription.Parse(
        $$"""
        {
          "name": "Test", "outline": {{outline}}, "pockets": {{pockets}},
          "look": {
            "cloth": "#0A0", "railFinish": "wood", "rail": "#840", "trim": "#FF0",
            "floorPattern": "tiles", "floor": "#333", "floorAccent": "#444"
          }
        }
        """));

    /// <summary>The grid points to which a ball can be rolled from the first pocket's mouth.</summary>
    private static List<Vector2> ReachableSpots(TableGeometry table)
    {
        Vector2[] steps = [new(1.5f, 0), new(-1.5f, 0), new(0, 1.5f), new(0, -1.5f)];
        // Rounding to whole numbers keeps later sums of 1.5 exact, so a spot reached by two routes
        // compares equal in seen.
        List<Vector2> spots = [Vector2.Round(table.Pockets[0].Centre + table.Pockets[0].Facing * 12)];
        HashSet<Vector2> seen = [.. spots];
        // The list is also the queue: it grows while the loop runs, which ends once no new spot
        // fits. An index is used because a foreach would throw when the list changes.
        for (var index = 0; index < spots.Count; index++)
        {
            var from = spots[index];
            // seen.Add comes first, so a spot that does not fit is remembered as well and tested
            // only once.
            spots.AddRange(steps.Select(step => from + step).Where(next => seen.Add(next) && table.Fits(next)));
        }

        return spots;
    }
}
