namespace Vardel.Engine;

/// <summary>Keeps its node's active children in a row, left to right, or in a column, top to bottom.</summary>
public sealed class StackLayout : Component
{
    public bool Vertical { get; set; }

    public float Gap { get; set; }

    /// <summary>
    /// Where the line lies along the node: 0 at its left or top, 0.5 in its middle, 1 at its other end.
    /// </summary>
    public float Alignment { get; set; } = 0.5f;

    /// <summary>Makes the node itself as large as the line.</summary>
    public bool FitsContent { get; set; }

    /// <summary>The size of the line of children.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            var (sum, largest) = (new Vector2(-Gap), Vector2.Zero);
            for (var index = 0; index < Node.Children.Count; index++)
            {
                if (Item(index) is { } item)
                {
                    sum += item.Size + new Vector2(Gap);
                    largest = Vector2.Max(largest, item.Size);
                }
            }

            return Vector2.Max(default, Vertical ? new(largest.X, sum.Y) : new(sum.X, largest.Y));
        }
    }

    /// <summary>Places the children now; otherwise that happens late in every frame.</summary>
    public void Arrange()
    {
        for (var index = 0; index < Node.Children.Count; index++)
        {
            Item(index)?.Get<StackLayout>()?.Arrange();
            Item(index)?.Get<Text>()?.Fit();
        }

        var line = PreferredSize;
        if (FitsContent)
        {
            RectNode.SizeDelta += line - RectNode.Size;
        }

        var axis = Vertical ? -Vector2.UnitY : Vector2.UnitX;
        var rect = RectNode.Rect;
        var next = rect.Centre + (axis * (((rect.Size - line) * Alignment) - (rect.Size / 2)));
        for (var index = 0; index < Node.Children.Count; index++)
        {
            if (Item(index) is { } item)
            {
                item.LocalPosition = new Vector3(next + (axis * item.Size / 2) - item.Rect.Centre, 0);
                next += axis * (item.Size + new Vector2(Gap));
            }
        }
    }

    protected internal override void OnStart() => Arrange();

    protected internal override void OnLateFrame() => Arrange();

    private RectNode? Item(int index) =>
        Node.Children[index] is RectNode { Active: true, IsDestroyed: false } item ? item : null;
}
