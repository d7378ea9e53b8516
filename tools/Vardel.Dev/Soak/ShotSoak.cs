using System.Collections.Concurrent;
using System.Text.Json;

namespace Vardel.Dev.Soak;

/// <summary>
/// Plays awkward random shots on every table, and checks that each ends with every ball in a sound place.
/// </summary>
internal static class ShotSoak
{
    private const float LongestShotSeconds = 15;
    private const float MostOverlap = 0.01f;

    /// <summary>
    /// One shot in this many is played again with Bullet stepping throughout, as it does in the game.
    /// </summary>
    private const int ReplayEvery = 7;

    /// <summary>
    /// Each table's shots come in streams of this many, each with a simulator and a seed of its own, so that every
    /// thread has work until the end whatever the number of tables.
    /// </summary>
    private const int ShotsPerStream = 100;

    /// <summary>
    /// A seed's streams are numbered from the seed times this, so that a shorter run repeats the start of a longer
    /// one, and the next seed plays other shots.
    /// </summary>
    private const int StreamsPerSeed = 1 << 20;

    public static IReadOnlyList<string> Run(SoakRun run)
    {
        using var app = new HeadlessApp();
        var config = GameSetting.Instance.gameConfig;
        var tables = TableDesigns.Names.Select(name => (Name: name, Geometry: TableDesigns.Load(name))).ToArray();
        var span = ShotsPerStream * tables.Length; // The shot numbers among which a stream plays its table's.
        var streams = tables.Length * ((run.Rounds + span - 1) / span);
        var faults = new ConcurrentQueue<string>();
        Parallel.For(0, streams, new ParallelOptions { MaxDegreeOfParallelism = run.Threads }, stream =>
        {
            var (table, part) = (stream % tables.Length, stream / tables.Length);
            var (name, geometry) = tables[table];
            using var simulator = new ShotSimulator(geometry, config);
            var source = new RandomShots(geometry, new Random(unchecked((run.Seed * StreamsPerSeed) + stream)));
            var first = table + (part * span);
            for (var number = first; number < Math.Min(run.Rounds, first + span); number += tables.Length)
            {
                var (layout, shot) = source.Next();
                if (Play(simulator, layout, shot, replay: number % ReplayEvery == 0) is { } fault)
                {
                    var places = JsonSerializer.Serialize(layout.Select(ball => new[] { ball.PosX, ball.PosZ }));
                    faults.Enqueue($"Shot {number} on table {name}: {fault}. {shot} from {places}");
                }

                run.OnRound();
            }
        });
        return [.. faults];
    }

    private static string? Play(ShotSimulator simulator, List<LevelBallData> layout, Shot shot, bool replay)
    {
        simulator.Coasts = true;
        var result = simulator.Play(layout, shot);
        if (result.Seconds > LongestShotSeconds)
        {
            return $"it took {result.Seconds} s";
        }

        if (result.Balls.Count + result.Pots.Count != layout.Count)
        {
            return "a potted ball is still on the table";
        }

        if (result.Balls.FirstOrDefault(ball => !LiesWell(ball, result.Balls, simulator.Geometry)) is { } stray)
        {
            return $"ball {stray.BallId} ended at {stray.Place()}";
        }

        simulator.Coasts = false;
        return replay && !simulator.Play(layout, shot).IsSameAs(result) ? "its replay ended differently" : null;
    }

    private static bool LiesWell(LevelBallData ball, IEnumerable<LevelBallData> balls, TableGeometry table)
    {
        var place = ball.Place();
        return table.Boundary.Contains(place)
            && !table.Islands.Any(island => island.Contains(place))
            && table.Islands.Append(table.Boundary)
                .All(wall => wall.DistanceTo(place) > TableGeometry.BallRadius - MostOverlap)
            && balls.All(other => other == ball
                || Vector2.Distance(other.Place(), place) > BallLayout.Diameter - MostOverlap);
    }
}
