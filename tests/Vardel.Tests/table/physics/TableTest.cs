using Pool.Physics;

namespace Vardel.Tests;

/// <summary>A base for tests on table 000 with the shipped tuning and no scene.</summary>
public abstract class TableTest : IDisposable
{
    protected const int Cue = BallLayout.CueBallId;
    protected const int One = Cue + 1;

    protected TableTest() => Simulator = ShotSimulator.ForTable(0);

    protected HeadlessApp App { get; } = new();

    protected ShotSimulator Simulator { get; }

    protected PhysicTable Table => Simulator.Table;

    protected static BallPhysicConfig Tuning => GameSetting.Instance.gameConfig.ballPhysicConfig;

    public void Dispose()
    {
        Simulator.Dispose();
        App.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Lays the balls out, with Bullet stepping throughout, and returns the cue ball.</summary>
    protected PhysicBall Lay(params Vector2[] places)
    {
        Simulator.Coasts = false;
        Simulator.Place(BallLayout.Of(places));
        return Table.GetPhysicBall(Cue);
    }

    /// <summary>Runs fixed steps until the condition holds, and returns the seconds that took.</summary>
    protected float StepUntil(Func<bool> condition)
    {
        var seconds = 0f;
        for (; !condition(); seconds += Time.FixedDelta)
        {
            Assert.True(seconds < 15, "It never happened.");
            Simulator.Step();
        }

        return seconds;
    }
}
