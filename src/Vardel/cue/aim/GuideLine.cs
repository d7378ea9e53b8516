namespace Vardel;

/// <summary>
/// Shows where a shot along this node's forward axis goes: the cue ball's line, the ghost ball at its end, and the line
/// on which a ball that it meets will leave. It also tells the wheel and the physics which ball that is.
/// </summary>
public sealed class GuideLine : Component
{
    /// <summary>The length of the object ball's fading tail, and by default of the solid line before it.</summary>
    public const float FADE_LENGTH_DEFAULT = 20;

    private const float ChalkedLength = 26;
    private const float EndlessLength = 2000;
    private const float AimReach = 1000;
    private const float Radius = TableGeometry.BallRadius;

    /// <summary>A little less than a ball's, so that the cast still sees a ball that the cue ball touches.</summary>
    private const float CastRadius = Radius - 0.01f;

    /// <summary>How far apart two balls may be and still be taken as set against each other.</summary>
    private const float TouchSlack = 0.01f;

    /// <summary>A ball turned by a jaw or a cushion's point, to drop, meets the hole within a mouth's width.</summary>
    private const float TurnReach = TablePocket.MouthWidth;

    /// <summary>How often a ball may be turned in a pocket's mouth, rattling from jaw to jaw, and still drop.</summary>
    private const int MostTurns = 3;

    /// <summary>
    /// Degrees by which the table can make a cut thinner than the line of centres, times the sine of the cut: it sees
    /// a contact up to a sub-step late. A jaw may turn a ball in at one and out at the other, and then no pot is shown.
    /// </summary>
    private const float MostThinning = 0;

    /// <summary>The ghost ring's stroke, as a share of its radius.</summary>
    private const float GhostStroke = 0.12f;

    private const float LineHeight = 2;
    private const float GhostHeight = 2.5f;
    private const int NoBall = -1;
    private const int ObjectBallMask = TableQueries.Solids | TableQueries.Holes;
    private const int CueBallMask = ObjectBallMask | TableQueries.Zones;

    private static readonly Color DefaultTint = Color.Hex("64A518");

    private readonly Collider[] _touching = new Collider[TableQueries.MostHits];

    private bool _active;

    public required SpriteRenderer guideLine_shoot { get; init; }

    public required SpriteRenderer guideLine_target { get; init; }

    public required SpriteRenderer guideBall { get; init; }

    /// <summary>The object ball's line on from a jaw that turns the ball into the hole.</summary>
    public required SpriteRenderer guideLine_turn { get; init; }

    /// <summary>Where the object ball's line ends, while it shows.</summary>
    public Vector3? ObjectBallLineEnd { get; private set; }

    /// <summary>
    /// What the object ball's line ends at, while it shows: a hole, a cushion or jaw, or a ball; null where it fades
    /// out on the open cloth. An end level with a glancing contact can lie beside the thing met, even over a hole.
    /// </summary>
    public Node? ObjectBallLineMeets { get; private set; }

    private static GameManager Game => GameManager.Instance;

    /// <summary>As wide as a ball is drawn.</summary>
    private static float BallSize => GameSetting.Instance.gameConfig.ballPhysicConfig.ballRadius;

    public static Color GetBallColor(int ballId) => TableMarks.ColourOf(ballId) ?? DefaultTint;

    /// <summary>The length of the solid part of the line of a ball that leaves a point in a direction.</summary>
    public static float HitTargetRayLength(Vector3 point, Vector3 direction)
    {
        if (GameSetting.Instance.endlessGuideLine)
        {
            return EndlessLength;
        }

        if (Colliders.SphereCast(point, Radius, direction, out var hit, FADE_LENGTH_DEFAULT, ObjectBallMask)
            && hit.Node.Layer is TableLayers.Table or TableLayers.Pocket)
        {
            var spared = hit.Node.Layer == TableLayers.Pocket ? BallSize : 0;
            return MathF.Min(Vector3.Distance(point, hit.Point) - spared, FADE_LENGTH_DEFAULT);
        }

        var chalked = Game.PropSystem.CurLevelPropOfMapState?.PropActive(Currency.Chalk) == true;
        return chalked ? ChalkedLength : FADE_LENGTH_DEFAULT;
    }

