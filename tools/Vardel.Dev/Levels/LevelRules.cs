/*
 * Judges levels from their data alone, either one level by the rules or many against each other.
 * Faults looks up the table and then goes through the balls, their places and the score targets;
 * its reasons do not name the level, which callers put in front. Copies reduces each layout to its
 * object balls around their centre and compares it with those before it under eight symmetries.
 * Nothing is kept between calls.
 */
namespace Vardel.Dev.Levels;

/// <summary>What can be told about levels without playing them.</summary>
internal static class LevelRules
{
    /// <summary>How far its balls may move for a layout to stay the same: on its table, and on another.</summary>
    private const float Nudge = BallLayout.Diameter;
    private const float NudgeAcrossTables = Nudge / 2;

    /// <summary>The four quarter turns, each also mirrored.</summary>
    private static readonly Matrix3x2[] Symmetries =
    [
        .. from quarters in Enumerable.Range(0, 4)
           from hand in new[] { 1, -1 }
           select Matrix3x2.CreateScale(hand, 1) * Matrix3x2.CreateRotation(quarters * MathF.PI / 2),
    ];

    /// <summary>
    /// An unknown table is the only fault reported, because without its geometry the places cannot
    /// be tested.
    /// </summary>
    public static IEnumerable<string> Faults(LevelConfig level, Workshop workshop) =>
        workshop.Tables.TryGetValue(level.tableId, out var table)
            ? BallFaults(level.levelBallConfigs)
                .Concat(Misplaced(level.levelBallConfigs, table, clearance: 0))
                .Concat(ScoreFaults(level, workshop.Config.ScoreConfig))
            : [$"there is no table {level.tableId}"];

    /// <summary>
    /// The clearance widens both the gap to the table's edges and the gap between balls. Each ball
    /// is compared only with those before it, so an overlapping pair is reported once. At zero
    /// clearance, balls exactly one diameter apart pass.
    /// </summary>
    public static IEnumerable<string> Misplaced(List<LevelBallData> balls, TableGeometry table, float clearance)
    {
        foreach (var (index, ball) in balls.Index())
        {
            if (!table.Fits(ball.Place(), clearance))
            {
                yield return $"ball {ball.BallInstanceId} is in a cushion, in a pocket or off the table";
            }

            foreach (var other in balls.Take(index))
            {
                if (Vector2.Distance(ball.Place(), other.Place()) < BallLayout.Diameter + clearance)
                {
                    yield return $"ball {ball.BallInstanceId} is in ball {other.BallInstanceId}";
                }
            }
        }
    }

    /// <summary>Each level whose object balls are an earlier one's, mirrored, turned, shifted or nudged.</summary>
    public static IEnumerable<(LevelConfig Copy, LevelConfig Model)> Copies(IEnumerable<LevelConfig> levels)
    {
        // The shapes are put in a list because each level walks through them again. Earlier means
        // earlier in the given sequence, whatever the ids are.
        var shapes = levels.Select(level => (Level: level, Shape: ShapeOf(level))).ToList();
        return
            from copy in shapes.Index()
            from model in shapes.Take(copy.Index)
            where copy.Item.Shape.Length == model.Shape.Length
            let nudge = copy.Item.Level.tableId == model.Level.tableId ? Nudge : NudgeAcrossTables
            where Symmetries.Any(symmetry =>
                Array.ConvertAll(copy.Item.Shape, place => Vector2.Transform(place, symmetry)) is var image
                && Covers(image, model.Shape, nudge)
                && Covers(model.Shape, image, nudge))
            select (copy.Item.Level, model.Level);
    }

    /// <summary>
    /// Several places may share one neighbour, so a single call does not prove a match and Copies
    /// asks both ways. With a nudge of 2, the places 0, 1 and 10 all lie near one of 0, 10 and 20,
    /// yet 20 has no partner.
    /// </summary>
    private static bool Covers(Vector2[] shape, Vector2[] other, float nudge) =>
        other.All(place => shape.Any(near => Vector2.Distance(place, near) < nudge));

    private static Vector2[] ShapeOf(LevelConfig level)
    {
        var places = level.levelBallConfigs.FindAll(ball => !IsCueBall(ball)).ConvertAll(ball => ball.Place());
        // Taking places from their mean cancels any shift: 10 and 30 become -10 and 10, just as 0
        // and 20 do.
        var centre = places.Aggregate(Vector2.Zero, Vector2.Add) / places.Count;
        return [.. places.Select(place => place - centre)];
    }

    private static bool IsCueBall(LevelBallData ball) => ball.BallId == Constants.BALL_ID_WHITE;

    private static IEnumerable<string> BallFaults(List<LevelBallData> balls) =>
        LevelFaults.OfBalls(balls) is { } fault ? [fault] : balls.Count < 2 ? ["it has nothing to pot"] : [];

    private static IEnumerable<string> ScoreFaults(LevelConfig level, ScoreConfig scores)
    {
        var (targets, pots) = (level.StarTargetScores, level.levelBallConfigs.Count(ball => !IsCueBall(ball)));
        if (level.BasicsPoleNum == 0)
        {
            yield return "it has no hearts";
        }

        // Equal neighbours fail too, so 100, 200, 200, 300 is refused. The checks below take the
        // first target as the lowest and the last as the highest, so they are skipped after this
        // fault.
        if (targets.Length != LevelConfig.CrownStars || targets.Zip(targets.Skip(1)).Any(t => t.First >= t.Second))
        {
            yield return "it needs four ascending score targets";
            yield break;
        }

        // This counts each pot at the extra score for index 0, with no streak. At 120 points a
        // pot, ten pots give 1200, so a first target of 1200 passes and 1201 does not.
        if (targets[0] > pots * (scores.BasicsPocketScore + scores.GetValidBallExtraScore(0)))
        {
            yield return "a clear can end without a star";
        }

        // Here the extra score follows the streak: three pots add those for 0, 1 and 2. The limit
        // then counts all the level's hearts as left over.
        var flawless = Enumerable.Range(0, pots).Sum(i => scores.BasicsPocketScore + scores.GetValidBallExtraScore(i));
        if (targets[^1] > flawless + level.BasicsPoleNum * scores.SurplusPoleScore)
        {
            yield return "a flawless run without props does not reach the crown";
        }
    }
}
