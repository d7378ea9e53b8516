using System.Diagnostics;
using Pool.Physics;
using static Vardel.Dev.Bench.Statistics;

namespace Vardel.Dev.Bench;

/// <summary>What the game adds to Bullet's own cost, and how fast whole shots are simulated.</summary>
internal static class PhysicsBench
{
    private const int Rounds = 400;

    /// <summary>Few enough that no ball reaches a pocket, so that bare Bullet has the same work to do.</summary>
    private const int StepsPerRound = 8;

    private const float Impulse = 800;

    public static Figure[] Measure()
    {
        using var app = new HeadlessApp();
        using var simulator = ShotSimulator.ForTable(0);
        var table = simulator.Table;

        // The two take turns, so that a busy machine slows both alike.
        var rounds = Enumerable.Range(0, 2 * Rounds)
            .Select(_ => (Game: TimeSteps(simulator, () => table.Simulate(Time.FixedDelta)),
                Bare: TimeSteps(simulator, () => StepBare(table))))
            .ToArray()[Rounds..];

        List<LevelBallData> few = BallLayout.Of(new(-50, 0), new(20, 10), new(60, -20), new(-10, 35));
        return
        [
            new("step_ms", Median(rounds.Select(round => round.Game.Milliseconds))),
            new("step_bare_ms", Median(rounds.Select(round => round.Bare.Milliseconds))),
            new("step_ratio", Median(rounds.Select(round => round.Game.Milliseconds / round.Bare.Milliseconds))),
            new("step_alloc_bytes", rounds.Max(round => round.Game.Bytes)),
            new("simulated_break_ms", TimeShots(simulator, BallLayout.Break(), yaw: 89, power: 1)),
            new("simulated_shot_ms", TimeShots(simulator, few, yaw: 81, power: 0.5f)),
        ];
    }

    private static void StepBare(PhysicTable table)
    {
        for (var subStep = 0; subStep < PhysicTable.SubSteps; subStep++)
        {
            table.World!.Step(Time.FixedDelta * PhysicTable.SubStepShare);
        }
    }

    /// <summary>The cost of one step while sixteen balls roll every way.</summary>
    private static (double Milliseconds, long Bytes) TimeSteps(ShotSimulator simulator, Action step)
    {
        simulator.Place(BallLayout.Break(gap: 2));
        foreach (var ball in simulator.Table.Balls)
        {
            ball.Fire(new Shot(yaw: ball.BallId * 137, power: 1).Impulse(Impulse), 0, 0);
        }

        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        for (var count = 0; count < StepsPerRound; count++)
        {
            step();
        }

        return (Stopwatch.GetElapsedTime(start).TotalMilliseconds / StepsPerRound,
            GC.GetAllocatedBytesForCurrentThread() - bytes);
    }

    private static double TimeShots(ShotSimulator simulator, List<LevelBallData> layout, float yaw, float power) =>
        Median(Enumerable.Range(0, 100).Select(round =>
        {
            var start = Stopwatch.GetTimestamp();
            simulator.Play(layout, new Shot(yaw + round * 0.02f, power));
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }));
}
