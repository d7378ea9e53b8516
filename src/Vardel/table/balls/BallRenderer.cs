namespace Vardel;

/// <summary>
/// Draws a ball, seen from above, as a shaded sphere that turns with its node and sinks into pockets.
/// </summary>
public sealed class BallRenderer : Drawable
{
    private const float Radius = Constants.BALL_PHYSIC_RADIUS;

    /// <summary>Half the quad in radii, as in ball.fs: a little room for the smoothed edge.</summary>
    private const float QuadReach = 1.1f;

    // A potted ball starts to fall at the first height, and is lost in the dark by the second.
    private const float DropHeight = Constants.BALL_TABLE_Y - 3 * Radius;
    private const float DarkHeight = -42;
    private const float SunkScale = 0.55f;

    private readonly Sprite? _numbers = Prepared(Art.Sprite("ball_numbers"));
    private readonly Material _material = new(Art.Shader("ball"));

    public BallRenderer()
    {
        Material = _material;
        FacesCamera = true;
    }

    protected override Texture? MaterialTexture => _numbers?.Texture;

    /// <summary>The pocket whose rim hides the ball while it is below the cloth.</summary>
    public PocketZoneTrigger? Pocket { get; set; }

    public void Paint(int number, BallMaterial paint) =>
        _material.Set("number", number).Set("paint", paint.color).Set("striped", paint.striped ? 1 : 0);

    protected override void Draw(in Painter painter)
    {
        var position = Node.Position;
        var sunk = MathF.Sqrt(Maths.InverseLerp(DropHeight, DarkHeight, position.Y));
        var radius = Radius * Maths.Lerp(1, SunkScale, sunk);
        _material.Set("rotation", Node.Rotation.AsVector4()).Set("sunk", sunk).Set("hole", Vector4.Zero);
        if (position.Y < 0 && Pocket.IsAlive())
        {
            var centre = (Pocket.Node.Position - position).XZ() / radius;
            _material.Set("hole", new Vector4(centre, TablePocket.HoleRadius / radius, 0))
                .Set("mouth", Pocket.exitVelocityDirection.XZ().Normalized());
        }

        painter.Draw(_numbers?.Texture, Rect.Around(Vector2.Zero, new Vector2(2 * radius * QuadReach)));
    }
}
