namespace Vardel;

/// <summary>Springs its node up from nothing to its own scale each time it is shown.</summary>
public sealed class PopIn(float delaySeconds) : Component
{
    private const float Seconds = 0.32f;

    private Vector3 _fullScale;

    protected override void OnCreate() => _fullScale = Node.LocalScale;

    protected override void OnEnable()
    {
        Node.LocalScale = Vector3.Zero;
        Tween.Value(this, 0, 1, Seconds, share => Node.LocalScale = _fullScale * share)
            .Eased(Ease.OutBack)
            .After(delaySeconds);
    }

    protected override void OnDisable() => this.StopTweens();
}
