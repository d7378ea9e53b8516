/*
 * Checks where the projector of a point light puts the shadows of registered balls and cues. The
 * constructor sets the light 105 above the origin. Tests then register the shared caster and
 * shadow, call Initialize, step the app and read the shadow back; registering alone moves nothing.
 */
namespace Vardel.Tests;

public sealed class ShadowProjectorTests : IDisposable
{
    private const float Plane = 2;

    private readonly HeadlessApp _app = new();
    private readonly Node _caster = new("Caster");
    private readonly Node _shadow = new("Shadow") { Position = new Vector3(-1, Plane, -1) };
    private readonly VerticalPointLightProjector _projector;

    public ShadowProjectorTests()
    {
        var light = new Node("Light") { Position = new Vector3(0, 105, 0) };
        _projector = Scene.Main.Add(light).Add(new VerticalPointLightProjector { Light = light, BallLight = light });
    }

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// The shift grows with distance from the light's axis: (3, 4) stays put, while (63, -84),
    /// which is 105 out, lands 110 out, moved by (3, -4).
    /// </summary>
    [Theory]
    [InlineData(3, 4, 3, 4)]
    [InlineData(63, -84, 66, -88)]
    public void A_balls_shadow_slides_away_from_the_light(float x, float z, float shadowX, float shadowZ)
    {
        _caster.Position = new Vector3(x, 5, z);
        _projector.RegisterPlaceShadowObject("7", ProjectorType.Ball, _caster, _shadow, 5);
        _projector.Initialize();
        _app.Step();

        Assert.Near(new Vector3(shadowX, Plane, shadowZ), _shadow.Position);
    }

    [Fact]
    public void The_cues_shadow_lies_flat_along_it_at_every_yaw()
    {
        _caster.Position = new Vector3(40, 5, -20);
        _caster.LocalScale = new Vector3(10);
        _projector.RegisterPlaceShadowObject("7", ProjectorType.Cue, _caster, _shadow, 8.49f);
        _projector.Initialize();
        for (var yaw = 0f; yaw < 360; yaw += 2.5f)
        {
            _caster.EulerAngles = new Vector3(90, yaw, 0);
            _app.Step();

            // The cue's place is scaled by 1.03 about the light's axis, so (40, -20) gives (41.2,
            // -20.6) whatever the yaw.
            Assert.Near(new Vector3(41.2f, Plane, -20.6f), _shadow.Position);
            Assert.Near(new Vector3(10 * 1.03f * 0.9f), _shadow.LocalScale);
            Assert.Near(_caster.Up, _shadow.Up);
            // Abs accepts a face pointing straight up or straight down, since both lie flat.
            Assert.Near(Vector3.UnitY, Vector3.Abs(_shadow.Forward));
        }
    }

    [Fact]
    public void A_shadow_stays_put_before_the_first_cue_and_after_its_removal()
    {
        var start = _shadow.Position;
        _projector.RegisterPlaceShadowObject("7", ProjectorType.Ball, _caster, _shadow, 5);
        // The same id is registered twice on purpose: a second entry that outlived the single
        // removal below would still move the shadow.
        _projector.RegisterPlaceShadowObject("7", ProjectorType.Ball, _caster, _shadow, 5);
        _app.Step();
        _projector.Initialize();
        _projector.RemovePlaceShadowObject("7");
        _app.Step();

        Assert.Equal(start, _shadow.Position);
    }
}
