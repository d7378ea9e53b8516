/*
 * Checks sphere casts, rays and overlap queries against colliders placed in the main scene of a
 * headless app. Place puts a collider on a node of its own, and the static Colliders queries then
 * find it through the scene. The first test compares casts at random with a slow march built on
 * ClosestPoint; the others use small layouts whose distances can be worked out by hand. The test
 * framework makes a new instance for each case, so colliders do not carry over between cases.
 */
using CsCheck;

namespace Vardel.Tests;

public sealed class ColliderTests : IDisposable
{
    /// <summary>
    /// A concave outline with its inward corner at (1, 0) and no edge parallel to an axis. It
    /// serves both as a block and, with SolidOutside, as a hole.
    /// </summary>
    private static readonly Vector2[] Elbow = [new(-9, -8), new(10, -9), new(9, 1), new(1, 0), new(0, 9), new(-8, 8)];

    private readonly HeadlessApp _app = new();

    public void Dispose() => _app.Dispose();

    // Marching by the distance to the closest point finds the same contact by wholly different means.
    [Theory]
    [InlineData("sphere")]
    [InlineData("capsule")]
    [InlineData("squat capsule")]
    [InlineData("block")]
    [InlineData("hole")]
    public void A_cast_stops_where_the_sphere_first_touches(string shape)
    {
        const float Length = 40;
        const float Tolerance = 0.005f;
        var collider = Place<Collider>(new Vector3(2, 1, -3), shape switch
        {
            "sphere" => new SphereCollider { Radius = 6 },
            "capsule" => new CapsuleCollider { Radius = 4, Height = 20 },
            "squat capsule" => new CapsuleCollider { Radius = 6, Height = 3 },
            _ => new OutlineCollider(Elbow, -4, 5) { SolidOutside = shape == "hole" },
        });
        float Gap(Vector3 point) => Vector3.Distance(point, collider.ClosestPoint(point));
        // The added 0.0003 keeps coordinates off whole numbers, and so off planes such as the
        // block's top and bottom.
        var coordinate = Gen.Int[-16_000, 16_000].Select(thousandths => thousandths / 1000f + 0.0003f);
        var point = Gen.Select(coordinate, coordinate, coordinate, (x, y, z) => new Vector3(x, y, z));
        // Mixes free, level and straight-down headings. A heading of zero length is dropped by the
        // filter below.
        var heading = Gen.OneOf(point, point.Select(Vectors.Flat), Gen.Const(Vectors.Down)).Select(Vectors.Normalized);

        // Radii are 0, 1.5 and 3, where 0 makes the cast a ray. Starts that touch or nearly touch
        // the solid are filtered out, so the march begins in the open.
        Gen.Select(point, heading, Gen.Int[0, 2].Select(size => size * 1.5f))
            .Where((origin, direction, radius) => Gap(origin) > radius + Tolerance && direction != Vector3.Zero)
            .Sample(
                (origin, direction, radius) =>
                {
                    var met = Colliders.SphereCast(origin, radius, direction, out var hit, Length, Layers.Everything);
                    var (end, skin) = (met ? hit.Distance : Length, MathF.Max(radius - Tolerance, 1e-5f));
                    // Without a hit the whole length must be clear. With one, checking ends 0.1
                    // short of the contact, where the gap is closing on the radius.
                    for (var travelled = 0f; travelled < end - 0.1f;)
                    {
                        var gap = Gap(origin + direction * travelled);
                        // A ray that meets the solid may come nearer than the skin on the way, but
                        // must stay outside.
                        Assert.True(gap >= skin || (radius == 0 && met && gap > 0), "passed through the solid");
                        // Nothing solid lies nearer than the gap, so the sphere can move by gap
                        // minus radius without skipping a surface: a gap of 6.5 at radius 1.5
                        // allows 5. The minimum of 0.05 keeps a grazing march from stalling.
                        travelled += MathF.Max(gap - radius, 0.05f);
                    }

                    if (met)
                    {
                        Assert.Equal(radius, Gap(origin + direction * hit.Distance), Tolerance);
                        Assert.Equal(0, Gap(hit.Point), Tolerance);
                        Assert.Equal(1, hit.Normal.Length(), Tolerance);
                        Assert.True(Vector3.Dot(hit.Normal, direction) < Tolerance, "the normal faces away");
                    }
                },
                iter: 5000,
                threads: 1);
    }

