namespace Vardel.Desktop;

/// <summary>
/// When the next frame is due, on a clock that may jump either way: a suspended machine jumps it ahead, and a clock
/// set back, or faked, jumps it back. Either way the wait for a frame is never longer than the frame itself.
/// </summary>
/// <param name="now">The time since some fixed moment.</param>
internal sealed class FramePacer(Func<TimeSpan> now)
{
    private TimeSpan _frame;
    private TimeSpan _due;

    public TimeSpan Now => now();

    /// <summary>How long is left until the next frame is due, from none to one frame.</summary>
    public TimeSpan Left
    {
        get
        {
            var time = now();
            Bound(time);
            return _due > time ? _due - time : TimeSpan.Zero;
        }
    }

    /// <summary>Plans the next frame one frame after the last was due, or at once if that moment has passed.</summary>
    /// <param name="frame">How long a frame lasts.</param>
    public void Plan(TimeSpan frame)
    {
        _frame = frame;
        _due += frame;
        var time = now();
        if (_due < time)
        {
            _due = time; // A late frame is not made up for.
        }

        Bound(time);
    }

    // A moment more than a frame away was planned on a clock that has since gone back.
    private void Bound(TimeSpan time)
    {
        if (_due - time > _frame)
        {
            _due = time + _frame;
        }
    }
}
