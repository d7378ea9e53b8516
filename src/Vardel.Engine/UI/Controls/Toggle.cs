namespace Vardel.Engine;

/// <summary>A switch that a click turns over. It needs a pointer target on or below its node.</summary>
public sealed class Toggle(Node onLook, Node offLook) : Component, IClickHandler
{
    /// <summary>Setting it raises nothing.</summary>
    public bool IsOn
    {
        get;
        set => (field, onLook.Active, offLook.Active) = (value, value, !value);
    }

    /// <summary>Raised when the user turns it over.</summary>
    public Signal<bool> Changed { get; } = new();

    public void OnPointerClick(PointerEvent pointer) => Changed.Invoke(IsOn = !IsOn);

    protected internal override void OnCreate() => (onLook.Active, offLook.Active) = (IsOn, !IsOn);
}