    [Fact]
    public void A_full_buffer_keeps_the_nearest_hits_in_order()
    {
        foreach (var x in new[] { 40, 10, 0, 50, 30, 20, -10 })
        {
            Place(new Vector3(x, 0, 0), new SphereCollider { Radius = 1 });
        }

        var hits = new CastHit[3];

        // The direction's length of 5 must not scale the distances: the ball at 10 is met at 10 -
        // 1 - 2 = 7. The ball at 0 overlaps the start and the one at -10 lies behind, so neither
        // counts; those at 40 and 50 find the buffer full.
        Assert.Equal(3, Colliders.SphereCastAll(Vector3.Zero, 2, new Vector3(5, 0, 0), hits, 100, Layers.Everything));
        Assert.Equal([7f, 17f, 27f], hits.Select(hit => hit.Distance));
        // The ray meets the ball at 10 after 9 units; the next, at 19, is beyond its length of 18.
        Assert.Equal(1, Colliders.RaycastAll(Vector3.Zero, Vector3.UnitX, hits, 18, Layers.Everything));
        Assert.Equal(0, Colliders.RaycastAll(Vector3.One, Vector3.Zero, hits, 100, Layers.Everything));
    }

    [Theory]
    [InlineData(-1, 0, 0f)]
    [InlineData(1, 0, 18.1f)]
    [InlineData(0, 1, 9f)]
    public void A_sphere_resting_against_a_wall_still_meets_the_walls(float x, float z, float distance)
    {
        Vector2[] square = [new(-10, -10), new(10, -10), new(10, 10), new(-10, 10)];
        Place(Vector3.Zero, new OutlineCollider(square, -5, 5) { SolidOutside = true });

        // The centre is 0.9 from the wall at -10, so the sphere already overlaps it by 0.1.
        // Heading into that wall gives 0, away from it 9 + 9.1 = 18.1 to the far wall, and along
        // it 9.
        Assert.True(Colliders.SphereCast(new(-9.1f, 0, 0), 1, new(x, 0, z), out var hit, 100, Layers.Everything));
        Assert.Equal(distance, hit.Distance, 0.001f);
        // Here the centre itself is within the solid, and no wall is reported in any of the three
        // headings.
        Assert.False(Colliders.SphereCast(new(-11, 0, 0), 1, new(x, 0, z), out _, 100, Layers.Everything));
    }

    [Fact]
    public void Queries_see_only_running_colliders_of_their_layers_where_they_now_are()
    {
        var ball = Place(new Vector3(50, 0, 0), new SphereCollider { Radius = 1 });
        ball.Node.Layer = 8;
        bool Found(int layer = 8) => Colliders.OverlapSphere(Vector3.Zero, 2, new Collider[1], Layers.Mask(layer)) > 0;

        Assert.False(Found());
        // The ball now reaches in to 2.9 - 1 = 1.9, inside the query's radius of 2. No frame is
        // stepped in this test, so a query must see each change at once.
        ball.Node.Position = new Vector3(2.9f, 0, 0);
        Assert.True(Found());
        Assert.False(Found(layer: 9));
        ball.Enabled = false;
        Assert.False(Found());
        (ball.Enabled, ball.Node.Active) = (true, false);
        Assert.False(Found());
        ball.Node.Active = true;
        Assert.True(Found());
        ball.Node.Destroy();
        Assert.False(Found());
    }

    [Fact]
    public void Queries_allocate_nothing()
    {
        Place(Vector3.Zero, new OutlineCollider(Elbow, -4, 5) { SolidOutside = true });
        Place(new Vector3(4, 0, -4), new CapsuleCollider { Radius = 1, Height = 9 });
        var (hits, found) = (new CastHit[4], new Collider[4]);
        int Query() => Colliders.SphereCastAll(new(-4, 0, -4), 1, Vector3.UnitX, hits, 50, Layers.Everything)
            + Colliders.OverlapSphere(Vector3.Zero, 6, found, Layers.Everything);
        // The cast and the overlap each find both colliders. This call also runs the queries once
        // before allocations are measured.
        Assert.Equal(4, Query());
        // Taking the least of three tries keeps a one-off allocation in one of them from failing
        // the test.
        Assert.Equal(0, Allocations.LeastOf(tries: 3, () => Query()));
    }

    private static T Place<T>(Vector3 position, T collider)
        where T : Collider => Scene.Main.Add(new Node("Solid") { Position = position }).Add(collider);
}