    public void OnReset() => _active = true;

    public void OnFire() => DisActive();

    public void OnEditFreeWhiteBall() => DisActive();

    public void Hide() => DisActive();

    public void DisActive()
    {
        _active = false;
        (ObjectBallLineEnd, ObjectBallLineMeets) = (null, null);
        EnActvie(cueBallMarks: false, objectBallLine: false);
    }

    /// <summary>Shows the marks that are asked for, and hides the others.</summary>
    public void EnActvie(bool cueBallMarks = true, bool objectBallLine = true)
    {
        guideBall.Node.SetActiveEx(cueBallMarks);
        guideLine_shoot.Node.SetActiveEx(cueBallMarks);
        guideLine_target.Node.SetActiveEx(objectBallLine);
        if (!objectBallLine)
        {
            guideLine_turn.Node.SetActiveEx(false);
        }
    }

    public void DoFadeGuideLine(float start, float end, float seconds)
    {
        SetAlphaGuideLine(start);
        this.StopTweens();
        Tween.Value(this, start, end, seconds, SetAlphaGuideLine).Eased(Ease.Linear);
    }

    public void SetAlphaGuideLine(float alpha)
    {
        guideLine_shoot.Material!.Set("_Alpha", alpha);
        guideLine_target.Material!.Set("_Alpha", alpha);
        guideLine_turn.Material!.Set("_Alpha", alpha);
        guideBall.Material!.Set("_Alpha", alpha);
    }

    internal static Node Build()
    {
        var root = new Node(nameof(GuideLine));
        var ghost = root.AddChild(TableMarks.Flat("GhostBall"));
        // The stroke runs along a ball's outline, so that the ring touches the ball it aims at.
        ghost.LocalScale = new Vector3(BallSize / (1 - GhostStroke / 2));
        root.Add(new GuideLine
        {
            guideLine_target = Line("ObjectBallLine"),
            guideLine_turn = Line("ObjectBallTurnLine"),
            guideLine_shoot = Line("CueBallLine"),
            guideBall = ghost.Add(TableMarks.Ring(Color.White, GhostStroke, fill: 0.2f, CueSorting.Ghost)),
        }).Hide();
        return root;

        SpriteRenderer Line(string name) => root.AddChild(new Node(name)).Add(new SpriteRenderer
        {
            SortingOrder = CueSorting.Lines,
            Material = new Material(Art.Shader("aim_line"))
                .Set("_Tint", Color.White).Set("_RealLength", 1).Set("_FadeLength", FADE_LENGTH_DEFAULT),
        });
    }

    // Late, so that the lines lie along the cue as it is drawn in this frame.
    protected override void OnLateFrame()
    {
        if (!_active || Game.StateSystem.whiteBall is not { } whiteBall)
        {
            return;
        }

        var start = whiteBall.Node.Position;
        var met = Colliders.SphereCast(start, CastRadius, Node.Forward, out var hit, AimReach, CueBallMask);
        var ball = met ? hit.Ball() : null;
        EnActvie(cueBallMarks: met, objectBallLine: ball is not null);

        var normal = hit.Normal.Flat();
        var (ghost, objectPoint) = (hit.Point + normal * Radius, hit.Point - normal * Radius);
        if (ball is not null)
        {
            objectPoint = hit.Node.Position;
            ghost = TouchingCentre(start, Node.Forward.Flat().Normalized(), objectPoint);
            normal = (ghost - objectPoint).Flat().Normalized();
        }

        if (met)
        {
            guideBall.Node.Position = ghost with { Y = GhostHeight };
            UpdateGuideLine(guideLine_shoot, start, ghost);
        }

        Game.PhysicSystem.AimBallInstanceId = ball?.BallInstanceId ?? NoBall;
        if (ball is null)
        {
            (ObjectBallLineEnd, ObjectBallLineMeets) = (null, null);
            GameSetting.Instance.rotateMultiplier = GameSetting.FreeRotateMultiplier;
            return;
        }

        ShowObjectBallLine(hit.Collider, objectPoint, -normal, GetBallColor(ball.ballId));
        GameSetting.Instance.SetRotateMultiplier(Vector3.Distance(start, objectPoint));
    }

