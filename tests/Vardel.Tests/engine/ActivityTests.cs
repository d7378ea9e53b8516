/*
 * Runs routines, tweens, sequences, curves and clips on a headless app's clock and checks when and
 * in what order they act. A test makes its app first, starts work on an owner from NewOwner, then
 * advances frames with Step or seconds with Run. Callbacks record what happened in captured
 * locals, which are compared at the end. The curve test needs neither app nor clock.
 */
namespace Vardel.Tests;

public sealed class ActivityTests
{
    [Fact]
    public void A_routine_runs_nested_steps_in_place_and_honours_its_waits()
    {
        using var run = new HeadlessApp();
        var frames = new List<int>();
        NewOwner().StartRoutine(Outer());
        run.Run(1);
        // Inner starts in frame 0 and resumes after its null yield in frame 1. Outer goes on in
        // that same frame, so ending a nested routine costs no extra frame. Half a second is then
        // 30 frames, giving 31.
        Assert.Equal([0, 1, 1, 31], frames);

        IEnumerator Outer()
        {
            yield return Inner();
            frames.Add(Time.Frame);
            yield return Wait.Seconds(0.5f);
            frames.Add(Time.Frame);
        }

        IEnumerator Inner()
        {
            frames.Add(Time.Frame);
            yield return null;
            frames.Add(Time.Frame);
        }
    }

    [Fact]
    public void A_frame_clock_that_goes_back_counts_no_time_and_holds_nothing_up()
    {
        using var run = new HeadlessApp();
        var (routine, tween) = (false, false);
        NewOwner().StartRoutine(Steps());
        Tween.Call(NewOwner(), 0.5f, () => tween = true);

        var frames = 0;
        // Only the first frame goes back, by 30 seconds. Were that counted, the half-second
        // routine and tween could not finish within the 0.55 seconds run below.
        run.NextFrameSeconds = () => frames++ == 0 ? -30 : run.Options.FrameSeconds;
        run.Step();
        Assert.Equal((0f, 0f), (Time.Delta, Time.RealDelta));
        run.Run(0.55f);
        Assert.Equal((true, true), (routine, tween));

        IEnumerator Steps()
        {
            yield return Wait.Seconds(0.5f);
            routine = true;
        }
    }

    /// <summary>
    /// The value stays exactly 4 between the keys at 2 and 3, which rules out a smoothing that
    /// overshoots between equal keys. At 1.5, halfway from 0 to 4, it is 2.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0)]
    [InlineData(0.7f, 0)]
    [InlineData(1.5f, 2)]
    [InlineData(2.3f, 4)]
    [InlineData(2.9f, 4)]
    public void A_curve_holds_still_between_equal_keys(float time, float value) =>
        Assert.Equal(value, new Curve((0, 0), (1, 0), (2, 4), (3, 4), (4, 0)).Evaluate(time), 1e-5f);

    [Fact]
    public void Routines_tweens_and_awaited_work_end_quietly_with_their_owner()
    {
        using var run = new HeadlessApp();
        var owner = NewOwner();
        var seen = new List<string>();
        owner.StartRoutine(Steps());
        Tween.Call(owner, 0.5f, () => seen.Add("tween"));
        Await(owner.Delay(0.5f)).Forget();
        Await(owner.Node.ScaleTo(2, 0.5f)).Forget();

        run.Run(0.25f);
        // The owner goes at 0.25 seconds, halfway through the four pending activities, and the run
        // then lasts well past their end. Only the routine's finally block may leave a trace.
        owner.Node.Destroy();
        run.Run(1);
        Assert.Equal(["cleaned up"], seen);
        Assert.Empty(run.Log.Errors);

        IEnumerator Steps()
        {
            try
            {
                yield return Wait.Seconds(0.5f);
                seen.Add("routine");
            }
            finally
            {
                seen.Add("cleaned up");
            }
        }

        async Task Await(Activity activity)
        {
            await activity;
            // Reached only if the activity completes, so an entry here would show that awaiting
            // code outlived its owner.
            seen.Add("await");
        }
    }

    [Fact]
    public void A_sequence_keeps_its_order_even_when_one_frame_covers_several_steps()
    {
        using var run = new HeadlessApp(new() { FrameSeconds = 0.1f });
        var node = NewOwner().Node;
        var seen = new List<float>();
        new Sequence(node)
            .Append(node.MoveTo(Vector3.UnitX, 0.01f))
            .AppendCallback(() => seen.Add(node.Position.X))
            .Append(node.MoveTo(3 * Vector3.UnitX, 0.08f).Eased(Ease.Linear).After(0.05f))
            .OnComplete(() => seen.Add(node.Position.X));
        run.Step();
        // One frame of 0.1 seconds covers the first move (0.01), the callback, the delay (0.05)
        // and 0.04 of the 0.08-second move. That is halfway from 1 to 3, so the second move must
        // start from where the first ended; starting from 0 would give 1.5.
        Assert.Equal(2, node.Position.X, 0.001f);
        run.Step(3);
        Assert.Equal([1, 3], seen);
    }

    /// <summary>
    /// After 1.25 rounds from 0 to 10, Restart is a quarter up again (2.5), Yoyo a quarter back
    /// down (7.5), and Incremental a quarter beyond the 10 already gained (12.5).
    /// </summary>
    [Theory]
    [InlineData(LoopMode.Restart, 2.5f)]
    [InlineData(LoopMode.Yoyo, 7.5f)]
    [InlineData(LoopMode.Incremental, 12.5f)]
    public void A_loop_goes_on_by_its_mode(LoopMode mode, float expected)
    {
        using var run = new HeadlessApp();
        var value = 0f;
        Tween.Value(NewOwner(), 0, 10, 1, now => value = now).Eased(Ease.Linear).Loop(mode);
        run.Run(1.25f);
        Assert.Equal(expected, value, 0.01f);
    }

    [Theory]
    [InlineData(1, "start middle end start middle end")]
    [InlineData(-1, "end middle start end middle start")]
    public void A_clip_raises_each_event_once_a_round_in_either_direction(float speed, string expected)
    {
        using var run = new HeadlessApp();
        var seen = new List<string>();
        // Events are added out of time order on purpose of the check: they must be raised by their
        // time, and those at 0 and 1 once a round even where one round meets the next.
        var clip = new Clip(1)
            .At(1, () => seen.Add("end"))
            .At(0, () => seen.Add("start"))
            .At(0.5f, () => seen.Add("middle"));
        var animator = NewOwner().Node.Add(new Animator { Speed = speed, Clips = { ["open"] = clip } });
        animator.Play("open", times: 2);
        run.Run(3);
        Assert.Equal(expected, string.Join(' ', seen));
        Assert.Null(animator.Playing);
    }

    private static CanvasGroup NewOwner() => Scene.Main.Add(new Node("Owner")).Add<CanvasGroup>();
}
