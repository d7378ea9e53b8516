namespace Vardel;

/// <summary>The touch area of the power strip: the further down the finger, the greater the fraction.</summary>
public sealed class CueFireUIHandler : NonDrawingGraphic, IPressHandler, IDragHandler
{
    private const float ResetDelaySeconds = 1f / 6;
    private const float ResetSeconds = 7f / 30;

    private Rect _rootRect;
    private Vector2 _cacheLocalPoint;

    public event Action<float>? OnValueConfirm;

    public event Action<float>? OnValueChange;

    /// <summary>Whether a finger that went down on the strip is still on it.</summary>
    public bool IsHeld { get; private set; }

    /// <summary>0 at the top edge and above, 1 at the bottom edge and below.</summary>
    public float touchValue => Maths.InverseLerp(_rootRect.Max.Y, _rootRect.Min.Y, _cacheLocalPoint.Y);

    /// <summary>Whether the pointer went down on the strip; <paramref name="local"/> is where it is now.</summary>
    public bool DetectTouchLocation(PointerEvent pointer, out Vector2 local) =>
        RectNode.WasPressedInside(pointer, out local);

    /// <summary>Whether the strip answers this pointer. If so, <see cref="touchValue"/> follows it.</summary>
    public bool PointDataInUIRect(PointerEvent pointer)
    {
        if (!Interactable || !DetectTouchLocation(pointer, out var local))
        {
            return false;
        }

        _cacheLocalPoint = local;
        return true;
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        IsHeld = PointDataInUIRect(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (PointDataInUIRect(pointer))
        {
            OnValueChange?.Invoke(touchValue);
        }
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        IsHeld = false;
        if (Interactable)
        {
            OnValueConfirm?.Invoke(touchValue);
        }
    }

    /// <summary>Runs the fraction back to 0, and ignores the pointer meanwhile.</summary>
    public void PlayResetToZeroAnimation()
    {
        Interactable = false;
        Tween.Value(this, touchValue, 0, ResetSeconds, value => OnValueChange?.Invoke(value))
            .After(ResetDelaySeconds)
            .OnComplete(() => Interactable = true);
    }

    protected override void OnStart() => _rootRect = RectNode.Rect;
}
