namespace Vardel;

/// <summary>
/// An item of a <see cref="MapScrollContent"/>. It is reused, so it shows only what it was last given.
/// </summary>
public abstract class IScrollItem : Component
{
    public abstract void Init(object? o);
}
