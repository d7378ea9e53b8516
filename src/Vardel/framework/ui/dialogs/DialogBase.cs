namespace Vardel;

/// <summary>
/// The component at the root of every dialog. <see cref="UIManager"/> takes it through <see cref="OnInit"/>,
/// <see cref="OnOpen"/> and, once it has closed, <see cref="OnRecycle"/>; it is never reused.
/// </summary>
public abstract partial class DialogBase(DialogID dialogId) : Component
{
    /// <summary>The child that scales and fades, unless <see cref="AnimTarget"/> names another.</summary>
    public const string ContentName = "Content";

    /// <summary>The child whose image dims what lies beneath.</summary>
    public const string MaskName = "Background";

    public const float DefaultMaskAlpha = 0.7f;

    private static readonly Vector3 OffScreen = new(5000, 0, 0);

    private Image? _maskImage;
    private PointerRaycaster? _dialogRaycaster;

    public delegate void OnClosedDelegate(DialogBase dialog);

    public event Action<DialogBase>? OnEnterAnimPlayFinished;

    /// <summary>Raised when the dialog has finished closing.</summary>
    public event OnClosedDelegate? onClosed;

    public DialogID DialogId => dialogId;

    /// <summary>Sorting orders kept free above the dialog's highest.</summary>
    public int ExtraDepthAltitude { get; init; } = 10;

    public bool PlayOpenAnim { get; init; } = true;

    public bool PlayCloseAnim { get; init; } = true;

    public bool PlayDialogAudio { get; init; }

    public Node? AnimTarget { get; set; }

    public float MaskAlpha { get; init; } = DefaultMaskAlpha;

    /// <summary>True from the first <see cref="Close()"/> on, so also during the exit animation.</summary>
    public bool IsClosed { get; private set; }

    public int Depth => Node.Require<Canvas>().SortingOrder;

    public int OriginalDepth { get; private set; }

    public RectNode CachedRectTransform => RectNode;

    public bool Paused { get; private set; }

    public bool Covered { get; private set; }

    /// <summary>Whether the dialog takes pointer input.</summary>
    public bool DialogRaycasterEnabled
    {
        get => _dialogRaycaster is { Enabled: true };
        set => _dialogRaycaster?.Enabled = value;
    }

    protected Node? backgroundTrans { get; private set; }

    public virtual void OnInit(object? userData)
    {
        var canvas = Node.GetOrAddComponent<Canvas>();
        canvas.OverrideSorting = true;
        OriginalDepth = canvas.SortingOrder;
        Node.GetOrAddComponent<CanvasGroup>();
        RectNode.FillParent();
        _dialogRaycaster = Node.GetOrAddComponent<PointerRaycaster>();
        AnimTarget ??= Node.Find(ContentName);
        backgroundTrans = Node.Find(MaskName);
        _maskImage = backgroundTrans?.Get<Image>();
        DialogRaycasterEnabled = true;
        GetBindComponents(Node);
    }

    public virtual void OnOpen(object? userData)
    {
        if (PlayOpenAnim)
        {
            OnPlayEnterAnim();
        }
        else
        {
            _maskImage?.Color = Color.Black.WithAlpha(MaskAlpha);
        }
    }

    /// <summary>Called just before the closed dialog is destroyed.</summary>
    public virtual void OnRecycle()
    {
    }

    public virtual void OnCover() => (Covered, DialogRaycasterEnabled) = (true, false);

    public virtual void OnReveal() => (Covered, DialogRaycasterEnabled) = (false, true);

    public virtual void OnPause() => (Paused, DialogRaycasterEnabled) = (true, false);

    public virtual void OnResume() => (Paused, DialogRaycasterEnabled) = (false, true);

    public void MoveExitScreen() => (Node.LocalPosition, DialogRaycasterEnabled) = (OffScreen, false);

    public void MoveEnterScreen() => (Node.LocalPosition, DialogRaycasterEnabled) = (Vector3.Zero, true);

    /// <summary>Closes the dialog; further calls do nothing.</summary>
    public void Close()
    {
        if (IsClosed)
        {
            return;
        }

        IsClosed = true;
        StopAllRoutines();
        OnClose();
        if (!PlayCloseAnim)
        {
            UnregisterClose();
        }
    }

    /// <summary><see cref="Close()"/> in the shape of a button's listener.</summary>
    public void Close(object? userData, PointerEvent pointerEventData) => Close();

    public void UnregisterClose() => onClosed = null;

    /// <summary>The place for a subclass to look up its children.</summary>
    protected virtual void GetBindComponents(Node go)
    {
    }

    protected virtual void OnClose()
    {
        if (PlayCloseAnim)
        {
            OnPlayExitAnim();
        }
        else
        {
            onClosed?.Invoke(this);
        }
    }

    protected virtual void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
    }

    protected sealed override void OnFrame() => OnUpdate(Time.Delta, Time.RealDelta);

    protected void OnExitAnimEnd()
    {
        onClosed?.Invoke(this);
        UnregisterClose();
    }
}
