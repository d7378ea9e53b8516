namespace Vardel;

/// <summary>A bar on which chosen values fall on fixed marks, however unevenly those values are spaced.</summary>
public sealed class SegmentProgressBar : Component
{
    private readonly List<SegmentConfig> _segments = [];
    private Material? _cusMat;

    public required Image fill { get; init; }

    /// <summary>Draws through the material's <see cref="matProgressKey"/> instead of the fill amount.</summary>
    public bool customMat { get; init; }

    public string matProgressKey { get; init; } = "_Progress";

    /// <summary>The break points of the data, ascending.</summary>
    public float[] segementProgressData { get; set; } = [];

    /// <summary>Where on the bar each break point lies.</summary>
    public float[] segementProgressVisual { get; init; } = [];

    public IReadOnlyList<SegmentConfig> SegmentConfigs => _segments;

    /// <summary>The data progress that the next animation starts from.</summary>
    public float progress { get; private set; }

    public Tween SetProgress(float endValue, float duration, Action<float>? onStep) =>
        Tween.Value(Node, progress, Maths.Clamp01(endValue), duration, value =>
        {
            SetProgress(progress = value);
            onStep?.Invoke(value);
        });

    /// <summary>Draws a data progress, and leaves <see cref="progress"/> as it is.</summary>
    public void SetProgress(float dataProgress)
    {
        var visual = VisualProgressAt(Maths.Clamp01(dataProgress));
        if (customMat)
        {
            _cusMat?.Set(matProgressKey, visual);
        }
        else
        {
            fill.FillAmount = visual;
        }
    }

    /// <summary>Empties the bar, so that the next animation starts from nothing.</summary>
    public void Clear() => SetProgress(progress = 0);

    public void ResetSegmentData(float[] breakPoints)
    {
        segementProgressData = breakPoints;
        ResetSegment();
    }

    public void ResetSegment()
    {
        var (data, visual) = (segementProgressData, segementProgressVisual);
        if (visual.Length < data.Length)
        {
            throw new InvalidOperationException($"'{Node}' has {visual.Length} marks for {data.Length} break points.");
        }

        _segments.Clear();
        for (var index = 1; index < data.Length; index++)
        {
            _segments.Add(new SegmentConfig(data[index - 1], data[index], visual[index - 1], visual[index]));
        }
    }

    protected override void OnCreate()
    {
        if (customMat)
        {
            _cusMat = fill.Material = fill.Material?.Copy();
        }

        ResetSegment();
    }

    private float VisualProgressAt(float dataProgress)
    {
        foreach (var segment in _segments)
        {
            if (segment.InSegment(dataProgress))
            {
                return segment.RemapProgress(dataProgress);
            }
        }

        return dataProgress;
    }
}
