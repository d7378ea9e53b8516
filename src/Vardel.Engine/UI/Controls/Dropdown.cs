namespace Vardel.Engine;

/// <summary>One of several options, chosen from a list that a click opens. A click beside the list closes it.</summary>
/// <param name="options">Rich texts.</param>
/// <param name="caption">Shows the chosen option.</param>
/// <param name="buildList">Makes the open list at its full size; its children are the options, in order.</param>
public sealed class Dropdown(IReadOnlyList<string> options, Text caption, Func<RectNode> buildList)
    : Component, IClickHandler
{
    private RectNode? _shield;

    /// <summary>The index of the chosen option. Setting it raises nothing.</summary>
    public int Value
    {
        get;
        set => caption.Value = options[field = value];
    }

    /// <summary>Raised when the user chooses another option.</summary>
    public Signal<int> Changed { get; } = new();

    /// <summary>The list, while it is open.</summary>
    public RectNode? List => (RectNode?)_shield?.Children[0];

    public void OnPointerClick(PointerEvent pointer)
    {
        // The list hangs higher up the tree, where no scroll view cuts it off.
        var frame = Node.GetInParents<ViewFiller>()?.Node ?? Node.GetInParents<Canvas>()!.Node;
        _shield = frame.AddChild(Clickable(new RectNode("Shield"), Close));
        _shield.FillParent();

        var list = _shield.AddChild(buildList());
        foreach (var (index, option) in list.Children.Index())
        {
            Clickable((RectNode)option, () => Choose(index));
        }

        var foot = _shield.InverseTransformPoint(Node.TransformPoint(new(RectNode.Rect.PointAt(new(0.5f, 0)), 0))).XY();
        var (room, half) = (_shield.Rect, list.Size / 2);
        list.AnchoredPosition = Vector2.Clamp(foot with { Y = foot.Y - half.Y }, room.Min + half, room.Max - half);
    }

    protected internal override void OnDisable() => Close();

    private static RectNode Clickable(RectNode node, Action onClick) =>
        node.Add(new ClickArea(onClick) { IsPointerTarget = true }).RectNode;

    private void Choose(int index)
    {
        Close();
        if (index != Value)
        {
            Changed.Invoke(Value = index);
        }
    }

    private void Close()
    {
        _shield?.Destroy();
        _shield = null;
    }

    private sealed class ClickArea(Action onClick) : Graphic, IClickHandler
    {
        public void OnPointerClick(PointerEvent pointer) => onClick();
    }
}
