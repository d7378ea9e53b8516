/*
 * Turns the star clips' timed callbacks into sounds, and passes a clip's end up to the enclosing
 * LevelStarDialog, or nowhere without one.
 */
namespace Vardel;

/// <summary>Answers the events of the star row's clips.</summary>
public sealed class LevelStarAccountAnimCall : Component
{
    public void PlayStarAudio_1() => AudioSystem.Play(AudioName.StarAccount, 1);

    public void PlayStarAudio_2() => AudioSystem.Play(AudioName.StarAccount, 2);

    public void PlayStarAudio_3() => AudioSystem.Play(AudioName.StarAccount, 3);

    public void OnAnimationEnd() => Node.GetInParents<LevelStarDialog>()?.OnTitleAnimationEnd();
}
