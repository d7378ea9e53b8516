/*
 * Tests the screen transition that covers the view, swaps what lies beneath and uncovers it again.
 * Open shows the dialog with either a model of plain callbacks or one of awaited tasks, and the
 * headless app then advances time. Note records each callback with the elapsed time and the
 * cover's opacity, so one list of strings proves order, timing and coverage together.
 */
namespace Vardel.Tests;

public sealed class TransitionTests : IDisposable
{
    private readonly HeadlessApp _app = new();
    private readonly List<string> _steps = [];

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_plain_transition_swaps_under_full_cover_and_swallows_clicks_from_its_first_frame()
    {
        var button = UIManager.Instance.RootCanvas.Node.AddChild(Kit.PrimaryButton("Play", "PLAY"));
        button.Require<UIButtonPro>().onClick.Add(() => Note("click"));
        var dialog = Open(
            new TransitionViewModel { onTranslate = () => Note("swap"), onEndTranslate = () => Note("end") });

        // This click lands before a frame has run and must leave no trace in the steps. The same
        // click after the dialog has closed is recorded, which shows that the button itself works.
        _app.Click(button);
        _app.RunUntil(() => dialog.IsClosed);
        _app.Click(button);

        // The swap comes at full cover and the end at none. The last cover is blank because the
        // dialog is gone by then and a null value formats as empty text.
        Assert.Equal(["swap at 0.5 s, cover 1", "end at 1.5 s, cover 0", "click at 1.6 s, cover "], _steps);
    }

    [Fact]
    public void An_awaited_transition_stays_covered_while_its_work_runs()
    {
        var work = new TaskCompletionSource();
        var dialog = Open(new TransitionViewAsyncModel
        {
            onMiddleTranslateAsync = new(() =>
            {
                Note("load");
                return work.Task;
            }),
        });

        // Three seconds is twice the length of a plain transition, so the cover is still up
        // because of the unfinished task and not for lack of time.
        _app.Run(3);
        Assert.Equal(["load at 0.5 s, cover 1"], _steps);
        Assert.Equal(1, dialog.Cover.Alpha);

        work.SetResult();
        // Once the task completes, 0.6 s is enough to uncover the screen and destroy the dialog.
        _app.Run(0.6f);
        Assert.True(dialog.IsDestroyed);
        Assert.Null(dialog.Failure);
    }

    [Theory]
    [InlineData("plain begin")]
    [InlineData("plain middle")]
    [InlineData("awaited begin")]
    [InlineData("awaited middle")]
    [InlineData("awaited end")]
    public void A_failing_step_is_logged_and_the_screen_is_uncovered(string step)
    {
        var failure = new InvalidDataException("The level is damaged.");
        // The plain cases also set the callback that would come next. The empty step list at the
        // end therefore proves that a failure skips the rest. The awaited cases fail in two ways:
        // the begin step throws when it is called, the others hand over a task that has already
        // failed.
        var dialog = Open(step switch
        {
            "plain begin" =>
                new TransitionViewModel { onBeginTranslate = () => throw failure, onTranslate = () => Note("swap") },
            "plain middle" =>
                new TransitionViewModel { onTranslate = () => throw failure, onEndTranslate = () => Note("end") },
            "awaited begin" => new TransitionViewAsyncModel { onBeginTranslateAsync = new(() => throw failure) },
            "awaited middle" =>
                new TransitionViewAsyncModel { onMiddleTranslateAsync = new(Task.FromException(failure)) },
            _ => new TransitionViewAsyncModel { onEndTranslateAsync = new(Task.FromException(failure)) },
        });

        _app.Run(2);

        Assert.True(dialog.IsDestroyed);
        // The dialog keeps the very exception that was thrown, and the log holds a single error
        // with its message.
        Assert.Same(failure, dialog.Failure);
        Assert.Equal(failure.Message, Assert.Single(_app.Log.Errors).Message);
        Assert.Empty(_steps);
    }

    private static TransitionDialog Open(object model) =>
        UIManager.Instance.ShowDialogSync<TransitionDialog>(DialogID.DialogID_TransitionDialog, model)!;

    /// <summary>
    /// Invariant formatting keeps the decimal point in the expected strings whatever culture the
    /// machine uses.
    /// </summary>
    private void Note(string step) =>
        _steps.Add(FormattableString.Invariant(
            $"{step} at {Time.Elapsed:0.0} s, cover {UIManager.Instance.GetDialog<TransitionDialog>()?.Cover.Alpha}"));
}
