/*
 * Rolls the number of picks left and opens the chest when the last one is spent. Every pick, fresh
 * or replayed, queues its new count through OnOpenReward, and a single routine takes the counts
 * off in order.
 */
namespace Vardel;

// The picks left, on a counter that rolls over.
public sealed partial class ChapterChestBoxClaimDialog
{
    private const float SlideSeconds = 1 / 6f;
    private const float SlideDistance = 80;
    private const float LastPickSeconds = 1 / 3f;

    private readonly Queue<int> _leftKeyActionQueue = [];
    private Routine? _openCoro;

    /// <summary>Holds the counter's texts.</summary>
    public required CanvasGroup KeysCountMask { get; init; }

    /// <summary>The text that the counter shows.</summary>
    public required Text KeysCount { get; set; }

    public void RevealKeysNumberAnimation() =>
        new Sequence(this)
            .Append(Tween.Value(this, 0, 1, 2 / 15f, share =>
            {
                KeysCountMask.Alpha = float.Lerp(0.2f, 1, share);
                KeysCountMask.RectNode.Scaled(float.Lerp(4, 0.8f, share));
            }))
            .Append(KeysCountMask.Node.ScaleTo(1, 0.1f));

    /// <summary>
    /// The first pick starts the routine; later ones only add to the queue, so Open is not reached
    /// twice.
    /// </summary>
    public void OnOpenReward(int leftKey)
    {
        _leftKeyActionQueue.Enqueue(leftKey);
        _openCoro ??= StartRoutine(RollCounter());
    }

    private static string Digits(int picks) => PickDigits.Of(picks, "<space=-1.2em>");

    private void RefreshKeysCount() => KeysCount.Value = Digits(PicksLeft);

    private IEnumerator RollCounter()
    {
        // Waiting for _hasReplayed keeps the chest shut while saved picks are still being
        // uncovered, even if the count is already 0.
        while (_leftKeyActionQueue.Count > 0 || PicksLeft > 0 || !_hasReplayed)
        {
            yield return _leftKeyActionQueue.TryDequeue(out var count) ? SlideIn(count) : null;
        }

        yield return Wait.Seconds(LastPickSeconds);
        Open();
    }

    private Tween SlideIn(int count)
    {
        // KeysCount moves to the new text at once, so the next slide pushes out the right one. The
        // old text is destroyed when it has left.
        var last = KeysCount.RectNode;
        var next = KeysCountMask.Node.AddChild(CounterText(Digits(count)).At(0, -SlideDistance));
        KeysCount = next.Require<Text>();
        return new Sequence(this)
            .Append(next.SlideTo(Vector2.Zero, SlideSeconds))
            .Join(last.SlideTo(new Vector2(0, SlideDistance), SlideSeconds))
            .OnComplete(last.Destroy);
    }
}
