namespace Vardel;

/// <summary>Makes and starts the items of one flight.</summary>
public interface IFlyFactory
{
    void FillFlyData(FlyData flyData);

    void FillFlySerializableData(FlySerializableData data);

    /// <summary>Also turns the flight's screen points into points of the parent.</summary>
    void FillItemsParent(RectNode parent);

    /// <summary>Ends when the dialog may close.</summary>
    Task CreateFlyItemsAsync(CancellationTokenSource cts);

    void OnClose();
}
