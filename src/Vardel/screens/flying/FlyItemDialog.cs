namespace Vardel;

/// <summary>The overlay in which one reward flies across the screen. It closes itself afterwards.</summary>
public sealed partial class FlyItemDialog() : DialogBase(DialogID.DialogID_FlyItemDialog)
{
    private IFlyFactory? _factory;

    public required FlySerializableDataDictionary FlySerializableDataDic { get; init; }

    public required RectNode FlyParent { get; init; }

    private CancellationTokenSource Cancellation { get; } = new();

    public static void ShowFlyItem(FlyItemType itemType, IFlyFactory factory) =>
        ShowFlyItem(new FlyDialogModel(itemType, factory));

    public static void ShowFlyItem(FlyDialogModel model) =>
        UIManager.Instance.ShowDialogSync(DialogID.DialogID_FlyItemDialog, model);

    /// <summary>Ends every flight at once. What has not landed yet never reports.</summary>
    public static void CloseAll()
    {
        while (UIManager.Instance.GetDialog<FlyItemDialog>() is { IsClosed: false } flight)
        {
            flight.Close();
        }
    }

    /// <summary>Waits for a span of game time, or is cancelled.</summary>
    public static async Task DelayTask(float time, CancellationTokenSource cts)
    {
        var delay = new Sequence(UIManager.Instance).AppendInterval(time);
        using var registration = cts.Token.Register(delay.Stop);
        await delay;
    }

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        var model = userData as FlyDialogModel?
            ?? throw new ArgumentException("A flight is opened with its model.", nameof(userData));
        _factory = model.FlyItemFactory;
        FlyAsync(model).Forget();
    }

    /// <summary>Starts no more items and leaves the dialog open. Those in the air fly on.</summary>
    public void Interrupt() => Cancellation.Cancel();

    protected override void OnClose()
    {
        Cancellation.Cancel();
        _factory?.OnClose();
        base.OnClose();
    }

    private async Task FlyAsync(FlyDialogModel model)
    {
        try
        {
            await Pause(model.AnimBeginDelay);
            model.OnBegin?.Invoke();
            model.FlyItemFactory.FillFlySerializableData(FlySerializableDataDic[model.ItemType]);
            model.FlyItemFactory.FillItemsParent(FlyParent);
            await model.FlyItemFactory.CreateFlyItemsAsync(Cancellation);
            await Pause(model.AnimEndDelay);
            model.OnEnd?.Invoke();
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            // Left open, the dialog would keep the pointer from every dialog beneath it.
            Log.Exception(exception);
        }

        Close();
    }

    private Task Pause(float seconds) => seconds > 0 ? DelayTask(seconds, Cancellation) : Task.CompletedTask;
}
