namespace Vardel.Widget;

/// <summary>Holds the fraction that the power strip's marker shows.</summary>
public sealed class PoolStrengthScrollBar : Scrollbar;
