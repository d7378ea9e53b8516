/*
 * Checks that an instantiated table prefab agrees with the geometry used for play. Place builds
 * the table's nodes in the headless app, after which the tests probe the colliders with overlaps
 * and casts, or compare the picture with the camera's view. The first two run once for each design
 * that TableGeometryTests lists.
 */
namespace Vardel.Tests;

public sealed class VisualTableTests : IDisposable
{
    private const float Radius = TableGeometry.BallRadius;
    private const float BallHeight = Constants.BALL_TABLE_Y;

    private static readonly int Solid = Layers.Mask(TableLayers.Table);
    private static readonly int SolidOrZone = Solid | Layers.Mask(TableLayers.PocketZone);

    private readonly HeadlessApp _app = new();

    public void Dispose() => _app.Dispose();

    [Theory]
    [MemberData(nameof(TableGeometryTests.Designs), MemberType = typeof(TableGeometryTests))]
    public void The_colliders_agree_with_the_geometry_and_close_the_table(string name)
    {
        Place(name);
        var geometry = TableDesigns.Load(name);
        // The fixed seed repeats the same 400 spots on each run, with x from -120 to 120 and z
        // from -75 to 65, so spots off the cloth are drawn too.
        var random = new Random(1);
        for (var sample = 0; sample < 400; sample++)
        {
            var spot = new Vector2(random.NextSingle() * 240 - 120, random.NextSingle() * 140 - 75);
            var centre = spot.AtHeight(BallHeight);
            // A spot is free when no solid overlaps the ball and there is cloth below it. One
            // result slot is enough, as only zero or not zero matters.
            var free = Colliders.OverlapSphere(centre, Radius, new Collider[1], Solid) == 0
                && Colliders.Raycast(centre, Vectors.Down, out _, 100, Layers.Mask(TableLayers.Surface));
            var heading = Rotations.Euler(0, random.NextSingle() * 360, 0).Rotate(Vector3.UnitZ);

            Assert.True(free == geometry.Fits(spot), $"they differ at {spot}");
            // From a free spot a ball sent any way must meet something solid. The reach of 300
            // exceeds the sampled area's diagonal of about 278.
            Assert.True(!free || Colliders.SphereCast(centre, Radius, heading, out _, 300, Solid), $"open at {spot}");
        }
    }

    [Theory]
    [MemberData(nameof(TableGeometryTests.Designs), MemberType = typeof(TableGeometryTests))]
    public void A_cast_at_a_pockets_edge_finds_the_pocket_from_far_and_near(string name)
    {
        Assert.All(Place(name).GetAllInChildren<PocketZoneTrigger>(), zone =>
        {
            // The last pair starts 4 past the edge, on the pocket's side, and casts further in.
            // The mask includes the solid table, so a jaw met before the zone fails the tag check.
            foreach (var (angle, distance) in new[] { (0, 20), (-12, 20), (12, 20), (0, -4) })
            {
                var outwards = Rotations.Euler(0, angle, 0).Rotate(zone.exitVelocityDirection);
                var start = zone.PocketEdgePosition + outwards * distance;

                Assert.True(Colliders.SphereCast(start, Radius, -outwards, out var hit, 100, SolidOrZone));
                Assert.Equal("Pocket", hit.Node.Tag);
            }
        });
    }

    [Fact]
    public void The_picture_fills_the_widest_view_and_is_freed_with_its_table()
    {
        var camera = Scene.Load(EnvironmentScene.Name).Roots[0].GetInChildren<Camera>()!;
        var table = Place("003");
        var picture = table.GetInChildren<SpriteRenderer>()!;
        _app.Step(3);

        // The picture's corner must lie 1260 by 540 from the screen's centre, which covers a view
        // of 2520 by 1080.
        var corner = camera.WorldToScreenPoint(picture.Node.TransformPoint(new Vector3(picture.Size / 2, 0)));
        Assert.Near(Screen.Size / 2 + new Vector2(1260, 540), corner, within: 0.01f);
        Assert.False(picture.Sprite!.Texture.IsDisposed);

        table.Destroy();
        _app.Step(3);
        Assert.True(picture.Sprite.Texture.IsDisposed);
    }

    private static Node Place(string name) => Art.Template(GameAssetPathConst.GetTablePrefabPath(name)).Instantiate();
}
