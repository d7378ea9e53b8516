namespace Vardel.Packer.Maps;

/// <summary>A volume's land: its edges, its rivers, and the road that both paint and level nodes follow.</summary>
/// <param name="roadEnds">Whether the road stops in the volume, rather than running on to the next.</param>
internal sealed class Terrain(int volume, bool roadEnds = false)
{
    public const int BendsPerChapter = 3;
    public const float RoadWidth = 64;

    private const int LevelsPerChapter = GameMapDialog.CHAPTERS_LEVEL_COUNT;
    private const float BendWidth = Landscape.ChapterWidth / BendsPerChapter;

    /// <summary>Kept free of nodes at the volume's ends, for its buttons, and at each bridge.</summary>
    private const float EndMargin = 520, BridgeMargin = 135;

    /// <summary>From the volume's right edge to where a road that ends there stops: past the last node.</summary>
    private const float EndStop = 290;

    /// <summary>How far up from its foot a large prop still rests on the ground.</summary>
    private const float Footprint = 60;

    /// <summary>The square in which a road that stops ends, for its landmark to stand in.</summary>
    public static readonly Vector2 SquareRadii = new(125, 52);

    /// <summary>The x at which the road stops, or null when it runs on to the next volume.</summary>
    public float? RoadEnd { get; } = roadEnds ? Landscape.Width - EndStop : null;

    /// <summary>A river parts each chapter from the next.</summary>
    public static IEnumerable<float> Rivers =>
        Enumerable.Range(1, Landscape.ChapterCount - 1).Select(chapter => chapter * Landscape.ChapterWidth);

    /// <summary>The road swings towards the viewer, leaving room behind it.</summary>
    public static float Dip(int bend) => (bend + 0.25f) * BendWidth;

    /// <summary>The road swings away, leaving room before it.</summary>
    public static float Crest(int bend) => (bend + 0.75f) * BendWidth;

    public static float RiverCentre(float mouth, float y) => mouth - (46 * MathF.Sin((y - 625) / 75));

    public static float RiverWidth(float y) => 26 + ((y - Landscape.HorizonLevel) * 0.2f);

    /// <summary>Noise that differs from volume to volume and from use to use.</summary>
    public float Wobble(float x, int use) => Noise.Smooth(x, (volume * 100) + (use * 3));

    public float LandEdge(float x) => 335 + (24 * Wobble(x / 420, 1)) + (7 * Wobble(x / 150, 2));

    /// <summary>The water in front reaches further in where the road swings away.</summary>
    public float Shore(float x) => 962 + (26 * Swing(x)) + (20 * Wobble(x / 260, 3));

    public float Road(float x)
    {
        // The road runs level over each bridge.
        var toBridge = MathF.Abs(x - (MathF.Round(x / Landscape.ChapterWidth) * Landscape.ChapterWidth));
        var freedom = Ease.InOutSine.Evaluate(Maths.InverseLerp(70, 300, toBridge));
        var bend = Swing(x + (70 * Wobble(x / 330, 6))) * (170 + (30 * Wobble(x / 500, 4)));
        return 625 + (freedom * (bend + (26 * Wobble(x / 170, 5))));
    }

    /// <summary>The level nodes, evenly spaced along each chapter's stretch of the road.</summary>
    public IEnumerable<Vector2> Nodes(int chapter)
    {
        var from = (chapter * Landscape.ChapterWidth) + (chapter == 0 ? EndMargin : BridgeMargin);
        var to = ((chapter + 1) * Landscape.ChapterWidth)
            - (chapter == Landscape.ChapterCount - 1 ? EndMargin : BridgeMargin);
        var points = Enumerable.Range((int)from, (int)(to - from)).Select(x => new Vector2(x, Road(x))).ToArray();
        var walked = 0f;
        var distances =
            points.Select((point, i) => walked += Vector2.Distance(point, points[Math.Max(i - 1, 0)])).ToList();
        return Enumerable.Range(0, LevelsPerChapter)
            .Select(level => walked * level / (LevelsPerChapter - 1))
            .Select(along => points[distances.FindLastIndex(distance => distance <= along)]);
    }

    /// <summary>Whether a box stands on dry land, clear of the road and of the nodes on it.</summary>
    public bool IsFree(Rect box, float roadMargin)
    {
        var foot = new Vector2(box.Centre.X, box.Max.Y);
        if (foot.Y < LandEdge(foot.X) + 12 || foot.Y > Shore(foot.X) - 30
            || ReachesRiver(foot.Y) || ReachesRiver(MathF.Max(box.Centre.Y, foot.Y - Footprint)))
        {
            return false;
        }

        var last = MathF.Min(box.Max.X + roadMargin, RoadEnd + SquareRadii.X ?? float.PositiveInfinity);
        for (var x = box.X - roadMargin; x <= last; x += 12)
        {
            var onRoad = new Vector2(x, Road(x));
            if (Vector2.Distance(onRoad, Vector2.Clamp(onRoad, box.Min, box.Max)) < roadMargin)
            {
                return false;
            }
        }

        return true;

        bool ReachesRiver(float y) =>
            Rivers.Any(mouth => MathF.Abs(foot.X - RiverCentre(mouth, y)) < ((RiverWidth(y) + box.Width) / 2) + 30);
    }

    private static float Swing(float x) => MathF.Sin(MathF.Tau * x / BendWidth);
}
