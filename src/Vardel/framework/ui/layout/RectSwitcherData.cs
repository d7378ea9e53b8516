namespace Vardel;

/// <summary>A size and a place to give a rectangle when a layout is switched.</summary>
public sealed record RectSwitcherData(RectNode Rect, Vector2 sizeDelta, Vector2 anchoredPosition);
