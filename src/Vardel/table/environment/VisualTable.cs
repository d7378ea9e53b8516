using VoskAssetFramework.Runtime;

namespace Vardel;

/// <summary>The template of a table as it is seen and queried: its picture, colliders and pocket zones.</summary>
public static class VisualTable
{
    /// <summary>The picture is opaque, so it is drawn before everything else in the world.</summary>
    public const int SortingOrder = -1000;

    private const float ClothHeight = Constants.BALL_TABLE_Y - TableGeometry.BallRadius;
    private const float RailHeight = 10;
    private const float ZoneHeight = 30;
    private const float LinerThickness = 0.3f;

    /// <summary>Corners of the polygon that stands for a hole's round rim.</summary>
    private const int RimCorners = 24;

    [Template($"{GameAssetPathConst.PrefabFolder}Tables/table-{{0}}.prefab")]
    private static Node Build(string name)
    {
        var geometry = TableDesigns.Load(name);
        var table = new Node(name);
        table.AddChild(Picture(name));
        table.AddChild(Room(name));
        table.AddChild(new Node("Cloth") { Layer = TableLayers.Surface })
            .Add(new OutlineCollider(geometry.Surface.Points, 0, ClothHeight));
        table.AddChild(Solid("Cushions", PoolBall.WallTagName, geometry.Boundary.Points, outside: true));
        foreach (var island in geometry.Islands)
        {
            table.AddChild(Solid("Island", PoolBall.WallTagName, island.Points));
        }

        foreach (var pocket in geometry.Pockets)
        {
            table.AddChild(Zone(pocket));
            table.AddChild(Liner(pocket));
            table.AddChild(TapTarget(pocket));
        }

        return table;
    }

    private static Node Picture(string name) =>
        LyingFlat("Picture", TableDesigns.PicturePath(name), picture => new SpriteRenderer
        {
            Sprite = picture,
            Size = TablePicture.Size,
            SortingOrder = SortingOrder,
        });

    /// <inheritdoc cref="RoomAround"/>
    private static Node Room(string name) =>
        LyingFlat("Room", TableDesigns.RoomPath(name), room => new RoomAround(room) { SortingOrder = SortingOrder });

    /// <summary>A picture that lies under the table, loaded only as long as its node lives.</summary>
    private static Node LyingFlat(string name, string path, Func<Sprite?, Drawable> drawing)
    {
        var node = new Node(name)
        {
            LocalPosition = TablePicture.Centre.AtHeight(0),
            LocalEulerAngles = new Vector3(90, 0, 0),
        };
        var picture = AssetManager.Ready.Load<Sprite>(path);
        picture.Require(node);
        picture.Release();
        node.Add(drawing(picture.GetAsset<Sprite>()));
        return node;
    }

    private static Node Zone(TablePocket pocket)
    {
        var zone = new Node($"PocketZone{pocket.Id}")
        {
            Layer = TableLayers.PocketZone,
            Tag = PoolBall.PocketTagName,
            LocalPosition = pocket.Centre.AtHeight(Constants.BALL_TABLE_Y),
        };
        zone.Add(new PocketZoneTrigger { id = pocket.Id, exitVelocityDirection = pocket.Facing.AtHeight(0) });
        zone.Add(new CapsuleCollider { Radius = TablePocket.ZoneRadius, Height = ZoneHeight });
        zone.AddChild(new Node("Hole") { Layer = TableLayers.Pocket, Tag = PoolBall.PocketTagName })
            .Add(new CapsuleCollider { Radius = TablePocket.ZoneRadius, Height = ZoneHeight });
        return zone;
    }

    /// <summary>
    /// A flat target over the whole hole, level with the cloth: the cloth stops at the hole's rim and the zone is
    /// small, so without it a tap on the dark of a pocket would meet nothing and go unanswered.
    /// </summary>
    private static Node TapTarget(TablePocket pocket)
    {
        var rim = Enumerable.Range(0, RimCorners).Select(corner =>
        {
            var angle = corner * MathF.Tau / RimCorners;
            return pocket.Centre + (TablePocket.HoleRadius * new Vector2(MathF.Cos(angle), MathF.Sin(angle)));
        });
        var node = new Node($"PocketTap{pocket.Id}") { Layer = TableLayers.PocketTap };
        node.Add(new OutlineCollider(rim, 0, ClothHeight));
        return node;
    }

    /// <summary>
    /// A skin on the back of the hole. A cast that starts too near a pocket to see its zone meets this, and not the
    /// cushions behind it, so it still knows that it has found a pocket.
    /// </summary>
    private static Node Liner(TablePocket pocket)
    {
        var face = pocket.Back.Select(point => point + (pocket.Centre - point).Normalized() * LinerThickness);
        return Solid($"Liner{pocket.Id}", PoolBall.PocketTagName, face.Concat(pocket.Back.Reverse()));
    }

    private static Node Solid(string name, string tag, IEnumerable<Vector2> outline, bool outside = false)
    {
        var node = new Node(name) { Layer = TableLayers.Table, Tag = tag };
        node.Add(new OutlineCollider(outline, 0, RailHeight) { SolidOutside = outside });
        return node;
    }
}
