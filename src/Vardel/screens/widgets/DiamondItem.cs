/*
 * Writes a diamond count as text, so 12 reads "x12".
 */
namespace Vardel;

/// <summary>A count of diamonds.</summary>
public sealed class DiamondItem : Component
{
    public required Text NumTxt { get; init; }

    public void RefreshNum(int num) => NumTxt.Value = $"x{num}";
}
