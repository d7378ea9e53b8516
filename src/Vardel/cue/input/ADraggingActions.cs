namespace Vardel;

/// <summary>What a node does while a <see cref="DraggableWithActions"/> beside it carries it.</summary>
public abstract class ADraggingActions : Component
{
    public virtual bool CanDrag => true;

    public abstract void OnStartDrag();

    public abstract void OnEndDrag();

    public abstract void OnDraggingInUpdate();

    public abstract bool DragSuccessful();
}
