namespace Vardel;

/// <summary>A glove over a pocket, which can fetch a ball and carry it off the table.</summary>
public abstract class GloveVisual(TablePropType type) : TablePropVisual(type)
{
    private const float ReachSeconds = 0.5f;
    private const float GripSeconds = 0.2f;
    private const float CarrySeconds = 1;
    private const int CarrySegments = 20;

    /// <summary>How far past the screen's edge a holding hand and its ball are wholly out of sight.</summary>
    private const float EdgeClearance = 14;

    private static readonly Vector2 TableSide = new(200, -50);

    private readonly List<Sequence> _carries = [];

    public bool IsRemoveBall => _carries.Count > 0;

    public required Node OpenHand { get; init; }

    /// <summary>Its fingers close round the glove's own position.</summary>
    public required Node HoldingHand { get; init; }

    /// <summary>The glow and the sparkles.</summary>
    public required Node Aura { get; init; }

    /// <param name="onRemoveMiddle">Called when the glove has taken hold of the ball.</param>
    public void RemoveBall(PoolBall ball, Action? onRemoveEnd, Action? onRemoveMiddle)
    {
        ball.Show();
        Aura.Active = false;
        var start = ball.Node.Position.XZ();
        var carry = new Sequence(this)
            .Append(Node.MoveTo(start.AtHeight(Constants.GLOVE_Y), ReachSeconds).OnComplete(Grip))
            .Append(CarryOff(Node, start, Constants.GLOVE_Y))
            .Join(CarryOff(ball.Node, start, Constants.BALL_TABLE_Y));
        carry.OnComplete(LetGo);
        _carries.Add(carry);

        void Grip()
        {
            SetHolding(true);
            ball.HideShadow();
            onRemoveMiddle?.Invoke();
        }

        void LetGo()
        {
            ball.Hide();
            Hide();
            SetHolding(false);
            onRemoveEnd?.Invoke();
            Aura.Active = true;
            _carries.Remove(carry);
        }
    }

    /// <summary>Ends every carry where it stands, without its callbacks.</summary>
    public override void StopAnimation()
    {
        _carries.ForEach(carry => carry.Stop());
        _carries.Clear();
        SetHolding(false);
        Aura.Active = true;
    }

    /// <summary>Moves a node out of view to the right, in an arc that first swings towards the near rail.</summary>
    private static Tween CarryOff(Node node, Vector2 start, float height)
    {
        var screenEdge = Camera.Main?.ScreenToWorldPoint(Screen.Size).X ?? 0;
        var end = TableSide with { X = MathF.Max(TableSide.X, screenEdge + EdgeClearance) };
        var bend = Vector2.Lerp(start, end, 0.25f) - (Vector2.UnitY * Vector2.Distance(start, end) / 2);
        var path = BezierUtils.GetBeizerList(
            start.AtHeight(height), bend.AtHeight(height), end.AtHeight(height), CarrySegments);
        return node.Follow(path, CarrySeconds).After(GripSeconds);
    }

    private void SetHolding(bool holding) => (OpenHand.Active, HoldingHand.Active) = (!holding, holding);
}

/// <summary>The scene object of the free glove.</summary>
public sealed class TablePropVisual_WhiteGlove() : GloveVisual(TablePropType.WhiteGlove);

/// <summary>The scene object of the booster's glove.</summary>
public sealed class TablePropVisual_GoldenGlove() : GloveVisual(TablePropType.GoldenGlove);
