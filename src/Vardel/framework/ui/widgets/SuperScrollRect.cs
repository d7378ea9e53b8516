/*
 * Lets the base view handle each drag step first, then signals the start and the end to listeners,
 * for the primary button only.
 */
namespace Vardel;

/// <summary>A scroll view that tells when the player takes hold of it and lets go.</summary>
public sealed class SuperScrollRect : ScrollView
{
    public SuperScrollRectEvent onBeginDrag { get; set; } = new();

    public SuperScrollRectPointerEvent onEndDrag { get; set; } = new();

    public override void OnBeginDrag(PointerEvent pointer)
    {
        base.OnBeginDrag(pointer);
        if (pointer.Button == PointerButton.Primary && IsRunning)
        {
            onBeginDrag.Invoke();
        }
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        // IsRunning is not checked here, unlike at the start, so listeners can get an end without
        // a begin.
        if (pointer.Button == PointerButton.Primary)
        {
            onEndDrag.Invoke(pointer);
        }
    }

    public sealed class SuperScrollRectEvent : Signal;

    public sealed class SuperScrollRectPointerEvent : Signal<PointerEvent>;
}