    /// <summary>
    /// Where the cue ball's centre is when it first touches the ball at <paramref name="centre"/>: the cast, a little
    /// thinner than a ball, meets it a hair late, and at a thin cut that turns the line of centres by a few tenths of
    /// a degree, which a jaw makes the difference between in and out. A cue ball set against the ball stays put.
    /// </summary>
    private static Vector3 TouchingCentre(Vector3 start, Vector3 direction, Vector3 centre)
    {
        var toBall = (centre - start).Flat();
        var ahead = Vector3.Dot(toBall, direction);
        var asideSquared = toBall.LengthSquared() - ahead * ahead;
        var back = MathF.Sqrt(MathF.Max(0, 4 * Radius * Radius - asideSquared));
        return start + direction * MathF.Max(0, ahead - back);
    }

    private static void UpdateGuideLine(SpriteRenderer line, Vector3 start, Vector3 end)
    {
        var span = (end - start).Flat();
        var size = new Vector2(BallSize, span.Length());
        line.Node.Position = (start + span / 2) with { Y = LineHeight };
        line.Node.Rotation = Rotations.Look(Vectors.Down, span);
        line.Node.LocalScale = new Vector3(size, 1);
        line.Material!.Set("_Size", size);
    }

    /// <summary>
    /// However long the line is, it is drawn no further than the first cushion, hole or ball on it. When a jaw turns
    /// the ball into the hole, the line runs on from the jaw into the hole, so that it is seen to end there.
    /// </summary>
    private void ShowObjectBallLine(Collider objectBall, Vector3 start, Vector3 direction, Color tint)
    {
        var solid = HitTargetRayLength(start, direction);
        var (drawn, hole, pressed, meets) = FreeReach(objectBall, start, direction, solid + FADE_LENGTH_DEFAULT);
        var straightEnd = start + direction * drawn;
        UpdateGuideLine(guideLine_target, start, straightEnd);

        // A ball set against the object ball stops the line under the object ball, where it would not be seen: it is
        // drawn over the ball then, in white, which reads on a ball of any colour.
        guideLine_target.SortingOrder = pressed ? CueSorting.LinesOverBalls : CueSorting.Lines;
        guideLine_target.Material!.Set("_RealLength", solid / drawn).Set("_Tint", pressed ? Color.White : tint);

        // Past the solid part the line is fading out, and tells nothing of where the ball goes.
        var turnsIn = hole is not null && drawn <= solid;
        guideLine_turn.Node.SetActiveEx(turnsIn);
        ObjectBallLineEnd = turnsIn ? hole!.Position.XZ().AtHeight(LineHeight) : straightEnd;
        ObjectBallLineMeets = turnsIn ? hole : meets;
        if (turnsIn)
        {
            UpdateGuideLine(guideLine_turn, straightEnd, ObjectBallLineEnd.Value);
            guideLine_turn.Material!.Set("_Tint", tint);
        }
    }

