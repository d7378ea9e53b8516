namespace Vardel;

/// <summary>
/// The fade that hides a change of scene, and swallows clicks while it lasts. A step that fails is logged and the
/// later ones are skipped, but the screen is always uncovered and the dialog always closes.
/// </summary>
public sealed partial class TransitionDialog() : DialogBase(DialogID.DialogID_TransitionDialog)
{
    public const float FadeSeconds = 0.5f;

    private const float HoldSeconds = 0.5f;

    /// <summary>The logo keeps away until the cover is this opaque, so that it never mingles with the scene.</summary>
    private const float LogoFromAlpha = 0.7f;

    private const float LogoStartScale = 0.8f;

    private TransitionViewModel? _viewModel;
    private TransitionViewAsyncModel? _asyncViewModel;

    /// <summary>
    /// What a step failed or was cancelled with, for the caller to recover from once the dialog is closed.
    /// </summary>
    public Exception? Failure { get; private set; }

    public required CanvasGroup Cover { get; init; }

    /// <summary>Opaque: the scene changes under it.</summary>
    public required Image Backdrop { get; init; }

    public required CanvasGroup Logo { get; init; }

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        _viewModel = userData as TransitionViewModel;
        _asyncViewModel = _viewModel is null ? (TransitionViewAsyncModel?)userData : null;
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        if (_viewModel is not null)
        {
            PlayTransitionAnim(_viewModel);
        }
        else if (_asyncViewModel is not null)
        {
            PlayTransitionAnimAsync(_asyncViewModel).Forget();
        }
    }

    protected override void OnLateFrame()
    {
        Logo.Alpha = Maths.InverseLerp(LogoFromAlpha, 1, Cover.Alpha);
        Logo.RectNode.Scaled(Maths.Lerp(LogoStartScale, 1, Logo.Alpha));
    }

    private void PlayTransitionAnim(TransitionViewModel model)
    {
        RunStep(model.onBeginTranslate);
        new Sequence(this)
            .Append(Cover.FadeTo(1, FadeSeconds))
            .AppendCallback(() => RunStep(model.onTranslate))
            .AppendCallback(() => Backdrop.DrawsBeneath = true) // The first draws of what the fade will show.
            .AppendInterval(HoldSeconds)
            .AppendCallback(() => Backdrop.DrawsBeneath = false)
            .Append(Cover.FadeTo(0, FadeSeconds))
            .AppendCallback(() => RunStep(model.onEndTranslate))
            .OnComplete(Close);
    }

    private async Task PlayTransitionAnimAsync(TransitionViewAsyncModel model)
    {
        await RunStepAsync(model.onBeginTranslateAsync);
        await Cover.FadeTo(1, model.BeginTranslateTime);
        await RunStepAsync(model.onMiddleTranslateAsync);
        if (model.EndTranslateTime > 0)
        {
            // One frame under the cover, drawn beneath it, takes the first draws of what the fade will show.
            Backdrop.DrawsBeneath = true;
            await NextFrame();
            Backdrop.DrawsBeneath = false;
        }

        await Cover.FadeTo(0, model.EndTranslateTime);
        await RunStepAsync(model.onEndTranslateAsync);
        Close();
    }

    private void RunStep(Action? step) =>
        RunStepAsync(new Lazy<Task>(() =>
        {
            step?.Invoke();
            return Task.CompletedTask;
        })).Forget();

    private async Task RunStepAsync(Lazy<Task> step)
    {
        try
        {
            await (Failure is null ? step.Value : Task.CompletedTask);
        }
        catch (Exception exception)
        {
            Failure = exception;
            if (exception is not OperationCanceledException)
            {
                Log.Exception(exception);
            }
        }
    }
}
