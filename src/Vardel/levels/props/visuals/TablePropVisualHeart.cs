namespace Vardel;

/// <summary>The scene object of the free heart.</summary>
public sealed class TablePropVisualHeart() : TablePropVisual(TablePropType.Heart);
