namespace Vardel;

/// <summary>Passes a clip's events to the result page two levels above it.</summary>
public sealed class LevelAccountCommonAnimCall : Component
{
    private LevelAccountDialog? Page => Node.Parent?.Parent?.Get<LevelAccountDialog>();

    public void OnProgressAnimationEnd() => Page?.OnProgressAnimationEnd();

    public void OnCoinNumAnimationEnd() => Page?.OnCoinNumAnimationEnd();

    public void OnCoinScaleAnimationEnd() => Page?.OnCoinScaleAnimationEnd();
}
