namespace Vardel;

/// <summary>
/// The work that a <see cref="TransitionDialog"/> waits for. Each step starts only when its turn comes.
/// </summary>
public sealed class TransitionViewAsyncModel
{
    public Lazy<Task> onBeginTranslateAsync { get; set; } = new(Task.CompletedTask);

    /// <summary>The screen stays covered for as long as this takes.</summary>
    public Lazy<Task> onMiddleTranslateAsync { get; set; } = new(Task.CompletedTask);

    public Lazy<Task> onEndTranslateAsync { get; set; } = new(Task.CompletedTask);

    /// <summary>Seconds to cover the screen.</summary>
    public float BeginTranslateTime { get; set; } = TransitionDialog.FadeSeconds;

    /// <summary>Seconds to uncover it.</summary>
    public float EndTranslateTime { get; set; } = TransitionDialog.FadeSeconds;
}
