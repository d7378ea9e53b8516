/*
 * Becomes a pointer target on construction and turns the clicks that pass its checks into a
 * signal.
 */
namespace Vardel;

/// <summary>An invisible pointer target with a click event.</summary>
public class NonDrawingGraphic : Graphic, IClickHandler
{
    public NonDrawingGraphic() => IsPointerTarget = true;

    public bool Interactable { get; set; } = true;

    public NonDrawClickedEvent onClick { get; set; } = new();

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        // A click with another button, or while not running or not Interactable, is dropped
        // silently.
        if (pointer.Button == PointerButton.Primary && IsRunning && Interactable)
        {
            onClick.Invoke(pointer);
        }
    }

    public sealed class NonDrawClickedEvent : Signal<PointerEvent>;
}
