namespace Vardel;

/// <summary>A prop that hovers over a pocket.</summary>
public abstract class TablePropVisual(TablePropType type) : Component, ITablePropVisual
{
    private const float HitScale = 2;
    private const float ResizeSeconds = 0.3f;

    /// <summary>
    /// How much of a prop shows while it covers what the player must see: where an aim line ends, in its pocket or at
    /// a jaw, or a ball on its way into the pocket.
    /// </summary>
    private const float LinedAlpha = 0.3f;

    /// <summary>How far from its middle a prop, glow and all, covers the table.</summary>
    private const float CoverRadius = TablePropTemplates.GlowSize / 2;

    private const float FadeSeconds = 0.15f;

    private Tween? _resizing;
    private Drawable[] _parts = [];
    private float _alpha = 1;

    public bool ActiveSelf => Node.Active;

    /// <summary>Shows the prop, at its normal size, above a point of the table.</summary>
    public void Show(Vector3 position)
    {
        _resizing?.Stop();
        Node.LocalScale = Vector3.One;
        Node.Position = position with { Y = Constants.GLOVE_Y };
        Node.Active = true;
    }

    public void Show(int pocketId)
    {
        var pocket = GameManager.Instance.EnvironmentSystem.GetPocketZoneTrigger(pocketId)
            ?? throw new ArgumentOutOfRangeException(nameof(pocketId), pocketId, "The table has no such pocket.");
        Show(pocket.Node.Position);
    }

    public void Show(TablePropParam param)
    {
        if (param.Type == type)
        {
            Show(param.pocketId);
        }
    }

    public void Hide() => Node.Active = false;

    public void Activate() => Resize(HitScale);

    public void Deactivate() => Resize(1);

    public virtual void StopAnimation()
    {
    }

    public void Dispose()
    {
        Node.Destroy();
        GC.SuppressFinalize(this);
    }

    protected override void OnCreate() => _parts = [.. Node.GetAllInChildren<Drawable>(includeInactive: true)];

    protected override void OnLateFrame()
    {
        var alpha = CoversLineEnd() || CoversBall() ? LinedAlpha : 1;
        if (_alpha == alpha)
        {
            return;
        }

        _alpha = alpha > _alpha
            ? MathF.Min(alpha, _alpha + (Time.Delta / FadeSeconds))
            : MathF.Max(alpha, _alpha - (Time.Delta / FadeSeconds));
        foreach (var part in _parts)
        {
            part.Tint = Color.White.WithAlpha(_alpha);
        }
    }

    private static GameManager Game => GameManager.Instance;

    /// <summary>The end of the object ball's line, or of the cue ball's where it meets no ball, at its ghost.</summary>
    private bool CoversLineEnd() =>
        Game.EnvironmentSystem.Cue?.PoolCueDisplay.GuideLine is { } line
        && (Covers(line.ObjectBallLineEnd)
            || (line.guideBall.Node.ActiveInHierarchy && Covers(line.guideBall.Node.Position)));

    /// <summary>A ball under the prop: one that rolls up to its pocket, or drops in.</summary>
    private bool CoversBall() =>
        Game.StateSystem is var balls
        && (balls.poolBalls.Exists(ball => Covers(ball.Node.Position)) || Covers(balls.whiteBall?.Node.Position));

    private bool Covers(Vector3? point) => point is { } seen && (seen - Node.Position).Flat().Length() < CoverRadius;

    private void Resize(float scale)
    {
        _resizing?.Stop();
        _resizing = Node.ScaleTo(scale, ResizeSeconds);
    }
}
