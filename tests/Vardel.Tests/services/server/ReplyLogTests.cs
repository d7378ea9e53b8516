/*
 * Answers one request with a very long reply that cannot be parsed and checks, for both kinds of
 * build, that log entries stay short.
 */
using TolvaClient;
using SyncRequest = TolvaKestNetwork.TolvaClientRequest<
    TolvaClient.SyncTimeAPIOperation, TolvaClient.SyncTimeAPIInput, TolvaClient.SyncTimeAPIOutput>;

namespace Vardel.Tests;

public sealed class ReplyLogTests
{
    private const int MostLoggedCharacters = 1000;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_the_start_of_a_long_reply_is_logged_with_its_length(bool development)
    {
        // The total is 1000006 characters, the tag's six included, and the error must state that
        // number.
        var reply = "<html>" + new string('x', 1_000_000);
        using var app = new OnlineApp(reply, development: development);

        Assert.Null(app.Answer<SyncTimeAPIOutput?>(new SyncRequest().Request));

        Assert.All(app.Log.Entries, entry => Assert.InRange(entry.Message.Length, 0, MostLoggedCharacters));
        var error = Assert.Single(app.Log.Errors);
        Assert.Matches($@"\n <html>x+\.\.\. \({reply.Length} characters in all\)\n", error.Message);
    }
}
