namespace Vardel.Engine;

/// <summary>Fades a whole branch of the UI, or hides it from the pointer.</summary>
public sealed class CanvasGroup : Component, IFadable
{
    public float Alpha { get; set; } = 1;

    public bool TakesPointer { get; set; } = true;
}
