namespace Vardel.Engine;

/// <summary>Turns the pointer into events on the UI, at the start of every frame.</summary>
public sealed class UiEvents
{
    /// <summary>Canvas units that a press must move to become a drag.</summary>
    private const float DragThreshold = 8;

    private readonly DrawList _list = new();
    private readonly List<Node> _hits = [];
    private readonly PointerEvent _pointer = new();
    private Node? _hovered;
    private Node? _pressed;
    private Node? _clicked;
    private Node? _dragged;
    private bool _dragging;

    internal UiEvents()
    {
    }

    public static UiEvents Current => App.Current.UiEvents;

    /// <summary>Whether the pointer lay on a pointer target when it last moved, went down or went up.</summary>
    public bool IsPointerOverUi => _pointer.Target is not null;

    /// <summary>Calls every running handler of a kind on one node.</summary>
    public static void Send<T>(Node? node, PointerEvent pointer, Action<T, PointerEvent> call)
    {
        for (var index = 0; node is not null && index < node.Components.Count; index++)
        {
            if (node.Components[index] is T handler and Component { IsRunning: true })
            {
                Guard.Run(static sent => sent.call(sent.handler, sent.pointer), (call, handler, pointer));
            }
        }
    }

    /// <summary>The nearest node, from this one upwards, with a running handler of a kind.</summary>
    public static Node? FindHandler<T>(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            for (var index = 0; index < node.Components.Count; index++)
            {
                if (node.Components[index] is T and Component { IsRunning: true })
                {
                    return node;
                }
            }
        }

        return null;
    }

    /// <summary>Whether a running drag handler on the node begins its drag with the pointer's first movement.</summary>
    public static bool BeginsDragAtOnce(Node node)
    {
        // By index, as the pointer's every movement before a drag asks, and a swipe takes nothing from the heap.
        for (var index = 0; index < node.Components.Count; index++)
        {
            if (node.Components[index] is IDragHandler { BeginsAtOnce: true } and Component { IsRunning: true })
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Fills the list with the pointer targets under a screen point, from front to back.</summary>
    public void RaycastAll(Vector2 point, List<Node> hits)
    {
        hits.Clear();
        _list.Gather(App.Current.Scenes);
        for (var index = _list.Ui.Length - 1; index >= 0; index--)
        {
            ref readonly var item = ref _list.Ui[index];
            if (item is { TakesPointer: true, Drawable: Graphic { IsPointerTarget: true } graphic }
                && item.Clip.Contains(point)
                && graphic.RectNode.ContainsScreenPoint(point)
                && !hits.Contains(graphic.Node))
            {
                hits.Add(graphic.Node);
            }
        }
    }

    internal void Dispatch(InputState input)
    {
        _pointer.Delta = input.Position - _pointer.Position;
        if (_pointer.Delta == Vector2.Zero && !input.WentDown && !input.WentUp && input.Wheel == 0)
        {
            return;
        }

        (_pointer.Position, _pointer.Wheel) = (input.Position, input.Wheel);
        RaycastAll(input.Position, _hits);
        _pointer.Target = _hits.Count > 0 ? _hits[0] : null;

        Hover();
        if (input.WentDown)
        {
            Press();
        }
        else if (input.WentUp)
        {
            Release();
        }
        else if (input.IsHeld)
        {
            Drag();
        }

        if (input.Wheel != 0)
        {
            Send<IWheelHandler>(FindHandler<IWheelHandler>(_pointer.Target), _pointer, static (h, p) => h.OnWheel(p));
        }
    }

    private void Hover()
    {
        var hovered = FindHandler<IHoverHandler>(_pointer.Target);
        if (hovered != _hovered)
        {
            Send<IHoverHandler>(_hovered, _pointer, static (h, p) => h.OnPointerExit(p));
            Send<IHoverHandler>(_hovered = hovered, _pointer, static (h, p) => h.OnPointerEnter(p));
        }
    }

    private void Press()
    {
        _pointer.PressPosition = _pointer.Position;
        _pressed = FindHandler<IPressHandler>(_pointer.Target);
        _clicked = FindHandler<IClickHandler>(_pointer.Target);
        _dragged = FindHandler<IDragHandler>(_pointer.Target);
        Send<IPressHandler>(_pressed, _pointer, static (h, p) => h.OnPointerDown(p));
    }

    private void Drag()
    {
        if (!_dragging)
        {
            var moved = Vector2.Distance(_pointer.Position, _pointer.PressPosition);
            if (_dragged is null || moved < (BeginsDragAtOnce(_dragged) ? 0 : DragThreshold))
            {
                return;
            }

            _dragging = true;
            Send<IDragHandler>(_dragged, _pointer, static (h, p) => h.OnBeginDrag(p));

            // A list that is dragged by one of its buttons takes the press from that button.
            _clicked = _clicked == _dragged ? _clicked : null;
            if (_pressed != _dragged)
            {
                EndPress();
            }
        }

        Send<IDragHandler>(_dragged, _pointer, static (h, p) => h.OnDrag(p));
    }


    private void Release()
    {
        EndPress();
        if (_clicked == FindHandler<IClickHandler>(_pointer.Target))
        {
            Send<IClickHandler>(_clicked, _pointer, static (h, p) => h.OnPointerClick(p));
        }

        Send<IDragHandler>(_dragging ? _dragged : null, _pointer, static (h, p) => h.OnEndDrag(p));
        (_clicked, _dragged, _dragging) = (null, null, false);
    }

    private void EndPress()
    {
        Send<IPressHandler>(_pressed, _pointer, static (h, p) => h.OnPointerUp(p));
        _pressed = null;
    }
}
