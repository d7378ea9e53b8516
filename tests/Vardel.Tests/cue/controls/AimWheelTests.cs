/*
 * Drives the aim wheel with a simulated pointer and checks the cue's yaw, the wheel's roll and its
 * sounds. Each test opens a level of its own, and the two that measure yaw first aim along
 * ClearAim.
 */
namespace Vardel.Tests;

public sealed class AimWheelTests
{
    private const float ClearAim = 270;

    /// <summary>
    /// Looked up on each read, because every test has a game of its own.
    /// </summary>
    private static CueRotateUI Wheel => Scene.Find<CueRotateUI>()!;

    [Theory]
    [InlineData(-0.25f, 6)]
    [InlineData(0.5f, -12)]
    [InlineData(-1, 24)]
    public void With_no_ball_ahead_the_wheels_height_is_24_degrees(float heights, float degrees)
    {
        using var game = TestGame.InLevel(Layouts.TwoEasyPots);
        game.Aim(ClearAim);
        var (middle, roll) = (HeadlessApp.CentreOf(Wheel.Node), Wheel.wheelTrans.Roll);
        // Only the vertical part counts: a quarter of the height downwards gives 0.25 * 24 = 6
        // degrees, whatever the 300 sideways.
        game.Drag(middle, middle + new Vector2(-300, heights * CueRotateUI.Height));

        Assert.Equal(ClearAim + degrees, game.Yaw, 0.01f);
        Assert.Equal(heights * -72 * Wheel.rotateScaler, Maths.DeltaAngle(roll, Wheel.wheelTrans.Roll), 0.1f);
    }

    [Fact]
    public void It_is_the_fine_aim_and_answers_a_nudge_of_one_pixel_at_its_usual_rate()
    {
        const float Pixel = 0.5f; // of a window twice as high as the canvas
        using var game = TestGame.InLevel(Layouts.TwoEasyPots);
        game.Aim(ClearAim);
        var middle = HeadlessApp.CentreOf(Wheel.Node);
        // One frame carries the whole move, so a dead zone or a rounding to whole units would show
        // as a missing turn.
        game.Drag(middle, middle - new Vector2(0, Pixel), frames: 1);
        game.Step();

        Assert.Equal(ClearAim + (24 * Pixel / CueRotateUI.Height), game.Yaw, 0.001f);
    }

    [Fact]
    public void It_ticks_while_a_finger_rolls_it_and_is_quiet_when_the_finger_rests()
    {
        using var game = TestGame.InLevel(Layouts.TwoEasyPots);
        game.Run(3);
        game.Audio.Played.Clear();
        game.Press(HeadlessApp.CentreOf(Wheel.Node));
        game.MoveTo(HeadlessApp.CentreOf(Wheel.Node) - new Vector2(0, 200), frames: 30);
        game.Step(2);
        Assert.NotEmpty(game.Audio.Played);

        // The finger is still down here, so the silence comes from its resting and not from a
        // release.
        game.Audio.Played.Clear();
        game.Run(1);
        Assert.Empty(game.Audio.Played);
    }
}
