namespace Vardel;

// Moving a ball by hand: the cue ball in hand, and any ball in the level editor.
public partial class PoolBall
{
    /// <summary>A carried ball looks this far round its centre, as a share of the configured ball size.</summary>
    private const float ProbeShare = 0.558f;

    /// <summary>The least gap to a cushion of a ball that is set against another.</summary>
    private const float CushionGap = 0.2f;

    /// <summary>Balls set against each other may come this much too near by rounding.</summary>
    private const float TouchTolerance = 0.001f;

    private const int Obstacles = TableQueries.Walls | TableQueries.Zones;

    private readonly Collider[] _checkCache = new Collider[TableQueries.MostHits];
    private bool _wasBlockedByBall;

    public bool IsInEditModeState => Node.Get<Draggable>() is { Enabled: true };

    public void OnEnterEditMode()
    {
        var draggable = Node.AddMissComponent<Draggable>();
        Unsubscribe(draggable);
        draggable.Enabled = true;
        draggable.placePosition = CheckDraggable;
        draggable.OnBeginDrag += GameManager.Instance.OnFreeWhiteBallBeginDrag;
        draggable.OnEndDrag += GameManager.Instance.OnFreeWhiteBallEndDrag;
    }

    public void OnExitEditMode()
    {
        if (Node.Get<Draggable>() is { } draggable)
        {
            draggable.Enabled = false;
            draggable.placePosition = null;
            Unsubscribe(draggable);
        }

        _wasBlockedByBall = false;
        shadow.Active = true;
    }

    /// <summary>
    /// Follows the pointer over free cloth, slides round another ball, and stays behind at anything else.
    /// </summary>
    public void CheckDraggable(Vector3 oldPosition, Vector3 newPosition)
    {
        var onCloth = TableQueries.IsOverCloth(newPosition);
        var obstacle = FindObstacle(newPosition);
        var blockedByBall = onCloth && obstacle?.Node.Tag == BallTagName;
        if (blockedByBall)
        {
            SetAgainst((SphereCollider)obstacle!, newPosition);
            FreeBallUtils.ShowForbid();
        }
        else
        {
            if ((onCloth && obstacle is null) || IsStranded(oldPosition))
            {
                CarryTo(newPosition);
            }
            else
            {
                Node.Require<Draggable>().pointerDisplacement += newPosition - oldPosition;
            }

            FreeBallUtils.HideForbid();
        }

        FreeBallUtils.UpdatePosition(_wasBlockedByBall ? newPosition : Node.Position);
        _wasBlockedByBall = blockedByBall;
    }

    /// <summary>
    /// Whether this ball would lie clear of the other balls, the cushions and the pockets at a position.
    /// </summary>
    public bool CanMovePos(Vector3 position, float radius)
    {
        var count = Colliders.OverlapSphere(position, radius - TouchTolerance, _checkCache, TableQueries.Balls);
        return LastOtherOf(count) is null && !TableQueries.Touches(position, radius + CushionGap, Obstacles);
    }

    private static void Unsubscribe(Draggable draggable)
    {
        draggable.OnBeginDrag -= GameManager.Instance.OnFreeWhiteBallBeginDrag;
        draggable.OnEndDrag -= GameManager.Instance.OnFreeWhiteBallEndDrag;
    }

    /// <summary>
    /// A change of table can leave a designer's ball on a rail or the floor, from where it must come back.
    /// </summary>
    private static bool IsStranded(Vector3 position) =>
        GameManager.Instance.IsInEditorMode
        && (!TableQueries.IsOverCloth(position) || TableQueries.Touches(position, TableGeometry.BallRadius, Obstacles));

    private Collider? FindObstacle(Vector3 position)
    {
        var reach = GameSetting.Instance.gameConfig.ballPhysicConfig.ballRadius * ProbeShare;
        return LastOtherOf(Colliders.OverlapSphere(position, reach, _checkCache, TableQueries.Balls | Obstacles));
    }

    private Collider? LastOtherOf(int foundCount)
    {
        Collider? last = null;
        foreach (var found in _checkCache.AsSpan(0, foundCount))
        {
            last = found.Node == Node ? last : found;
        }

        return last;
    }

    private void SetAgainst(SphereCollider other, Vector3 pointer)
    {
        var offset = pointer - other.Node.Position;
        var touching = other.Node.Position + offset.Normalized() * (2 * other.Radius);
        if (offset.Length() > other.Radius && CanMovePos(touching, other.Radius))
        {
            CarryTo(touching);
        }
    }

    /// <summary>The node moves with its body at once, or it would be drawn a frame behind the pointer.</summary>
    private void CarryTo(Vector3 position)
    {
        physicBall.Translate(position - Node.Position);
        Node.Position = position;
    }
}
