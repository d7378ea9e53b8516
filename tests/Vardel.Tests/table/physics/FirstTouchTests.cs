using Pool.Physics;

namespace Vardel.Tests;

/// <summary>
/// A hard shot goes a third of a unit in a sub-step, so a contact is found up to that far in. It is answered as the
/// two first touched, and a hit leaves the same way however hard it was.
/// </summary>
public sealed class FirstTouchTests : TableTest
{
    /// <summary>The top cushion's tip at the corner pocket on the right; its jaw runs up and to the right.</summary>
    private static readonly Vector2 JawTip = new(91.91f, 52.5f);

    /// <summary>A ball that has turned by more than 3 degrees has met something.</summary>
    private static readonly float TurnedCosine = MathF.Cos(float.DegreesToRadians(3));

    /// <summary>Shares of a hard sub-step's travel by which the contact is found late.</summary>
    public static TheoryData<float> Latenesses => [0.2f, 0.5f, 0.8f];

    private static float SubStep => Time.FixedDelta * PhysicTable.SubStepShare;

    private static float HardTravel =>
        GameSetting.Instance.gameConfig.cueConfig.cuePower
        / GameSetting.Instance.gameConfig.physicConfig.ballPhysicConfig.Mass * SubStep;

    [Theory]
    [MemberData(nameof(Latenesses))]
    public void A_hard_cut_sends_the_object_ball_along_the_line_of_centres_where_the_balls_first_touched(float late)
    {
        foreach (var thickness in (float[])[0.5f, 0.9f])
        {
            var offset = thickness * BallLayout.Diameter;
            var touch = new Vector2(-MathF.Sqrt(BallLayout.Diameter * BallLayout.Diameter - offset * offset), offset);
            Lay(touch - Vector2.UnitX * ((20 + 1 - late) * HardTravel), Vector2.Zero);

            Simulator.Fire(new Shot(90, 1));

            Assert.Equal(Shot.YawOf(-touch), Shot.YawOf(HeadingOnceMoving(Table.GetPhysicBall(One))), tolerance: 0.3f);
        }
    }

    [Theory]
    [MemberData(nameof(Latenesses))]
    public void A_hard_glancing_hit_on_a_jaws_tip_leaves_as_a_soft_one_does(float late)
    {
        // Beside the tip, in the mouth: its centre passes the jaw's tip, and its side clips it.
        var touch = JawTip + new Vector2(0.4f, -MathF.Sqrt(1 - 0.4f * 0.4f)) * BallLayout.Diameter / 2;

        var soft = Lay(touch - Vector2.UnitY * 15);
        Simulator.Fire(new Shot(0, 0.1f));
        var softHeading = HeadingAfterTurn(soft);

        var hard = Lay(touch - Vector2.UnitY * ((40 + 1 - late) * HardTravel));
        Simulator.Fire(new Shot(0, 1));

        Assert.Equal(Shot.YawOf(softHeading), Shot.YawOf(HeadingAfterTurn(hard)), tolerance: 0.5f);
    }

    private Vector2 HeadingOnceMoving(PhysicBall ball)
    {
        StepUntil(() => ball.Velocity.Length() > 1);
        return ball.Velocity.XZ();
    }

    /// <summary>Steps sub-step by sub-step until the ball turns, and gives its heading then.</summary>
    private Vector2 HeadingAfterTurn(PhysicBall ball)
    {
        var heading = ball.Velocity.XZ().Normalized();
        for (var subStep = 0; subStep < PhysicTable.SubSteps * 50; subStep++)
        {
            Table.StepWorld(SubStep);
            Table.UpdateBalls(SubStep);
            if (Vector2.Dot(ball.Velocity.XZ().Normalized(), heading) < TurnedCosine)
            {
                return ball.Velocity.XZ();
            }
        }

        throw new InvalidOperationException("The ball never turned.");
    }
}
