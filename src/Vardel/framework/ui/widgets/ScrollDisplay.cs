namespace Vardel;

/// <summary>The fill of the power slider. It stays empty while the pull is too weak to fire.</summary>
public sealed class ScrollDisplay : Component
{
    public required Scrollbar scrollbar { get; init; }

    public bool isVertical { get; init; }

    /// <summary>The length of a full bar: that of its parent.</summary>
    public float maxDisplayValue { get; private set; }

    public float currentDisplayValue => maxDisplayValue * currentValue;

    public float currentValue { get; private set; }

    public float minTheadhold => GameSetting.Instance.minForceTheadhold;

    public void OnScrollValueChange(float value)
    {
        currentValue = value < minTheadhold ? 0 : value;
        var (size, length) = (RectNode.SizeDelta, MathF.Abs(currentDisplayValue));
        RectNode.SizeDelta = isVertical ? size with { Y = length } : size with { X = length };
    }

    protected override void OnCreate()
    {
        var room = ((RectNode)Node.Parent!).Size;
        maxDisplayValue = isVertical ? room.Y : room.X;
        OnScrollValueChange(scrollbar.Value);
        scrollbar.Changed.AddListener(OnScrollValueChange);
    }
}
