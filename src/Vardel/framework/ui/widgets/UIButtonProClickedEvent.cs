namespace Vardel;

/// <summary>A click, with the button's user data and the pointer.</summary>
public sealed class UIButtonProClickedEvent : Signal<object?, PointerEvent>
{
    /// <summary>Adds a listener that needs neither. Only <c>RemoveAllListeners</c> takes it off again.</summary>
    public void Add(Action listener) => AddListener((_, _) => listener());
}
