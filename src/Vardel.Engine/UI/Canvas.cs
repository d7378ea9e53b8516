namespace Vardel.Engine;

/// <summary>Later layers are drawn over earlier ones, whatever their orders.</summary>
public enum SortingLayer
{
    Default,
    Dialog,
    Top,
}

/// <summary>The root of a UI, or a branch of it that is sorted by itself.</summary>
public sealed class Canvas : Component
{
    /// <summary>Whether the branch takes this layer and order instead of those of the canvas above.</summary>
    public bool OverrideSorting { get; set; }

    public SortingLayer SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    internal long SortingKey => ((long)SortingLayer << 32) + SortingOrder;

    /// <summary>A root node that always covers the screen. It takes a <see cref="Camera.ForUi"/> to see it.</summary>
    public static RectNode Root(string name) => new ScreenNode(name).Add(new Canvas()).RectNode;

    private sealed class ScreenNode(string name) : RectNode(name)
    {
        public override Vector2 Size => Screen.Size;
    }
}
