namespace Vardel;

/// <summary>A hint's touch layer: sees every press, drag and release, and passes it on to what lies beneath.</summary>
public sealed class DetectUserInputPanel : NonDrawingGraphic, IPressHandler, IDragHandler
{
    private readonly List<Node> _pressed = [];
    private readonly List<Node> _receivers = [];

    public event Action<PointerEvent>? OnUserInputDown;

    public event Action<PointerEvent>? OnUserInputUp;

    public event Action<PointerEvent>? OnUserDrag;

    /// <summary>While false, presses, releases and drags are swallowed.</summary>
    public bool PassInputEvent { get; set; } = true;

    /// <summary>As eager to drag as what the press was passed on to, such as the fine-aim wheel.</summary>
    public bool BeginsAtOnce
    {
        get
        {
            foreach (var node in _pressed)
            {
                if (node != Node && UiEvents.BeginsDragAtOnce(node))
                {
                    return true;
                }
            }

            return false;
        }
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        UiEvents.Current.RaycastAll(pointer.Position, _pressed);
        if (PassInputEvent)
        {
            PassOn<IPressHandler>(pointer, static (handler, data) => handler.OnPointerDown(data));
            OnUserInputDown?.Invoke(pointer);
        }
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (PassInputEvent)
        {
            PassOn<IPressHandler>(pointer, static (handler, data) => handler.OnPointerUp(data));
            OnUserInputUp?.Invoke(pointer);
        }
    }

    public void OnBeginDrag(PointerEvent pointer) =>
        PassOn<IDragHandler>(pointer, static (handler, data) => handler.OnBeginDrag(data));

    public void OnDrag(PointerEvent pointer)
    {
        if (PassInputEvent)
        {
            PassOn<IDragHandler>(pointer, static (handler, data) => handler.OnDrag(data));
            OnUserDrag?.Invoke(pointer);
        }
    }

    /// <summary>A touch layer over the whole of its parent.</summary>
    public static RectNode Build(out DetectUserInputPanel panel) =>
        Kit.Group(nameof(DetectUserInputPanel)).Stretch().With(panel = new DetectUserInputPanel());

    /// <summary>The screen point in the panel's space, whose origin is the middle of the screen.</summary>
    public Vector2 ToLocal(Vector2 screenPoint) => RectNode.ScreenToLocal(screenPoint);

    /// <summary>Where a world point of the UI lies on the panel.</summary>
    public Vector2 OverUi(Vector3 position) => ToLocal(UIManager.Instance.UICamera.WorldToScreenPoint(position));

    /// <summary>Where a world point of the table lies on the panel.</summary>
    public Vector2 OverTable(Vector3 position) => ToLocal(Camera.Main!.WorldToScreenPoint(position));

    // A control keeps the pointer that went down on it, as it does without a hint: a hand soon strays off a narrow one.
    private void PassOn<T>(PointerEvent pointer, Action<T, PointerEvent> call)
    {
        UiEvents.Current.RaycastAll(pointer.Position, _receivers);
        foreach (var node in _pressed)
        {
            if (!_receivers.Contains(node))
            {
                _receivers.Add(node);
            }
        }

        _receivers.Remove(Node);
        foreach (var node in _receivers)
        {
            UiEvents.Send(node, pointer, call);
        }
    }
}
