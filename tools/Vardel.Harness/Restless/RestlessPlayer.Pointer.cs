namespace Vardel.Harness;

// What the player does with the mouse, whatever is on the screen.
public sealed partial class RestlessPlayer
{
    /// <summary>The menu is the only button beside the table, and would otherwise end most plays at once.</summary>
    private const int PressesPerMenu = 8;

    private const int MostNotches = 40;
    private const int LongestDragFrames = 20;

    /// <summary>A drag may leave the window, so the points reach a little beyond it.</summary>
    private Vector2 AnyPoint() =>
        ((new Vector2(_random.NextSingle(), _random.NextSingle()) * 1.1f) - new Vector2(0.05f)) * Screen.Size;

    private List<Component> ControlsInReach() =>
        [.. Scene.FindAll<IClickHandler>().OfType<Component>().Where(_game.CanReach)];

    private void Click(Component control, int times = 1)
    {
        _history[^1] += $": {control.Node.Name} x{times}";
        Click(HeadlessApp.CentreOf(control.Node), times);
    }

    private void Click(Vector2 point, int times)
    {
        LetGo();
        for (var click = 0; click < times; click++)
        {
            _game.Click(point);
        }
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        LetGo();
        _game.Drag(from, to, _random.Next(1, LongestDragFrames));
    }

    private void LetGo()
    {
        if (_game.App.Input.IsHeld)
        {
            _game.Release();
        }
    }

    private void PressControl()
    {
        if (ControlsInReach() is [_, ..] controls && (!IsAtTable() || _random.OneIn(PressesPerMenu)))
        {
            Click(_random.Pick(controls), _random.Pick(1, 1, 2, 3));
        }
    }

    /// <summary>The second click is on its way before the first has had its effect.</summary>
    private void PressTwoControls()
    {
        if (ControlsInReach() is [_, ..] controls && (!IsAtTable() || _random.OneIn(PressesPerMenu)))
        {
            var second = HeadlessApp.CentreOf(_random.Pick(controls).Node);
            Click(_random.Pick(controls));
            _history[^1] += $", then {second}";
            _game.Step(_random.Pick(0, 0, 2, 10));
            Click(second, times: 1);
        }
    }

    private void ClickAnywhere() => Click(AnyPoint(), _random.Pick(1, 2));

    private void DragAnywhere() => Drag(AnyPoint(), AnyPoint());

    /// <summary>Starts a press or a drag that lasts until the hand is needed for something else.</summary>
    private void HoldDown()
    {
        List<Vector2> points =
        [
            AnyPoint(),
            .. Scene.FindAll<IDragHandler>().OfType<Component>().Concat(ControlsInReach())
                .Where(control => control.Node is RectNode)
                .Select(control => HeadlessApp.CentreOf(control.Node)),
        ];
        LetGo();
        _game.Press(CueBallPoint() is { } ball && _random.OneIn(3) ? ball : _random.Pick(points));
        if (_random.OneIn(2))
        {
            _game.MoveTo(AnyPoint(), frames: 3);
        }
    }

    private void Scroll()
    {
        _game.MoveTo(AnyPoint());
        _game.App.Input.ReportWheel(_random.Next(-MostNotches, MostNotches));
    }

    /// <summary>The signposts to the other volumes stand at the far ends of the map.</summary>
    private void ChangeVolume()
    {
        if (_game.IsOnMap && _game.Manager.GameMapDialog.MapContent.CurVolume is { } volume && _random.OneIn(3))
        {
            var (signpost, notches) = _random.Pick(
                (volume.PreviousVolumeBtn, MostNotches), (volume.NextVolumeBtn, -MostNotches));
            if (ScrollTo(signpost, notches))
            {
                _tally.Count("map", "volume changes");
                Click(signpost, _random.Pick(1, 2));
            }
        }
    }

    private bool ScrollTo(Component control, int notches)
    {
        const int MostTurns = 60;
        LetGo();
        _game.MoveTo(Screen.Size / 2);
        for (var turn = 0; turn < MostTurns && !control.IsDestroyed && !_game.CanReach(control); turn++)
        {
            _game.App.Input.ReportWheel(notches);
            _game.Step();
        }

        return !control.IsDestroyed && _game.CanReach(control);
    }
}
