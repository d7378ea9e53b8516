/*
 * Advances the running tweens that no sequence has taken over, and stops them by owner.
 */
namespace Vardel.Engine;

internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void StopAll(SceneObject owner)
    {
        for (int index = 0, count = _tweens.Count; index < count; index++)
        {
            if (_tweens[index] is { Container: null } tween && tween.Owner == owner)
            {
                tween.Stop();
            }
        }
    }

    public void Advance(FrameTime time)
    {
        // The count is taken first, so a tween made by a callback waits for the next call.
        for (int index = 0, count = _tweens.Count; index < count; index++)
        {
            if (_tweens[index] is { IsRunning: true, Container: null } tween)
            {
                tween.Advance(time);
            }
        }

        // Removal waits until the loop is done, so that indexes hold while callbacks run.
        _tweens.RemoveAll(static tween => tween.IsOver || tween.Container is not null);
    }
}
