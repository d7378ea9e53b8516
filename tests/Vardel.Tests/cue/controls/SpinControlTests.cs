/*
 * Sets the cue ball's hit point by pointer and reads it back from the GameSetting singleton. One
 * test opens the picker dialog in a running level and follows the hit point through a shot; the
 * other drags a HitPointDisplay directly, built by hand in a bare app.
 */
using static Vardel.Kit;

namespace Vardel.Tests;

public sealed class SpinControlTests
{
    /// <summary>
    /// One over the square root of two: a point on the rim at 45 degrees has this much of each
    /// axis.
    /// </summary>
    private const float Diagonal = 0.70710678f;

    private static Vector2 Middle => Screen.Size / 2;

    [Fact]
    public void The_picker_keeps_the_hit_point_on_the_ball_and_the_shot_uses_it_up()
    {
        using var game = TestGame.InLevel(Layouts.TwoEasyPots);
        var spinBall = Scene.Find<HitPointDisplay>()!;
        var marker = (RectNode)spinBall.Node.Find("point")!;
        game.Tap(spinBall);
        var bound = game.WaitFor<TorquePointDialog>().m_TorquePointPanel.boundRectTrans;
        game.Run(1);
        var (centre, radius) = (bound.ScreenPosition, bound.Size.X / 2);

        game.Click(centre + new Vector2(0, radius / 2));
        AssertHitPoint(0, 0.5f);

        // A drag moves the marker by as much as the finger, wherever that went down.
        game.Drag(centre + new Vector2(100), centre + new Vector2(100 - (radius / 2), 100));
        AssertHitPoint(-0.5f, 0.5f);

        // At 1.3 radii along both axes the click lies beyond the rim, so the hit point ends on it,
        // at length one.
        game.Click(centre + new Vector2(1.3f * radius));
        AssertHitPoint(Diagonal, Diagonal);

        // Four radii out is off the panel: the click closes the dialog and leaves the hit point
        // alone.
        game.Click(centre + new Vector2(4 * radius, 0));
        Assert.False(game.IsOpen<TorquePointDialog>());
        Assert.Equal(Diagonal * spinBall.radius, marker.AnchoredPosition.X, 0.01f);

        game.WaitForTurn();
        game.Pull(0.3f);
        game.Release();
        game.WaitForRest();
        Assert.Equal(Vector2.Zero, marker.AnchoredPosition);
    }

    /// <summary>
    /// The expected values fit x * sqrt(1 - y * y / 2) after each axis is clamped to one: 0.5 *
    /// sqrt(0.875) is 0.4677, and (3, 3) becomes (1, 1), then 0.7071 each.
    /// </summary>
    [Theory]
    [InlineData(3, 3, Diagonal, Diagonal)]
    [InlineData(0.5f, -0.5f, 0.46770717f, -0.46770717f)]
    [InlineData(-0.8f, 0, -0.8f, 0)]
    public void As_an_editor_the_spin_ball_maps_its_square_onto_the_disc(float x, float y, float hitX, float hitY)
    {
        using var app = new HeadlessApp();
        var editor = new HitPointDisplay { inDialog = true };
        UIManager.Instance.RootCanvas.Node.AddChild(
            Group("Editor", Group("bound").Size(220, 220), Group("point").Size(20, 20), Group("cue"))
                .Size(240, 240).Blocking().With(editor));

        app.Drag(Middle, Middle + (new Vector2(x, y) * editor.radius));

        AssertHitPoint(hitX, hitY);
    }

    private static void AssertHitPoint(float x, float y)
    {
        Assert.Equal(x, GameSetting.Instance.ballHitPoint.X, 0.001f);
        Assert.Equal(y, GameSetting.Instance.ballHitPoint.Y, 0.001f);
    }
}
