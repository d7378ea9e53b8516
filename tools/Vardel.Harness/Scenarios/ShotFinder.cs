namespace Vardel.Harness;

/// <summary>Tries shots, the likely ones first, until one has the result that a scenario needs.</summary>
internal static class ShotFinder
{
    private const float Gentle = 0.15f;
    private const int SweepSteps = 720;

    private static readonly float[] Powers = [0.3f, 0.5f, 0.8f];
    private static readonly Vector2[] Spins = [Vector2.Zero, new(0, -0.7f), new(0, 0.7f)];

    public static (float Yaw, float Power, Vector2 Spin, ShotResult Result) Find(
        ShotSimulator simulator, List<LevelBallData> layout, Func<ShotResult, bool> isWanted)
    {
        foreach (var (yaw, power, spin) in Candidates(simulator.Geometry, layout))
        {
            var result = simulator.Play(layout, new Shot(yaw, power, spin));
            if (isWanted(result))
            {
                return (yaw, power, spin, result);
            }
        }

        throw new InvalidOperationException("No shot was found that has the wanted result.");
    }

    private static IEnumerable<(float, float, Vector2)> Candidates(TableGeometry table, List<LevelBallData> layout)
    {
        var cueBall = layout[0].Place();
        var pockets = table.Pockets.Select(pocket => pocket.Centre).ToList();
        var contacts =
            from ball in layout.Skip(1)
            from pocket in pockets
            let way = Vector2.Normalize(pocket - ball.Place())
            let contact = ball.Place() - (way * BallLayout.Diameter)
            where Vector2.Dot(contact - cueBall, way) > 0
            orderby Vector2.Distance(ball.Place(), pocket)
            select contact;
        var aimed = contacts.Concat(pockets).Select(point => Shot.YawOf(point - cueBall));
        var swept = Enumerable.Range(0, SweepSteps).Select(step => step * 360f / SweepSteps);

        // A roll towards the middle comes first, so that a miss leaves the table much as it was. The sweep is tried
        // plain and then with each spin, as some results need one: a cue ball that follows the last ball in.
        return (from yaw in aimed from power in Powers from spin in Spins select (yaw, power, spin))
            .Concat(from spin in Spins from power in Powers.Reverse() from yaw in swept select (yaw, power, spin))
            .Prepend((Shot.YawOf(-cueBall), Gentle, Vector2.Zero));
    }
}
