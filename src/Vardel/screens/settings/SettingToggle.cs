/*
 * Keeps the state of a switch and turns clicks into changes of it. Build makes the button, Setup
 * must then give it a state and attach the click handler, and each click flips the state, redraws
 * and tells the subscribers.
 */
using static Vardel.Kit;

namespace Vardel;

/// <summary>An on/off switch: a button whose "off" picture lies over its "on" picture.</summary>
public sealed class SettingToggle : Component
{
    /// <summary>Raised by a click, with the new state.</summary>
    public event EventHandler<bool>? onToggleStateChange;

    public required UIButtonPro toggleBtn { get; init; }

    public required Image deActiveImage { get; init; }

    public bool state { get; private set; }

    public static RectNode Build(string name, RectNode on, RectNode off) =>
        Button(name, on.Holding(off.Stretch().As(out Image offImage)))
            .As(out UIButtonPro button)
            .With(new SettingToggle { toggleBtn = button, deActiveImage = offImage });

    /// <summary>
    /// May be called again to follow a change made elsewhere: it raises no event, and it replaces
    /// the click listener, so that one click still flips the state once.
    /// </summary>
    public void Setup(bool initialState)
    {
        state = initialState;
        UpdateState();
        toggleBtn.onClick.RemoveAllAddListener(OnClickToggle);
    }

    public void UpdateState() => deActiveImage.Node.Active = !state;

    public void OnClickToggle(object? sender, PointerEvent pointer)
    {
        state = !state;
        UpdateState();
        onToggleStateChange?.Invoke(this, state);
    }
}
