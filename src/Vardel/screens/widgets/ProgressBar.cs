namespace Vardel;

/// <summary>A bar whose display eases towards its progress.</summary>
public sealed class ProgressBar : Component
{
    private const float LeastChange = 0.0001f;
    private const float SettledWithin = 0.002f;
    private const float HighlightFrom = 0.05f;
    private const float HighlightUntil = 0.95f;

    private float _progress = -1;
    private Vector2 _fullSize;
    private float _fillNormalSizeDelta;

    /// <summary>The fill, at its full size.</summary>
    public required Image progressBar { get; init; }

    /// <summary>Whether the fill is cut off at the progress. Otherwise its rectangle is resized.</summary>
    public bool IsFilled { get; init; } = true;

    /// <summary>Whether a resized fill also loses height up to <see cref="MinProgressValue"/>.</summary>
    public bool VerticalShrink { get; init; }

    public float MinProgressValue { get; init; }

    /// <summary>The share of its height that a shrinking fill keeps at progress 0.</summary>
    public float ShrinkFactor { get; init; }

    public float AnimationSpeed { get; init; } = 5;

    /// <summary>Rides on the end of a cut-off fill while that moves.</summary>
    public RectNode? ProgressHighLightRect { get; init; }

    public float progress
    {
        get => _progress;
        set => _progress = Maths.Clamp01(value);
    }

    public float DisplayProgress { get; private set; }

    private RectNode FillRect => progressBar.RectNode;

    public void SetProgress(float target, bool needAnimation)
    {
        if (MathF.Abs(_progress - target) < LeastChange)
        {
            return;
        }

        progress = target;
        if (!needAnimation)
        {
            Display(progress);
        }
    }

    /// <summary>Makes the full bar this much wider than in its template.</summary>
    public void ResizeX(float width) => _fullSize.X = _fillNormalSizeDelta + width;

    /// <summary>The world point at a share of the full bar's length.</summary>
    public Vector2 GetPositionAtT(float t)
    {
        var start = FillRect.WorldBounds.PointAt(new Vector2(0, 0.5f));
        return start + (Vector3.TransformNormal(Vector3.UnitX * _fullSize.X, FillRect.LocalToWorld).XY() * t);
    }

    protected override void OnCreate()
    {
        if (progressBar is null)
        {
            throw new InvalidOperationException("progressBar Image must be set in the inspector");
        }

        _fullSize = FillRect.Size;
        _fillNormalSizeDelta = _fullSize.X;

        // A bar that was set while it was still hidden keeps its progress.
        progress = MathF.Max(_progress, 0);
        Display(DisplayProgress);
    }

    protected override void OnFrame()
    {
        if (MathF.Abs(DisplayProgress - _progress) < SettledWithin)
        {
            ProgressHighLightRect?.Active = false;
        }
        else
        {
            Display(Maths.Lerp(DisplayProgress, _progress, Time.Delta * AnimationSpeed));
        }
    }

    private void Display(float share)
    {
        DisplayProgress = share;
        if (IsFilled)
        {
            progressBar.FillAmount = share;
            ProgressHighLightRect?.Active = share is > HighlightFrom and <= HighlightUntil;
            ProgressHighLightRect?.LocalPosition = new Vector3((share - 0.5f) * FillRect.Size.X, 0, 0);
        }
        else if (_fullSize != default)
        {
            var height = VerticalShrink && share <= MinProgressValue ? ShrinkFactor + share : 1;
            FillRect.SizeDelta += (_fullSize * new Vector2(share, height)) - FillRect.Size;
        }
    }
}
