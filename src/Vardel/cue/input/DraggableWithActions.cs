/*
 * Polls the pointer in each frame and moves its node for as long as a press that began on it
 * lasts. The actions component on the same node can refuse a drag, and hears of its start, its
 * frames and its end.
 */
namespace Vardel;

/// <summary>
/// Lets the pointer carry a node by its collider, in the x-y plane before a camera that looks along z.
/// </summary>
public sealed class DraggableWithActions : Component
{
    private ADraggingActions _actions = null!;
    private bool _dragging;
    private Vector3 _pointerDisplacement;
    private float _zDisplacement;

    /// <inheritdoc cref="Draggable.UsePointerDisplacement"/>
    public bool UsePointerDisplacement { get; set; } = true;

    private static InputState Pointer => App.Current.Input;

    protected override void OnCreate() => _actions = Node.Require<ADraggingActions>();

    protected override void OnFrame()
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }

        if (Pointer.WentDown && IsUnderPointer(camera) && _actions.CanDrag)
        {
            _dragging = true;
            _actions.OnStartDrag();
            // Must be stored before the next line, where PointerPosition projects at this depth.
            // Both are measured after OnStartDrag, so they allow for a move made there.
            _zDisplacement = Node.Position.Z - camera.Node.Position.Z;
            _pointerDisplacement = UsePointerDisplacement ? PointerPosition(camera) - Node.Position : default;
        }

        if (_dragging && Pointer.WentUp)
        {
            _dragging = false;
            _actions.OnEndDrag();
        }
        else if (_dragging)
        {
            var wanted = PointerPosition(camera) - _pointerDisplacement;
            _actions.OnDraggingInUpdate();
            // X and Y were worked out before the actions ran and overwrite theirs, but Z is read
            // afterwards, so the actions can change the depth.
            Node.Position = wanted with { Z = Node.Position.Z };
        }
    }

    private Vector3 PointerPosition(Camera camera) => camera.ScreenToWorldPoint(Pointer.Position, _zDisplacement);

    private bool IsUnderPointer(Camera camera)
    {
        var eye = camera.ScreenToWorldPoint(Pointer.Position);
        // A hit on another node's collider, even a child's, does not count.
        return Colliders.Raycast(eye, camera.Node.Forward, out var hit, float.MaxValue, Layers.Everything)
            && hit.Node == Node;
    }
}
