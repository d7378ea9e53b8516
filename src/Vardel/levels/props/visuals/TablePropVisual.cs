namespace Vardel;

/// <summary>A prop that hovers over a pocket.</summary>
public abstract class TablePropVisual(TablePropType type) : Component, ITablePropVisual
{
    private const float HitScale = 2;
    private const float ResizeSeconds = 0.3f;

    private Tween? _resizing;

    public bool ActiveSelf => Node.Active;

    /// <summary>Shows the prop, at its normal size, above a point of the table.</summary>
    public void Show(Vector3 position)
    {
        _resizing?.Stop();
        Node.LocalScale = Vector3.One;
        Node.Position = position with { Y = Constants.GLOVE_Y };
        Node.Active = true;
    }

    public void Show(int pocketId)
    {
        var pocket = GameManager.Instance.EnvironmentSystem.GetPocketZoneTrigger(pocketId)
            ?? throw new ArgumentOutOfRangeException(nameof(pocketId), pocketId, "The table has no such pocket.");
        Show(pocket.Node.Position);
    }

    public void Show(TablePropParam param)
    {
        if (param.Type == type)
        {
            Show(param.pocketId);
        }
    }

    public void Hide() => Node.Active = false;

    public void Activate() => Resize(HitScale);

    public void Deactivate() => Resize(1);

    public virtual void StopAnimation()
    {
    }

    public void Dispose()
    {
        Node.Destroy();
        GC.SuppressFinalize(this);
    }

    private void Resize(float scale)
    {
        _resizing?.Stop();
        _resizing = Node.ScaleTo(scale, ResizeSeconds);
    }
}
