namespace Vardel;

// The bursts go off whenever their node is switched on, and again on ParticleEmitter.Play.
public static partial class Kit
{
    private static readonly Curve Twinkling = new((0, 0), (0.25f, 1), (1, 0));

    /// <summary>A soft light to put behind something.</summary>
    public static RectNode Glow(float size, Color? color = null) => Icon("glow", size).Tinted(color ?? Palette.Brass);

    /// <summary>Slowly turning rays with a glow, to put behind a reward.</summary>
    public static RectNode Sunburst(float size, Color? color = null) =>
        Icon("rays", size)
            .Tinted(color ?? Palette.Brass)
            .With(new AutoRotate { LoopTime = 18 })
            .Holding(Glow(size * 0.7f, color));

    /// <summary>Sparks that fly out to about a radius.</summary>
    public static RectNode SparkleBurst(string name, float radius = 140, Color? color = null) =>
        Group(name).With(new ParticleEmitter
        {
            Sprite = Art.Sprite("sparkle"),
            PlaysOnEnable = true,
            Burst = 16,
            Radius = radius * 0.2f,
            Speed = (radius * 1.5f, radius * 4.5f),
            Drag = 4.5f,
            Life = (0.45f, 0.8f),
            Size = (radius * 0.25f, radius * 0.55f),
            Spin = (-120, 120),
            SizeOverLife = Twinkling,
            Colors = [Color.White, color ?? Palette.Gold.Light, color ?? Palette.Brass],
        });

    /// <summary>Glints that keep coming and going over an area.</summary>
    public static RectNode Twinkles(string name, float width, float height, float perSecond = 4) =>
        Group(name).With(new ParticleEmitter
        {
            Sprite = Art.Sprite("sparkle"),
            PlaysOnEnable = true,
            Rate = perSecond,
            Area = new Vector2(width, height),
            Life = (0.6f, 1.1f),
            Size = (30, 64),
            SizeOverLife = Twinkling,
            Colors = [Color.White, Palette.Cream, Palette.Gold.Light],
        });

    /// <summary>Paper thrown up in a fan wide enough for the whole screen, to flutter down.</summary>
    public static RectNode Confetti(string name) =>
        Group(name).With(new ParticleEmitter
        {
            Sprite = Art.Sprite("confetti"),
            PlaysOnEnable = true,
            Burst = 110,
            Area = new Vector2(300, 40),
            Direction = (10, 170),
            Speed = (600, 2600),
            Drag = 2.6f,
            Gravity = new Vector2(0, -800),
            Life = (2, 3.2f),
            Size = (18, 32),
            Spin = (-420, 420),
            AlphaOverLife = new Curve((0.75f, 1), (1, 0)),
            Colors = [Palette.Gold.Light, Palette.Red.Light, Palette.Blue.Light, Palette.Green.Light, Palette.Cream],
        });
}
