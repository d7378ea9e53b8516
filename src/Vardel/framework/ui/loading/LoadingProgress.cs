namespace Vardel;

/// <summary>The start-up bar: it fills almost to the end in a second, and then dashes the rest of the way.</summary>
public sealed class LoadingProgress : Component
{
    /// <summary>The dash takes a quarter of a second, and the marker fades in half of that.</summary>
    private const float DashRate = 4;
    private const float MarkerFadeRate = 8;

    private bool _shouldPause;

    public required RectNode progressMask { get; init; }

    public required RectNode progressIndicator { get; init; }

    public required CanvasGroup progressIndicatorVisual { get; init; }

    public float startLength { get; init; } = 45;

    public float maxLength { get; init; } = 1056;

    public float startIndicatorX { get; init; } = -483;

    public float maxIndicatorX { get; init; } = 525.6f;

    /// <summary>Where the steady filling ends and the dash begins.</summary>
    public float pauseProgress { get; init; } = 0.99f;

    public float progress { get; private set; }

    public bool loadingToEnd { get; private set; }

    /// <summary>Begins the dash now, from wherever the bar is.</summary>
    public void Continue() => _shouldPause = false;

    public void UpdateView()
    {
        progressMask.SizeDelta = progressMask.SizeDelta with { X = progress * maxLength };
        progressIndicator.SetAnchoredPositionX(Maths.Lerp(startIndicatorX, maxIndicatorX, progress));
    }

    protected override void OnCreate()
    {
        Show(startLength / maxLength);
        _shouldPause = true;
        StartRoutine(Fill());
    }

    private IEnumerator Fill()
    {
        var start = progress;
        for (var seconds = Time.Delta; progress < pauseProgress && _shouldPause; seconds += Time.Delta)
        {
            Show(float.Lerp(start, pauseProgress, Maths.Clamp01(seconds)));
            yield return null;
        }

        for (var seconds = Time.Delta; progress < 1; seconds += Time.Delta)
        {
            progressIndicatorVisual.Alpha = Maths.Clamp01(1 - (MarkerFadeRate * seconds));
            Show(float.Lerp(progress, 1, Maths.Clamp01(DashRate * seconds)));
            yield return null;
        }

        Show(1);
        yield return null;
        loadingToEnd = true;
    }

    private void Show(float fraction)
    {
        progress = fraction;
        UpdateView();
    }
}
