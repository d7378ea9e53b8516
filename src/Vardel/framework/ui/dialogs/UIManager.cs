namespace Vardel;

/// <summary>
/// Opens dialogs by id, stacks each above those already open, and destroys them once they have closed.
/// </summary>
public sealed class UIManager : SceneSingleton<UIManager>
{
    private readonly RectNode _dialogContainer = Kit.Group("Dialogs").Stretch();
    private readonly List<DialogBase> _dialogs = [];

    /// <summary>For each open id, the base depth right after it opened.</summary>
    private readonly Dictionary<DialogID, int> _depthIncrementDic = [];

    public UIManager()
    {
        RootCanvas = Canvas.Root("Canvas").Holding(_dialogContainer).Require<Canvas>();
        UICamera = new Node("UICamera").Add(Camera.ForUi());
    }

    public event Action<DialogBase>? OnDialogOpened;

    public event Action<DialogID>? OnDialogClosed;

    public Canvas RootCanvas { get; }

    public Camera UICamera { get; }

    /// <summary>The open dialogs, the earliest first.</summary>
    public IReadOnlyList<DialogBase> Dialogs => _dialogs;

    /// <summary>What the next dialog's sorting order is raised by.</summary>
    public int CurDialogBaeDepth { get; private set; }

    public static SortingLayer GetDialogCanvasLayerID(DialogType dialogType) =>
        dialogType == DialogType.Top_Dialog ? SortingLayer.Top : SortingLayer.Dialog;

    /// <summary>Dialogs of every type share one parent; their layers tell them apart.</summary>
    public RectNode GetDialogContainer(DialogType dialogContainer) => _dialogContainer;

    public T? ShowDialogSync<T>(DialogID dialogId, object? userData = null)
        where T : class => CreateDialog(dialogId, userData).Get<T>();

    public void ShowDialogSync(DialogID dialogId, object? userData = null) => CreateDialog(dialogId, userData);

    public Node CreateDialog(DialogID dialogId, object? userData)
    {
        var row = UIResourceDefine.Of(dialogId);
        return SpawnDialog(Art.Template(row.PrefabPath), row.DialogType, userData);
    }

    public Node SpawnDialog(Template template, DialogType dialogContainer, object? userData)
    {
        var root = template.Build();
        var dialog = root.Require<DialogBase>();
        var layer = GetDialogCanvasLayerID(UIResourceDefine.Of(dialog.DialogId).DialogType);
        GetDialogContainer(dialogContainer).AddChild(root);
        _dialogs.Add(dialog);
        dialog.onClosed += HandleDialogClosed;

        var depthBefore = CurDialogBaeDepth;
        var canvas = root.GetOrAddComponent<Canvas>();
        (canvas.OverrideSorting, canvas.SortingLayer) = (true, layer);
        CurDialogBaeDepth = canvas.SortingOrder += CurDialogBaeDepth;

        try
        {
            dialog.OnInit(userData);
        }
        catch
        {
            // Half set up, it would lie over the screen with nothing to close it.
            _dialogs.Remove(dialog);
            CurDialogBaeDepth = depthBefore;
            root.Destroy();
            throw;
        }

        if (dialog.IsDestroyed)
        {
            // It closed itself. Were the others covered now, nothing would reveal them again.
            CurDialogBaeDepth = depthBefore;
            return root;
        }

        InitDialogDepth(dialog, layer);
        DialogStrategys.InterludeStrategy.OnDialogOpened(_dialogs, dialog);
        dialog.OnOpen(userData);
        OnDialogOpened?.Invoke(dialog);
        return root;
    }

    /// <summary>The earliest opened dialog of that id, or null.</summary>
    public DialogBase? GetDialog(DialogID dialogId)
    {
        // Routines poll this every frame, so it makes no closure.
        foreach (var dialog in _dialogs)
        {
            if (dialog.DialogId == dialogId)
            {
                return dialog;
            }
        }

        return null;
    }

    public T? GetDialog<T>()
        where T : DialogBase => (T?)_dialogs.Find(static dialog => dialog is T);

    public DialogBase? GetTopDialog() => IsAnyDialogOpen() ? _dialogs[^1] : null;

    public bool IsAnyDialogOpen() => _dialogs.Count > 0;

    public bool IsAnyDialogOpen(DialogType dialogType) =>
        _dialogs.Exists(dialog => UIResourceDefine.Of(dialog.DialogId).DialogType == dialogType);

    public void CloseDialog(DialogID dialogId) => CloseDialog(GetDialog(dialogId));

    public void CloseDialog(DialogBase? dialog) => dialog?.Close();

    public void CloseTopDialog()
    {
        if (GetTopDialog() is { } top)
        {
            CloseDialog(top.DialogId);
        }
    }

    /// <summary>Afterwards none counts as open, though some may still be playing their exit.</summary>
    public void CloseAllDialog()
    {
        _dialogs.ToList().ForEach(CloseDialog);
        _dialogs.Clear();
    }

    protected override void OnCreate()
    {
        Node.AddChild(UICamera.Node);
        Node.AddChild(RootCanvas.Node);
    }

    private void InitDialogDepth(DialogBase dialog, SortingLayer layer)
    {
        var highest = CurDialogBaeDepth;
        foreach (var component in dialog.Node.GetAllInChildren<Component>(includeInactive: true))
        {
            if (component is Canvas canvas && canvas.Node != dialog.Node)
            {
                canvas.SortingLayer = layer;
                highest = Math.Max(highest, canvas.SortingOrder += CurDialogBaeDepth);
            }
            else if (component is ParticleEmitter particles)
            {
                highest = Math.Max(highest, particles.SortingOrder += CurDialogBaeDepth);
            }
        }

        _depthIncrementDic[dialog.DialogId] = CurDialogBaeDepth = highest + dialog.ExtraDepthAltitude + 1;
    }

    private void HandleDialogClosed(DialogBase dialog)
    {
        _dialogs.Remove(dialog);
        dialog.onClosed -= HandleDialogClosed;
        RestoreDialogDepth(dialog.DialogId);
        try
        {
            dialog.OnRecycle();
        }
        catch (Exception failure)
        {
            // It has to go all the same, or the dialogs beneath would stay covered for good.
            Log.Exception(failure);
        }

        DialogStrategys.InterludeStrategy.OnDialogClosed(_dialogs, dialog);
        dialog.Node.Destroy();
        OnDialogClosed?.Invoke(dialog.DialogId);
    }

    private void RestoreDialogDepth(DialogID dialogId)
    {
        if (!_depthIncrementDic.ContainsKey(dialogId))
        {
            return;
        }

        if (_dialogs.FindLast(dialog => _depthIncrementDic.ContainsKey(dialog.DialogId)) is { } top)
        {
            CurDialogBaeDepth = _depthIncrementDic[top.DialogId];
        }
        else if (_dialogs.Count == 0)
        {
            CurDialogBaeDepth = 0;
        }

        _depthIncrementDic.Remove(dialogId);
    }
}
