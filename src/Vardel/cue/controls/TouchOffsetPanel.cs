namespace Vardel;

/// <summary>A touch area that drags a marker from wherever it is pressed, so the finger need not hide it.</summary>
public class TouchOffsetPanel : NonDrawingGraphic, IPressHandler, IDragHandler
{
    private Vector2 _targetOffset;

    /// <summary>Where the marker has been dragged to.</summary>
    protected Vector2 centerTouchAnchorPosition { get; set; }

    /// <summary>Whether the present press has become a drag.</summary>
    protected bool detectedDrag { get; private set; }

    /// <summary>False while the panel is scaled to nothing.</summary>
    public bool DetectTouchLocation(PointerEvent pointer, out Vector2 local)
    {
        local = RectNode.ScreenToLocal(pointer.Position);
        return Node.Scale is { X: not 0, Y: not 0 };
    }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (DetectTouchLocation(pointer, out var local))
        {
            (detectedDrag, _targetOffset) = (false, centerTouchAnchorPosition - local);
            OnTouchDown(local);
        }
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (DetectTouchLocation(pointer, out var local))
        {
            (detectedDrag, centerTouchAnchorPosition) = (true, _targetOffset + local);
            OnTouchDrag(local);
        }
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        if (DetectTouchLocation(pointer, out var local))
        {
            OnTouchUp(local);
        }
    }

    protected virtual void OnTouchDown(Vector2 point)
    {
    }

    protected virtual void OnTouchDrag(Vector2 point)
    {
    }

    protected virtual void OnTouchUp(Vector2 point)
    {
    }
}
