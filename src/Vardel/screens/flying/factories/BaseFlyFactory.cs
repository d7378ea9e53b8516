/*
 * Creates one item from a template, starts it and waits out its duration. The calls have an order:
 * FillFlyData comes before the dialog opens, then the dialog supplies the template and the parent,
 * and CreateFlyItemsAsync needs all three. Subclasses override that last step and reuse
 * CreateItem.
 */
namespace Vardel;

/// <summary>Flies a single item.</summary>
public class BaseFlyFactory : IFlyFactory
{
    private Template? _prefab;
    private RectNode? _parent;

    protected BaseFlyData Data
    {
        get => field ?? throw new InvalidOperationException("The factory has been given no flight.");
        private set;
    }

    /// <param name="isUi">Whether <paramref name="pos"/> is a position in the UI, and not on the table.</param>
    public static Vector2 GetWorldToScreenPoint(Vector3 pos, bool isUi)
    {
        if (isUi)
        {
            return UIManager.Instance.UICamera.WorldToScreenPoint(pos);
        }

        var camera = Camera.Main ?? throw new InvalidOperationException("No table is in view.");
        // The Z passed on is the point's own plus the camera's: 2 with a camera at -10 gives -8.
        return camera.WorldToScreenPoint(pos with { Z = pos.Z + camera.Node.Position.Z });
    }

    public virtual void FillFlyData(FlyData flyData) => Data = (BaseFlyData)flyData;

    public virtual void FillFlySerializableData(FlySerializableData data) => _prefab = data.FlyItemPrefab;

    /// <summary>
    /// Overwrites the points in the flight's data, so a second call would convert them twice.
    /// </summary>
    public virtual void FillItemsParent(RectNode parent)
    {
        _parent = parent;
        (Data.StartPos, Data.EndPos) = (parent.ScreenToLocal(Data.StartPos), parent.ScreenToLocal(Data.EndPos));
    }

    /// <summary>
    /// The wait is not tied to the item's tween, so Duration has to cover the landing, or the
    /// dialog closes first.
    /// </summary>
    public virtual Task CreateFlyItemsAsync(CancellationTokenSource cts)
    {
        var item = CreateItem();
        item.DoFly(Data);
        return FlyItemDialog.DelayTask(item.Duration, cts);
    }

    public virtual void OnClose()
    {
    }

    /// <summary>A new item at the flight's start.</summary>
    protected BaseFlyItem CreateItem()
    {
        var item = _prefab?.Instantiate<BaseFlyItem>(_parent)
            ?? throw new InvalidOperationException("The factory has been given no template.");
        item.RectNode.AnchoredPosition = Data.StartPos;
        return item;
    }
}
