using Vardel.Desktop;

namespace Vardel.Tests;

public sealed class FramePacerTests
{
    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / 60);

    /// <param name="before">
    /// How far the clock moves between the last frame's plan and this one's, in milliseconds: the frame's work.
    /// </param>
    /// <param name="after">How far it moves once this frame is planned.</param>
    /// <param name="left">How long is then left to wait, in milliseconds.</param>
    [Theory]
    [InlineData(0, 0, 16.667)]
    [InlineData(5, 10, 1.667)]
    [InlineData(5, 20, 0)]
    [InlineData(40, 0, 0)] // a late frame is not made up for
    [InlineData(0, -86_400_000, 16.667)] // the clock goes back a day during the wait
    [InlineData(-86_400_000, 0, 16.667)] // or before the frame is planned
    [InlineData(-86_400_000, 10, 6.667)]
    public void The_wait_for_a_frame_lasts_a_frame_at_most_whichever_way_the_clock_jumps(
        double before, double after, double left)
    {
        var time = TimeSpan.FromHours(1);
        var pacer = new FramePacer(() => time);
        pacer.Plan(Frame);

        time += TimeSpan.FromMilliseconds(before);
        pacer.Plan(Frame);
        time += TimeSpan.FromMilliseconds(after);

        Assert.Equal(left, pacer.Left.TotalMilliseconds, 0.001);
    }
}
