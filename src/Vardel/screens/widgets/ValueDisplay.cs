using System.Globalization;

namespace Vardel;

/// <summary>Shows the product of two values, to two decimals.</summary>
public sealed class ValueDisplay : Component
{
    public float baseValue { get; set; } = 1;

    public float multiplierValue { get; set; } = 1;

    /// <summary>By default, the text on the same node.</summary>
    public Text display
    {
        get => field ??= Node.Require<Text>();
        init;
    }

    public void OnBaseValueChange(float value)
    {
        baseValue = value;
        RefreshDisplay();
    }

    public void OnMultiplierValueChange(float value)
    {
        multiplierValue = value;
        RefreshDisplay();
    }

    public void RefreshDisplay() =>
        display.Value = (baseValue * multiplierValue).ToString("F2", CultureInfo.InvariantCulture);
}
