namespace Vardel;

/// <summary>The scene object of a table prop. Disposing destroys it.</summary>
public interface ITablePropVisual : IDisposable
{
    /// <summary>Does nothing unless the parameter names this kind of prop.</summary>
    void Show(TablePropParam param);

    void Hide();

    /// <summary>Grows, to show that the prop was hit.</summary>
    void Activate();

    /// <summary>Returns to its normal size.</summary>
    void Deactivate();

    void StopAnimation();
}
