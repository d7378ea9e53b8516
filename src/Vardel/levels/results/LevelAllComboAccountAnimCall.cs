namespace Vardel;

/// <summary>Answers the events of the crown's clip.</summary>
public sealed class LevelAllComboAccountAnimCall : Component
{
    public void OnCrownAppear() => AudioSystem.Play(AudioName.AllCombo);

    public void OnAnimationEnd() => Node.GetInParents<LevelAllComboDialog>()?.OnTitleAnimationEnd();
}
