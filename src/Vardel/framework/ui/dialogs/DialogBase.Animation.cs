/*
 * Plays the opening and closing motion of a dialog, scaling and fading its target while the mask
 * fades along. OnOpen and OnClose start it when their switches are on, and both default animations
 * run through Animate. The exit ends in OnExitAnimEnd, which raises onClosed, so an override of
 * OnPlayExitAnim must still reach it or listeners never hear of the closing.
 */
namespace Vardel;

public abstract partial class DialogBase
{
    protected static readonly Vector3 ShrunkScale = new(0.9f, 0.9f, 1);

    private Tween? _animation;

    protected static UIConfig Motion => GameSetting.Instance.gameConfig.uiConfig;

    protected virtual void OnPlayEnterAnim()
    {
        PlayPop();
        PlayDefaultEnterAnim(() => OnEnterAnimPlayFinished?.Invoke(this));
    }

    protected virtual void OnPlayExitAnim()
    {
        PlayPop();
        PlayDefaultExitAnim(OnExitAnimEnd);
    }

    /// <summary>Without an animation target nothing happens, and <paramref name="action"/> is not called.</summary>
    protected virtual void PlayDefaultEnterAnim(Action? action)
    {
        if (AnimTarget is not { } target)
        {
            return;
        }

        // The starting look is set before the animation begins, so the dialog does not first
        // appear at full size.
        _maskImage?.Color = Color.Clear;
        target.Get<CanvasGroup>()?.Alpha = 0;
        target.LocalScale = ShrunkScale;
        Animate(target, 1, Vector3.One, Motion.WindowOpenAnimationDuration, Motion.DialogOpenCurve).OnComplete(action);
    }

    /// <summary>Without an animation target <paramref name="action"/> is called at once.</summary>
    protected void PlayDefaultExitAnim(Action? action)
    {
        if (AnimTarget is not { } target)
        {
            action?.Invoke();
            return;
        }

        // A second click on a fading button would do its work twice. The mask still shields what lies beneath.
        target.Get<CanvasGroup>()?.TakesPointer = false;
        target.LocalScale = Vector3.One;
        Animate(target, 0, ShrunkScale, Motion.WindowCloseAnimationDuration, Motion.DialogCloseCurve)
            .OnComplete(action);
    }

    /// <summary>
    /// Opacity is the target's, and the mask gets its share of it: 1 becomes 0.7 at the default
    /// MaskAlpha. Without a mask or a CanvasGroup that fade is left out.
    /// </summary>
    private Sequence Animate(Node target, float opacity, Vector3 scale, float seconds, Curve curve)
    {
        var animation = new Sequence(this).Join(target.ScaleTo(scale, seconds).Eased(curve));
        if (_maskImage is not null)
        {
            animation.Join(_maskImage.FadeTo(opacity * MaskAlpha, seconds).Eased(Ease.Linear));
        }

        if (target.Get<CanvasGroup>() is { } group)
        {
            animation.Join(group.FadeTo(opacity, seconds).Eased(Ease.Linear));
        }

        // Closing during the opening would otherwise leave two animations writing the same scale
        // and opacity.
        _animation?.Stop();
        _animation = animation;
        return animation;
    }

    private void PlayPop()
    {
        if (PlayDialogAudio)
        {
            AudioSystem.Play(AudioName.PopDialog);
        }
    }
}
