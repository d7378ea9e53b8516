/*
 * Checks that ForeignThread.Run throws the action's exception again on the calling thread, with
 * its type and message kept, where Assert.Throws can catch it.
 */
namespace Vardel.Tests;

public sealed class ForeignThreadTests
{
    [Fact]
    public void What_a_callback_throws_on_the_foreign_thread_fails_the_test_that_made_the_call()
    {
        var thrown = Assert.Throws<InvalidOperationException>(
            () => ForeignThread.Run(() => throw new InvalidOperationException("thrown by a listener")));

        Assert.Equal("thrown by a listener", thrown.Message);
    }
}
