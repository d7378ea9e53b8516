namespace Vardel.Dev.Levels;

/// <summary>
/// Searches for a flawless run the way a fair player would play: the widest pot that leaves another, and a bank, a
/// plant or a break only when there is none. It backs out of dead ends.
/// </summary>
internal sealed class RunFinder(ShotSimulator simulator)
{
    private const int MostTrials = 20_000;
    private const int LanesAtOnce = 3;
    private const int ChoicesPerTurn = 3;

    /// <summary>Degrees. Far more than rounding can turn an aim on another processor.</summary>
    private const float Jitter = 0.0003f;

    /// <summary>A shot that fails with its aim this many degrees off is more likely a fluke than a plan.</summary>
    private const float LeastReach = 0.25f;

    /// <summary>Balls are left this far from touching, or the table would ease them apart between shots.</summary>
    private const float Clearance = 0.02f;

    // Choices are compared by the product of their window and the next one, in which these stand for no next lane,
    // and for a window so wide that more is no help.
    private const float NoLaneWidth = 0.05f;
    private const float AmpleWidth = 5;

    /// <summary>The golden angle: its multiples cover the circle evenly however few are taken.</summary>
    private const float SweepStep = 137.50776f;
    private const int SweepTrials = 1500;
    private const int SweepBatch = 150;

    private static readonly (float Power, float Follow)[] Touches = [(0.2f, 0), (0.33f, 0), (0.5f, 0), (0.35f, -0.6f)];
    private static readonly float[] SweepPowers = [0.45f, 0.65f, 0.85f];

    /// <summary>Each search scales all powers by one of these, and so takes a different course.</summary>
    private static readonly float[] Paces = [1, 0.85f, 1.15f];

    /// <summary>The aim errors, in degrees, between which a window's edge is looked for.</summary>
    private static readonly float[] Errors = [LeastReach, 0.4f, 0.6f, 0.85f, 1.2f, 1.7f, 2.5f, 3.6f];

    private readonly Lanes _lanes = new(simulator.Geometry);
    private float _pace;
    private int _trials;

    /// <summary>The easiest of several runs, since one alone may be unlucky. Null when none is found.</summary>
    public Run? Find(LevelConfig level) =>
        Paces.Select(pace => Find(level, pace)).OfType<Run>().MinBy(run => run.Difficulty);

    private Run? Find(LevelConfig level, float pace)
    {
        (_pace, _trials) = (pace, 0);
        var cueBallFirst = level.levelBallConfigs.OrderBy(ball => ball.BallId != Constants.BALL_ID_WHITE);
        return Clear([.. cueBallFirst]) is { } strokes ? new Run(strokes) : null;
    }

    private List<Stroke>? Clear(List<LevelBallData> layout)
    {
        if (layout.Count == 1)
        {
            return [];
        }

        var choices = DirectPots(layout).Concat(SweptPots(layout)).Where(stroke => IsSound(stroke, layout));
        foreach (var stroke in choices.Take(ChoicesPerTurn))
        {
            if (Clear(stroke.After(layout)) is { } rest)
            {
                var window = Reach(stroke, layout, side: -1) + Reach(stroke, layout, side: 1);
                return [stroke with { Window = Stroke.Rounded(window) }, .. rest];
            }
        }

        return null;
    }

    private IEnumerable<Stroke> DirectPots(List<LevelBallData> layout) =>
        _lanes.Of(layout).Chunk(LanesAtOnce).SelectMany(lanes =>
            from lane in lanes
            from touch in Touches
            let stroke = Try(layout, lane.Yaw, touch.Power, touch.Follow)
            where stroke is not null
            orderby MathF.Min(lane.Width, AmpleWidth) * NextWidth(stroke.After(layout)) descending
            select stroke);

    private IEnumerable<Stroke> SweptPots(List<LevelBallData> layout) =>
        Enumerable.Range(0, SweepTrials).Chunk(SweepBatch).SelectMany(trials =>
            from trial in trials
            let stroke = Try(layout, trial * SweepStep % 360, SweepPowers[trial % SweepPowers.Length], follow: 0)
            where stroke is not null
            orderby NextWidth(stroke.After(layout)) descending
            select stroke);

    private float NextWidth(List<LevelBallData> layout) => layout.Count == 1
        ? AmpleWidth
        : MathF.Min(_lanes.Of(layout).Select(lane => lane.Width).FirstOrDefault(NoLaneWidth), AmpleWidth);

    private Stroke? Try(List<LevelBallData> layout, float yaw, float power, float follow)
    {
        if (++_trials > MostTrials)
        {
            return null;
        }

        (yaw, power) = (Stroke.Rounded(yaw), Stroke.Rounded(power * _pace));
        var result = simulator.Play(layout, new Shot(yaw, power, new Vector2(0, follow)));
        return result is { Scratched: false, Pots.Count: > 0 }
            ? Stroke.Record(yaw, power, follow, layout, result)
            : null;
    }

    /// <summary>Whether a person can make the shot, and its result does not hang on rounding.</summary>
    private bool IsSound(Stroke stroke, List<LevelBallData> layout)
    {
        float[] sides = [-1, 1];
        return !LevelRules.Misplaced(stroke.After(layout), simulator.Geometry, Clearance).Any()
            && sides.All(side => stroke.Pots(simulator, layout, side * LeastReach))
            && sides.All(side => stroke.Pots(simulator, layout, side * Stroke.AimSlack))
            && sides.All(side => stroke.Leaves(layout, simulator.Play(layout, stroke.Aimed(side * Jitter)).Balls))
            && sides.All(side => sides.All(shake =>
                stroke.Pots(simulator, layout, side * Stroke.AimSlack + shake * Jitter)));
    }

    /// <summary>How many degrees the aim may be off to one side.</summary>
    private float Reach(Stroke stroke, List<LevelBallData> layout, int side)
    {
        var (pots, misses) = (0, Errors.Length);
        while (misses - pots > 1)
        {
            var middle = (pots + misses) / 2;
            (pots, misses) = stroke.Pots(simulator, layout, side * Errors[middle]) ? (middle, misses) : (pots, middle);
        }

        return Errors[pots];
    }
}
