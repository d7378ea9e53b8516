namespace Vardel.Engine;

/// <summary>
/// Moves its content with drags and the wheel, lets it glide on, and springs back from the ends. It needs a pointer
/// target on or below its node, and a <see cref="Clipper"/> if the content is to be cut off.
/// </summary>
public class ScrollView : Component, IDragHandler, IWheelHandler
{
    /// <summary>Units a second, below which a glide ends.</summary>
    private const float RestSpeed = 8;

    /// <summary>
    /// Rates per second: at which a glide slows, an overshoot returns, and the measured speed follows the drag.
    /// </summary>
    private const float Friction = 3.5f, Spring = 14, SpeedSmoothing = 20;

    /// <summary>The speed that one notch of the wheel adds.</summary>
    private const float WheelSpeed = 900;

    private Vector2 _dragOffset;
    private Vector2 _lastPosition;
    private bool _dragging;

    public required RectNode Content { get; set; }

    /// <summary>The window onto the content; by default the view's own node.</summary>
    public RectNode Viewport
    {
        get => field ?? RectNode;
        set;
    }

    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; }

    /// <summary>The share of a drag past the end that the content still follows; 0 stops it dead.</summary>
    public float Give { get; set; }

    /// <summary>
    /// Raised late in each frame in which the content has moved, whoever moved it, with its position.
    /// </summary>
    public Signal<Vector2> Scrolled { get; } = new();

    public Vector2 Velocity { get; set; }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        _dragging = true;
        _dragOffset = Content.AnchoredPosition - Viewport.ScreenToLocal(pointer.PressPosition);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (_dragging)
        {
            var wanted = _dragOffset + Viewport.ScreenToLocal(pointer.Position);
            Content.AnchoredPosition += (wanted - Content.AnchoredPosition) * Axes;
            Content.AnchoredPosition += WayBackInside() * (1 - Give);
        }
    }

    public virtual void OnEndDrag(PointerEvent pointer) => _dragging = false;

    public void OnWheel(PointerEvent pointer) =>
        Velocity += (Vertical ? -Vector2.UnitY : Vector2.UnitX) * pointer.Wheel * WheelSpeed;

    protected internal override void OnDisable() => (_dragging, Velocity) = (false, Vector2.Zero);

    protected internal override void OnLateFrame()
    {
        var seconds = Time.RealDelta;
        if (!_dragging)
        {
            Glide(seconds);
        }
        else if (seconds > 0)
        {
            var speed = (Content.AnchoredPosition - _lastPosition) / seconds;
            Velocity = Vector2.Lerp(speed, Velocity, MathF.Exp(-SpeedSmoothing * seconds));
        }

        if (Content.AnchoredPosition != _lastPosition)
        {
            Scrolled.Invoke(_lastPosition = Content.AnchoredPosition);
        }
    }

    private void Glide(float seconds)
    {
        Velocity *= Velocity.Length() < RestSpeed ? 0 : MathF.Exp(-Friction * seconds);
        Content.AnchoredPosition += Velocity * Axes * seconds;
        var back = WayBackInside();
        if (back.Length() > 0.01f)
        {
            Velocity = Vector2.Zero;
            Content.AnchoredPosition += back * (Give > 0 ? 1 - MathF.Exp(-Spring * seconds) : 1);
        }
    }

    // Content smaller than the window rests at its left and top.
    private Vector2 WayBackInside()
    {
        var window = Viewport.Rect;
        var min = Viewport.InverseTransformPoint(Content.TransformPoint(new Vector3(Content.Rect.Min, 0))).XY();
        var max = Viewport.InverseTransformPoint(Content.TransformPoint(new Vector3(Content.Rect.Max, 0))).XY();
        var (most, least) = (window.Min - min, window.Max - max);
        return Axes * new Vector2(MathF.Min(MathF.Max(least.X, 0), most.X), MathF.Max(MathF.Min(most.Y, 0), least.Y));
    }
}
