namespace Vardel.Engine;

public enum PointerButton
{
    Primary,
    Secondary,
}

/// <summary>The pointer as a handler sees it. The object is reused, so copy what is to be kept.</summary>
public sealed class PointerEvent
{
    /// <summary>A screen point.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Where the button went down.</summary>
    public Vector2 PressPosition { get; set; }

    /// <summary>The movement since the last frame.</summary>
    public Vector2 Delta { get; set; }

    public float Wheel { get; set; }

    public PointerButton Button { get; set; }

    /// <summary>The frontmost pointer target under the pointer.</summary>
    public Node? Target { get; set; }
}

/// <summary>
/// Handlers are components. An event goes to the nearest node, from the target upwards, that has one.
/// </summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>Wherever the pointer is by then; also when a drag takes the press away.</summary>
    void OnPointerUp(PointerEvent pointer)
    {
    }
}

public interface IClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}

public interface IDragHandler
{
    /// <summary>
    /// Whether a drag begins with the pointer's first movement. Otherwise it waits until the pointer has gone far
    /// enough to be no tap, which a handler that takes no taps has no need of.
    /// </summary>
    bool BeginsAtOnce => false;

    void OnBeginDrag(PointerEvent pointer)
    {
    }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer)
    {
    }
}

public interface IWheelHandler
{
    void OnWheel(PointerEvent pointer);
}
