using Vardel.Utils;

namespace Vardel;

/// <summary>
/// Turns the pointer on the table into taps and drags for the cue, and picks up balls that are in hand.
/// </summary>
public sealed class InputHandler : Component
{
    /// <summary>Seconds; a longer press is no tap.</summary>
    public const float MaxPressHoldTime = 0.15f;

    /// <summary>Degrees for each unit that the pointer moves sideways while the cue points at a ball.</summary>
    private const float FineTurn = 0.144f;

    private const float PickUpReach = 300;
    private const float TapReach = 400;
    private const float AimReach = 1000;

    private const int TapMask = (1 << TableLayers.BallTap) | (1 << TableLayers.PocketTap)
        | TableQueries.Walls | TableQueries.Cloth | TableQueries.Holes;

    private readonly CastHit[] _tapHits = new CastHit[TableQueries.MostHits];
    private Draggable? _draggingBall;
    private float _pressDownTime;
    private Vector3 _beginPos;
    private Vector3 _dragPos;

    /// <summary>A tap that met no object ball, with its world point.</summary>
    public event Action<Vector3>? onTouch;

    /// <summary>A tap on an object ball, with that ball's position and instance id.</summary>
    public event Action<Vector3, int>? onClickBall;

    /// <summary>The change of yaw that a held press asks for in this frame, in degrees.</summary>
    public event Action<float>? onDrag;

    public static InputHandler Instance =>
        App.Current.Find<InputHandler>() ?? throw new InvalidOperationException("The scene has no input handler.");

    public bool Pressing { get; private set; }

    public bool isDragging => _draggingBall.IsAlive();

    public PocketZoneTrigger[] ZoneTriggers =>
        field is { Length: > 0 } && Array.TrueForAll(field, static zone => zone.IsAlive())
            ? field
            : field = [.. Scene.FindAll<PocketZoneTrigger>()];

    private static GameManager Game => GameManager.Instance;

    private static InputState Pointer => App.Current.Input;

    /// <summary>Whether a ball lies on the cue's line of aim.</summary>
    public static bool HasBlockBall()
    {
        if (Game.EnvironmentSystem.Cue?.Node is not { } cue)
        {
            return false;
        }

        const float Radius = TableGeometry.BallRadius;
        var start = cue.Position.AtBallHeight() + cue.Forward * (2 * Radius);
        return Colliders.SphereCast(start, Radius, cue.Forward, out _, AimReach, TableQueries.Balls);
    }

    /// <summary>Reports a touch at a world point, if it lies over the table and not over an object ball.</summary>
    public void HandleMousePress(Vector3 point)
    {
        if (CastTap(point, out var ball) && ball is null)
        {
            onTouch?.Invoke(point);
        }
    }

    protected override void OnCreate() => App.Current.Provide(this);

    protected override void OnFrame()
    {
        if (VardelInputHelper.camera is null || Game.GuideSystem.FirstGuideEnable)
        {
            HandleGuideInput();
        }
        else
        {
            HandleNormalInput();
        }
    }

    /// <summary>In the tutorial, as between levels, the table takes no input.</summary>
    private void HandleGuideInput() => Pressing = false;

    private void HandleNormalInput()
    {
        var point = VardelInputHelper.MouseWorldPosition;
        if (Game.InStandBy || Game.InEdit)
        {
            HandleDraggable(point);
        }

        if (Game.InStandBy)
        {
            HandleTableInteraction(point);
        }
        else
        {
            Pressing = false;
        }
    }

    private void HandleDraggable(Vector3 point)
    {
        // A press on a dialog is not for the ball behind it, unless a hint shows that ball in front.
        var reachable = Layers.Mask(GuideSystem.ForegroundLayer)
            | (UiEvents.Current.IsPointerOverUi ? 0 : TableQueries.Balls);
        if (Pointer.WentDown
            && Colliders.Raycast(point, Vectors.Down, out var hit, PickUpReach, reachable)
            && hit.Node.Get<Draggable>() is { } draggable)
        {
            draggable.OnMousePressDown();
            _draggingBall = draggable;
        }

        if (Pointer.WentUp)
        {
            _draggingBall?.OnMousePressUp();
            _draggingBall = null;
        }
    }

    private void HandleTableInteraction(Vector3 point)
    {
        if (Pointer.WentDown && !UiEvents.Current.IsPointerOverUi)
        {
            (Pressing, _pressDownTime, _beginPos, _dragPos) = (true, 0, point, point);
        }

        if (Pressing && Pointer.IsHeld && Game.EnvironmentSystem.Cue is not null)
        {
            onDrag?.Invoke(TurnOfDragTo(point));
            _dragPos = point;

            // Only the frames after the press's own count: its frame mostly went by before the press, and one that
            // is long, as the first of a level can be, would make a quick tap a hold.
            _pressDownTime += Pointer.WentDown ? 0 : Time.Delta;
        }

        if (Pointer.WentUp)
        {
            if (Pressing && _pressDownTime < MaxPressHoldTime)
            {
                HandleMouseClick(point);
            }

            Pressing = false;
        }
    }

    /// <summary>
    /// The angle swept round the cue ball or, with a ball on the line of aim, a fine share of the way moved.
    /// </summary>
    private float TurnOfDragTo(Vector3 point)
    {
        var ball = VardelInputHelper.WhiteBallPosition;
        if (!HasBlockBall())
        {
            return Vectors.SignedAngle((_dragPos - ball).Flat(), (point - ball).Flat(), Vector3.UnitY);
        }

        var sideways = Vector3.Cross(Vector3.UnitY, (_beginPos - ball).Flat().Normalized());
        return Vector3.Dot(point - _dragPos, sideways) * FineTurn;
    }

    private void HandleMouseClick(Vector3 point)
    {
        if (!CastTap(point, out var ball))
        {
            return;
        }

        if (ball is null)
        {
            onTouch?.Invoke(point);
        }
        else
        {
            onClickBall?.Invoke(ball.Node.Position, ball.BallInstanceId);
        }
    }

    /// <summary>Whether anything lies under a point, and of the object balls there the nearest.</summary>
    private bool CastTap(Vector3 point, out PoolBall? ball)
    {
        var count = Colliders.RaycastAll(point, Vectors.Down, _tapHits, TapReach, TapMask);
        ball = _tapHits.Take(count)
            .Select(hit => hit.Node.Parent?.Get<PoolBall>())
            .Where(owner => owner is { ballType: PoolBall.BallType.OTHER })
            .MinBy(owner => Vector3.Distance(owner!.Node.Position, point));
        return count > 0;
    }
}
