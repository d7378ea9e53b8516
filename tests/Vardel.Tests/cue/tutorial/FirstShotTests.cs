/*
 * Plays the tutorial's two steps, turning the cue with the wheel and then pulling to fire, the way
 * a hurried or clumsy player might. Each step has a hint dialog whose hand appears after an
 * entrance, and the controls answer only from then on. So the tests wait for the hand before they
 * act, save where the early input is itself the case.
 */
namespace Vardel.Tests;

public sealed class FirstShotTests
{
    /// <summary>
    /// The yaw at which the turning step is done and the cue stays.
    /// </summary>
    private const float TargetYaw = 73.115f;

    /// <summary>
    /// Looked up afresh on each use, so the wheel must be in the scene by then.
    /// </summary>
    private static Vector2 Wheel => HeadlessApp.CentreOf(Scene.Find<CueRotateUI>()!.Node);

    [Fact]
    public void The_wheel_waits_for_its_entrance_and_then_snaps_the_cue_to_the_target_for_good()
    {
        using var game = TestGame.Launch();
        var hint = game.WaitFor<InGameGuideDialog_Rotate>();
        game.Step(20);
        var start = game.Yaw;
        // The cue starts 1.82 degrees short of the target, at about 71.3.
        Assert.Equal(TargetYaw - 1.82f, start, 0.02f);
        // The hand is not up yet, so even a long pull leaves the cue where it is.
        game.Drag(Wheel, Wheel - new Vector2(0, 400));
        Assert.Equal(start, game.Yaw, 0.001f);

        // One long pull is enough, even from a hand that slips off the side of the wheel.
        WaitForHand(game, hint);
        game.Drag(Wheel + new Vector2(0, 180), Wheel + new Vector2(-250, -180));
        WaitForHand(game, game.WaitFor<InGameGuideDialog_Fire>());
        // The turning step is over, and the wheel must not take the cue off the target again.
        game.Drag(Wheel, Wheel - new Vector2(0, 200));
        Assert.Equal(TargetYaw, game.Yaw, 0.001f);
    }

    [Fact]
    public void Under_the_hint_the_wheel_still_answers_a_nudge_of_one_pixel()
    {
        using var game = TestGame.Launch();
        WaitForHand(game, game.WaitFor<InGameGuideDialog_Rotate>());
        var start = game.Yaw;
        game.Drag(Wheel, Wheel - new Vector2(0, 0.5f), frames: 1);
        game.Step();

        // The cue has to move, but by far less than the 1.82 degrees that would reach the target.
        Assert.InRange(Maths.DeltaAngle(start, game.Yaw), 0.001f, 0.1f);
    }

    [Fact]
    public void Under_the_hint_a_press_on_the_wheel_is_eager_to_drag_and_asking_so_takes_nothing_from_the_heap()
    {
        using var game = TestGame.Launch();
        WaitForHand(game, game.WaitFor<InGameGuideDialog_Rotate>());
        var panel = Scene.Find<DetectUserInputPanel>()!;
        game.Press(Wheel);
        game.Step();

        var eager = false;
        // Takes the least of three readings, so that a cost paid once, on first use, does not
        // count.
        Assert.Equal(0, Allocations.LeastOf(3, () => eager = panel.BeginsAtOnce));
        Assert.True(eager);
        game.Release();
    }

    [Fact]
    public void Turning_the_wrong_way_is_pointed_out_and_can_be_undone()
    {
        using var game = TestGame.Launch();
        var hint = game.WaitFor<InGameGuideDialog_Rotate>();
        WaitForHand(game, hint);
        // Upwards is away from the target. The hint stays open and changes its words instead of
        // ending the step.
        game.Drag(Wheel, Wheel + new Vector2(-200, 450));

        Assert.False(hint.IsClosed);
        Assert.True(hint.rootTrans.Active);
        Assert.Equal(InGameGuideDialog_Rotate.WrongWay, hint.Instruction.Value);
        game.TurnTutorialWheel();
        Assert.Equal(TargetYaw, game.Yaw, 0.001f);
    }

    [Fact]
    public void A_pull_that_is_taken_back_fires_nothing_and_the_weakest_one_pots_the_ball()
    {
        using var game = TestGame.Launch();
        game.TurnTutorialWheel();
        var hint = game.WaitFor<InGameGuideDialog_Fire>();
        WaitForHand(game, hint);

        // A negative pull goes against the firing direction. It hides the hint while held, and the
        // release brings it back without a shot.
        game.Pull(-0.1f);
        Assert.False(hint.rootTrans.Active);
        game.Release();
        // This drag ends on the fire control but began off it, so it must not fire either.
        game.Drag(Screen.Size / 2, HeadlessApp.CentreOf(Scene.Find<CueFireUIHandler>()!.Node));
        Assert.True(hint.rootTrans.Active);
        Assert.False(game.Manager.InPlay);

        // Just past the threshold is enough, and the power is then raised to full, so the weakest
        // pull still pots the ball.
        game.Pull(GameSetting.Instance.minForceTheadhold + 0.05f);
        game.Release();
        Assert.Equal(1, GameSetting.Instance.playerCuePowerMultiplier);
        game.RunUntil(() => game.Player.GuideData.NewUserGuidePassed);
        Assert.Equal(0, game.BallsLeft);
        Assert.False(game.Rules.CurStrikeInfo!.IsWhiteBallEnterPocket());
        Assert.Null(game.Manager.GuideSystem.RTGuideForeground);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Clicking_and_dragging_at_random_ends_in_the_pot(int seed)
    {
        using var game = TestGame.Launch();
        game.WaitFor<InGameGuideDialog_Rotate>();
        var dice = new Random(seed);
        // The limit makes a tutorial that can get stuck fail instead of running forever.
        for (var gesture = 0; gesture < 3000 && !game.Player.GuideData.NewUserGuidePassed; gesture++)
        {
            // Mostly downwards, as the hand shows; a third on each control and a third on the table.
            float[] columns = [110, dice.Next(Screen.Width), Wheel.X];
            var from = new Vector2(columns[dice.Next(columns.Length)], dice.Next(Screen.Height));
            // The first roll is 0 or 1, so about half of the gestures are plain clicks with no
            // movement.
            var stroke = dice.Next(2) * new Vector2(dice.Next(-400, 400), dice.Next(-500, 200));
            game.Drag(from, from + stroke, frames: dice.Next(1, 6));
        }

        Assert.True(game.Player.GuideData.NewUserGuidePassed);
        Assert.Equal(0, game.BallsLeft);
    }

    private static void WaitForHand(TestGame game, ControlHintDialog hint) =>
        game.RunUntil(() => hint.rootTrans.Active);
}
