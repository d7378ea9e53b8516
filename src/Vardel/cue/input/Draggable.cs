using Vardel.Utils;

namespace Vardel;

/// <summary>Lets the pointer carry a node over the table. It only asks for each move: its owner decides.</summary>
public sealed class Draggable : Component
{
    private bool _dragging;
    private bool _endDrag;

    public delegate void PlacePosition(Vector3 lastPosition, Vector3 newPosition);

    public event Action? OnBeginDrag;

    /// <summary>Raised late in the frame of the release, after the owner's last move.</summary>
    public event Action? OnEndDrag;

    /// <summary>Whether the node keeps the distance from the pointer at which it was picked up.</summary>
    public bool UsePointerDisplacement { get; set; } = true;

    public Vector3 pointerDisplacement { get; set; }

    public PlacePosition? placePosition { get; set; }

    public void OnMousePressDown()
    {
        if (!Enabled)
        {
            return;
        }

        _dragging = true;
        pointerDisplacement = UsePointerDisplacement ? VardelInputHelper.MouseWorldPosition - Node.Position : default;
        OnBeginDrag?.Invoke();
    }

    public void OnMousePressUp()
    {
        if (_dragging)
        {
            (_dragging, _endDrag) = (false, true);
        }
    }

    protected override void OnFrame()
    {
        if (_dragging && VardelInputHelper.camera is not null)
        {
            var position = Node.Position;
            var wanted = VardelInputHelper.MouseWorldPosition - pointerDisplacement;
            placePosition?.Invoke(position, wanted with { Y = position.Y });
        }
    }

    protected override void OnLateFrame()
    {
        if (_endDrag)
        {
            _endDrag = false;
            OnEndDrag?.Invoke();
        }
    }

    protected override void OnDisable() => _dragging = _endDrag = false;
}
