using System.Globalization;

namespace Vardel.Dev.Bench;

/// <summary>
/// How often the object ball's aim line tells the truth near the pockets. Each shot is aimed in the running game,
/// where the line says what the ball reaches first (a hole, a jaw or a cushion, another ball), and then played on
/// the same physics, which says what it did reach.
/// </summary>
internal static class AimBench
{
    private const int Seed = 25;
    private const int CasesPerTable = 40;

    public static Figure[] Measure()
    {
        var tally = new AimTally();
        foreach (var (id, table, cases) in DrawCases())
        {
            Play(id, table, cases, tally);
        }

        return
        [
            new("aim_agreement", tally.Agreement),
            new("aim_cases", tally.Cases),
            new("aim_false_pots", tally.Count(AimTally.Kind.FalsePot)),
            new("aim_missed_pots", tally.Count(AimTally.Kind.MissedPot)),
            new("aim_other_disagreements", tally.Count(AimTally.Kind.Other)),
            new("aim_stopped_short", tally.StoppedShort),
        ];
    }

    private static List<(int Id, TableGeometry Table, List<AimCase> Cases)> DrawCases()
    {
        using var app = new HeadlessApp();
        var random = new Random(Seed);
        return
        [
            .. from name in TableDesigns.Names
               let table = TableDesigns.Load(name)
               let id = int.Parse(name, CultureInfo.InvariantCulture)
               let cases = Enumerable.Range(0, CasesPerTable).Select(_ => AimCase.Draw(id, table, random))
               select (id, table, cases.OfType<AimCase>().ToList()),
        ];
    }

    private static void Play(int tableId, TableGeometry table, List<AimCase> cases, AimTally tally)
    {
        var level = Layouts.Level(cases[0].CueBall, cases[0].ObjectBall, cases[0].Other);
        level.tableId = tableId;
        using var game = TestGame.InLevel(level);
        using var simulator = ShotSimulator.ForTable(tableId);
        foreach (var shot in cases)
        {
            if (Shown(game, table, shot) is { } shown)
            {
                tally.Add(shot, shown, AimOutcome.Played(simulator, shot), power => AimOutcome.Played(
                    simulator, shot with { Shot = shot.Shot with { Power = power } }));
            }
        }
    }

    /// <summary>What the line shows, or null when the cue ball would not meet the object ball first.</summary>
    private static AimOutcome? Shown(TestGame game, TableGeometry table, AimCase shot)
    {
        var balls = game.Manager.StateSystem.poolBalls;
        game.CueBall.ResetToTable(shot.CueBall.AtHeight(Constants.BALL_TABLE_Y));
        balls[0].ResetToTable(shot.ObjectBall.AtHeight(Constants.BALL_TABLE_Y));
        balls[1].ResetToTable(shot.Other.AtHeight(Constants.BALL_TABLE_Y));
        game.Aim(Shot.YawOf(shot.Shot.Direction.XZ()));
        var guide = game.Cue.PoolCueDisplay.GuideLine;
        return game.Manager.PhysicSystem.AimBallInstanceId == balls[0].BallInstanceId
            && guide.ObjectBallLineEnd is { } end
            ? AimOutcome.AtLineEnd(table, end.XZ(), guide.ObjectBallLineMeets?.Get<PoolBall>() is not null)
            : null;
    }
}
