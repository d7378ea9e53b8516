namespace Vardel.Engine;

/// <summary>A fraction that others can follow, and that the pointer can set along the node's length.</summary>
public class Scrollbar : Component, IPressHandler, IDragHandler
{
    /// <summary>From 0 at the left or top to 1.</summary>
    public float Value
    {
        get;
        set
        {
            if (field != Maths.Clamp01(value))
            {
                Changed.Invoke(field = Maths.Clamp01(value));
            }
        }
    }

    public bool Interactable { get; set; } = true;

    public Signal<float> Changed { get; } = new();

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        if (Interactable)
        {
            var rect = RectNode.Rect;
            var along = (RectNode.ScreenToLocal(pointer.Position) - rect.Min) / rect.Size;
            Value = rect.Height > rect.Width ? 1 - along.Y : along.X;
        }
    }
}
