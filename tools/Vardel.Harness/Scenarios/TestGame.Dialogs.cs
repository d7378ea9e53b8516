namespace Vardel.Harness;

// Finding dialogs and pressing their buttons with the pointer.
public sealed partial class TestGame
{
    private readonly List<Node> _hits = [];

    /// <summary>The dialog of that kind, unless there is none or it is on its way out.</summary>
    public T? Dialog<T>()
        where T : DialogBase => UIManager.Instance.GetDialog<T>() is { IsClosed: false } dialog ? dialog : null;

    public bool IsOpen<T>()
        where T : DialogBase => Dialog<T>() is not null;

    public T WaitFor<T>()
        where T : DialogBase
    {
        RunUntil(IsOpen<T>, what: typeof(T).Name);
        return Dialog<T>()!;
    }

    /// <summary>Waits for a dialog, and taps its button of that name.</summary>
    public void Tap<T>(string buttonName)
        where T : DialogBase
    {
        var buttons = WaitFor<T>().Node.GetAllInChildren<UIButtonPro>(includeInactive: true).ToList();
        Tap(buttons.Find(button => button.Node.Name == buttonName) ?? throw new ArgumentException(
            $"{typeof(T).Name} has no \"{buttonName}\", only {string.Join(", ", buttons.Select(b => b.Node.Name))}."));
    }

    /// <summary>Waits until a control lies in view under no other, and clicks it.</summary>
    public void Tap(Component control)
    {
        WaitToReach(control);
        Click(control);
    }

    /// <summary>Whether a click on the middle of the control would arrive at it.</summary>
    public bool CanReach(Component control)
    {
        var point = CentreOf(control.Node);
        UiEvents.Current.RaycastAll(point, _hits);
        return App.Display.View.Contains(point)
            && _hits is [var top, ..]
            && control.Node.SelfAndDescendants().Contains(top);
    }

    /// <summary>Where a point of the cloth, as (x, z), appears on the screen.</summary>
    public Vector2 ScreenPointOf(Vector2 place) =>
        (Camera.Main ?? throw new InvalidOperationException("No table is in view."))
        .WorldToScreenPoint(place.AtHeight(Constants.BALL_TABLE_Y));

    private void WaitToReach(Component control) =>
        RunUntil(() => CanReach(control), what: $"{control.Node} to be in reach");
}
