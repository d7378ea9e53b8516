/*
 * Builds the scene nodes for the two gloves and the heart, one builder to a prefab path. Each
 * makes its pictures and a tinted aura, and Prop joins them with the visual under one flat root. A
 * glove's visual also gets its hands and aura by reference, because a carry switches them on and
 * off instead of building new ones.
 */
namespace Vardel;

/// <summary>The nodes of the three table props. Sizes are in world units.</summary>
public static class TablePropTemplates
{
    private const int AuraOrder = 200;
    private const int PropOrder = 201;
    private const int SparkleOrder = 202;
    private const float GloveSize = 18;
    private const float HeartSize = 14;

    /// <summary>The widest part of a prop: the glow round it.</summary>
    internal const float GlowSize = 28;

    private static readonly Color IceLight = Color.Hex("#8fe3ff");
    private static readonly Color GoldLight = Color.Hex("#ffc933");
    private static readonly Color RoseLight = Color.Hex("#ff8fa0");

    /// <summary>The middle of the gap between the holding hand's thumb and finger.</summary>
    private static readonly Vector2 Grip = new(0.29f, 0.69f);

    [Template($"{GameAssetPathConst.PrefabFolder}Glove_White.prefab")]
    private static Node WhiteGlove()
    {
        var (open, holding, aura) = GloveParts("glove_white", IceLight);
        var visual = new TablePropVisual_WhiteGlove { OpenHand = open, HoldingHand = holding, Aura = aura };
        return Prop("Glove_White", visual, aura, open, holding);
    }

    [Template($"{GameAssetPathConst.PrefabFolder}Glove_Golden.prefab")]
    private static Node GoldenGlove()
    {
        var (open, holding, aura) = GloveParts("glove_golden", GoldLight);
        var visual = new TablePropVisual_GoldenGlove { OpenHand = open, HoldingHand = holding, Aura = aura };
        return Prop("Glove_Golden", visual, aura, open, holding);
    }

    [Template($"{GameAssetPathConst.PrefabFolder}Heart.prefab")]
    private static Node Heart()
    {
        // Once the pop-in is over, the swell takes the 14-unit picture between about 13 and 15
        // units every 0.9 seconds.
        var heart = Picture("table_heart", HeartSize, new PropMotion { Swell = 0.07f, Period = 0.9f });
        return Prop("Heart", new TablePropVisualHeart(), Aura("Aura", RoseLight), heart);
    }

    /// <summary>A prop whose parts lie flat, facing the camera above.</summary>
    private static Node Prop(string name, TablePropVisual visual, params Node[] parts)
    {
        // The quarter turn lays pictures made in the X-Y plane onto the table, so a motion's turn
        // about its own Z axis becomes a turn on the cloth.
        var prop = new Node(name) { LocalEulerAngles = new Vector3(90, 0, 0) };
        Array.ForEach(parts, part => prop.AddChild(part));
        prop.Add(visual);
        return prop;
    }

    private static (Node Open, Node Holding, Node Aura) GloveParts(string sprite, Color light)
    {
        var open = Picture(sprite, GloveSize, new PropMotion { Sway = 9, Swell = 0.03f });
        // It has no motion because PropMotion starts from zero scale whenever its node is enabled,
        // and the hand would vanish just as it closes on the ball.
        var holding = Picture($"{sprite}_hold", GloveSize);
        // The glove's node travels to the ball's own spot, so the pivot must be the grip for the
        // ball to sit between the fingers.
        holding.Require<SpriteRenderer>().Pivot = Grip;
        holding.Active = false;
        return (open, holding, Aura("shoutao_lizi", light));
    }

    private static Node Aura(string name, Color light)
    {
        var aura = new Node(name);
        Light("prop_glow", GlowSize, new PropMotion { Swell = 0.08f });
        // At 24 degrees a second a full turn takes 15 seconds.
        Light("prop_halo", 27, new PropMotion { Spin = -24 });
        // Playing on enable brings the burst again when a glove's aura is switched back on after a
        // carry.
        aura.Add(new ParticleEmitter
        {
            Sprite = Art.Sprite("sparkle"),
            SortingOrder = SparkleOrder,
            PlaysOnEnable = true,
            Burst = 7,
            Rate = 5,
            Radius = (5, 9),
            Speed = (2, 6),
            Life = (0.7f, 1.2f),
            Size = (2.5f, 5),
            Spin = (-60, 60),
            Colors = [Color.White, Color.Lerp(light, Color.White, 0.5f)],
            SizeOverLife = new Curve((0, 0), (0.3f, 1), (1, 0)),
        });
        return aura;

        void Light(string sprite, float size, PropMotion motion)
        {
            // Picture gives its renderer the prop's order, so the order is overwritten afterwards
            // to keep the light on a layer apart from the hand or heart.
            var renderer = aura.AddChild(Picture(sprite, size, motion)).Require<SpriteRenderer>();
            (renderer.Color, renderer.SortingOrder) = (light, AuraOrder);
        }
    }

    private static Node Picture(string sprite, float size, PropMotion? motion = null)
    {
        var node = new Node(sprite);
        node.Add(new SpriteRenderer { Sprite = Art.Sprite(sprite), Size = new(size), SortingOrder = PropOrder });
        if (motion is not null)
        {
            node.Add(motion);
        }

        return node;
    }
}
