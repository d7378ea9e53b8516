namespace Vardel;

/// <summary>Something that can be sent on a flight.</summary>
public interface IFlyItem
{
    /// <summary>
    /// The items of a flight share its data, which changes between them: take what is needed at once.
    /// </summary>
    void DoFly(FlyData flyData);
}

/// <summary>An item that flies along an arc and vanishes.</summary>
public class BaseFlyItem : Component, IFlyItem
{
    public const int PathSegments = 20;

    /// <summary>The point that the arc bends towards, measured from the middle of the screen.</summary>
    public Vector2 ControllPoint { get; init; }

    public Ease PathCurve { get; init; } = Ease.InQuad;

    /// <summary>The seconds on the way.</summary>
    public float FlySeconds { get; init; } = 0.6f;

    /// <summary>How long the dialog stays open for this item.</summary>
    public virtual float Duration => FlySeconds;

    public virtual void DoFly(FlyData flyData)
    {
        var onEnd = Begin(flyData);
        Arc(flyData, ControllPoint, FlySeconds).Eased(PathCurve).OnComplete(Hide).OnComplete(onEnd);
    }

    /// <summary>Reports the start, and returns what is to be told of the landing.</summary>
    protected static Action? Begin(FlyData flyData)
    {
        var data = flyData as BaseFlyData;
        data?.OnStart?.Invoke();
        return data?.OnEnd;
    }

    protected Tween Arc(FlyData data, Vector2 control, float seconds)
    {
        var points = BezierUtils.GetBeizerList(
            data.StartPos.ToVector3(), control.ToVector3(), data.EndPos.ToVector3(), PathSegments);
        return Node.FollowLocally(points, seconds, smooth: true);
    }

    protected void Hide() => Node.Active = false;
}
