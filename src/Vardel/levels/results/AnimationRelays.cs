namespace Vardel;

/// <summary>Passes a clip's events to the result page two levels above it.</summary>
public sealed class LevelAccountCommonAnimCall : Component
{
    private LevelAccountDialog? Page => Node.Parent?.Parent?.Get<LevelAccountDialog>();

    public void OnProgressAnimationEnd() => Page?.OnProgressAnimationEnd();

    public void OnCoinNumAnimationEnd() => Page?.OnCoinNumAnimationEnd();

    public void OnCoinScaleAnimationEnd() => Page?.OnCoinScaleAnimationEnd();
}

/// <summary>Answers the events of the star row's clips.</summary>
public sealed class LevelStarAccountAnimCall : Component
{
    public void PlayStarAudio_1() => AudioSystem.Play(AudioName.StarAccount, 1);

    public void PlayStarAudio_2() => AudioSystem.Play(AudioName.StarAccount, 2);

    public void PlayStarAudio_3() => AudioSystem.Play(AudioName.StarAccount, 3);

    public void OnAnimationEnd() => Node.GetInParents<LevelStarDialog>()?.OnTitleAnimationEnd();
}

/// <summary>Answers the events of the crown's clip.</summary>
public sealed class LevelAllComboAccountAnimCall : Component
{
    public void OnCrownAppear() => AudioSystem.Play(AudioName.AllCombo);

    public void OnAnimationEnd() => Node.GetInParents<LevelAllComboDialog>()?.OnTitleAnimationEnd();
}