    /// <summary>
    /// How far the ball's centre line runs to be level with the point where the ball first touches something: a
    /// cushion or the jaw of a pocket, which turn it; the zone of a pocket, where it drops; or another ball. The ball
    /// is swept whole, as the physics moves it, so that the line ends at a jaw that the ball will strike even when its
    /// centre would pass into the hole. A jaw that turns the ball into a hole ends the line where the ball's centre
    /// meets it, and gives that hole. Pressed: a ball set against the object ball ends the line. Meets: what the ball
    /// touches first, if within the length.
    /// </summary>
    private (float Length, Node? Hole, bool Pressed, Node? Meets) FreeReach(
        Collider objectBall, Vector3 start, Vector3 direction, float length)
    {
        var (hole, meets) = ((Node?)null, (Node?)null);
        if (Colliders.SphereCast(start, Radius, direction, out var met, length, ObjectBallMask))
        {
            var end = Vector3.Dot(met.Point - start, direction);
            meets = met.Node;
            if (met.Node.Layer == TableLayers.Pocket)
            {
                end = DropReach(start, direction, met);
            }
            else if (TurnsIntoHole(met, start, direction) is { } turnedInto
                && DropsCutThinner(start, direction, length))
            {
                (end, hole) = (met.Distance, turnedInto);
            }

            if (end > length)
            {
                meets = null;
            }

            length = MathF.Min(length, end);
        }

        // The cast may or may not see a ball that touches at the start; either way that ball ends the line.
        var touching = TouchingReach(objectBall, start, direction);
        return touching.Reach < length + TouchSlack
            ? (touching.Reach, null, true, touching.Ball)
            : (length, hole, false, meets);
    }

    /// <summary>A ball that runs straight into the hole: the line runs on as far as its centre can go.</summary>
    private static float DropReach(Vector3 start, Vector3 direction, in CastHit met)
    {
        var drop = Vector3.Dot(met.Point - start, direction);
        return Colliders.Raycast(start, direction, out var face, drop, TableQueries.Walls) ? face.Distance : drop;
    }

    /// <summary>
    /// A jaw or the point of a cushion turns a ball, and often into the hole all the same, or on to the other jaw and
    /// then in. Gives the hole when it does.
    /// </summary>
    private static Node? TurnsIntoHole(in CastHit met, Vector3 start, Vector3 direction)
    {
        var (from, heading, next) = (start, direction, met);
        for (var turn = 0; turn < MostTurns && next.Node.Layer == TableLayers.Table; turn++)
        {
            from += heading * next.Distance;
            heading = Vector3.Reflect(heading, next.Normal.Flat().Normalized());
            if (!Colliders.SphereCast(from, Radius, heading, out next, TurnReach, ObjectBallMask))
            {
                return null;
            }
        }

        return next.Node.Layer == TableLayers.Pocket ? next.Node : null;
    }

    /// <summary>Whether the ball still drops when the cut is as much thinner as the table can make it.</summary>
    private bool DropsCutThinner(Vector3 start, Vector3 direction, float length)
    {
        var cut = float.DegreesToRadians(Vectors.SignedAngle(Node.Forward.XZ(), direction.XZ()));
        var thinner = direction.Yawed(-MathF.Sin(cut) * MostThinning);
        return Colliders.SphereCast(start, Radius, thinner, out var met, length, ObjectBallMask)
            && (met.Node.Layer == TableLayers.Pocket || TurnsIntoHole(met, start, thinner) is not null);
    }

    /// <summary>
    /// A cast passes through what it starts touching, so a ball set against the object ball is looked for apart. The
    /// object ball meets it at once if it moves at all towards it; the line then ends where the two touch.
    /// </summary>
    private (float Reach, Node? Ball) TouchingReach(Collider objectBall, Vector3 start, Vector3 direction)
    {
        var (reach, ball) = (float.MaxValue, (Node?)null);
        var count = Colliders.OverlapSphere(start, Radius + TouchSlack, _touching, TableQueries.Balls);
        var found = _touching.AsSpan(0, count);
        foreach (var other in found)
        {
            var between = (other.Node.Position - start).Flat();
            var ahead = Vector3.Dot(between, direction);
            var aside = between.LengthSquared() - ahead * ahead;
            if (other != objectBall && ahead > 0 && aside < 4 * Radius * Radius && ahead / 2 < reach)
            {
                (reach, ball) = (ahead / 2, other.Node);
            }
        }

        found.Clear();
        return (reach, ball);
    }
}
